using System.Diagnostics;
using System.Runtime.InteropServices;
using Brisklane.Desktop.Tests.Support;

[assembly: AssemblyFixture(typeof(VirtualScreen))]

namespace Brisklane.Desktop.Tests.Support;

/// <summary>An X server of the tests' own, so that they need no desktop and disturb none.</summary>
public partial class VirtualScreen : IDisposable
{
    private readonly string size;
    private readonly bool managed;
    private Process? server;
    private Process? windowManager;

    public VirtualScreen()
        : this("1280x720", managed: false)
    {
    }

    /// <param name="managed">Whether a window manager runs on it, as full screen needs.</param>
    protected VirtualScreen(string size, bool managed) => (this.size, this.managed) = (size, managed);

    /// <summary>Starts the server at first need, and skips the test where there can be none.</summary>
    public string Display => field ??= Start();

    /// <summary>Sets a variable where native libraries read it; .NET keeps its own copy of the environment.</summary>
    public static void SetNativeVariable(string name, string value) => Assert.Equal(0, SetEnv(name, value, 1));

    public static void Send(Process process, string signal) =>
        Process.Start("/bin/sh", ["-c", $"kill -{signal} {process.Id}"]).WaitForExit();

    /// <summary>Moves the real pointer and presses real keys.</summary>
    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>The id of the game's window in a process, or "" while none shows.</summary>
    public string WindowOf(int process) =>
        Xdotool($"search --all --onlyvisible --pid {process} --name Brisklane").Trim();

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server })
        {
            if (process is null)
                continue;
            Send(process, "TERM");
            process.WaitForExit();
            process.Dispose();
        }

        (windowManager, server) = (null, null);
        GC.SuppressFinalize(this);
    }

    private static bool IsInstalled(string program) => Environment.GetEnvironmentVariable("PATH")!
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    private string Start()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool"),
            "Tests in a real window need Linux with Xvfb and xdotool.");
        Assert.SkipWhen(managed && !IsInstalled("openbox"), "Tests of full screen need the openbox window manager.");
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {size}x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        var display = $":{server.StandardOutput.ReadLine()}";
        try
        {
            windowManager = managed ? StartWindowManager(display) : null;
            return display;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    // It runs its start-up command once it manages the screen.
    private static Process StartWindowManager(string display)
    {
        var start = new ProcessStartInfo("openbox", ["--startup", "echo managing"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        var manager = Process.Start(start)!;
        manager.BeginErrorReadLine();
        while (manager.StandardOutput.ReadLine() is { } line && line != "managing")
        {
        }

        Assert.False(manager.HasExited, "The window manager did not start.");
        return manager;
    }
}
