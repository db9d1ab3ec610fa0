using Brisklane.Engine.Canvas;

namespace Quenfold.Local;

/// <summary>The placeholder that stands in for a full-screen advert: a countdown in real time and a way out.</summary>
[CallOrder(BeforeWindows)]
public sealed class AdvertScreen : Overlay
{
    public const string VideoTemplatePath = "Sdk/VideoAdvert";
    public const string InterstitialTemplatePath = "Sdk/InterstitialAdvert";

    public Button closeButton = null!;
    public Image? progress;
    public TextLabel? countdown;

    /// <summary>The text of the countdown, around the whole seconds that are left.</summary>
    public string countdownFormat = "{0}";

    internal bool WasDismissed { get; private set; }

    /// <summary>Ends when the time is up or the player dismisses it, and removes the screen.</summary>
    internal IEnumerator<Wait> Play(float seconds)
    {
        closeButton.Clicked += () => WasDismissed = true;
        var (start, shownSeconds) = (Time.UnscaledNow, 0);
        for (var played = 0f; played < seconds && !WasDismissed; played = Time.UnscaledNow - start)
        {
            progress?.FillAmount = played / seconds;
            var left = (int)MathF.Ceiling(seconds - played);
            if (left != shownSeconds)
                countdown?.Text = string.Format(null, countdownFormat, shownSeconds = left);
            yield return Wait.NextFrame;
        }

        SceneObject.Destroy();
    }

    protected override void OnFrame() => WasDismissed |= TakeBackKey();
}
