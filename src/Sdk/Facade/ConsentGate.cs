/*
 * Turns consent decisions into service starts. Everything passes through CheckAndInitProviders,
 * which runs on opening, on each consent change and after the social SDK's attempt ends; flags
 * keep its one-time steps from repeating. An analytics decision creates the attribution provider,
 * whose existence then lets the advert start be requested. Close must follow Open, since some
 * subscriptions are to static events that outlast this object.
 */
using Maltrove.Messaging;
using Maltrove.Privacy;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>
/// Starts each outside service, once, as soon as the player has made the decision that it depends on.
/// </summary>
internal sealed class ConsentGate(Pivora facade, AdsStartup ads, AnalyticsTracker analyticsTracker)
{
    private IConsentService? followed;
    private AttributionProvider? attributionProvider;
    private bool fConsent;
    private bool fiamConsent;
    private bool isSocialInitStarted;
    private bool isSocialCcpaSet;

    private static IConsentService? Consent => Core.GetService<IConsentService>();

    public void Open()
    {
        // Following comes before the check, which then picks up decisions made earlier, for which
        // no change event would come.
        Follow();
        CheckAndInitProviders();

        // A framework restart replaces the consent service.
        Core.InitializationSucceeded += Follow;
        Core.WillDeinitialize += Unfollow;
    }

    public void Close()
    {
        Unfollow();
        Core.InitializationSucceeded -= Follow;
        Core.WillDeinitialize -= Unfollow;
        Pivora.BackFromBackgroundEvent -= RemoteConfigBridge.FetchRemoteConfig;
        RemoteConfigBridge.RemoteConfigInitializedSuccessfulEvent -= RemoteConfigBridge.FetchRemoteConfig;
    }

    /// <summary>Null while the player has not decided.</summary>
    private static bool? IsGranted(ConsentType type) => Consent?.GetConsentStatus(type) switch
    {
        ConsentStatus.Granted => true,
        ConsentStatus.Denied => false,
        _ => null,
    };

    private void Follow()
    {
        // Leaves the old service before taking the new one, so that a repeated call never
        // subscribes twice.
        Unfollow();
        followed = Consent;
        followed?.ConsentStatusChanged += OnConsentStatusChanged;
    }

    private void Unfollow()
    {
        followed?.ConsentStatusChanged -= OnConsentStatusChanged;
        followed = null;
    }

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status) => CheckAndInitProviders();

    private void CheckAndInitProviders()
    {
        // A refusal is a decision too: it enters the block and is passed on as false. Only an
        // undecided status, or a missing service, is skipped.
        if (!fConsent && IsGranted(ConsentType.Analytics) is { } analytics)
        {
            fConsent = true;
            InitAttribution(analytics);
            AnalyticsBridge.SetConsent(analytics);
            Core.GetService<ICrashReportingService>()?.SetCollectionEnabled(analytics);
            InitRemoteConfig();
        }

        if (!fiamConsent && IsGranted(ConsentType.Profiling) is { } profiling)
        {
            fiamConsent = true;
            Core.GetService<IInAppMessagingService>()?.SetAutomaticDataCollectionEnabled(profiling);
        }

        // Repeated on each later pass without effect, since AdsStartup ignores all but the first
        // request.
        if (attributionProvider is not null)
            ads.Request(attributionProvider);

        UpdateSocialSdk(PhoneServices.Current.Social);
        analyticsTracker.TrackNoTablet();
    }

    private void InitAttribution(bool hasConsent)
    {
        attributionProvider = facade.AddPiece<AttributionProvider>();
        // Consent is set before Initialize, so that the provider knows the decision when it
        // starts.
        attributionProvider.SetConsent(hasConsent);
        attributionProvider.Initialize(
            Pivora.GetLocalParameter("AppsFlyer_appId"), Pivora.GetLocalParameter("AppsFlyer_devKey"));
    }

    private void InitRemoteConfig()
    {
        if (RemoteConfigBridge.ConfigInitialized)
            return;

        facade.AddPiece<RemoteConfigBridge>();
        // Fetches once initialized and again at each return from the background. Subscribing
        // before Initialize makes sure that its success event is heard.
        Pivora.BackFromBackgroundEvent += RemoteConfigBridge.FetchRemoteConfig;
        RemoteConfigBridge.RemoteConfigInitializedSuccessfulEvent += RemoteConfigBridge.FetchRemoteConfig;
        RemoteConfigBridge.Initialize();
    }

    private void UpdateSocialSdk(ISocialSdk social)
    {
        if (!isSocialInitStarted && !social.IsInitialized)
        {
            // Set before the call, because the completion runs CheckAndInitProviders again and
            // must not start a second attempt.
            isSocialInitStarted = true;
            social.Initialize(Pivora.GetLocalParameter("Facebook_appId"), "en_US", OnSocialInitComplete);
        }

        if (!social.IsInitialized)
            return;

        // Only a grant leads here, and an empty option list is sent once. The tracking setting
        // below is sent on each pass and so follows later changes.
        if (!isSocialCcpaSet && IsGranted(ConsentType.PrivacyPolicy) == true)
        {
            isSocialCcpaSet = true;
            social.SetDataProcessingOptions([]);
        }

        if (IsGranted(ConsentType.AdvertisingIdentifier) is { } tracking)
            social.SetAdvertiserTrackingEnabled(tracking);
    }

    private void OnSocialInitComplete()
    {
        // The answer may come after the facade is gone, when there is nothing left to update.
        if (!facade.Exists())
            return;

        Pivora.RaiseSocialInitComplete();
        // Another pass applies the settings that were skipped while the SDK was not initialized.
        CheckAndInitProviders();
    }
}
