using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brisklane.Playtest.Sessions;

/// <summary>Another process of this tool. The game starts once in a process, so each launch needs one.</summary>
internal sealed class Twin : IDisposable
{
    /// <summary>What a twin that has hung may take, at most, to print or to end.</summary>
    public static readonly TimeSpan LongestRun = TimeSpan.FromHours(1);

    private static readonly TimeSpan LongestExit = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];

    private Twin(IEnumerable<string> arguments)
    {
        var launcher = Path.Combine(AppContext.BaseDirectory, typeof(Twin).Assembly.GetName().Name!);
        Name = string.Join(' ', arguments);
        var start = new ProcessStartInfo(launcher, arguments) { RedirectStandardOutput = true };
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, received) =>
        {
            if (received.Data is { } line)
                lines.Add(line);
            else
                lines.CompleteAdding();
        };
        process.Start();
        process.BeginOutputReadLine();
    }

    /// <summary>Its command line, for a sentence about it.</summary>
    public string Name { get; }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>Whether it ended by a kill, rather than by itself before the kill came.</summary>
    public bool WasKilled => process.HasExited && process.ExitCode == (OperatingSystem.IsWindows() ? -1 : 128 + 9);

    public static Twin Start(params IEnumerable<string> arguments) => new(arguments);

    /// <summary>Runs it to its end, handing over each line it prints; false, with a sentence, if it fails.</summary>
    public static bool Run(Action<string> read, params IEnumerable<string> arguments) =>
        Run(read, LongestRun, arguments);

    /// <param name="within">Kills it, and fails, when it has not ended by then.</param>
    public static bool Run(Action<string> read, TimeSpan within, params IEnumerable<string> arguments)
    {
        using var twin = Start(arguments);
        var deadline = Stopwatch.StartNew();
        try
        {
            while (twin.ReadLine(Remaining(within, deadline.Elapsed)) is { } line)
                read(line);
        }
        catch (TimeoutException)
        {
            Console.Error.WriteLine($"'{twin.Name}' had not ended after {within.TotalMinutes:0} min, and was killed.");
            return false;
        }

        if (!twin.WaitForExit(LongestExit))
            return false;
        if (twin.ExitCode != 0)
            Console.Error.WriteLine($"'{twin.Name}' failed with the exit code {twin.ExitCode}.");
        return twin.ExitCode == 0;
    }

    /// <summary>The next line that it prints, or null once its output has ended.</summary>
    /// <exception cref="TimeoutException">None came in time. It has been killed, and the message says so.</exception>
    public string? ReadLine(TimeSpan within)
    {
        if (lines.TryTake(out var line, Remaining(within, TimeSpan.Zero)))
            return line;
        if (lines.IsCompleted)
            return null;

        Kill();
        throw new TimeoutException($"'{Name}' printed nothing more for {within.TotalSeconds:0} s, and was killed.");
    }

    /// <summary>Kills it if it still runs, and waits for it to go; false, with a sentence, when it does not.</summary>
    public bool Kill()
    {
        process.Kill();
        return WaitForExit(LongestExit);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
        lines.Dispose();
    }

    private bool WaitForExit(TimeSpan within)
    {
        // The output may still be on its way to this side. Waiting for it without a bound could hang on a pipe that
        // something else has kept open.
        var waited = Stopwatch.StartNew();
        if (process.WaitForExit(within)
            && SpinWait.SpinUntil(() => lines.IsAddingCompleted, Remaining(within, waited.Elapsed)))
        {
            return true;
        }

        Console.Error.WriteLine($"'{Name}' did not end within {within.TotalSeconds:0} s.");
        return false;
    }

    private static TimeSpan Remaining(TimeSpan bound, TimeSpan elapsed) =>
        bound > elapsed ? bound - elapsed : TimeSpan.Zero;
}
