/*
 * Feeds real pointer, key and touch input to an open window and checks the engine events that come
 * out. OpenAndListen must run first: it opens the window and subscribes the shared list that the
 * tests wait on and compare. Mouse and keys go through xdotool, fingers straight into SDL's event
 * queue.
 */
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Brisklane.Desktop.Tests.Windowing;

public sealed unsafe class InputTests(VirtualScreen screen) : WindowTest(screen)
{
    private readonly List<InputEvent> received = [];

    [Fact]
    public void Five_quick_clicks_within_one_frame_all_reach_a_button()
    {
        var window = OpenAndListen();
        var canvas = new SceneObject("Canvas", null, new LayoutRect());
        canvas.Add(new CanvasRoot());
        canvas.Add(new CanvasRaycaster());
        var corner = canvas.AddRect("Button", LayoutRect.At(Anchor.TopRight, default, new(100, 60))).SceneObject;
        corner.Add(new Image());
        var clicks = 0;
        corner.Add(new Button()).Clicked += () => clicks++;
        RunFrames(2);

        Screen.Xdotool($"mousemove --window {window} 600 30 click --repeat 5 --delay 1 1 click 3 click 4");
        // The wheel turn is sent last, so once it has arrived the clicks before it have too. The
        // right click in between must not count as a sixth.
        RunUntil(() => received.Exists(input => input.Kind == InputKind.Scroll));

        Assert.Equal(5, clicks);
        Assert.Equal(InputEvent.Scroll(new(600, Height - 30), Vector2.UnitY), received[^1]);
    }

    [Fact]
    public void Keys_arrive_and_so_does_text_while_it_is_wanted()
    {
        var window = OpenAndListen();
        InputSystem.Current.WantsText = true;
        Screen.Xdotool($"windowfocus --sync {window}");
        RunFrames(2);

        Screen.Xdotool("key h i Escape");
        RunUntil(() => received.Contains(InputEvent.KeyUp(Key.Escape)));

        // Events without text add nothing to the string, so key events may lie between the
        // letters.
        Assert.Equal("hi", string.Concat(received.Select(input => input.Text)));
        Assert.Single(received, InputEvent.KeyDown(Key.Escape));
    }

    [Fact]
    public void Fingers_are_pointers_from_one_up_and_a_lifted_one_frees_its_number()
    {
        OpenAndListen();
        // Finger 70 becomes pointer 1 and 71 becomes 2. Cancelling 70 lifts pointer 1, so 72 takes
        // number 1 while 71 keeps its own.
        Touch(SDL_EVENT_FINGER_DOWN, finger: 70);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 71);
        Touch(SDL_EVENT_FINGER_CANCELED, finger: 70);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 71);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 72);
        RunFrames();

        var at = new Vector2(Width / 4, Height * 3 / 4);
        Assert.Equal(
            [
                InputEvent.Down(at, 1), InputEvent.Down(at, 2), InputEvent.Up(at, 1), InputEvent.Move(at, 2),
                InputEvent.Down(at, 1),
            ],
            received.Where(input => input.Pointer > 0));
    }

    private static void Touch(SDL_EventType type, ulong finger)
    {
        // SDL counts y from the top, so 0.25 here is expected at three quarters of the height. SDL
        // copies a pushed event, so a local is enough.
        var touch = new SDL_Event { tfinger = { type = type, fingerID = (SDL_FingerID)finger, x = 0.25f, y = 0.25f } };
        SDL3.SDL_PushEvent(&touch);
    }

    private string OpenAndListen()
    {
        Open();
        InputSystem.Current.Received += received.Add;
        return Screen.WindowOf(Environment.ProcessId);
    }
}
