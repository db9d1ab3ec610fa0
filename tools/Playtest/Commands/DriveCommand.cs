using System.CommandLine;
using Brisklane.Content.Levels;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Gallery;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Commands;

/// <summary>For whoever designs levels: drives single ones, without playing up to them.</summary>
internal static class DriveCommand
{
    private static readonly Dictionary<string, Skill> Skills = new()
    {
        ["expert"] = Skill.Expert,
        ["beginner"] = Skill.Beginner,
        ["human"] = Skill.Human,
        ["idle"] = Skill.Idle,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("levels") { Description = "Level files, without .json [default: all]" };
        var skill = new Option<string>("--skill") { DefaultValueFactory = _ => "expert" }.AcceptOnlyFromAmong([.. Skills.Keys]);
        var pictures = new Option<string>("--pictures") { Description = "A folder for pictures along each route" };
        var every = new Option<int>("--every") { Description = "Metres between pictures", DefaultValueFactory = _ => 30 };
        var command = new Command("drive", "Drives the given levels with the autopilot.") { names, skill, pictures, every };
        command.SetAction(given => Run(
            given.GetValue(names) ?? [], Skills[given.GetRequiredValue(skill)], given.GetValue(pictures), given.GetValue(every)));
        return command;
    }

    private static int Run(string[] names, Skill skill, string? pictures, int every)
    {
        using var session = new Session(withWindow: pictures is not null);
        if (names.FirstOrDefault(name => LevelCatalogue.Find(name) is null) is { } unknown)
        {
            Console.Error.WriteLine($"There is no level named '{unknown}'.");
            return 1;
        }

        List<Level> levels = names.Length == 0
            ? [.. LevelCatalogue.All.Where(level => !level.IsFreeDrive)]
            : [.. names.Select(name => LevelCatalogue.Find(name)!)];
        var finished = 0;
        foreach (var level in levels)
        {
            var outcome = LevelTour.Drive(session, level, skill, pictures is null ? null : new Album(session, pictures), every);
            Console.WriteLine($"{level.Name} {outcome}");
            finished += outcome.Parked ? 1 : 0;
        }

        Figures.Print(("levels_finished", finished), ("levels_total", levels.Count), ("unexpected_errors", session.UnexpectedErrors.Count));
        return finished == levels.Count && finished > 0 && session.UnexpectedErrors.Count == 0 ? 0 : 1;
    }
}
