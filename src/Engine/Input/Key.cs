namespace Brisklane.Engine.Input;

/// <summary>The keys that mean something to the game and its text fields.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    H,
    T,
}
