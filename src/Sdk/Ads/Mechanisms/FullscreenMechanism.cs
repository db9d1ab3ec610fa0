using Maltrove.CrossPromo;

namespace Quenfold.HyperCasual;

/// <summary>
/// Decides for each request between the provider's advert and a cross-promotion. With neither to show, it fails after
/// the frame, so that a caller always hears back.
/// </summary>
public abstract class FullscreenMechanism<TAd> : Component
    where TAd : class, IAd
{
    private const int NoCrossPromotion = -1;

    private int normalAdsCounter;

    // Above 0, every so many shows is a cross-promotion; at 0 they only fill gaps; below 0 there are none.
    private int interval = NoCrossPromotion;

    /// <summary>Only the first provider is taken.</summary>
    [Transient]
    public IAdsProvider? AdsProvider
    {
        get;
        set
        {
            if (field is not null || value is null)
                return;

            field = value;
            Listen(value);
        }
    }

    protected string LastPlacement { get; private set; } = "";

    protected TAd? CrossPromotion { get; private set; }

    protected abstract string IntervalParameter { get; }

    protected abstract AdUnit Unit { get; }

    public void Initialize()
    {
        ReadConfiguration();
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent += ReadConfiguration;
    }

    protected abstract void Listen(IAdsProvider provider);

    protected abstract void Listen(TAd ad);

    protected abstract void StopListening(TAd ad);

    protected abstract bool IsReady(IAdsProvider provider, string placement);

    protected abstract void Show(IAdsProvider provider, string placement);

    protected abstract void Fail();

    protected void Show(string placement)
    {
        LastPlacement = placement;
        if (interval > 0 && normalAdsCounter + 1 >= interval && TryShowCrossPromotion())
            return;

        if (AdsProvider is { } provider && IsReady(provider, placement))
        {
            normalAdsCounter++;
            Show(provider, placement);
        }
        else if (interval < 0 || !TryShowCrossPromotion())
        {
            this.AtEndOfFrame(Fail);
        }
    }

    /// <summary>Asks for a cross-promotion unless one is held, and says whether one now is.</summary>
    protected bool LoadCrossPromotion()
    {
        if (CrossPromotion is null && interval >= 0 && Core.GetService<ICrossPromoService>()?.GetAd(Unit) is TAd ad)
            Listen(CrossPromotion = ad);
        return CrossPromotion is not null;
    }

    protected void DestroyCrossPromotion()
    {
        if (CrossPromotion is not { } ad)
            return;

        StopListening(ad);
        ad.Destroy();
        CrossPromotion = null;
    }

    protected override void OnDestroy() => RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent -= ReadConfiguration;

    private bool TryShowCrossPromotion()
    {
        if (!LoadCrossPromotion())
            return false;

        normalAdsCounter = 0;
        CrossPromotion!.Show();
        return true;
    }

    private void ReadConfiguration()
    {
        if (Pivora.GetParameter(IntervalParameter) is not { Length: > 0 } text)
            return;

        interval = text.TryReadInt(out var parsed) ? parsed : NoCrossPromotion;
        if (interval > 0)
            LoadCrossPromotion();
    }
}
