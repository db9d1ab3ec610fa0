/*
 * Turns the raw signals of a mediation SDK into the events a game listens to, and keeps the state
 * that decides when to load, show or hide. A subclass calls Connect before its SDK starts, then
 * supplies the abstract calls that reach it. Requests set flags and go out through those calls;
 * OnSignal sorts the answers by format, and each handler clears the flags, raises events and often
 * loads the next advert. Interstitials and banners each have a guard against overlapping loads,
 * which only a Loaded or LoadFailed signal releases.
 */
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>
/// What the two mediation providers share: the course of each format, from the SDK's signals to the events.
/// </summary>
public abstract class MediationProvider : Component, IAdsProvider
{
    // An SDK may report the reward just after the close, so the outcome waits this long for it.
    private static readonly Wait RewardGrace = Wait.RealSeconds(1f);

    private IMediationSdk? sdk;
    private string lastInterstitialPlacement = "";
    private string lastRewardedPlacement = "";
    /// <summary>
    /// Cleared when a video starts, set by the Rewarded signal, and read once the grace period
    /// after the close is over.
    /// </summary>
    private bool wasRewarded;
    private bool isVideoShowed;
    /// <summary>
    /// True from a request until Loaded or LoadFailed arrives. LoadInterstitial does nothing
    /// meanwhile, so callers may ask as often as they like.
    /// </summary>
    private bool whileCachingInterstitial;
    private bool isBannerCached;
    private bool isBannerCaching;

    /// <summary>
    /// Raised when an interstitial started here fails to show. A failed load raises
    /// InterstitialCachedFailEvent instead.
    /// </summary>
    public event Action? AdFailEvent;

    public event Action? EndOfAdEvent;

    public event Action? InterstitialCachedSuccessfulEvent;

    public event Action? InterstitialCachedFailEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickedEvent;

    public event Action? GetInterstitialRequestEvent;

    public event Action? VideoCachedSuccessfulEvent;

    public event Action? VideoCachedFailEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCaneceledEvent;

    /// <summary>Neither SDK reports clicks on a video.</summary>
    public event Action? VideoClickEvent { add { } remove { } }

    public event Action? GetVideoRequestEvent;

    public event Action? BannerShowEvent;

    public event Action? BannerHideEvent;

    public event Action? BannerIsNotShownEvent;

    public event Action<string>? ClickOnBannerEvent;

    protected bool Consent { get; private set; }

    /// <summary>An interstitial is on screen.</summary>
    protected bool IsAdShow { get; private set; }

    /// <summary>The game wants a banner.</summary>
    protected bool BannerShowed { get; private set; }

    /// <summary>
    /// Null until Connect has run, so impressions cannot be tracked before that.
    /// </summary>
    protected AdImpressionTracker ImpressionTracker { get; private set; } = null!;

    protected abstract string MediationName { get; }

    /// <summary>While this is false, every request is ignored.</summary>
    protected virtual bool IsSdkRunning => true;

