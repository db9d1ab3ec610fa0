using System.CommandLine;
using System.Globalization;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Commands;

/// <summary>Lets the <see cref="Monkey"/> loose over several launches on one data folder.</summary>
internal static class MonkeyCommand
{
    private const int MinutesPerLaunch = 5;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 30 };
        var folder = new Option<string>("--launch-in") { Hidden = true };
        var command = new Command("monkey", "Plays at random, then checks that the level can still be finished.")
        {
            seed, minutes, folder,
        };
        command.SetAction(given => given.GetValue(folder) is { } dataDirectory
            ? Launch(given.GetValue(seed), given.GetValue(minutes), dataDirectory)
            : Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        var folder = Directory.CreateTempSubdirectory("brisklane-monkey-");
        Dictionary<string, double> totals = new() { ["unexpected_errors"] = 0, ["exceptions"] = 0, ["dead_ends"] = 0 };
        var passed = true;
        for (var played = 0; played < minutes; played += MinutesPerLaunch)
        {
            var length = Math.Min(MinutesPerLaunch, minutes - played);
            passed &= Twin.Run(
                Add, "monkey", "--seed", $"{seed * 1000 + played}", "--minutes", $"{length}", "--launch-in", folder.FullName);
        }

        folder.Delete(recursive: true);
        Figures.Print([.. totals.Select(total => (total.Key, total.Value))]);
        return passed ? 0 : 1;

        void Add(string line)
        {
            if (line.Split(' ') is [var name, var value] && totals.ContainsKey(name))
                totals[name] += double.Parse(value, CultureInfo.InvariantCulture);
            else
                Console.WriteLine(line);
        }
    }

    private static int Launch(int seed, int minutes, string folder)
    {
        var session = new Session(withWindow: false, seed, dataDirectory: folder);
        var monkey = new Monkey(session, seed);
        monkey.Play(minutes * 60);
        monkey.WinALevel();

        // A moment more, so that the next launch meets whatever an end at any point leaves behind.
        monkey.Play(seed % 7);
        Console.WriteLine($"launch {seed} ended in {Player.CurrentLevel.Name}");

        // Every other launch ends as in a power cut, with no quit to save on.
        if (seed % 2 == 0)
            session.Dispose();

        var exceptions = session.UnexpectedErrors.Count(entry => entry.Exception is not null);
        Figures.Print(
            ("unexpected_errors", session.UnexpectedErrors.Count - exceptions),
            ("exceptions", exceptions),
            ("dead_ends", monkey.DeadEnds));
        return session.UnexpectedErrors.Count + monkey.DeadEnds == 0 ? 0 : 1;
    }
}
