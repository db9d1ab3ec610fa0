namespace Tollgrove.UI;

/// <summary>
/// A window's videos, one at a time and each answered once. The ads manager itself keeps only the last request, and
/// answers it for as long as outcomes arrive.
/// </summary>
internal sealed class RewardedVideo
{
    private object? pending;

    public bool IsPending => pending is not null;

    public void Show(string placement, Action watched, Action? missed = null)
    {
        if (IsPending)
            return;

        // A request in the second after another window's video would take that window's answer, and its reward.
        var request = pending = new object();
        if (AdsManager.Instance is { IsVideoPending: false } ads)
            ads.ShowVideo(placement, () => Answer(request, watched), () => Answer(request, missed));
        else
            Answer(request, missed);
    }

    private void Answer(object request, Action? outcome)
    {
        if (pending != request)
            return;

        pending = null;
        outcome?.Invoke();
    }
}
