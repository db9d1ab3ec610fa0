namespace Maltrove.CrossPromo;

/// <summary>The formats of cross-promotion.</summary>
public enum AdUnit
{
    EmbeddedSquare = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
