namespace Quenfold.HyperCasual;

/// <summary>The alternative mediation SDK. It knows adverts by their ad unit, and loads only when asked.</summary>
public interface IAltMediationSdk : IMediationSdk
{
    event Action? Initialized;

    bool IsInitialized { get; }

    void LoadPlugins(AdType format, string adUnitId);

    void Initialize(AltMediationConfiguration configuration);

    void SetPartnerConsent(bool granted);

    bool HasAd(AdType format, string adUnitId);

    void Show(AdType format, string adUnitId);

    void RequestInterstitial(string adUnitId);

    void RequestRewardedVideo(string adUnitId, double latitude, double longitude);

    /// <summary>A banner at the bottom centre. It appears as soon as it has loaded.</summary>
    void RequestBanner(string adUnitId, int width, int height);

    void SetBannerVisible(string adUnitId, bool visible);

    void DestroyBanner(string adUnitId);
}
