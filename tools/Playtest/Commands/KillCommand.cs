using System.CommandLine;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Commands;

/// <summary>Kills the playing game at random moments, and checks each time what the next launch finds.</summary>
internal static class KillCommand
{
    /// <summary>Well before the end, where there would be nothing more to lose, the campaign begins again.</summary>
    private const int LastLevel = 25;

    /// <summary>Longer than a start, or than an expert's drive of any level, takes.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(90);

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "Kills", DefaultValueFactory = _ => 50 };
        var seed = new Option<int?>("--seed")
        {
            Description = "Chooses when each kill comes: after how many lines of a launch, and how many milliseconds "
                + "more [default: a fresh one, which is printed]",
        };
        var folder = new Option<string>("--launch-in") { Hidden = true };
        var report = new Option<bool>("--report") { Hidden = true };
        var command = new Command(
            "kill",
            "Plays the campaign with the expert, by pointer events, in a process of its own; kills that process at "
            + "random moments and counts the kills that happened; and checks that each next launch finds a store "
            + "that loads and has lost no more than the level in play. A launch that ends by itself, or prints "
            + "nothing for 90 s, fails the run.")
        {
            times, seed, folder, report,
        };
        command.SetAction(given => given.GetValue(folder) is { } path
            ? Play(path, given.GetValue(report))
            : Run(given.GetValue(times), given.GetValue(seed) ?? Random.Shared.Next()));
        return command;
    }

    private static int Run(int times, int seed)
    {
        Console.WriteLine($"seed {seed}");
        var random = new RandomSource(seed);
        var folder = Directory.CreateTempSubdirectory("brisklane-kill-").FullName;
        var (reached, kills, losses, unreadable) = (default(Standing), 0, 0, 0);
        string? failure = null;
        while (failure is null && kills < times)
        {
            var lines = random.Pick([0, 1, 2, 2, 2, 3]);
            (var reports, failure) = Launch(folder, lines, random.Range(0, 2500));
            if (failure is not null)
                break;

            Check(reports);
            kills++;
            Console.WriteLine(reports is [] ? "killed while starting" : $"from {reports[0]} to {reached}");

            // A last launch reads what the kill left before the store is thrown away.
            if (reached.Level >= LastLevel || kills == times)
            {
                (var last, failure) = Launch(folder, lines: 1, 0, report: true);
                Check(failure is null ? last : []);
                Directory.Delete(folder, recursive: true);
                reached = default;
            }
        }

        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        if (failure is not null)
            Console.Error.WriteLine(failure);
        Figures.Print(("kills", kills), ("progress_lost", losses), ("stores_unreadable", unreadable));
        return failure is null && kills == times && losses + unreadable == 0 ? 0 : 1;

        // The first line is what the store held; the others, the standing as each drive began.
        void Check(List<string> reports)
        {
            if (reports is not [var first, ..])
                return;

            if (Standing.Parse(first) is not { } resumed)
            {
                unreadable++;
                Console.Error.WriteLine(first);
            }
            else if (resumed.LossSince(reached) is { } loss)
            {
                losses++;
                Console.Error.WriteLine($"After kill {kills} at {reached}, the next launch found {resumed}: {loss}.");
            }

            reached = reports.Select(Standing.Parse).LastOrDefault(standing => standing is not null) ?? reached;
        }
    }

    /// <summary>
    /// Reads so many lines from a launch, lets it play a while longer and kills it; or, to report, lets it end by
    /// itself. Gives all that it printed, or the failure when it ended or hung before its time.
    /// </summary>
    private static (List<string> Lines, string? Failure) Launch(
        string folder, int lines, int milliseconds, bool report = false)
    {
        using var game = Twin.Start(["kill", "--launch-in", folder, .. report ? ["--report"] : Array.Empty<string>()]);
        List<string> printed = [];
        try
        {
            while (printed.Count < lines && game.ReadLine(LongestSilence) is { } line)
                printed.Add(line);
            if (printed.Count < lines)
            {
                game.Kill();
                return Fail($"A launch ended by itself with the exit code {game.ExitCode}, after {printed.Count} "
                    + $"of {lines} lines.");
            }

            if (!report)
                Thread.Sleep(milliseconds);
            while (report && game.ReadLine(LongestSilence) is not null)
            {
            }

            if (!game.Kill())
                return Fail("A launch did not end when it was killed.");
            if (report ? game.ExitCode != 0 : !game.WasKilled)
                return Fail($"A launch ended by itself with the exit code {game.ExitCode}, before it was killed.");
            while (game.ReadLine(LongestSilence) is { } line)
                printed.Add(line);
            return (printed, null);
        }
        catch (TimeoutException hang)
        {
            return Fail(hang.Message);
        }

        (List<string>, string?) Fail(string sentence) => (printed, sentence);
    }

    /// <summary>Reports what the store holds, then the standing as each drive begins, until it is killed.</summary>
    private static int Play(string folder, bool reportOnly)
    {
        using var session = new Session(withWindow: false, dataDirectory: folder);
        session.RunUntil(() => Core.IsInitialized);
        var isSound = Application.Store.RecoveryNotice is null && Core.Data.IsDataFormatCorrect("Local");
        Console.WriteLine(isSound ? Standing.Now : "The store is damaged.");
        if (reportOnly)
            return 0;

        var player = new Player(session);
        while (player.ReachTheWheel())
        {
            // Game time races here. A player takes at least this long to set off, and the save is written meanwhile.
            for (var i = 0; i < 20; i++)
            {
                Thread.Sleep(10);
                session.RunFrame();
            }

            Console.WriteLine(Standing.Now);
            player.Drive(Skill.Expert);
        }

        Console.Error.WriteLine("The player found no way back to the wheel.");
        return 1;
    }
}
