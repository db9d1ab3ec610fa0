namespace Maltrove.CrossPromo;

/// <summary>A way to report that a cross-promotion was seen.</summary>
public interface IImpressionTarget : ITarget
{
    /// <summary>False leaves the impression to the next target.</summary>
    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo);
}
