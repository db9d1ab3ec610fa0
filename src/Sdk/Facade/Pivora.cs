/*
 * Gives the game static calls and events over a single component, which a system of the current
 * world keeps in its Seat. Starting it loads the local configuration, creates the mechanisms,
 * wires their events to the static ones and finally opens the consent gate. The gate leads to
 * AdsStartup, which comes back through BeginAds and UseProvider once a provider is chosen. Calls
 * that need the running component give false, empty or nothing without it, while analytics and
 * crash reporting only need a world whose facade was not destroyed.
 */
using Brisklane.Engine.Platform;
using Maltrove.Messaging;
using Maltrove.Privacy;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>
/// The facade over adverts, analytics, attribution and remote configuration. It outlives framework restarts; once its
/// object is destroyed, every operation does nothing.
/// </summary>
public sealed class Pivora : Component
{
    private const string NoAdsKey = "Pivora_NO_ADS";

    private readonly AnalyticsTracker analyticsTracker = new();
    /// <summary>
    /// Null until Start has loaded it; GetLocalParameter answers with an empty string until then.
    /// </summary>
    private LocalConfiguration? configuration;
    private InterstitialMechanism? interstitialMechanism;
    private RewardedMechanism? rewardedMechanism;
    private DeviceRegionMechanism? deviceRegionMechanism;
    private ConsentGate? consentGate;
    private AdsStartup? adsStartup;
    private bool initializationComplete;
    private bool isPaused;
    /// <summary>
    /// Read from the store in Start and only ever switched on after that.
    /// </summary>
    private bool noAds;
    private bool reviewPopupShowed;

    public static event Action? VideoSuccessEvent;

    public static event Action? VideoFailEvent;

    public static event Action? VideoCancelEvent;

    public static event Action? VideoDisplayEvent;

    public static event Action? VideoClickEvent;

    public static event Action? InterstitialCloseEvent;

    public static event Action? InterstitialDisplayEvent;

    public static event Action? InterstitialClickEvent;

    public static event Action? InterstitialFailEvent;

    public static event Action? BannerDisplayEvent;

    /// <summary>The provider of adverts is about to start.</summary>
    public static event Action? InitializationStartEvent;

    public static event Action? BackFromBackgroundEvent;

    public static event Action? SocialInitComplete;

    // This platform has no game-centre login, so these three are never raised.
    public static event Action? LoginInGCSuccessfullEvent { add { } remove { } }

    public static event Action? LoginInGCFailEvent { add { } remove { } }

    public static event Action? LoggedOutGC { add { } remove { } }

    /// <summary>Starts the facade if need be.</summary>
    public static Pivora? Instance
    {
        // Reading this property can create the facade. It stays null without a current world or
        // after the facade was destroyed.
        get
        {
            StartPivora();
            return Running;
        }
    }

    public static bool InitializationComplete => Running?.initializationComplete == true;

    /// <summary>
    /// Looks without starting anything, unlike Instance, so the queries built on it have no side
    /// effects.
    /// </summary>
    private static Pivora? Running => World.HasCurrent ? World.Current.System<Seat>().Occupant.OrNull() : null;

    /// <summary>
    /// True before the facade has started as well, which lets events and crash reports go out
    /// without one.
    /// </summary>
    private static bool IsUsable => World.HasCurrent && !World.Current.System<Seat>().WasDestroyed;

    /// <summary>
    /// Looked up at each use and not kept, so a framework restart can't leave a stale service here.
    /// </summary>
    private static ICrashReportingService? CrashReporting =>
        IsUsable ? Core.GetService<ICrashReportingService>() : null;

    private static IConsentService? Consent => IsUsable ? Core.GetService<IConsentService>() : null;

    /// <summary>The facade, while it runs and adverts are not switched off.</summary>
    private static Pivora? WithAds => Running is { noAds: false } facade ? facade : null;

    public static void StartPivora()
    {
        if (!IsUsable || Running is not null)
            return;

        var owner = new SceneObject(nameof(Pivora));
        owner.MoveTo(Stage.Persistent);
        // The seat must be taken before Start runs, because Start reads local parameters through
        // Running.
        var facade = World.Current.System<Seat>().Occupant = owner.Add<Pivora>();
        facade.Start();
    }

    public static string GetLocalParameter(string key) => Running?.configuration?[key] ?? "";

    public static string GetRemoteParameter(string key) => RemoteConfigBridge.GetValueForKey(key);

