namespace Brisklane.Engine.Canvas;

/// <summary>
/// What a handler is told about a pointer, in pixels from the window's bottom left. The record is reused for the
/// pointer's next event: copy what must be kept.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>0 for the mouse; fingers have further numbers.</summary>
    public int PointerId { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the pointer's last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The turn of the wheel in notches, for scroll events. Positive is up and right.</summary>
    public Vector2 ScrollDelta { get; set; }
}
