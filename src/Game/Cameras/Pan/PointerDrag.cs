using Brisklane.Engine.Input;

namespace Tollgrove;

/// <summary>Follows the first pointer from press to release, whatever lies under it.</summary>
internal sealed class PointerDrag
{
    private Vector2 touchStartPosition;

    /// <summary>Pixels from the press; zero while nothing is held.</summary>
    public Vector2 Delta { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Read()
    {
        (Delta, WasReleased) = (Vector2.Zero, false);
        if (InputSystem.Current.Pointers is not [var pointer, ..])
            return;

        if (pointer.WentDown)
            touchStartPosition = pointer.Position;
        WasReleased = pointer.WentUp;
        Delta = WasReleased ? Vector2.Zero : pointer.Position - touchStartPosition;
    }
}
