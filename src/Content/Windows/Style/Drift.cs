using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>Slides a strip of repeating scenery to the left without end, in real time.</summary>
public sealed class Drift : CanvasComponent
{
    public float Speed;

    /// <summary>The distance after which the strip looks the same again.</summary>
    public float Repeat = 1;

    protected override void OnFrame() =>
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = -(Time.UnscaledNow * Speed % Repeat) };
}
