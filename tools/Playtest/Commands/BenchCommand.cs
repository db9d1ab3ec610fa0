/*
 * Builds the bench command, which either runs one named trial in this process or, without a name,
 * runs them all in child processes. RunAll starts the same command again with --trial for each,
 * and Run echoes the child's lines while collecting its figures by name. The figures named in
 * Summary are then printed together. A failed trial makes the exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Brisklane.Content.Levels;
using Brisklane.Playtest.Bench;
using Brisklane.Playtest.Sessions;
using Performance;

namespace Brisklane.Playtest.Commands;

/// <summary>Measures speed and memory. The game starts once in a process, so each trial gets one of its own.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// The keys are at once the values allowed for --trial and the arguments that RunAll passes to
    /// its children, so a renamed key must change in both places.
    /// </summary>
    private static readonly Dictionary<string, Func<Trials, bool>> TrialsByName = new()
    {
        ["headless"] = trials => trials.Headless(),
        ["launch"] = trials => trials.Launch(),
        ["low"] = trials => trials.LowQuality(),
        ["high"] = trials => trials.HighQuality(),
        ["memory"] = trials => trials.Memory(DevicePerformanceClass.Slow, "rss_mb"),
        ["memory-high"] = trials => trials.Memory(DevicePerformanceClass.Fast, "rss_mb_high"),
    };

    /// <summary>
    /// Sets the order of the final figures. The names must match what the trials print, and their
    /// values must be numbers, unlike those of "level" and "class".
    /// </summary>
    private static readonly string[] Summary =
    [
        "frame_ms_low", "frame_ms_high", "frame_p99_over_median", "sim_x_realtime",
        "bytes_per_frame", "start_s", "load_s", "rss_mb", "rss_mb_second_lap", "rss_mb_high", "rss_mb_high_second_lap",
    ];

    public static Command Create()
    {
        var trial = new Option<string>("--trial") { Description = "Runs only this" }
            .AcceptOnlyFromAmong([.. TrialsByName.Keys]);
        var level = new Option<string>("--level") { Description = "A level file, without .json [default: heaviest]" };
        // Lets RunAll give both launches the same folder, so the second finds what the first
        // stored.
        var folder = new Option<string>("--data-dir") { Hidden = true };
        var command = new Command("bench", "Measures the heaviest level in a real window, and headless.")
        {
            trial, level, folder,
        };
        command.SetAction(given =>
        {
            var levelName = given.GetValue(level);
            // Checked before any trial starts, because Trials takes the level it looks up to
            // exist.
            if (levelName is not null && LevelCatalogue.Find(levelName) is null)
            {
                Console.Error.WriteLine($"There is no level named '{levelName}'.");
                return 1;
            }

            var passed = given.GetValue(trial) is { } name
                ? TrialsByName[name](new Trials(levelName, given.GetValue(folder)))
                : RunAll(levelName);
            return passed ? 0 : 1;
        });
        return command;
    }

    private static bool RunAll(string? level)
    {
        DescribeMachine();
        var results = new Dictionary<string, string>();
        var folder = Directory.CreateTempSubdirectory("brisklane-bench-");
        var passed = Run("headless", results, level is null ? [] : ["--level", level]);
        // The headless trial prints the level it drove, so the low and high trials drive the same
        // one without searching for the heaviest again.
        string[] onLevel = results.TryGetValue("level", out level) ? ["--level", level] : [];

        // The second launch's figures replace the first's, which had the computer to rate.
        for (var launch = 0; launch < 2; launch++)
            passed &= Run("launch", results, "--data-dir", folder.FullName);
        // The single & does not short-circuit, so a failed trial does not keep the later ones from
        // running. The memory trials play the whole campaign and take no level.
        passed &= Run("low", results, onLevel) & Run("high", results, onLevel)
            & Run("memory", results) & Run("memory-high", results);
        folder.Delete(recursive: true);

        // A figure that no trial printed is left out instead of failing the lookup.
        Figures.Print([.. Summary.Where(results.ContainsKey).Select(name => (name, Number(results[name])))]);
        return passed;

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>The figures mean little without the processor, the cores this process may use and the drawing threads.</summary>
    private static void DescribeMachine()
    {
        // Where this file or its line is missing, the processor is given as unknown. The split
        // stops at the first colon, so a model name may hold others.
        var model = File.Exists("/proc/cpuinfo")
            ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))
            : null;
        Console.WriteLine($"processor {model?.Split(':', 2)[1].Trim() ?? "unknown"}");
        Console.WriteLine($"cores {Environment.ProcessorCount}");
        Console.WriteLine($"drawing_threads {Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset"}");
    }

    private static bool Run(string trial, Dictionary<string, string> results, params string[] options)
    {
        return Twin.Run(Read, ["bench", "--trial", trial, .. options]);

        void Read(string line)
        {
            Console.WriteLine($"{trial}: {line}");
            // Only lines of exactly two words are kept: "load_s 2.5" stores 2.5 under load_s. A
            // later line of the same name replaces the earlier one.
            if (line.Split(' ') is [var name, var value])
                results[name] = value;
        }
    }
}
