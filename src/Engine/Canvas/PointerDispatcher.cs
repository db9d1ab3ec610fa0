using Brisklane.Engine.Input;

namespace Brisklane.Engine.Canvas;

/// <summary>Routes input events to the pointer that they belong to, with the graphic that is under it.</summary>
internal sealed class PointerDispatcher(CanvasSystem canvas)
{
    private const int Mouse = 0;

    private readonly Dictionary<int, PointerTrack> tracks = [];

    public void Receive(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
            return;
        if (!tracks.TryGetValue(input.Pointer, out var track))
            tracks[input.Pointer] = track = new(input.Pointer, input.Position);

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

    /// <summary>Windows come and go under a mouse that lies still.</summary>
    public void FollowMouse()
    {
        if (tracks.TryGetValue(Mouse, out var mouse))
            mouse.Hover(canvas.HitTest(mouse.Position));
    }
}
