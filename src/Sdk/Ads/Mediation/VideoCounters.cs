using Brisklane.Engine.Platform;

namespace Quenfold.HyperCasual;

/// <summary>How many rewarded videos this installation has started, and how many of them were cancelled.</summary>
internal static class VideoCounters
{
    private const string ShowedKey = "pivora_showed_video";
    private const string CanceledKey = "pivora_canceled_video";

    public static int Showed
    {
        get => Application.Store.GetInt(ShowedKey);
        set => Application.Store.SetInt(ShowedKey, value);
    }

    public static int Canceled
    {
        get => Application.Store.GetInt(CanceledKey);
        set => Application.Store.SetInt(CanceledKey, value);
    }

    // The share is taken before it is scaled: the segment's last digits depend on the order.
    public static float CancelPercent =>
        Showed < 1 || Canceled < 1 ? 0f : MathF.Min((float)Canceled / Showed * 100f, 100f);
}