    public abstract void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching);

    /// <summary>
    /// Only remembers the choice. It reaches an SDK when a subclass's ChangeConsent passes it on,
    /// as DefaultMediationProvider does in Initialize.
    /// </summary>
    public void SetConsent(bool hasConsent) => Consent = hasConsent;

    public virtual void ChangeConsent(bool granted)
    {
        if (granted)
            PhoneServices.Current.Social.SetAudienceDataProcessingOptions([]);
    }

    public void StartCachingInterstitial()
    {
        if (IsSdkRunning && !HasInterstitial())
            LoadInterstitial();
    }

    /// <summary>
    /// Asking has a side effect: when no interstitial is there, a load begins, so a false answer
    /// now can become true on a later call.
    /// </summary>
    public virtual bool IsInterstitialReady(string placement)
    {
        StartCachingInterstitial();
        return IsSdkRunning && HasInterstitial();
    }

    public void ShowAdWithLocation(string placement)
    {
        if (IsAdShow || !IsSdkRunning)
            return;

        // Nothing to show ends quietly, without AdFailEvent. The load below does nothing if the
        // check has just started one.
        if (!IsInterstitialReady(placement))
        {
            LoadInterstitial();
            return;
        }

        (IsAdShow, lastInterstitialPlacement) = (true, placement);
        // The flag and the placement are set before Play, so a signal raised during the call
        // already finds them.
        Play(AdType.interstitial, placement);
    }

    public abstract bool IsVideoAvailable(string placement);

    public bool IsVideoShowed() => isVideoShowed;

    public void ShowVideo(string placement)
    {
        if (!IsSdkRunning)
            return;

        // Stored before the availability check, because FailVideo reports this field and must name
        // the placement that was just asked for.
        lastRewardedPlacement = placement;
        if (!IsVideoAvailable(placement))
        {
            FailVideo();
            return;
        }

        (isVideoShowed, wasRewarded) = (true, false);
        // Counted before playing; ShowFailed takes it back, so a video that never appeared does
        // not lower the cancelled share.
        VideoCounters.Showed++;
        Play(AdType.rewarded, placement);
    }

    public void ShowBanner()
    {
        if (!IsSdkRunning)
            return;

        // Also while one is loading: a hide in between would otherwise outlast this request.
        BannerShowed = true;
        // Without a cached banner this only starts a load, and BannerShowEvent follows from the
        // Loaded signal.
        if (!isBannerCached)
        {
            LoadBanner();
            return;
        }

        RaiseBannerShow();
        SetBannerVisible(true);
    }

    public void HideBanner()
    {
        // Clearing the wish is enough while a banner is still loading: the Loaded signal sees it
        // and comes back here to hide the banner.
        BannerShowed = false;
        if (!isBannerCached)
            return;

        SetBannerVisible(false);
        this.AtEndOfFrame(() => BannerHideEvent?.Invoke());
    }

    protected abstract bool HasInterstitial();

    protected abstract void RequestInterstitial();

    protected abstract void Play(AdType format, string placement);

    protected abstract void RequestBanner();

    protected abstract void SetBannerVisible(bool visible);

    protected abstract void DestroyBanner();

    protected abstract void OnImpression(ImpressionData data);

    /// <summary>
    /// Creates the impression tracker on a child object and subscribes to the SDK. Call it once,
    /// before the SDK starts; OnDestroy undoes the subscriptions.
    /// </summary>
    protected void Connect(IMediationSdk source)
    {
        ImpressionTracker = SceneObject.AddChild(nameof(AdImpressionTracker)).Add<AdImpressionTracker>();
        ImpressionTracker.Initialize();
        sdk = source;
        sdk.Signalled += OnSignal;
        sdk.ImpressionTracked += OnImpression;
    }

    protected override void OnDestroy()
    {
        // The field is still null if the component is destroyed before Connect, hence the
        // conditional access.
        sdk?.Signalled -= OnSignal;
        sdk?.ImpressionTracked -= OnImpression;
    }

    protected static void LogImpression(ImpressionData data, string platform, string currency) =>
        AnalyticsBridge.LogEvent("ad_impression", new()
        {
            ["ad_platform"] = platform,
            ["ad_source"] = data.Network,
            ["ad_format"] = data.Format,
            ["ad_unit_name"] = data.UnitName,
            ["currency"] = currency,
            ["value"] = data.Revenue ?? 0d,
        });

    protected void RaiseVideoRequest() => GetVideoRequestEvent?.Invoke();

    protected void RaiseBannerShow() => BannerShowEvent?.Invoke();

    protected void LoadInterstitial()
    {
        if (whileCachingInterstitial)
            return;

        GetInterstitialRequestEvent?.Invoke();
        // Set before the request, so that an answer given during the call can clear it again.
        whileCachingInterstitial = true;
        RequestInterstitial();
    }

    protected virtual void OnInterstitialSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded or AdSignal.LoadFailed:
                // A failed load is not retried here. The next readiness check or show request
                // starts another.
                whileCachingInterstitial = false;
                (signal == AdSignal.Loaded ? InterstitialCachedSuccessfulEvent : InterstitialCachedFailEvent)?.Invoke();
                break;
            case AdSignal.Opened:
                InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);
                break;
            case AdSignal.Clicked:
                InterstitialClickedEvent?.Invoke();
                break;
            // The condition covers both signals. The flag falls before the event, so a handler may
            // show another interstitial at once.
            case AdSignal.Closed or AdSignal.ShowFailed when IsAdShow:
                IsAdShow = false;
                (signal == AdSignal.Closed ? EndOfAdEvent : AdFailEvent)?.Invoke();
                LoadInterstitial();
                break;
            // With no interstitial marked as showing, a close or failure raises no end event and
            // only fetches a replacement, as an expired advert does.
            case AdSignal.Closed or AdSignal.ShowFailed or AdSignal.Expired:
                LoadInterstitial();
                break;
        }
    }

    protected virtual void OnVideoSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded or AdSignal.LoadFailed:
                (signal == AdSignal.Loaded ? VideoCachedSuccessfulEvent : VideoCachedFailEvent)?.Invoke();
                break;
            case AdSignal.Opened:
                VideoDisplayEvent?.Invoke(lastRewardedPlacement);
                break;
            case AdSignal.Rewarded:
                wasRewarded = true;
                break;
            case AdSignal.Closed:
                isVideoShowed = false;
                this.After(RewardGrace, ReportVideoOutcome);
                break;
            case AdSignal.ShowFailed:
                isVideoShowed = false;
                VideoCounters.Showed--;
                FailVideo();
                break;
        }
    }

    protected virtual void OnBannerSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                (isBannerCaching, isBannerCached) = (false, true);
                // A banner appears by itself once loaded, so one that is no longer wanted has to
                // be hidden here.
                if (BannerShowed)
                    RaiseBannerShow();
                else
                    HideBanner();
                break;
            case AdSignal.LoadFailed:
                // The flags are cleared before the retry, since LoadBanner ignores calls while
                // isBannerCaching is set. The retry waits for the end of the frame and goes on
                // while a banner is wanted.
                DestroyBanner();
                isBannerCaching = isBannerCached = false;
                BannerIsNotShownEvent?.Invoke();
                if (BannerShowed)
                    this.AtEndOfFrame(LoadBanner);
                break;
            case AdSignal.Clicked:
                ClickOnBannerEvent?.Invoke(MediationName);
                break;
        }
    }

    protected virtual void OnSignal(AdType format, AdSignal signal)
    {
        if (format == AdType.interstitial)
            OnInterstitialSignal(signal);
        else if (format == AdType.rewarded)
            OnVideoSignal(signal);
        else
            OnBannerSignal(signal);
    }

    private void LoadBanner()
    {
        if (isBannerCaching)
            return;

        isBannerCaching = true;
        RequestBanner();
    }

    /// <summary>
    /// The placement is read at the end of the frame, not at the call, so a later ShowVideo in the
    /// same frame changes what is reported.
    /// </summary>
    private void FailVideo() => this.AtEndOfFrame(() => VideoFailEvent?.Invoke(lastRewardedPlacement));

    private void ReportVideoOutcome()
    {
        // Counted before the event, so handlers already see the new cancelled share.
        if (!wasRewarded)
            VideoCounters.Canceled++;
        (wasRewarded ? VideoSuccessEvent : VideoCaneceledEvent)?.Invoke();
    }
}
