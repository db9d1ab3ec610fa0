using System.Diagnostics;

namespace Brisklane.Playtest.Sessions;

/// <summary>Another process of this tool. The game starts once in a process, so each launch needs one.</summary>
internal static class Twin
{
    public static Process Start(params IEnumerable<string> arguments)
    {
        var launcher = Path.Combine(AppContext.BaseDirectory, typeof(Twin).Assembly.GetName().Name!);
        return Process.Start(new ProcessStartInfo(launcher, arguments) { RedirectStandardOutput = true })!;
    }

    /// <summary>Runs it to its end, handing over each line that it prints; false when it failed.</summary>
    public static bool Run(Action<string> read, params IEnumerable<string> arguments)
    {
        using var twin = Start(arguments);
        while (twin.StandardOutput.ReadLine() is { } line)
            read(line);
        twin.WaitForExit();
        return twin.ExitCode == 0;
    }
}
