/*
 * Supplies the interstitial half of the base class's choice: the parameter, the advert unit and
 * the calls to the provider. Signals from both sources meet in the same private handlers, which
 * raise the public events. The provider's signals pass straight through, while the close or
 * failure of a cross-promotion is reported at the end of the frame, once that advert is destroyed.
 */
using Maltrove.CrossPromo;

namespace Quenfold.HyperCasual;

/// <summary>
/// Shows interstitials, and reports on them alike whether they are the provider's or cross-promotions.
/// </summary>
public sealed class InterstitialMechanism : FullscreenMechanism<IAd>
{
    public event Action? InterstitialCloseEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickEvent;

    /// <summary>
    /// Raised when a shown advert fails, and also by the base class when there was nothing to show.
    /// </summary>
    public event Action? InterstitialFailEvent;

    protected override string IntervalParameter => "BrantleInterstitialInterval";

    protected override AdUnit Unit => AdUnit.Interstitial;

    /// <summary>
    /// Asking can have an effect: if the provider has nothing ready, a cross-promotion may be
    /// fetched and held.
    /// </summary>
    public bool IsInterstitialReady(string placement) =>
        AdsProvider?.IsInterstitialReady(placement) == true || LoadCrossPromotion();

    public void ShowInterstitial(string placement) => Show(placement);

    public void StartCachingInterstitial() => AdsProvider?.StartCachingInterstitial();

    protected override bool IsReady(IAdsProvider provider, string placement) => provider.IsInterstitialReady(placement);

    protected override void Show(IAdsProvider provider, string placement) => provider.ShowAdWithLocation(placement);

    protected override void Fail() => InterstitialFailEvent?.Invoke();

    protected override void Listen(IAdsProvider provider)
    {
        provider.EndOfAdEvent += OnInterstitialClose;
        provider.InterstitialClickedEvent += OnInterstitialClick;
        provider.InterstitialDisplayEvent += OnInterstitialDisplay;
        provider.AdFailEvent += Fail;
    }

    protected override void Listen(IAd ad)
    {
        ad.Clicked += OnInterstitialClick;
        ad.Shown += OnInterstitialDisplay;
        ad.Hidden += OnInterstitialCpClose;
        ad.ShowFailed += OnInterstitialCpFail;
    }

    /// <summary>
    /// Mirrors Listen(IAd); a handler added there needs its removal here.
    /// </summary>
    protected override void StopListening(IAd ad)
    {
        ad.Clicked -= OnInterstitialClick;
        ad.Shown -= OnInterstitialDisplay;
        ad.Hidden -= OnInterstitialCpClose;
        ad.ShowFailed -= OnInterstitialCpFail;
    }

    private void OnInterstitialClose() => InterstitialCloseEvent?.Invoke();

    private void OnInterstitialClick() => InterstitialClickEvent?.Invoke();

    private void OnInterstitialDisplay(string placement) => InterstitialDisplayEvent?.Invoke(placement);

    /// <summary>
    /// A cross-promotion's event carries no placement, so that of the latest request stands in.
    /// </summary>
    private void OnInterstitialDisplay() => OnInterstitialDisplay(LastPlacement);

    private void OnInterstitialCpClose() => EndCrossPromotion(OnInterstitialClose);

    private void OnInterstitialCpFail() => EndCrossPromotion(Fail);

    /// <summary>
    /// Waits for the end of the frame so that the advert isn't destroyed inside its own event. As
    /// it is gone before the report, a listener that asks for readiness at once can't be answered
    /// with the finished advert.
    /// </summary>
    private void EndCrossPromotion(Action report) => this.AtEndOfFrame(() =>
    {
        DestroyCrossPromotion();
        report();
    });
}
