/*
 * Checks in which frame a drawn picture becomes visible, by giving each frame its own background
 * colour and reading the pixel in the middle of the window. The steps build on each other: an
 * assertion after a late frame expects the colour that the frame before left on show.
 */
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;
using static SDL.SDL_EventType;

namespace Brisklane.Desktop.Tests.Windowing;

/// <summary>When the pictures that are drawn reach the window.</summary>
public sealed class PresentTests(VirtualScreen screen) : WindowTest(screen)
{
    [Fact]
    public void A_picture_shows_at_once_on_time_and_with_the_next_frame_when_behind_or_before_a_pause()
    {
        Open();
        new SceneObject("Camera").Add(new Camera { ClearMode = ClearMode.SolidColor });
        var window = Screen.WindowOf(Environment.ProcessId);

        // The first frames make shaders, and are late.
        Application.TargetFrameRate = 10;
        Frame(Color.Red);
        Frame(Color.Red);
        Frame(Color.Green);
        AssertShown(Color.Green);

        // No frame can be on time at this rate.
        Application.TargetFrameRate = int.MaxValue;
        Frame(Color.Blue);
        // Blue is drawn but late, so green stays until yellow is drawn. Yellow then waits in turn,
        // and the pause brings it out.
        AssertShown(Color.Green);
        Frame(Color.Yellow);
        AssertShown(Color.Blue);

        Raise(SDL_EVENT_WINDOW_MINIMIZED);
        RunFrames();
        Host.WaitForNextFrame();
        AssertShown(Color.Yellow);

        void Frame(Color background)
        {
            Stage.FindComponents<Camera>()[0].BackgroundColor = background;
            RunFrames();
            Host.WaitForNextFrame();
        }

        // Polls, because the window's pixels may change a little after the frame has ended.
        void AssertShown(Color expected) => Patience.Until(() => Vector3.Distance(expected.ToVector().AsVector3(),
            ShownPixels.At(Screen.Display, window, Width / 2, Height / 2)) < 0.03f);
    }
}
