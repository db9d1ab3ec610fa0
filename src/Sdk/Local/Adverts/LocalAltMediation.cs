/*
 * Maps the SDK's calls by ad unit onto a shared player that knows only the advert format, so ad
 * unit ids, banner sizes and locations have no effect. Initialize must come first, as it makes the
 * connection.
 */
using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>
/// The placeholder player as the alternative mediation SDK, with the same placeholder for every ad unit.
/// </summary>
public sealed class LocalAltMediation : LocalMediation, IAltMediationSdk
{
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public void Initialize(AltMediationConfiguration configuration)
    {
        Connect();
        Later.Answer(() =>
        {
            // Set before the event, so that its handlers find the SDK initialized and may request
            // adverts straight away.
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public bool HasAd(AdType format, string adUnitId) => Player.IsLoaded(format);

    public void Show(AdType format, string adUnitId) => Player.Show(format);

    public void RequestInterstitial(string adUnitId) => Player.Load(AdType.interstitial);

    public void RequestRewardedVideo(string adUnitId, double latitude, double longitude) =>
        Player.Load(AdType.rewarded);

    public void RequestBanner(string adUnitId, int width, int height) => Player.Load(AdType.banner);

    public void SetBannerVisible(string adUnitId, bool visible) => Player.SetBannerVisible(visible);

    public void DestroyBanner(string adUnitId) => Player.DestroyBanner();

    /// <summary>
    /// The placeholder has neither plugins nor partners, so both calls are accepted and ignored.
    /// </summary>
    public void LoadPlugins(AdType format, string adUnitId) { }

    public void SetPartnerConsent(bool granted) { }
}
