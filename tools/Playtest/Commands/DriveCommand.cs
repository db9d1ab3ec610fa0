/*
 * Drives chosen levels one after another in a single session, and fails unless each drive ends
 * parked and no unexpected error is left. Run checks the names, settles the list of levels, and
 * for each level and vehicle lets LevelJump set the level up before LevelTour drives it. The
 * option for pictures decides two things at once: whether the session has a window and whether
 * there is an album to fill.
 */
using System.CommandLine;
using Brisklane.Content.Levels;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Gallery;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Commands;

/// <summary>For whoever designs levels: drives single ones, without playing up to them.</summary>
internal static class DriveCommand
{
    /// <summary>
    /// The keys are also the values that --skill accepts, so the lookup in Run cannot miss. This
    /// field must stay above Driver: static fields are initialised in the order they are written,
    /// and Driver reads these keys.
    /// </summary>
    private static readonly Dictionary<string, Skill> Skills = new()
    {
        ["expert"] = Skill.Expert,
        ["beginner"] = Skill.Beginner,
        ["human"] = Skill.Human,
        ["idle"] = Skill.Idle,
    };

    private static readonly Argument<string[]> Names = new("levels")
    {
        Description = "Level files, without .json [default: all]",
    };

    private static readonly Option<string> Driver =
        new Option<string>("--skill")
        {
            Description = "expert acts at once; beginner a quarter of a second late, with a wandering hand; human as "
                + "beginner, and misjudges the line; idle holds on and does not steer",
            DefaultValueFactory = _ => "expert",
        }.AcceptOnlyFromAmong([.. Skills.Keys]);

    private static readonly Option<bool> Switched = new("--switched")
    {
        Description = "In each vehicle that a player may have switched to by then, in place of the level's own",
    };

    private static readonly Option<string> Pictures = new("--pictures")
    {
        Description = "A folder for a map and pictures along each route",
    };

    private static readonly Option<int> Every = new("--every")
    {
        Description = "Metres between pictures",
        DefaultValueFactory = _ => 30,
    };

    public static Command Create()
    {
        var command = new Command(
            "drive",
            "Drives the given levels with the autopilot, by pointer events. To begin a level without playing up to it, "
            + "it calls the game's level load, as the tuning panel does, and hides any window over it; --switched "
            + "writes the vehicle into the store, and --pictures adds a camera above the level for its map. The "
            + "autopilot knows the level's designed line, and reads from the game the vehicle's exact speed and turn "
            + "and what stands in the way.")
        {
            Names, Driver, Switched, Pictures, Every,
        };
        command.SetAction(given => Run(given) ? 0 : 1);
        return command;
    }

    private static bool Run(ParseResult given)
    {
        var (names, skill) = (given.GetValue(Names) ?? [], Skills[given.GetRequiredValue(Driver)]);
        using var session = new Session(withWindow: given.GetValue(Pictures) is not null);
        // Checks all names before the first drive, so a misspelt third name ends the run with
        // nothing driven and no figures printed.
        if (names.FirstOrDefault(name => LevelCatalogue.Find(name) is null) is { } unknown)
        {
            Console.Error.WriteLine($"There is no level named '{unknown}'.");
            return false;
        }

        var album = given.GetValue(Pictures) is { } folder ? new Album(session, folder) : null;
        // Free-drive levels are left out only of the default list; one that is named is driven. A
        // name given twice is driven twice.
        var levels = names.Length == 0
            ? LevelCatalogue.All.Where(level => !level.IsFreeDrive)
            : names.Select(name => LevelCatalogue.Find(name)!);
        var (finished, total) = (0, 0);
        foreach (var level in levels)
        {
            // Without --switched the list has a single entry, so each level is driven once. With
            // it, a level that has no vehicle on offer is not driven and adds nothing to the
            // total.
            foreach (var vehicle in given.GetValue(Switched) ? OfferedUpTo(level) : [""])
            {
                LevelJump.Choose(session, level, vehicle);
                var outcome = LevelTour.Drive(session, level, skill, album, given.GetValue(Every));
                Console.WriteLine($"{level.Name} {outcome} {vehicle}".TrimEnd());
                (finished, total) = (finished + (outcome.Parked ? 1 : 0), total + 1);
            }
        }

        Session.FindLostTasks();
        var errors = session.UnexpectedErrors.Count;
        Figures.Print(("levels_finished", finished), ("levels_total", total), ("unexpected_errors", errors));
        // Zero drives would make finished equal to total, so at least one is required.
        return finished == total && finished > 0 && errors == 0;
    }

    /// <summary>The vehicles of a level's type at the switch points up to it, its own included.</summary>
    private static IEnumerable<string> OfferedUpTo(Level level)
    {
        var campaign = LevelCatalogue.All.Where(each => each.BonusAfter is null && !each.IsFreeDrive).ToList();
        // The addition binds before the ??, so a bonus level with BonusAfter 10 looks at the first
        // 10 campaign levels, while a campaign level at index 4 looks at the first 5, itself among
        // them. A free-drive level without BonusAfter has index -1, takes 0 levels and gets no
        // vehicles.
        return campaign.Take(level.BonusAfter ?? campaign.IndexOf(level) + 1)
            .Where(earlier => earlier.Vehicle == level.Vehicle && earlier.Switch is not null)
            .Select(earlier => earlier.Switch!.Vehicle);
    }
}
