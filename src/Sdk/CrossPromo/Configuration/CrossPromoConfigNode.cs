using Maltrove.Config;

namespace Maltrove.CrossPromo;

/// <summary>Where cross-promotions come from, and how many are fetched ahead for each unit.</summary>
public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string NodeKey = "CrossPromo";

    /// <summary>The name of a class of <see cref="IWaterfallsSource"/>.</summary>
    public string waterfallsSource = "";
    public EmbeddedSquareAdUnitConfiguration embeddedSquareConfiguration = new();
    public AdUnitConfiguration bannerConfiguration = new();
    public AdUnitConfiguration interstitialConfiguration = new();
    public AdUnitConfiguration rewardedConfiguration = new();

    /// <summary>Not used on this platform.</summary>
    public string iosSchemaTranslationUrl = "";
    public int maximumConcurrentDownloads = 3;

    public override string Key => NodeKey;

    internal AdUnitConfiguration For(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => embeddedSquareConfiguration,
        AdUnit.Banner => bannerConfiguration,
        AdUnit.Interstitial => interstitialConfiguration,
        AdUnit.Rewarded => rewardedConfiguration,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
    };
}
