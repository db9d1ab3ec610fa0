using Brisklane.Engine.Input;

namespace Brisklane.Engine.Canvas;

/// <summary>Routes input events to the pointer that they belong to, with the graphic that is under it.</summary>
internal sealed class PointerDispatcher(CanvasSystem canvas)
{
    private const int Mouse = 0;

    private readonly Dictionary<int, PointerTrack> tracks = [];

    // Set by a mouse event. Dragging sends one a frame, and a hit test walks every canvas.
    private bool hasMouseMoved;

    public void Receive(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
            return;
        if (!tracks.TryGetValue(input.Pointer, out var track))
            tracks[input.Pointer] = track = new(input.Pointer, input.Position);

        hasMouseMoved |= input.Pointer == Mouse;
        var hit = canvas.HitTest(input.Position);
        track.Hover(hit);
        if (input.Kind == InputKind.PointerDown)
        {
            track.Press(input.Position, canvas.TakesPresses ? hit : null);
            return;
        }

        track.Move(input.Position);
        if (input.Kind == InputKind.Scroll)
            track.Scroll(input.Notches, hit);
        if (input.Kind != InputKind.PointerUp)
            return;

        track.Release(hit);
        if (input.Pointer != Mouse && tracks.Remove(input.Pointer))
            track.Hover(null);
    }

    /// <summary>
    /// Windows come and go under a mouse that lies still. One that moved in this frame was looked under then, and is
    /// again when it next moves or lies still.
    /// </summary>
    public void FollowMouse()
    {
        if (hasMouseMoved)
            hasMouseMoved = false;
        else if (tracks.TryGetValue(Mouse, out var mouse))
            mouse.Hover(canvas.HitTest(mouse.Position));
    }
}
