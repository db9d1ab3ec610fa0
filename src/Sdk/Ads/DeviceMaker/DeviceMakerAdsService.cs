/*
 * Puts a native advert plugin behind the events and calls of IAdsProvider. Calls go straight to
 * the plugin, and its answers come back as messages through the DeviceMakerAdsComponent to Handle,
 * which first raises the matching event and then resets, lengthens or schedules loading.
 * Initialize has to run before messages or reloads can work, since it creates the proxy that
 * receives the former and times the latter. Interstitials and videos keep separate delays, while a
 * banner is loaded on request and shown when its load succeeds.
 */
using Maltrove.Utility;
using Quenfold.Native;
using static Quenfold.HyperCasual.DeviceMakerMessage;

namespace Quenfold.HyperCasual;

/// <summary>
/// Adverts in builds for the device maker's own store. It reloads by itself, doubling its pause after each failure, and
/// reports no impressions.
/// </summary>
public sealed class DeviceMakerAdsService : IAdsProvider
{
    private const float STARTING_INTERSTITIAL_LOAD_DELAY = 0.5f;
    private const float STARTING_VIDEO_LOAD_DELAY = 0.5f;

    private readonly IDeviceMakerAdsPlugin plugin = PhoneServices.Current.DeviceMakerAds;
    /// <summary>
    /// Null until Initialize; both Schedule methods run their timers on it.
    /// </summary>
    private DeviceMakerAdsComponent proxy = null!;
    private bool hasConsent;
    private bool shouldAutoloadInterstitials;
    private string interstitialId = "";
    private string videoId = "";
    private string bannerId = "";
    /// <summary>
    /// The pause before the next automatic load: doubled by a failed load and set back by a
    /// successful one.
    /// </summary>
    private float interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
    private float videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;

    public event Action? AdFailEvent;

    public event Action? EndOfAdEvent;

    public event Action? InterstitialCachedSuccessfulEvent;

    public event Action? InterstitialCachedFailEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickedEvent;

    /// <summary>
    /// Handlers are accepted and dropped, as nothing here raises this event.
    /// </summary>
    public event Action? GetInterstitialRequestEvent { add { } remove { } }

    public event Action? VideoCachedSuccessfulEvent;

    public event Action? VideoCachedFailEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCaneceledEvent;

    public event Action? VideoClickEvent;

    public event Action? GetVideoRequestEvent { add { } remove { } }

    public event Action? BannerShowEvent;

    public event Action? BannerHideEvent;

    public event Action? BannerIsNotShownEvent;

    public event Action<string>? ClickOnBannerEvent;

