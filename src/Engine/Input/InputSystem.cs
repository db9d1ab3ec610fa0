using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Input;

/// <summary>
/// Delivers the host's input at the start of each frame, in order, and remembers it for those who poll.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    private readonly Queue<InputEvent> queue = [];
    private readonly List<PointerState> pointers = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];

    public event Action<InputEvent>? Received;

    public static InputSystem Current => World.Current.System<InputSystem>();

    /// <summary>In the order they went down.</summary>
    public IReadOnlyList<PointerState> Pointers => pointers;

    /// <summary>Where pointer 0 was last seen, pressed or not.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>Set by a focused text field, so that the host sends typed text.</summary>
    public bool WantsText { get; set; }

    /// <summary>A key, the mouse button or a finger went down in this frame.</summary>
    public bool AnyWasPressed => pressed.Count > 0 || pointers.Exists(static pointer => pointer.WentDown);

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Like <see cref="WasPressed"/>, but those who poll later in the frame will not see the press.</summary>
    public bool TakePress(Key key) => pressed.Remove(key);

    public bool WasReleased(Key key) => released.Contains(key);

    internal void Dispatch()
    {
        pressed.Clear();
        released.Clear();
        Scroll = Vector2.Zero;
        pointers.RemoveAll(static pointer => pointer.WentUp);
        for (var i = 0; i < pointers.Count; i++)
            pointers[i] = pointers[i] with { Delta = Vector2.Zero, WentDown = false };

        while (queue.TryDequeue(out var input))
        {
            Track(input);
            EngineLog.Guard(Received, input);
        }
    }

    private void Track(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown when held.Add(input.Key):
                pressed.Add(input.Key);
                break;
            case InputKind.KeyUp when held.Remove(input.Key):
                released.Add(input.Key);
                break;
            case InputKind.Scroll:
                Scroll += input.Notches;
                break;
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp:
                TrackPointer(input);
                break;
        }
    }

    private void TrackPointer(InputEvent input)
    {
        if (input.Pointer == 0)
            MousePosition = input.Position;

        for (var i = 0; i < pointers.Count; i++)
        {
            if (pointers[i] is { WentUp: false } known && known.Id == input.Pointer)
            {
                pointers[i] = known with
                {
                    Position = input.Position,
                    Delta = known.Delta + input.Position - known.Position,
                    WentUp = input.Kind == InputKind.PointerUp,
                };
                return;
            }
        }

        if (input.Kind == InputKind.PointerDown)
            pointers.Add(new PointerState(input.Pointer, input.Position, Vector2.Zero, WentDown: true, WentUp: false));
    }
}
