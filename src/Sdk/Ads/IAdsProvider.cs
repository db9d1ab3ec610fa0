namespace Quenfold.HyperCasual;

/// <summary>
/// Loads and shows adverts through one outside SDK. An event's text is the placement, unless it says otherwise.
/// </summary>
public interface IAdsProvider
{
    /// <summary>An interstitial failed to show.</summary>
    event Action? AdFailEvent;

    /// <summary>An interstitial closed.</summary>
    event Action? EndOfAdEvent;

    event Action? InterstitialCachedSuccessfulEvent;

    event Action? InterstitialCachedFailEvent;

    event Action<string>? InterstitialDisplayEvent;

    event Action? InterstitialClickedEvent;

    event Action? GetInterstitialRequestEvent;

    event Action? VideoCachedSuccessfulEvent;

    event Action? VideoCachedFailEvent;

    event Action<string>? VideoDisplayEvent;

    event Action? VideoSuccessEvent;

    event Action<string>? VideoFailEvent;

    /// <summary>A video closed without its reward.</summary>
    event Action? VideoCaneceledEvent;

    event Action? VideoClickEvent;

    event Action? GetVideoRequestEvent;

    event Action? BannerShowEvent;

    event Action? BannerHideEvent;

    event Action? BannerIsNotShownEvent;

    /// <summary>Gives the source of the banner.</summary>
    event Action<string>? ClickOnBannerEvent;

    void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching);

    /// <summary>To be called before <see cref="Initialize"/>.</summary>
    void SetConsent(bool hasConsent);

    void StartCachingInterstitial();

    bool IsInterstitialReady(string placement);

    void ShowAdWithLocation(string placement);

    bool IsVideoAvailable(string placement);

    /// <summary>Whether a video is on screen.</summary>
    bool IsVideoShowed();

    void ShowVideo(string placement);

    void ShowBanner();

    void HideBanner();
}
