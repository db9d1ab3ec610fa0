using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>Sways a piece of a window about the place where it woke, in real time.</summary>
public sealed class Bob : CanvasComponent
{
    public Vector2 Reach = new(0, 10);
    public float Period = 1.4f;

    private Vector2 home;

    protected override void OnWake() => home = Rect.AnchoredPosition;

    protected override void OnFrame() =>
        Rect.AnchoredPosition = home + Reach * MathF.Sin(Time.UnscaledNow / Period * MathF.Tau);
}
