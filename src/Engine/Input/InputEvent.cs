namespace Brisklane.Engine.Input;

/// <summary>One thing that the player did. Positions are pixels from the bottom left; the mouse is pointer 0.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public int Pointer { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; positive y is away from the user.</summary>
    public Vector2 Notches { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }

    public static InputEvent Down(Vector2 position, int pointer = 0) =>
        new(InputKind.PointerDown) { Position = position, Pointer = pointer };

    /// <summary>Also sent for a mouse that only hovers.</summary>
    public static InputEvent Move(Vector2 position, int pointer = 0) =>
        new(InputKind.PointerMove) { Position = position, Pointer = pointer };

    public static InputEvent Up(Vector2 position, int pointer = 0) =>
        new(InputKind.PointerUp) { Position = position, Pointer = pointer };

    public static InputEvent Scroll(Vector2 position, Vector2 notches) =>
        new(InputKind.Scroll) { Position = position, Notches = notches };

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