    /// <summary>The ad units come from the local configuration, so the ids are ignored.</summary>
    public void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching)
    {
        this.LogCall();
        // Governs only interstitials; videos are loaded automatically whatever its value.
        shouldAutoloadInterstitials = autoInterstitialCaching;
        proxy = NativeProxyUtility.GetOrAddNativeProxy<DeviceMakerAdsComponent>(plugin.MessageTarget);
        // Set before the plugin is initialized, because the component drops messages while it has
        // no service.
        proxy.Service = this;
        interstitialId = Pivora.GetLocalParameter("HUAWEI_ADS_INTERSTITIAL_ID");
        videoId = Pivora.GetLocalParameter("HUAWEI_ADS_VIDEO_ID");
        bannerId = Pivora.GetLocalParameter("HUAWEI_ADS_BANNER_ID");
        plugin.Initialize(interstitialId, videoId, bannerId);
        plugin.SetTestMode(Pivora.GetLocalParameter("HUAWEI_ADS_TEST_MODE").IsTrueInAnyCase());
        // Passes on the consent stored so far, which is false if SetConsent has not been called.
        plugin.SetConsent(hasConsent);
        ScheduleInterstitialLoad();
        ScheduleVideoLoad();
    }

    /// <summary>
    /// Assigns the parameter to the field of the same name, reached through the service that
    /// LogCall returns. Nothing goes to the plugin here, so call it before Initialize.
    /// </summary>
    public void SetConsent(bool hasConsent) => this.LogCall().hasConsent = hasConsent;

    public void StartCachingInterstitial() => this.LogCall().plugin.Load(AdType.interstitial);

    public bool IsInterstitialReady(string placement) => this.LogCall().plugin.IsLoaded(AdType.interstitial);

    /// <summary>
    /// Shows only what is already loaded. Otherwise it makes sure that a load is under way, but the
    /// advert is not shown when that load ends: the caller has to ask again. The placement is not
    /// used.
    /// </summary>
    public void ShowAdWithLocation(string placement)
    {
        this.LogCall();
        if (plugin.IsLoaded(AdType.interstitial))
            plugin.Show(AdType.interstitial);
        else if (!plugin.IsLoading(AdType.interstitial))
            plugin.Load(AdType.interstitial);
    }

    public bool IsVideoAvailable(string placement) => this.LogCall().plugin.IsLoaded(AdType.rewarded);

    public bool IsVideoShowed() => this.LogCall().plugin.IsRewardedVideoShown();

    public void LoadVideo() => this.LogCall().plugin.Load(AdType.rewarded);

    public void ShowVideo(string placement)
    {
        this.LogCall();
        if (plugin.IsLoaded(AdType.rewarded))
            plugin.Show(AdType.rewarded);
        else
            Handle(OnVideoFailed);
    }

    /// <summary>
    /// May take two passes: the first starts a load, and OnBannerLoadSucceeded calls it again to
    /// show the result.
    /// </summary>
    public void ShowBanner()
    {
        this.LogCall();
        if (plugin.IsLoaded(AdType.banner))
            plugin.Show(AdType.banner);
        else
            plugin.Load(AdType.banner);
    }

    public void HideBanner() => this.LogCall().plugin.HideBanner();

    /// <summary>
    /// Also the path that Announce takes for OnBannerOpened, so listeners cannot tell a call from
    /// outside from a real opening.
    /// </summary>
    public void InvokeBannerShowEvent() => BannerShowEvent?.Invoke();

    internal void Handle(DeviceMakerMessage message)
    {
        // Listeners run before the delays change and before a reload is scheduled, so an exception
        // from one of them would skip the switch below.
        Announce(message);
        switch (message)
        {
            case OnInterstitialLoadSucceeded:
                interstitialLoadDelay = STARTING_INTERSTITIAL_LOAD_DELAY;
                break;
            case OnInterstitialLoadFailed:
                // Doubled before scheduling, so after the first load at 0.5 s the retries wait 1,
                // 2 and 4 s while failures go on.
                interstitialLoadDelay *= 2f;
                ScheduleInterstitialLoad();
                break;
            case OnInterstitialClosed:
                // The advert had loaded, which reset the delay, so the next load normally starts
                // after 0.5 s.
                ScheduleInterstitialLoad();
                break;
            case OnVideoLoadSucceeded:
                videoLoadDelay = STARTING_VIDEO_LOAD_DELAY;
                break;
            case OnVideoLoadFailed:
                videoLoadDelay *= 2f;
                ScheduleVideoLoad();
                break;
            case OnVideoClosed:
                // Rewarded and cancelled videos are only announced; the reload waits for the
                // closing message.
                ScheduleVideoLoad();
                break;
            case OnBannerLoadSucceeded:
                ShowBanner();
                break;
        }
    }

    /// <summary>
    /// Only translates messages into events. The string passed along is the configured ad unit id,
    /// not the placement that the caller asked for.
    /// </summary>
    private void Announce(DeviceMakerMessage message)
    {
        switch (message)
        {
            case OnInterstitialLoadSucceeded: InterstitialCachedSuccessfulEvent?.Invoke(); break;
            case OnInterstitialLoadFailed: InterstitialCachedFailEvent?.Invoke(); break;
            case OnInterstitialOpened: InterstitialDisplayEvent?.Invoke(interstitialId); break;
            case OnInterstitialClicked: InterstitialClickedEvent?.Invoke(); break;
            case OnInterstitialClosed: EndOfAdEvent?.Invoke(); break;
            case OnInterstitialFailed: AdFailEvent?.Invoke(); break;
            case OnVideoLoadSucceeded: VideoCachedSuccessfulEvent?.Invoke(); break;
            case OnVideoLoadFailed: VideoCachedFailEvent?.Invoke(); break;
            case OnVideoOpened: VideoDisplayEvent?.Invoke(videoId); break;
            case OnVideoClicked: VideoClickEvent?.Invoke(); break;
            case OnVideoCancelled: VideoCaneceledEvent?.Invoke(); break;
            case OnVideoRewarded: VideoSuccessEvent?.Invoke(); break;
            case OnVideoFailed: VideoFailEvent?.Invoke(videoId); break;
            case OnBannerOpened: InvokeBannerShowEvent(); break;
            case OnBannerClicked: ClickOnBannerEvent?.Invoke(bannerId); break;
            case OnBannerClosed: BannerHideEvent?.Invoke(); break;
            case OnBannerFailed: BannerIsNotShownEvent?.Invoke(); break;
        }
    }

    private void ScheduleInterstitialLoad()
    {
        // Readiness is checked when the timer is set and not when it fires. The pause is counted
        // in real seconds.
        if (shouldAutoloadInterstitials && !plugin.IsLoaded(AdType.interstitial))
            proxy.After(Wait.RealSeconds(interstitialLoadDelay), StartCachingInterstitial);
    }

    private void ScheduleVideoLoad()
    {
        // Unlike interstitials, videos have no switch here, so a failed or closed one leads to
        // another load unless one is already loaded.
        if (!plugin.IsLoaded(AdType.rewarded))
            proxy.After(Wait.RealSeconds(videoLoadDelay), LoadVideo);
    }
}
