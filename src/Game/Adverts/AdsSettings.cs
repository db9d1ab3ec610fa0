/*
 * Holds the advert and rate-me settings as properties read from Core.Data, each with a default for
 * when nothing is stored. The fields are filled on construction, so Core.Data has to be ready by
 * then. AdsManager creates the object in Initialize and calls ApplyRemoteValues once the remote
 * config has been fetched, which writes the values into the same properties through the Override
 * for their type.
 */
using Maltrove;
using Quenfold.HyperCasual;

namespace Tollgrove;

/// <summary>The stored settings of <see cref="AdsManager"/>, and the remote key that overrides each.</summary>
internal sealed class AdsSettings
{
    /// <summary>
    /// Added to the time of the last reset: with 10, a reset at 100 makes an interstitial due by
    /// time from 110 on.
    /// </summary>
    public readonly SmartProperty<int> interstitialAdTimeInterval = Stored("ADS_interstitialAdTimeInterval", 10);
    public readonly SmartProperty<int> interstitialAdFrequencyInterval =
        Stored("ADS_interstitialAdFrequencyInterval", 3);
    /// <summary>
    /// With "or", in any letter case, either interval is enough. Any other text demands both.
    /// </summary>
    public readonly SmartProperty<string> interstitialAdIntervalDependency =
        Stored("ADS_interstitialAdIntervalDependency", "or");
    /// <summary>
    /// Applies in the first session only. With 4, the first three requests at a placement count as
    /// 0, and the fourth is the first to count.
    /// </summary>
    public readonly SmartProperty<int> interstitialAdFirstShowAtPlacement =
        Stored("ADS_interstitialAdFirstShowAtPlacement", 4);
    public readonly SmartProperty<bool> rvResetIntQueue = Stored("ADS_rvResetIntQueue", true);
    public readonly SmartProperty<bool> noAdsPopupEnabled = Stored("ADS_noAdsPopupEnabled", false);
    public readonly SmartProperty<int> noAdsPopupFirstShow = Stored("ADS_noAdsPopupFirstShow", 5);
    public readonly SmartProperty<int> noAdsPopupInterval = Stored("ADS_noAdsPopupInterval", 5);
    public readonly SmartProperty<bool> rateMeEnabled = Stored("ADS_rateMeEnabled", true);
    /// <summary>
    /// Compared with levelIndex + 1. With 5 here and an interval of 5, the levels are 5, 10, 15 and
    /// so on.
    /// </summary>
    public readonly SmartProperty<int> rateMeFirstShow = Stored("ADS_rateMeFirstShow", 5);
    public readonly SmartProperty<int> rateMeInterval = Stored("ADS_rateMeInterval", 5);
    public readonly SmartProperty<string> rateMeVersion = Stored("ADS_rateMeVersion", "safe");
    /// <summary>
    /// Has no remote key, and neither has rateMeLastShow, so a fetch cannot overwrite the player's
    /// own record.
    /// </summary>
    public readonly SmartProperty<bool> rateMeShown = Stored("ADS_rateMeShown", false);
    public readonly SmartProperty<int> rateMeLastShow = Stored("ADS_rateMeLastShow", 0);
    /// <summary>
    /// Anything but "0" turns review mode on, which stops interstitials and the rate-me window.
    /// </summary>
    public readonly SmartProperty<string> reviewModeVersion = Stored("ADS_reviewModeVersion", "0");

    /// <summary>A value that is missing or does not parse leaves its setting alone.</summary>
    public void ApplyRemoteValues()
    {
        Override(interstitialAdTimeInterval, "INTERSTITIAL_AD_TIME_INTERVAL");
        Override(interstitialAdFrequencyInterval, "INTERSTITIAL_AD_FREQUENCY_INTERVAL");
        Override(interstitialAdIntervalDependency, "INTERSTITIAL_AD_INTERVAL_DEPENDENCY", lowerCase: true);
        Override(interstitialAdFirstShowAtPlacement, "INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT");
        Override(rvResetIntQueue, "RV_RESET_INT_QUEUE");
        Override(noAdsPopupEnabled, "NOADS_ENABLED");
        Override(noAdsPopupFirstShow, "NOADS_FIRST_SHOW");
        Override(noAdsPopupInterval, "NOADS_INTERVAL");
        Override(rateMeEnabled, "RATEME_ENABLED");
        Override(rateMeFirstShow, "RATEME_FIRST_SHOW");
        Override(rateMeInterval, "RATEME_INTERVAL");
        Override(rateMeVersion, "RATEME_VERSION", lowerCase: true);
        Override(reviewModeVersion, "REVIEW_MODE", lowerCase: false);
    }

    private static SmartProperty<T> Stored<T>(string key, T defaultValue) => Core.Data.GetProperty(key, defaultValue)!;

    private static void Override(SmartProperty<int> setting, string key)
    {
        if (RemoteConfigBridge.TryGetInt(key, out var value))
            setting.Value = value;
    }

    private static void Override(SmartProperty<bool> setting, string key)
    {
        if (RemoteConfigBridge.GetValueForKey(key).TryReadBool(out var value))
            setting.Value = value;
    }

    /// <summary>
    /// Empty text counts as missing, so a remote value cannot blank a setting. Lowering is
    /// invariant, so the device's language does not alter the result.
    /// </summary>
    private static void Override(SmartProperty<string> setting, string key, bool lowerCase)
    {
        if (RemoteConfigBridge.GetValueForKey(key) is { Length: > 0 } value)
            setting.Value = lowerCase ? value.ToLowerInvariant() : value;
    }
}
