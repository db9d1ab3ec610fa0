namespace Quenfold.HyperCasual;

/// <summary>
/// The default mediation SDK. It knows adverts by placement, and keeps a rewarded video loaded by itself.
/// </summary>
public interface IDefaultMediationSdk : IMediationSdk
{
    void SetSegment(IReadOnlyDictionary<string, string> properties);

    void EnableClientSideCallbacks();

    void SetConsent(bool granted);

    void SetMetaData(string key, string value);

    void Initialize(string appKey);

    void SetPaused(bool paused);

    bool IsReady(AdType format);

    bool IsCapped(AdType format, string placement);

    void Show(AdType format, string placement);

    void LoadInterstitial();

    /// <summary>A banner of the standard size at the bottom. It appears as soon as it has loaded.</summary>
    void LoadBanner();

    void SetBannerVisible(bool visible);

    void DestroyBanner();
}
