/*
 * Supplies the rewarded half of the base class's choice and brings the signals of both sources to
 * the same public events. Each event is raised through a protected virtual method, so a subclass
 * that overrides one sees provider videos and cross-promotions alike. A cross-promotion's end is
 * settled when it hides or fails, but reported at the end of the frame, after which a replacement
 * is requested.
 */
using Maltrove.CrossPromo;

namespace Quenfold.HyperCasual;

/// <summary>
/// Shows rewarded videos, and reports on them alike whether they are the provider's or cross-promotions.
/// </summary>
public class RewardedMechanism : FullscreenMechanism<IRewardedAd>
{
    /// <summary>
    /// Comes from the provider's loads; a cross-promotion that is fetched doesn't raise it here.
    /// </summary>
    public event Action? VideoCachedSuccessfulEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCanceledEvent;

    public event Action? VideoClickEvent;

    protected override string IntervalParameter => "BrantleRewardedInterval";

    protected override AdUnit Unit => AdUnit.Rewarded;

    public bool IsRewardedReady(string placement) => AdsProvider?.IsVideoAvailable(placement) ?? LoadCrossPromotion();

    public void ShowRewarded(string placement) => Show(placement);

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent(string placement) => VideoDisplayEvent?.Invoke(placement);

    protected virtual void OnVideoSuccessEvent() => VideoSuccessEvent?.Invoke();

    protected virtual void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);

    protected virtual void OnVideoCanceledEvent() => VideoCanceledEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    protected override bool IsReady(IAdsProvider provider, string placement) => provider.IsVideoAvailable(placement);

    protected override void Show(IAdsProvider provider, string placement) => provider.ShowVideo(placement);

    /// <summary>
    /// The base class and the cross-promotion's failure give no placement, so the latest requested
    /// one is reported.
    /// </summary>
    protected override void Fail() => OnVideoFailEvent(LastPlacement);

    protected override void Listen(IAdsProvider provider)
    {
        provider.VideoCachedSuccessfulEvent += OnVideoCachedSuccessfulEvent;
        provider.VideoDisplayEvent += OnVideoDisplayEvent;
        provider.VideoSuccessEvent += OnVideoSuccessEvent;
        provider.VideoFailEvent += OnVideoFailEvent;
        provider.VideoCaneceledEvent += OnVideoCanceledEvent;
        provider.VideoClickEvent += OnVideoClickEvent;
    }

    protected override void Listen(IRewardedAd ad)
    {
        ad.Clicked += OnVideoClickEvent;
        ad.Shown += OnCpRewardedShown;
        ad.Hidden += OnCpRewardedHidden;
        ad.ShowFailed += OnCpRewardedFail;
    }

    /// <summary>
    /// Mirrors Listen(IRewardedAd); a handler added there needs its removal here.
    /// </summary>
    protected override void StopListening(IRewardedAd ad)
    {
        ad.Clicked -= OnVideoClickEvent;
        ad.Shown -= OnCpRewardedShown;
        ad.Hidden -= OnCpRewardedHidden;
        ad.ShowFailed -= OnCpRewardedFail;
    }

    private void OnCpRewardedShown() => OnVideoDisplayEvent(LastPlacement);

    /// <summary>
    /// The reward is read now, while the advert is still held, and decides between success and
    /// cancellation. CrossPromotion can't be null, as this handler is attached only to the held
    /// advert and removed before it is let go.
    /// </summary>
    private void OnCpRewardedHidden() =>
        EndCrossPromotion(CrossPromotion!.IsRewardEarned ? OnVideoSuccessEvent : OnVideoCanceledEvent);

    private void OnCpRewardedFail() => EndCrossPromotion(Fail);

    /// <summary>
    /// Delayed so that the advert isn't destroyed inside its own event. The closing load asks for
    /// the next one early, and does nothing if the interval rules out cross-promotions.
    /// </summary>
    private void EndCrossPromotion(Action report) => this.AtEndOfFrame(() =>
    {
        report();
        DestroyCrossPromotion();
        LoadCrossPromotion();
    });
}
