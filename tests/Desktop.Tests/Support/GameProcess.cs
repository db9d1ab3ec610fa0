/*
 * Launches the game as a separate process and checks how it behaves from outside. The constructor
 * starts it and begins collecting both output streams; a test may then wait for the window, send
 * signals, and finally assert how the process ended. Those last checks share WaitForExit, which
 * joins exit code and collected text. Dispose ends the process whatever state the test left it in.
 */
using System.Diagnostics;

namespace Brisklane.Desktop.Tests.Support;

/// <summary>The real executable, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    /// <summary>
    /// Both streams are read from the start, since a full pipe that nobody reads would block the
    /// game.
    /// </summary>
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] variables)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Brisklane.dll");

        // Tests started in the background ignore SIGINT, and the game would inherit that.
        string[] launcher = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT", "dotnet"] : ["dotnet"];
        var start = new ProcessStartInfo(launcher[0], [.. launcher[1..], program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Without these two, SDL finds no Wayland session of the developer's to open the window
        // in.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        // Applied last, so a test can override the settings above, such as the dummy sound driver.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Waits until its window shows, and returns the window's id.</summary>
    public string WaitForWindow(VirtualScreen screen)
    {
        var id = "";
        // An exit also ends the wait, so an early crash fails at once instead of after the full
        // limit.
        Patience.Until(() => process.HasExited || (id = screen.WindowOf(process.Id)) != "");
        // The error text is complete only once the process has ended; asking for it earlier would
        // block.
        Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
        return id;
    }

    public void Send(string signal) => VirtualScreen.Send(process, signal);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The game did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Checks that the game ended well and silently, showing all that it printed if not.</summary>
    public void AssertEndsCleanly()
    {
        var (code, printed, errors) = WaitForExit();
        Assert.True((code, printed, errors) == (0, "", ""), $"Exit code {code}; printed: {printed}; errors: {errors}");
    }

    public void AssertRefuses(string reason)
    {
        var (code, printed, sentence) = WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Empty(printed);
        // Exactly one line that ends in a full stop: "No display.\n" matches, while a second line,
        // as in a stack trace, does not.
        Assert.Matches(@"\A[^\n]+\.\r?\n\z", sentence);
        Assert.Contains(reason, sentence);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
