using System.CommandLine;
using System.Globalization;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Commands;

/// <summary>Kills the playing game at random moments, and checks each time what the next launch finds.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var folder = new Option<string>("--launch-in") { Hidden = true };
        var command = new Command("kill", "Checks that a killed game loses no more than the level in play.") { times, folder };
        command.SetAction(given => given.GetValue(folder) is { } dataDirectory ? Play(dataDirectory) : Run(given.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        var random = new RandomSource(times);
        var folder = Directory.CreateTempSubdirectory("brisklane-kill-");
        var (inPlay, losses, unreadable) = (0, 0, 0);
        for (var launch = 0; launch <= times; launch++)
        {
            using var game = Twin.Start("kill", "--launch-in", folder.FullName);
            if (Number(game.StandardOutput.ReadLine()) is not { } resumed)
                unreadable++;
            else if (resumed < inPlay)
                losses++;

            Thread.Sleep(random.Range(0, 2500));
            game.Kill();
            game.WaitForExit();
            inPlay = game.StandardOutput.ReadToEnd().Split('\n').Select(Number).LastOrDefault(level => level is not null) ?? inPlay;
            Console.WriteLine($"killed in level {inPlay + 1}");

            // Begin again well before the last level, where there would be nothing more to lose.
            if (inPlay >= 20)
            {
                folder.Delete(recursive: true);
                inPlay = 0;
            }
        }

        if (Directory.Exists(folder.FullName))
            folder.Delete(recursive: true);
        Figures.Print(("kills", times), ("levels_lost", losses), ("stores_unreadable", unreadable));
        return losses + unreadable == 0 ? 0 : 1;

        static int? Number(string? line) => int.TryParse(line, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    /// <summary>Prints the level that the store holds, then each level as its drive begins, until it is killed.</summary>
    private static int Play(string folder)
    {
        using var session = new Session(withWindow: false, dataDirectory: folder);
        session.RunUntil(() => Core.IsInitialized);
        if (Application.Store.RecoveryNotice is not null || !Core.Data.IsDataFormatCorrect("Local"))
            return 1;

        Console.WriteLine(Settings.Instance.levelIndex.Value);
        var player = new Player(session);
        while (player.ReachTheWheel())
        {
            // Game time races here. A player takes at least this long to set off, and the save is written meanwhile.
            for (var i = 0; i < 20; i++)
            {
                Thread.Sleep(10);
                session.RunFrame();
            }

            Console.WriteLine(Settings.Instance.levelIndex.Value);
            player.Drive(Skill.Expert);
        }

        return 1;
    }
}
