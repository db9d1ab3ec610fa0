using System.CommandLine;
using System.Globalization;
using Brisklane.Content.Levels;
using Brisklane.Playtest.Checking;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Commands;

/// <summary>Lets the <see cref="Monkey"/> loose over several launches on one data folder.</summary>
internal static class MonkeyCommand
{
    private const int Launches = 3;
    private const string Visited = "visited";

    /// <summary>Holds how a launch ended and what it had won, for the next launch to compare.</summary>
    private const string StandingFile = "standing.txt";

    private const string Quit = "quit";
    private const string PowerCut = "power cut";

    /// <summary>The right answer to a second click that beats the loading window to its button.</summary>
    private const string Refusal = "because is currently in state switching progress";

    private static readonly string[] Failures = ["broken_rules", "unexpected_errors", "exceptions", "dead_ends"];

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Chooses what the monkey does, and the game's own random numbers",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<int>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 30 };
        var folder = new Option<string>("--launch-in") { Hidden = true };
        var command = new Command(
            "monkey",
            "Plays at random by pointer and key events, over three launches on one store, then checks that the level "
            + "can still be finished. It calls the game to minimise, resize and stall the window, to move the "
            + "calendar, and to quit; a later launch may begin at any level, by the level load, with coins granted. "
            + "Each launch ends by a quit or a power cut. After a quit the next launch must find the coins, level, "
            + "buildings and vehicle switches as they were left; after a cut, all that the player had as the level in "
            + "play began.")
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
        var folder = Directory.CreateTempSubdirectory("brisklane-monkey-").FullName;
        OrderedDictionary<string, double> totals = new(Failures.Prepend("wins").ToDictionary(name => name, _ => 0.0));
        SortedSet<string> places = [];
        var (passed, reported) = (true, 0);
        for (var launch = 0; launch < Launches; launch++)
        {
            var ownSeed = seed * Launches + launch;
            passed &= Twin.Run(Add, "monkey", "--seed", $"{ownSeed}", "--minutes", $"{minutes}", "--launch-in", folder);
        }

        Directory.Delete(folder, recursive: true);
        if (reported < Launches)
        {
            Console.Error.WriteLine(
                $"{Launches - reported} of {Launches} launches ended without figures, which leave them out.");
        }

        Console.WriteLine($"{Visited} {string.Join(' ', places)}");
        Figures.Print([.. totals.Select(total => (total.Key, total.Value))]);
        return passed ? 0 : 1;

        void Add(string line)
        {
            var words = line.Split(' ');
            if (words is [var name, var value] && totals.ContainsKey(name))
            {
                totals[name] += double.Parse(value, CultureInfo.InvariantCulture);
                reported += name == Failures[^1] ? 1 : 0;
            }
            else if (words is [Visited, .. var visited])
            {
                places.UnionWith(visited);
            }
            else
            {
                Console.WriteLine(line);
            }
        }
    }

    private static int Launch(int seed, int minutes, string folder)
    {
        var random = new RandomSource(seed);
        var rate = random.Pick([20, 30, 30, 60]);
        var session = new Session(withWindow: false, seed, dataDirectory: folder) { FrameSeconds = 1.0 / rate };
        session.RunUntil(() => GameManager.Instance is not null);

        var note = new FileInfo(Path.Combine(folder, StandingFile));
        var logbook = new Logbook();
        var faults = new Faults(logbook);
        CompareWithTheLastEnd(note, faults);
        if (seed % Launches > 0 && random.Chance(0.6f))
            SkipAhead(session, random);

        var (start, referee, banked) = (Standing.Now, new Referee(session, faults), new Banked(session));
        var monkey = new Monkey(session, random, referee, logbook, banked);
        monkey.Play(minutes * 60.0 / Launches);
        monkey.WinALevel();
        referee.CheckListeners();

        // A moment more, so that the next launch meets whatever an end at any point leaves behind.
        monkey.Play(random.Range(0f, 8f));
        Console.WriteLine($"launch {seed} at {rate} frames a second: from {start} to {Standing.Now}");
        Console.WriteLine($"{Visited} {string.Join(' ', logbook.Places)}");

        // The other launches end as in a power cut, with no quit to save on.
        if (random.Chance(0.5f))
        {
            World.Current.RaiseQuit();
            File.WriteAllLines(note.FullName, [Quit, $"{Standing.Now}"]);
            session.Dispose();
        }
        else
        {
            File.WriteAllLines(note.FullName, [PowerCut, $"{banked.Standing}", $"{Standing.Now}"]);
        }

        Session.FindLostTasks();
        var errors = session.UnexpectedErrors.Where(entry => !entry.Message.Contains(Refusal)).ToList();
        var exceptions = errors.Count(entry => entry.Exception is not null);
        int[] counts = [faults.Count, errors.Count - exceptions, exceptions, monkey.DeadEnds];
        Figures.Print([("wins", monkey.Wins), .. Failures.Zip(counts, (name, count) => (name, (double)count))]);
        return counts.Sum() == 0 ? 0 : 1;
    }

    /// <summary>
    /// After a quit the game must be as it was left. After a power cut it may lose the level in play, but nothing
    /// that was won before it.
    /// </summary>
    private static void CompareWithTheLastEnd(FileInfo note, Faults faults)
    {
        if (!note.Exists)
            return;

        var (lines, now) = (File.ReadAllLines(note.FullName), Standing.Now);
        note.Delete();
        if (lines is [Quit, var left] && Standing.Parse(left) != now)
            faults.Add($"The game was left at {left}, and came back at {now}");
        else if (lines is [PowerCut, var banked, var cut] && now.LossSince(Standing.Parse(banked)!.Value) is { } loss)
            faults.Add($"The power went at {cut}, and the game came back at {now}: {loss}");
    }

    /// <summary>
    /// Random play would take days to get far, so a launch may begin at any level, and rich. The coins come first,
    /// for the level's load to save them with the rest.
    /// </summary>
    private static void SkipAhead(Session session, RandomSource random)
    {
        var level = random.Pick([.. LevelCatalogue.All.Where(level => !level.IsFreeDrive)]);
        Core.GetService<WalletService>()!.Currency += random.Pick([0, 3_000, 200_000]);
        LevelJump.To(session, level);
    }
}
