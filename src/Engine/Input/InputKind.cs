/*
 * Selects how InputSystem tracks an event; Text only reaches Received subscribers.
 */
namespace Brisklane.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Scroll,
    KeyDown,
    KeyUp,
    Text,
}
