using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// Promises that the graphics on and below its object fill its rectangle with nothing showing through. While that
/// covers the window, what lies behind it need not be drawn.
/// </summary>
public sealed class Curtain : CanvasComponent
{
    internal bool CoversWindow(in Placement placement)
    {
        var min = Vector2.Transform(Rect.Rect.Min, placement.ToSurface);
        var max = Vector2.Transform(Rect.Rect.Max, placement.ToSurface);
        var gaps = Vector2.Max(min, Display.Size - max);
        return placement is { Alpha: >= 1, IsClipped: false } && gaps is { X: < 0.5f, Y: < 0.5f };
    }
}
