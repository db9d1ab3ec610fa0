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

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var folder = new Option<string>("--launch-in") { Hidden = true };
        var command = new Command("kill", "Checks that a killed game loses no more than the level in play.")
        {
            times, folder,
        };
        command.SetAction(given => given.GetValue(folder) is { } path ? Play(path) : Run(given.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        var random = new RandomSource(times);
        var folder = Directory.CreateTempSubdirectory("brisklane-kill-").FullName;
        var (reached, losses, unreadable) = (default(Standing), 0, 0);
        for (var launch = 0; launch <= times; launch++)
        {
            var lines = launch == times ? 1 : random.Pick([0, 1, 2, 2, 2, 3]);
            var reports = KillAfter(lines, random.Range(0, 2500), folder);
            if (reports.Count < lines || reports.Contains(null))
                unreadable++;
            else if (reports is [{ } resumed, ..] && resumed.IsBehind(reached))
                losses++;

            reached = reports.LastOrDefault() ?? reached;
            Console.WriteLine(reports is [] ? "killed while starting" : $"from {reports[0]} to {reached}");
            if (reached.Level >= LastLevel || launch == times)
            {
                Directory.Delete(folder, recursive: true);
                reached = default;
            }
        }

        Figures.Print(("kills", times), ("progress_lost", losses), ("stores_unreadable", unreadable));
        return losses + unreadable == 0 ? 0 : 1;
    }

    /// <summary>Kills a launch some time after so many reports, and gives all that it has made by then.</summary>
    private static List<Standing?> KillAfter(int lines, int milliseconds, string folder)
    {
        using var game = Twin.Start("kill", "--launch-in", folder);
        List<Standing?> reports = [];
        ReadUpTo(lines);
        Thread.Sleep(milliseconds);
        game.Kill();
        game.WaitForExit();
        ReadUpTo(int.MaxValue);
        return reports;

        void ReadUpTo(int count)
        {
            while (reports.Count < count && game.StandardOutput.ReadLine() is { } line)
                reports.Add(Standing.Parse(line));
        }
    }

    /// <summary>Reports what the store holds, then the standing as each drive begins, until it is killed.</summary>
    private static int Play(string folder)
    {
        using var session = new Session(withWindow: false, dataDirectory: folder);
        session.RunUntil(() => Core.IsInitialized);
        var isSound = Application.Store.RecoveryNotice is null && Core.Data.IsDataFormatCorrect("Local");
        Console.WriteLine(isSound ? Standing.Now : "The store is damaged.");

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

        return 1;
    }
}
