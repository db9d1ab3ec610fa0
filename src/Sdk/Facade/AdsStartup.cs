/*
 * Carries a single advert start from the attribution provider's arrival to a running provider.
 * Request either subscribes to the outcome of the remote fetch or starts the waiting routine at
 * once. That routine lets the frame end, may wait for a deep link, and then needs conversion data
 * before InitAds picks the provider and hands it to the facade. Cancel only drops the fetch
 * subscriptions.
 */
using Brisklane.Engine.Platform;
using Maltrove.Privacy;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>
/// Waits for remote values, a deep link and attribution as configured, then chooses and starts a provider.
/// </summary>
internal sealed class AdsStartup(Pivora facade)
{
    private const string FirstSessionKey = "Pivora_FIRST_SESSION";
    private const float DefaultDeepLinkSeconds = 6f;

    /// <summary>
    /// Reading the flag also clears it in the store, so only the first instance ever constructed on
    /// an installation sees true.
    /// </summary>
    private readonly bool isFirstSession = TakeFirstSession();
    private AttributionProvider? attribution;

    /// <summary>Only the first request counts.</summary>
    public void Request(AttributionProvider attributionProvider)
    {
        if (attribution is not null)
            return;

        attribution = attributionProvider;

        // Without the usual services no fetch ever ends.
        var isFetchComing = !RemoteConfigBridge.ConfigFetched && !AndroidUtils.IsAltServicesOnly();
        // Success and failure both lead on, because the start needs the fetch to be over, not to
        // have worked.
        if (isFetchComing && IsSet("initialize_after_remote_config"))
        {
            RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent += WaitForFetchConfig;
            RemoteConfigBridge.RemoteConfigFetchedFailEvent += WaitForFetchConfig;
        }
        else
        {
            facade.StartRoutine(WaitBeforeInitAdsProvider());
        }
    }

    public void Cancel()
    {
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent -= WaitForFetchConfig;
        RemoteConfigBridge.RemoteConfigFetchedFailEvent -= WaitForFetchConfig;
    }

    private static bool TakeFirstSession()
    {
        var isFirst = Application.Store.GetInt(FirstSessionKey, 1) == 1;
        Application.Store.SetInt(FirstSessionKey, 0);
        return isFirst;
    }

    /// <summary>
    /// The match is exact: "true" or an absent key counts as not set.
    /// </summary>
    private static bool IsSet(string key) => Pivora.GetLocalParameter(key) == "TRUE";

    private static List<string> Ids(params string[] keys) => [.. keys.Select(Pivora.GetLocalParameter)];

    private void WaitForFetchConfig()
    {
        // Dropping both handlers first keeps a later fetch from starting a second routine.
        Cancel();
        facade.StartRoutine(WaitBeforeInitAdsProvider());
    }

    private IEnumerator<Wait> WaitBeforeInitAdsProvider()
    {
        yield return Wait.EndOfFrame;
        // The time is filled in even when no wait is due. A value that can't be read as a number
        // gives 6 seconds.
        if (ShouldWaitBeforeIS(out var waitTime))
            yield return Wait.RealSeconds(waitTime);

        if (attribution!.HasConversionData)
            InitAds();
        else
            attribution.ReceivedConversionData += InitAds;
    }

    private bool ShouldWaitBeforeIS(out float waitTime)
    {
        if (!Pivora.GetLocalParameter("deepling_wait_time").TryReadFloat(out waitTime))
            waitTime = DefaultDeepLinkSeconds;
        return isFirstSession && IsSet("wait_for_deeplink");
    }

    private void InitAds()
    {
        // Removing the handler does no harm when InitAds was called directly, and otherwise stops
        // a repeated event from coming back here.
        attribution!.ReceivedConversionData -= InitAds;
        if (Pivora.InitializationComplete || Core.GetService<IConsentService>() is not { } consent)
            return;

        // Marks initialization as complete before a provider exists, which makes a second InitAds
        // return early.
        facade.BeginAds();
        var isMakerStore = AndroidUtils.GetCurrentStorefront() == Storefront.DeviceMakerAppStore;
        var mediation = isMakerStore ? "" : Pivora.GetParameter("ads_mediation");
        // The device maker's store gets its own service with no ids, and its empty mediation name
        // is reported as "IS" below. Elsewhere "MP" selects the alternative with three ids, and
        // any other value, even empty, the default with one.
        var (provider, ids) = isMakerStore ? (new DeviceMakerAdsService(), []) : CreateMediationProvider(mediation);

        provider.SetConsent(consent.GetConsentStatus(ConsentType.PrivacyPolicy) == ConsentStatus.Granted);
        PhoneServices.Current.Attribution.SetAdditionalData(
            new Dictionary<string, string> { ["mediation"] = mediation.Length > 0 ? mediation : "IS" });
        provider.Initialize(ids, autoInterstitialCaching: !IsSet("manual_interstitial_caching"));
        facade.UseProvider(provider);
    }

    private (IAdsProvider Provider, List<string> Ids) CreateMediationProvider(string mediation) => mediation == "MP"
        ? (facade.AddPiece<AltMediationProvider>(), Ids("MoPub_rewarded", "MoPub_interstitial", "MoPub_banner"))
        : (facade.AddPiece<DefaultMediationProvider>(), Ids("IronSource_id"));
}
