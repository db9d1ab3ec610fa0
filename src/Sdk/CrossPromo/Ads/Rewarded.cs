namespace Maltrove.CrossPromo;

/// <summary>A full-screen cross-promotion that says, as it closes, whether it was watched to its end.</summary>
public sealed class Rewarded : WebViewAd, IRewardedAd
{
    internal Rewarded(AdUnitController controller, AdData data, string placement)
        : base(controller, data, placement)
    {
    }

    public bool IsRewardEarned { get; private set; }

    internal override void OnHidden(bool isRewardEarned)
    {
        IsRewardEarned = isRewardEarned;
        base.OnHidden(isRewardEarned);
    }
}
