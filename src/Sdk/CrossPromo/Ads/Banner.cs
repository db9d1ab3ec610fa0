namespace Maltrove.CrossPromo;

/// <summary>A cross-promotion along the edge of the screen, which can be hidden and shown again.</summary>
public sealed class Banner : WebViewAd
{
    internal Banner(AdUnitController controller, AdData data, string placement)
        : base(controller, data, placement)
    {
    }
}
