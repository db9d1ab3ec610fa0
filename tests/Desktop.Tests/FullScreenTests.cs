/*
 * Launches the game against one data folder, sends it keys through xdotool and compares the
 * window's geometry with what is expected. Some tests write a store first, to choose the window
 * that the game remembers; others read the store afterwards, to see what it kept. Window changes
 * take effect some time after they are asked for, so WaitFor polls until the geometry matches.
 * Quit comes before a relaunch or a look at the store, because the game must have ended and saved
 * by then.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Platform;

namespace Brisklane.Desktop.Tests;

/// <summary>Full screen and the remembered window, in the real executable under a window manager.</summary>
public sealed partial class FullScreenTests(ManagedScreen screen) : IClassFixture<ManagedScreen>, IDisposable
{
    /// <summary>
    /// What a full-screen window must cover: the whole display, from its top left corner.
    /// </summary>
    private static readonly Geometry Desktop = new(0, 0, 1920, 1080);

    private readonly string folder = Directory.CreateTempSubdirectory("brisklane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void F11_and_Alt_Enter_switch_to_full_screen_and_back_and_a_relaunch_finds_the_window_as_it_was_left()
    {
        Geometry moved;
        using (var game = Launch(out var window))
        {
            var first = GeometryOf(window);
            Assert.Equal((1280, 720), first.Size);

            Press(window, "F11");
            WaitFor(window, Desktop);
            Press(window, "alt+Return");
            WaitFor(window, first);

            screen.Xdotool($"windowmove --sync {window} 200 150 windowsize --sync {window} 900 500");
            // The size shows that the resize has arrived. The position is then read back and not
            // assumed to be 200,150, as a window manager may shift the window by its frame.
            Patience.Until(() => GeometryOf(window) is { Width: 900, Height: 500 } geometry && geometry != first);
            moved = GeometryOf(window);
            Press(window, "F11");
            WaitFor(window, Desktop);
            Quit(game);
        }

        // The first run was quit in full screen, so the second must open that way and still know
        // the windowed place to return to.
        using (var again = Launch(out var window))
        {
            WaitFor(window, Desktop);
            Press(window, "alt+Return");
            WaitFor(window, moved);
            Quit(again);
        }

        // The second run was quit as a window, so the third opens as one without a key press.
        using var windowed = Launch(out var last);
        WaitFor(last, moved);
    }

    // A window whose middle is on no display goes to the middle of the main one.
    [Theory]
    [InlineData(8000, 6000, 800, 450, 800, 450)]
    [InlineData(-3000, 200, 800, 450, 800, 450)]
    [InlineData(0, 0, 5000, 3000, 1620, 972)]
    public void A_stored_window_is_fitted_to_a_display_that_exists(int x, int y, int width, int height, int fitWidth,
        int fitHeight)
    {
        Store(new(x, y, width, height));
        using var game = Launch(out var window);
        var geometry = GeometryOf(window);

        // A window too large for the display keeps its shape: 5000x3000 shrinks by 0.324 to
        // 1620x972, nine tenths of the display's height.
        Assert.Equal((fitWidth, fitHeight), geometry.Size);
        // The middle of the display is 960,540; the margins leave room for the window's frame.
        Assert.InRange(geometry.X + geometry.Width / 2, 960 - 20, 960 + 20);
        Assert.InRange(geometry.Y + geometry.Height / 2, 540 - 40, 540 + 40);
    }

    [Theory]
    [InlineData("--size 700x400", 700, 400)]
    [InlineData("--fullscreen", 1920, 1080)]
    public void An_option_holds_for_its_run_alone(string option, int width, int height)
    {
        Store(new(100, 100, 900, 500));
        using (var game = Launch(out var window, option.Split(' ')))
        {
            // The position is taken from the window itself, so the row decides only the size.
            WaitFor(window, GeometryOf(window) with { Width = width, Height = height });
            Quit(game);
        }

        var kept = KeyValueStore.Open(Data);
        // The stored size and the windowed state must survive the option.
        Assert.Equal((900, 500, 0), (kept.GetInt("WINDOW_WIDTH"), kept.GetInt("WINDOW_HEIGHT"),
            kept.GetInt("WINDOW_FULLSCREEN")));
    }

    [Fact]
    public void The_remembered_size_is_kept_before_display_scaling()
    {
        Store(new(100, 100, 800, 450));
        using (var game = Launch(out var window, [], ("SDL_VIDEO_X11_SCALING_FACTOR", "2")))
        {
            // At a scale of 2 the stored 800x450 covers 1600x900 pixels. Storing those pixels
            // would double the window at each start.
            Assert.Equal((1600, 900), GeometryOf(window).Size);
            Quit(game);
        }

        var kept = KeyValueStore.Open(Data);
        Assert.Equal((800, 450), (kept.GetInt("WINDOW_WIDTH"), kept.GetInt("WINDOW_HEIGHT")));
    }

    private string Data => Path.Combine(folder, "data");

    // A store without a checksum, as after an edit by hand.
    private void Store(Geometry window)
    {
        // The game has not run yet, so its data folder has to be made first.
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "store.json"), $$"""
            { "WINDOW_X": {{window.X}}, "WINDOW_Y": {{window.Y}}, "WINDOW_WIDTH": {{window.Width}},
              "WINDOW_HEIGHT": {{window.Height}}, "WINDOW_FULLSCREEN": 0 }
            """);
    }

    private GameProcess Launch(out string window, string[]? options = null, params (string, string)[] variables)
    {
        var game = new GameProcess(screen.Display, ["--data-dir", Data, .. options ?? []], variables);
        window = game.WaitForWindow(screen);
        return game;
    }

    /// <summary>
    /// The keys go to whichever window has the focus, so the focus is moved first and waited for.
    /// </summary>
    private void Press(string window, string keys) => screen.Xdotool($"windowfocus --sync {window} key {keys}");

    private void WaitFor(string window, Geometry expected) => Patience.Until(() => GeometryOf(window) == expected);

    /// <summary>
    /// TERM lets the game save before it ends, which the relaunches and the checks of the store
    /// rely on.
    /// </summary>
    private static void Quit(GameProcess game)
    {
        game.Send("TERM");
        game.AssertEndsCleanly();
    }

    private Geometry GeometryOf(string window)
    {
        var match = GeometryPattern().Match(screen.Xdotool($"getwindowgeometry {window}"));
        Assert.True(match.Success, $"The window {window} has no geometry.");
        return new Geometry(Number(1), Number(2), Number(3), Number(4));

        int Number(int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads "Position: 200,150 (screen: 0)" and, on the next line, "Geometry: 900x500" as 200,
    /// 150, 900 and 500. A position may be negative, a size may not.
    /// </summary>
    [GeneratedRegex(@"Position: (-?\d+),(-?\d+).*\n\s*Geometry: (\d+)x(\d+)")]
    private static partial Regex GeometryPattern();

    /// <summary>
    /// As a record it compares by value, so == holds only when position and size both match.
    /// </summary>
    private sealed record Geometry(int X, int Y, int Width, int Height)
    {
        public (int, int) Size => (Width, Height);
    }
}
