using System.Diagnostics;
using System.Runtime.InteropServices;
using Brisklane.Desktop.Tests.Support;

[assembly: AssemblyFixture(typeof(VirtualScreen))]

namespace Brisklane.Desktop.Tests.Support;

/// <summary>An X server of the tests' own, so that they need no desktop and disturb none.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private Process? server;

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
        if (server is null)
            return;
        Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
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
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x720x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        return $":{server.StandardOutput.ReadLine()}";
    }
}
