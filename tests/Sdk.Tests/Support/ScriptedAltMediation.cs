/*
 * Stands in for the mediation plug-in without any timing of its own: a test sets HasInterstitial,
 * raises Signal and counts requests, and the remaining calls do nothing.
 */
using Quenfold.HyperCasual;

namespace Brisklane.Sdk.Tests.Support;

/// <summary>The alternative mediation SDK, answering only as the test tells it to.</summary>
internal sealed class ScriptedAltMediation : IAltMediationSdk
{
    public event Action<AdType, AdSignal>? Signalled;

    /// <summary>
    /// Subscribers are accepted and forgotten, as impressions are never raised here.
    /// </summary>
    public event Action<ImpressionData>? ImpressionTracked { add { } remove { } }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public bool HasInterstitial { get; set; }

    public int InterstitialRequests { get; private set; }

    /// <summary>
    /// Handlers run inside this call, before it returns to the test.
    /// </summary>
    public void Signal(AdType format, AdSignal signal) => Signalled?.Invoke(format, signal);

    public void Initialize(AltMediationConfiguration configuration)
    {
        // Set before the event, so a handler that asks already sees true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public bool HasAd(AdType format, string adUnitId) => format == AdType.interstitial && HasInterstitial;

    /// <summary>
    /// Only counted. The test decides whether an advert arrives.
    /// </summary>
    public void RequestInterstitial(string adUnitId) => InterstitialRequests++;

    public void LoadPlugins(AdType format, string adUnitId) { }

    public void SetPartnerConsent(bool granted) { }

    public void Show(AdType format, string adUnitId) { }

    public void RequestRewardedVideo(string adUnitId, double latitude, double longitude) { }

    public void RequestBanner(string adUnitId, int width, int height) { }

    public void SetBannerVisible(string adUnitId, bool visible) { }

    public void DestroyBanner(string adUnitId) { }
}
