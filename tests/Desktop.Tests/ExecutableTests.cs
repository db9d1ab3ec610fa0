/*
 * Starts the real executable as a separate process and judges it by its exit, its output and what
 * it leaves in its data folder. Each test case has a new temporary root, in which the data folder
 * does not exist yet, so its absence afterwards shows that a refused start did not create it. A
 * null display stands for a process without a screen; the other cases use the virtual one.
 */
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Platform;

namespace Brisklane.Desktop.Tests;

public sealed class ExecutableTests(VirtualScreen screen) : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("brisklane-").FullName;

    private string Data => Path.Combine(root, "data");

    private string[] Usual => ["--data-dir", Data, "--size", "800x450"];

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size", "--size")]
    [InlineData("--size huge", "1280x720")]
    [InlineData("--size 10x10", "640x360")]
    public void A_bad_option_is_refused(string arguments, string reason)
    {
        // No display is given, so the refusal has to come from the options alone, and its text
        // must hold the second value of the row.
        using var game = new GameProcess(null, ["--data-dir", Data, .. arguments.Split(' ')]);
        game.AssertRefuses(reason);
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void Help_and_version_need_no_display()
    {
        using GameProcess help = new(null, ["--help"]), version = new(null, ["--version"]);
        Assert.Contains("--data-dir", help.WaitForExit().Output);
        // Exit code 0, the version on standard output and nothing on standard error.
        Assert.Equal((0, Application.Version + Environment.NewLine, ""), version.WaitForExit());
    }

    [Fact]
    public void Without_a_display_it_says_so_and_writes_nothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a process be denied its display.");
        using var game = new GameProcess(null, Usual);
        game.AssertRefuses("display");
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void With_an_old_driver_it_says_so_and_writes_nothing()
    {
        // Mesa reports the version named by this variable, so the driver seems to offer no more
        // than OpenGL 2.1.
        using var game = new GameProcess(screen.Display, Usual, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        game.AssertRefuses("OpenGL 3.3");
        Assert.False(Directory.Exists(Data));
    }

    // These two are closed even to the administrator, whom a folder's permissions would not stop.
    [Theory]
    [InlineData("/proc")]
    [InlineData("/dev/null/saves")]
    public void An_unwritable_data_folder_is_refused(string folder)
    {
        using var game = new GameProcess(screen.Display, ["--data-dir", folder]);
        game.AssertRefuses($"'{folder}' cannot be read and written");
    }

    [Fact]
    public void A_folder_serves_one_copy_at_a_time_and_is_free_again_after_a_crash()
    {
        using (var first = new GameProcess(screen.Display, Usual))
        {
            first.WaitForWindow(screen);
            // Compared again below, to show that the refused copy did not begin the log anew.
            var firstLine = File.ReadLines(Path.Combine(Data, "log.txt")).First();
            using var second = new GameProcess(screen.Display, Usual);
            second.AssertRefuses("already running");
            Assert.Equal(firstLine, File.ReadLines(Path.Combine(Data, "log.txt")).First());
        }

        // The first game was disposed of without a signal to quit, so whatever marks the folder as
        // taken must not outlast its process.
        using var third = new GameProcess(screen.Display, Usual);
        third.WaitForWindow(screen);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void It_opens_its_window_and_a_signal_ends_it_cleanly(string signal)
    {
        using var game = new GameProcess(screen.Display, Usual);
        Assert.Contains("800x450", screen.Xdotool($"getwindowgeometry {game.WaitForWindow(screen)}"));
        game.Send(signal);
        game.AssertEndsCleanly();
    }

    [Fact]
    public void Without_a_sound_card_it_leaves_the_terminal_alone()
    {
        (string, string)[] noSoundCard = [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null")];
        using var game = new GameProcess(screen.Display, Usual, noSoundCard);
        // SDL is held to ALSA, whose configuration is here an empty file that names no device; the
        // window must open all the same.
        game.WaitForWindow(screen);
        game.Send("TERM");
        game.AssertEndsCleanly();
    }
}
