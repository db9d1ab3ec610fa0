namespace Quenfold.HyperCasual;

/// <summary>
/// The device maker's advert service. It answers to the <see cref="DeviceMakerAdsComponent"/> that it names.
/// </summary>
public interface IDeviceMakerAdsPlugin
{
    string MessageTarget { get; }

    void Initialize(string interstitialId, string videoId, string bannerId);

    void SetTestMode(bool isTest);

    void SetConsent(bool hasConsent);

    void Load(AdType format);

    bool IsLoading(AdType format);

    bool IsLoaded(AdType format);

    void Show(AdType format);

    bool IsRewardedVideoShown();

    void HideBanner();
}
