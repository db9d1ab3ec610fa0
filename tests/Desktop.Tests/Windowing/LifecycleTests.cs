/*
 * Raises window events and checks which component callbacks follow, in what order, and what has
 * been saved by then. Diary appends a word to the application's store at each callback, so the
 * stored text is the order of events. A last test checks that a failed X request leaves the
 * process running.
 */
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Platform;
using static SDL.SDL_EventType;

namespace Brisklane.Desktop.Tests.Windowing;

public sealed class LifecycleTests(VirtualScreen screen) : WindowTest(screen)
{
    /// <summary>
    /// Opens the store anew from its folder, so it shows what was saved and not merely what the
    /// running host holds.
    /// </summary>
    private string StoredNotes => KeyValueStore.Open(Folder).GetString("notes");

    [Fact]
    public void Minimising_pauses_and_saves_and_no_frame_runs_until_the_window_is_back()
    {
        Open();
        new SceneObject("Diary").Add(new Diary());
        RunFrames();

        Raise(SDL_EVENT_WINDOW_MINIMIZED);
        RunFrames(3);
        // Three more frames were asked for after minimising, yet only the first one left its word.
        Assert.Equal("frame pause ", StoredNotes);

        Raise(SDL_EVENT_WINDOW_RESTORED);
        RunFrames();
        Assert.Equal("frame pause resume frame ", Host.Store.GetString("notes"));
    }

    [Fact]
    public void Closing_the_window_raises_quit_before_anything_is_torn_down_and_saves()
    {
        Open();
        // The request is queued before Run starts, so the loop finds it and returns after a single
        // frame.
        Raise(SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        Host.Run(() => new SceneObject("Diary").Add(new Diary()));
        Close();

        Assert.Equal("frame quit destroy ", StoredNotes);
    }

    // As when the window manager destroys its frame round the window while the window library still asks about it.
    [Fact]
    public void A_request_about_a_window_that_is_gone_does_not_end_the_game()
    {
        Open();
        var display = XLib.OpenDisplay(Screen.Display);
        Assert.NotEqual(0, display);
        var root = XLib.RootWindow(display);
        var gone = XLib.CreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
        XLib.DestroyWindow(display, gone);

        // Xlib's default error handler exits the process, and handlers are process-wide, so this
        // separate connection puts the game's handling to the test. Sync makes sure that
        // outstanding errors arrive before the connection closes.
        var found = XLib.TranslateCoordinates(display, gone, root, 0, 0, out _, out _, out _);
        XLib.Sync(display, discard: 0);
        XLib.CloseDisplay(display);
        RunFrames();

        Assert.Equal(0, found);
    }

    private sealed class Diary : Component
    {
        protected override void OnFrame() => Note("frame");

        protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnApplicationQuit() => Note("quit");

        protected override void OnDestroy() => Note("destroy");

        private static void Note(string word) =>
            Application.Store.SetString("notes", $"{Application.Store.GetString("notes")}{word} ");
    }
}
