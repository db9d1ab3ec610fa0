/*
 * ShowBanner starts a turn with either a cross-promotion or the provider's banner, and OnFrame
 * ends it by hiding and showing again once the refresh time is over. Separate flags hold what the
 * game wants and what is on screen, so BeforeFullscreenAd can take the banner away without
 * forgetting the wish. When the full-screen advert closes, fails, is cancelled or succeeds,
 * AfterFullscreenAd brings the banner back if it is still wanted.
 */
using Maltrove;
using Maltrove.CrossPromo;

namespace Quenfold.HyperCasual;

/// <summary>
/// Shows banners, gives every so many turns to a cross-promotion, and steps aside for full-screen adverts.
/// </summary>
public sealed class BannerMechanism : Component
{
    private const float DefaultRefreshSeconds = 20f;

    private bool bannerOnScreen;
    /// <summary>
    /// Outlives the hiding done for a refresh or a full-screen advert; a hide by the game clears
    /// it.
    /// </summary>
    private bool bannerShouldBeShowed;
    private bool brantleOnScreen;
    private bool interstitialOnScreen;
    private int count;
    private int interval;
    /// <summary>
    /// When the current turn began, on the Time.RealNow clock.
    /// </summary>
    private float timer;
    private float refreshTimer;
    /// <summary>
    /// Seconds on screen of the held cross-promotion, summed over its turns. With a refresh time of
    /// 20, stays of 8 and 13 seconds make 21, so it is destroyed and a later turn asks for a new
    /// one.
    /// </summary>
    private float brantleBannerTime;
    private IAd? currentlyDisplayedCrossPromoBanner;

    /// <summary>A cross-promotion banner appeared.</summary>
    public event Action? BannerShown;

    public static BannerMechanism? Instance { get => field.OrNull(); private set; }

    /// <summary>Only the first provider is taken.</summary>
    [Transient]
    public IAdsProvider? AdsProvider { get; set => field ??= value; }

    public void ShowBanner()
    {
        if (bannerOnScreen || interstitialOnScreen)
            return;

        // This also clears the wish, so bannerShouldBeShowed has to be set after it.
        HideBanner(userAction: true);
        bannerShouldBeShowed = true;
        ReadConfiguration();
        timer = Time.RealNow;
        // The count starts at 0, so with an interval of 3 the first, fourth and seventh turns go
        // to cross-promotions.
        if (interval >= 1 && count % interval == 0)
            ShowCrossPromotion();
        else
            AdsProvider?.ShowBanner();

        bannerOnScreen = true;
        count++;
    }

    /// <param name="userAction">The game no longer wants a banner, so it will not come back by itself.</param>
    public void HideBanner(bool userAction)
    {
        // Has to come before the flag is cleared and before ShowBanner restarts the timer, or the
        // time of this turn is lost.
        if (brantleOnScreen)
            brantleBannerTime += Time.RealNow - timer;

        bannerShouldBeShowed &= !userAction;
        brantleOnScreen = bannerOnScreen = false;
        HideCrossPromotion();
        AdsProvider?.HideBanner();
    }

    internal void BeforeFullscreenAd()
    {
        interstitialOnScreen = true;
        if (bannerOnScreen)
            HideBanner(userAction: false);
    }

    protected override void OnWake()
    {
        Instance = this;
        Pivora.InterstitialCloseEvent += AfterFullscreenAd;
        Pivora.InterstitialFailEvent += AfterFullscreenAd;
        Pivora.VideoCancelEvent += AfterFullscreenAd;
        Pivora.VideoFailEvent += AfterFullscreenAd;
        Pivora.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnFrame()
    {
        // Without cross-promotions there is nothing to take turns with, and the provider refreshes its own banners.
        if (!bannerOnScreen || interval == 0 || Time.RealNow - timer <= refreshTimer)
            return;

        HideBanner(userAction: false);
        ShowBanner();
    }

    /// <summary>
    /// Pivora's static events would otherwise keep calling this component after its end.
    /// </summary>
    protected override void OnDestroy()
    {
        Pivora.InterstitialCloseEvent -= AfterFullscreenAd;
        Pivora.InterstitialFailEvent -= AfterFullscreenAd;
        Pivora.VideoCancelEvent -= AfterFullscreenAd;
        Pivora.VideoFailEvent -= AfterFullscreenAd;
        Pivora.VideoSuccessEvent -= AfterFullscreenAd;
    }

    private void AfterFullscreenAd()
    {
        // Cleared first, because ShowBanner returns at once while it is set.
        interstitialOnScreen = false;
        if (bannerShouldBeShowed)
            ShowBanner();
    }

    private void ReadConfiguration()
    {
        var refresh = RemoteConfigBridge.GetValueForKey("BannerRefreshTime");
        // Text that is not a number keeps the time read before; a result of zero or less becomes
        // 20 seconds below.
        if (refresh.TryReadFloat(out var seconds) || refresh.Length == 0)
            refreshTimer = seconds;
        else
            Log.Warning($"brantle banner time refresh parse error: '{refresh}' is not a number.");
        if (refreshTimer <= 0f)
            refreshTimer = DefaultRefreshSeconds;

        var turns = RemoteConfigBridge.GetValueForKey("BrantleBannerInterval");
        if (!turns.TryReadInt(out interval) && turns.Length > 0)
            Log.Warning($"brantle banner config parse error: '{turns}' is not a whole number.");
    }

    private void ShowCrossPromotion()
    {
        brantleOnScreen = true;
        var banner = currentlyDisplayedCrossPromoBanner ??= Core.GetService<ICrossPromoService>()?.GetAd(AdUnit.Banner);
        // HideCrossPromotion takes this handler off again, so a banner that returns for another
        // turn doesn't raise BannerShown twice.
        banner?.Shown += RaiseBannerShown;
        banner?.Show();
        AdsProvider?.HideBanner();
    }

    private void HideCrossPromotion()
    {
        if (currentlyDisplayedCrossPromoBanner is not { } banner)
            return;

        // One that has not had its full time comes back at the next turn.
        banner.Shown -= RaiseBannerShown;
        if (brantleBannerTime > refreshTimer)
        {
            banner.Destroy();
            (currentlyDisplayedCrossPromoBanner, brantleBannerTime) = (null, 0f);
        }
        else
        {
            banner.Hide();
        }
    }

    private void RaiseBannerShown() => BannerShown?.Invoke();
}