    /// <summary>The remote value, or else the local one, or else empty.</summary>
    public static string GetParameter(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetAppId() => GetLocalParameter("appId");

    public static string GetDeviceRegion() => Running?.deviceRegionMechanism?.GetDeviceLocalization() ?? "";

    /// <summary>
    /// Comparing with true turns a missing facade or mechanism into false.
    /// </summary>
    public static bool IsInterstitialReady(string placement) =>
        Running?.interstitialMechanism?.IsInterstitialReady(placement) == true;

    public static bool IsRewardedReady(string placement) =>
        Running?.rewardedMechanism?.IsRewardedReady(placement) == true;

    public static bool IsRewardedShowed() => Running?.rewardedMechanism?.AdsProvider?.IsVideoShowed() == true;

    public static void StartCachingInterstitial() => WithAds?.interstitialMechanism?.StartCachingInterstitial();

    public static void ShowInterstitial(string placement)
    {
        if (WithAds?.interstitialMechanism is not { } mechanism)
            return;

        // The banner is told only when an advert is ready to cover it. The request itself goes on
        // either way, so the mechanism also handles one that isn't ready.
        if (mechanism.IsInterstitialReady(placement))
            BannerMechanism.Instance?.BeforeFullscreenAd();
        mechanism.ShowInterstitial(placement);
    }

    /// <summary>Answers with exactly one of the success, cancel and fail events, and never inside the call.</summary>
    public static void ShowRewarded(string placement)
    {
        // Goes through Running and not WithAds, because rewarded videos stay available when
        // adverts are switched off.
        if (Running?.rewardedMechanism is not { } mechanism)
            return;

        if (mechanism.IsRewardedReady(placement))
            BannerMechanism.Instance?.BeforeFullscreenAd();
        mechanism.ShowRewarded(placement);
    }

    public static void ShowBanner()
    {
        if (WithAds is not null)
            BannerMechanism.Instance?.ShowBanner();
    }

    public static void HideBanner()
    {
        if (WithAds is not null)
            BannerMechanism.Instance?.HideBanner(userAction: true);
    }

    /// <summary>Switches off interstitials and banners. Rewarded videos stay.</summary>
    public static void DisableAds(bool permanent)
    {
        // Going through Instance starts the facade if needed, so its Start has already read the
        // stored value and can't overwrite this one.
        Instance?.noAds = true;
        // Start reads this back as 1 on later runs. Without it the switch lasts only as long as
        // this facade.
        if (permanent && IsUsable)
            Application.Store.SetInt(NoAdsKey, 1);
    }

    public static void SendEvent(string name) => IfUsable(() => AnalyticsBridge.LogEvent(name));

    public static void SendEvent(string name, Dictionary<string, object> parameters) =>
        IfUsable(() => AnalyticsBridge.LogEvent(name, parameters));

    public static void SetProperty(string name, string value) =>
        IfUsable(() => AnalyticsBridge.SetProperty(name, value));

    /// <summary>
    /// Reports a missing video to analytics only; VideoFailEvent is not raised.
    /// </summary>
    public static void TrackNoRewardedVideo(string placement) =>
        Running?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    public static void RegisterNotification() => IfUsable(AnalyticsBridge.ManualRegisterNotification);

    /// <summary>
    /// Each of these calls is dropped silently when no crash reporting service can be had.
    /// </summary>
    public static void CrashReportingSetCustomKey(string key, string value) => CrashReporting?.SetCustomKey(key, value);

    public static void CrashReportingSetCustomKey(string key, int value) => CrashReporting?.SetCustomKey(key, value);

    public static void CrashReportingSetCustomKey(string key, float value) => CrashReporting?.SetCustomKey(key, value);

    public static void CrashReportingSetCustomKey(string key, bool value) => CrashReporting?.SetCustomKey(key, value);

    public static void CrashReportingLogMessage(string message) => CrashReporting?.LogMessage(message);

    public static void CrashReportingSetUserId(string id) => CrashReporting?.SetUserId(id);

    public static void CrashReportingLogException(Exception exception) => CrashReporting?.LogException(exception);

    public static void SetCrashReportingCollectionEnabled(bool enabled) =>
        CrashReporting?.SetCollectionEnabled(enabled);

    /// <summary>
    /// Store reviewers expect to be asked about the advertising identifier, so review mode asks, once.
    /// </summary>
    public static void SetReviewMode(bool reviewMode)
    {
        // The facade is started only if review mode is on. The remote value of the parameter wins
        // over the local one, and only "FALSE", in any case, prevents the question; an empty value
        // allows it.
        if (!reviewMode || Instance is not { reviewPopupShowed: false } facade
            || GetParameter("Pivora_SHOW_IDFA_POPUP").Equals("FALSE", StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        // Set before the status is looked at, so an earlier refusal also uses up the single
        // chance.
        facade.reviewPopupShowed = true;
        // Without a consent service the status is null, which passes this test, but the call below
        // then does nothing.
        if (Consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier) != ConsentStatus.Denied)
            Consent?.AskForConsentAsync(ConsentType.AdvertisingIdentifier).Forget();
    }

    /// <summary>
    /// Asks for both decisions in one request. Without a service the caller gets a completed task
    /// and can still await it.
    /// </summary>
    public static Task ShowConsent() =>
        Consent?.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics) ?? Task.CompletedTask;

    public static void ShowWifiSettings() =>
        IfUsable(() => PhoneServices.Current.Device.OpenSettings("android.settings.WIFI_SETTINGS"));

    /// <summary>Every piece of the SDK lives on a child object named after its class.</summary>
    internal T AddPiece<T>()
        where T : Component, new() => SceneObject.AddChild(typeof(T).Name).Add<T>();

    internal void BeginAds()
    {
        // Set before the event, so that its handlers already see InitializationComplete as true.
        initializationComplete = true;
        InitializationStartEvent?.Invoke();
    }

    internal void UseProvider(IAdsProvider provider)
    {
        // The three mechanisms share this one provider. Each was created without one in Start and
        // begins to use it here.
        provider.BannerShowEvent += RaiseBannerDisplay;
        BannerMechanism.Instance?.AdsProvider = provider;
        interstitialMechanism?.AdsProvider = provider;
        rewardedMechanism?.AdsProvider = provider;
    }

    internal static void RaiseSocialInitComplete() => SocialInitComplete?.Invoke();

    protected override void OnApplicationPause(bool paused)
    {
        // Only a change from paused to running counts, so a first call with false is no return.
        // The new state is stored before the event, whose handlers may throw.
        var isBack = isPaused && !paused;
        isPaused = paused;
        if (isBack)
            BackFromBackgroundEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        // Marking the seat first makes IsUsable false, so nothing called during the teardown can
        // start another facade. The gate and the advert start then drop their static
        // subscriptions, which would otherwise keep calling into a destroyed object.
        World.Current.System<Seat>().WasDestroyed = true;
        consentGate?.Close();
        adsStartup?.Cancel();
    }

    private static void IfUsable(Action operation)
    {
        if (IsUsable)
            operation();
    }

    private static void RaiseBannerDisplay() => BannerDisplayEvent?.Invoke();

    private void Start()
    {
        // Comes first, because the next line and the services started later read their settings
        // from it.
        configuration = LocalConfiguration.Load();
        ConversionReporter.Create(isMidCore: GetLocalParameter("HC_MidCore").IsTrueInAnyCase());

        (interstitialMechanism, rewardedMechanism) = (AddPiece<InterstitialMechanism>(), AddPiece<RewardedMechanism>());
        interstitialMechanism.Initialize();
        rewardedMechanism.Initialize();

        // From the start, so that a request made before any provider exists still hears its failure.
        SetAdEvents(interstitialMechanism, rewardedMechanism);
        // The provider's own show event ends in the same handler, so BannerDisplayEvent has two
        // sources.
        AddPiece<BannerMechanism>().BannerShown += RaiseBannerDisplay;

        AddPiece<AnalyticsInstanceReceiver>();
        AnalyticsBridge.RequestAppInstanceId();
        // Read before the gate opens, so a stored switch-off is in force by the time an advert
        // start can be requested.
        noAds = Application.Store.GetInt(NoAdsKey) == 1;
        AddPiece<WhitelistMechanism>();
        deviceRegionMechanism = AddPiece<DeviceRegionMechanism>();

        adsStartup = new AdsStartup(this);
        consentGate = new ConsentGate(this, adsStartup, analyticsTracker);
        // Comes last, since decisions already made take effect inside this call: it may add
        // further pieces, read parameters and request the advert start.
        consentGate.Open();
    }

    private void SetAdEvents(InterstitialMechanism interstitial, RewardedMechanism rewarded)
    {
        // The lambdas look up the static event when it fires, so handlers that the game adds later
        // are still called.
        interstitial.InterstitialCloseEvent += () => InterstitialCloseEvent?.Invoke();
        interstitial.InterstitialClickEvent += () => InterstitialClickEvent?.Invoke();
        interstitial.InterstitialFailEvent += () => InterstitialFailEvent?.Invoke();
        // Analytics is subscribed ahead of the public event and so records the display before any
        // game code runs. The placement goes to analytics only.
        interstitial.InterstitialDisplayEvent +=
            placement => analyticsTracker.TrackDisplay(AdType.interstitial, placement);
        interstitial.InterstitialDisplayEvent += _ => InterstitialDisplayEvent?.Invoke();

        rewarded.VideoCachedSuccessfulEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        rewarded.VideoCanceledEvent += () => VideoCancelEvent?.Invoke();
        // A cancelled video is reported as a fill, just like a newly cached one.
        rewarded.VideoCanceledEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        rewarded.VideoClickEvent += () => VideoClickEvent?.Invoke();
        rewarded.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
        // Again analytics comes first and receives the placement, which the public event leaves
        // out.
        rewarded.VideoFailEvent += placement => analyticsTracker.TrackAdFail(AdType.rewarded, placement);
        rewarded.VideoFailEvent += _ => VideoFailEvent?.Invoke();
        rewarded.VideoDisplayEvent += placement => analyticsTracker.TrackDisplay(AdType.rewarded, placement);
        rewarded.VideoDisplayEvent += _ => VideoDisplayEvent?.Invoke();
    }

    /// <summary>One facade to a run of the application.</summary>
    private sealed class Seat : EngineSystem
    {
        public Pivora? Occupant { get; set; }

        /// <summary>
        /// Kept with the world's system and not in the component, so it outlives the facade.
        /// Nothing here resets it, which rules out a second facade in the same world.
        /// </summary>
        public bool WasDestroyed { get; set; }
    }
}
