/*
 * Drain empties SDL's queue and sends each event one way: a full-screen key flips the window's
 * mode, whatever Translate can turn into an InputEvent is queued for the input system, and the
 * rest reaches HandleWindowEvent, which passes on pause, focus and placement. Touches share the
 * fingers list, whose places give each finger a steady pointer number from press to lift. A close
 * request only raises a flag for the caller to read. Once the queue is empty, the display takes
 * the window's current size.
 */
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Brisklane.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's input, pause and focus.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    /// <summary>
    /// Several codes may share one Key. A code missing here gives no key event, though what it
    /// types can still arrive as text.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_H] = Key.H,
        [SDL_Keycode.SDLK_T] = Key.T,
    };

    // The finger in each place is pointer 1, 2 and so on; a lifted finger frees its place.
    private readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];

    /// <summary>
    /// Nothing here clears it, so it stays true after the first request.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>
    /// Given null for the event, SDL leaves what arrives in the queue, so the next Drain still sees
    /// it.
    /// </summary>
    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Drain()
    {
        window.TakesText = InputSystem.Current.WantsText;
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            if (IsFullScreenKey(received))
                SwitchFullScreen(received.key);
            else if (Translate(received) is { } input)
                InputSystem.Current.Enqueue(input);
            else
                HandleWindowEvent(received.Type);
        }

        // Reading the size on every drain, not on a resize event, also catches a change of display
        // scale.
        FollowSize();
    }

    public void FollowSize()
    {
        var (width, height) = window.PixelSize;
        Display.Resize(width, height, window.DisplayScale);
    }

    private void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Only minimizing pauses; restoring and maximizing both resume.
                world.SetPaused(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                window.FollowPlacement();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.FollowFullScreen(type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                // FollowPlacement ignores a full-screen window, so this matters on leaving, when
                // the plain window's place counts again.
                window.FollowPlacement();
                break;
        }
    }

    /// <summary>F11 or Alt+Enter, on its way down or up: the game sees neither.</summary>
    private static bool IsFullScreenKey(in SDL_Event e) => e.Type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP
        && (e.key.key == SDL_Keycode.SDLK_F11 || (e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
            && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    // The window manager answers later, so only the press asks, and only once for a held key.
    private void SwitchFullScreen(SDL_KeyboardEvent key)
    {
        if (key.down && !key.repeat)
            window.IsFullScreen = !window.IsFullScreen;
    }

    /// <summary>
    /// Null sends the event on to HandleWindowEvent, which ignores types it does not list. A held
    /// Escape is dropped after its first press, while other keys repeat.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(MouseAt(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => InputEvent.Down(MouseAt(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => InputEvent.Up(MouseAt(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.Scroll(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y)),
        SDL_EVENT_FINGER_DOWN => InputEvent.Down(FingerAt(e.tfinger), PointerOf(e.tfinger)),
        SDL_EVENT_FINGER_MOTION => InputEvent.Move(FingerAt(e.tfinger), PointerOf(e.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => InputEvent.Up(FingerAt(e.tfinger), Lift(e.tfinger)),
        SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key) && !(e.key.repeat && key == Key.Escape) =>
            InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.key, out var key) => InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => InputEvent.Typed(text),
        _ => null,
    };

    private static bool IsLeft(SDL_MouseButtonEvent e) => e.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// SDL gives touches as fractions from the top left, and the engine's y runs upwards: on a 1280
    /// by 720 display, (0.25, 0.25) becomes (320, 540).
    /// </summary>
    private static Vector2 FingerAt(SDL_TouchFingerEvent e) => new Vector2(e.x, 1 - e.y) * Display.Size;

    /// <summary>
    /// At density 2 and height 1440, a mouse at (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);

    /// <summary>
    /// With fingers A and B down as 1 and 2, lifting A lets a new finger C become 1 while B stays
    /// 2.
    /// </summary>
    private int PointerOf(SDL_TouchFingerEvent e)
    {
        var finger = (e.touchID, e.fingerID);
        if (!fingers.Contains(finger))
        {
            // Guarantees a free place, without which IndexOf(null) would give -1.
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = finger;
        }

        return fingers.IndexOf(finger) + 1;
    }

    private int Lift(SDL_TouchFingerEvent e)
    {
        // The number must be looked up before the place is emptied.
        var pointer = PointerOf(e);
        fingers[pointer - 1] = null;
        return pointer;
    }
}
