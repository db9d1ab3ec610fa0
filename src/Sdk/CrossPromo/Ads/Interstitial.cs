namespace Maltrove.CrossPromo;

/// <summary>A cross-promotion that covers the screen until the player closes it.</summary>
public sealed class Interstitial : WebViewAd
{
    internal Interstitial(AdUnitController controller, AdData data, string placement)
        : base(controller, data, placement)
    {
    }
}
