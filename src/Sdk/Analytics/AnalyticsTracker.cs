/*
 * Logs analytics events for adverts and for screens below tablet size, through AnalyticsBridge.
 * Banners are left out throughout. Displays are also counted in the device's store, so the
 * milestones run over all sessions of an installation.
 */
using Brisklane.Engine.Platform;

namespace Quenfold.HyperCasual;

/// <summary>The SDK's own events: adverts filled, shown and failed, and the size of the screen.</summary>
public sealed class AnalyticsTracker
{
    private const string DisplayedAdsKey = "hc_displayed_ads_count";
    private const float TabletInches = 7f;

    /// <summary>
    /// Display counts that get an event of their own.
    /// </summary>
    private readonly HashSet<int> trackedNumbers = [5, 10, 25, 50, 75, 100, 200];

    public void TrackDisplay(AdType adType, string placement)
    {
        if (adType == AdType.banner)
            return;

        AnalyticsBridge.LogEvent("ad", Describe(adType, placement));
        if (adType == AdType.rewarded)
            AnalyticsBridge.LogEvent("ad_video", new() { ["ad_location"] = placement });

        // Interstitials and rewarded videos share one count. The tenth display logs "ads_10"; the
        // eleventh logs no milestone.
        var count = Application.Store.GetInt(DisplayedAdsKey) + 1;
        Application.Store.SetInt(DisplayedAdsKey, count);
        if (trackedNumbers.Contains(count))
            AnalyticsBridge.LogEvent($"ads_{count}");
    }

    public void TrackFill(AdType adType)
    {
        if (adType != AdType.banner)
            AnalyticsBridge.LogEvent("ad_fill", new() { ["ad_type"] = adType.ToString() });
    }

    public void TrackAdFail(AdType adType, string placement)
    {
        if (adType != AdType.banner)
            AnalyticsBridge.LogEvent("ad_fail", Describe(adType, placement));
    }

    public void TrackNoTablet()
    {
        if (!_IsTablet())
            AnalyticsBridge.LogEventOnce("no_tablet");
    }

    /// <summary>
    /// Divides the screen's diagonal in pixels by its density to get inches. A 1080 by 1920 screen
    /// at 320 dpi gives about 6.9, so it is no tablet.
    /// </summary>
    private static bool _IsTablet() => Display.Size.Length() / Display.Dpi >= TabletInches;

    private static Dictionary<string, object> Describe(AdType adType, string placement) =>
        new() { ["ad_type"] = adType.ToString(), ["ad_location"] = placement };
}
