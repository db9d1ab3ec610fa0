/*
 * Passes advert requests to the shared placeholder player and keeps a rewarded video in stock.
 * Initialize subscribes to the player's signals before it asks for the first video, and Relay asks
 * again after a close or a failure leaves none loaded. Interstitials and banners load only on
 * request.
 */
using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>
/// The placeholder player as the default mediation SDK. It caps nothing and keeps nothing about the player.
/// </summary>
public sealed class LocalDefaultMediation : LocalMediation, IDefaultMediationSdk
{
    private static readonly Wait VideoRetry = Wait.RealSeconds(5f);

    public void Initialize(string appKey)
    {
        Connect();
        LoadVideo();
    }

    public bool IsReady(AdType format) => Player.IsLoaded(format);

    public bool IsCapped(AdType format, string placement) => false;

    public void Show(AdType format, string placement) => Player.Show(format);

    public void LoadInterstitial() => Player.Load(AdType.interstitial);

    public void LoadBanner() => Player.Load(AdType.banner);

    public void SetBannerVisible(bool visible) => Player.SetBannerVisible(visible);

    public void DestroyBanner() => Player.DestroyBanner();

    public void SetSegment(IReadOnlyDictionary<string, string> properties) { }

    public void EnableClientSideCallbacks() { }

    public void SetConsent(bool granted) { }

    public void SetMetaData(string key, string value) { }

    public void SetPaused(bool paused) { }

    private protected override void Relay(AdType format, AdSignal signal)
    {
        base.Relay(format, signal);
        // A show can also fail while the video stays loaded, as when another advert covers the
        // screen, and then no load is needed.
        if (format != AdType.rewarded || Player.IsLoaded(format))
            return;

        // After a close the slot still rests, so this load ends about a second later. A failed
        // load waits five seconds instead of failing again at once.
        if (signal is AdSignal.Closed or AdSignal.ShowFailed)
            LoadVideo();
        else if (signal == AdSignal.LoadFailed)
            Player.After(VideoRetry, LoadVideo);
    }

    private static void LoadVideo() => Player.Load(AdType.rewarded);
}
