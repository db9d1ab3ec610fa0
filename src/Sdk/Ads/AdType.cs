namespace Quenfold.HyperCasual;

/// <summary>The formats of advert. Analytics carry these names as they are spelt.</summary>
public enum AdType
{
    interstitial = 0,
    rewarded = 1,
    banner = 2,
}
