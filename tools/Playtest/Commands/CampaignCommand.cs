/*
 * Plays the whole campaign in one headless session, one level per turn of a loop: the player finds
 * its way to the wheel, the expert drives, and the calendar moves on before the next turn. The
 * loop ends at the last window, or early when the wheel is out of reach, a level is not parked or
 * its time is out of range. The figures are printed after any of these endings, and the exit code
 * is 0 only if every check in the final condition holds.
 */
using System.CommandLine;
using Brisklane.Content.Levels;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;
using Tollgrove;

namespace Brisklane.Playtest.Commands;

/// <summary>Plays the whole game headless, from the first-run notice to the last window.</summary>
internal static class CampaignCommand
{
    private const float ShortestLevel = 15f;
    private const float LongestLevel = 60f;

    /// <summary>Between levels, long enough for the city to earn something.</summary>
    private static readonly TimeSpan Break = TimeSpan.FromMinutes(4);

    public static Command Create()
    {
        var command = new Command(
            "campaign",
            "Plays every level and window from a fresh store, headless, by pointer events. Between levels it moves "
            + "the game's calendar on by four minutes, for the city to have earned something to collect.");
        command.SetAction(_ => Run() ? 0 : 1);
        return command;
    }

    private static bool Run()
    {
        using var session = new Session(withWindow: false);
        var player = new Player(session);
        var (finished, isPaced) = (0, true);
        // The end is asked for again because reaching it also stops the search for the wheel, and
        // then there is no level to drive.
        while (player.ReachTheWheel(orUntil: () => Player.HasReachedTheEnd) && !Player.HasReachedTheEnd)
        {
            var (level, coins) = (Player.CurrentLevel, Core.GetService<WalletService>()!.Currency);
            var outcome = player.Drive(Skill.Expert);
            Console.WriteLine($"{level.Name} {outcome}; began with {coins} coins, {Clicks("Purchase")} bought");
            if (!outcome.Parked)
                break;

            // A level over in moments, or one that drags on, is not the level as it was designed.
            finished++;
            // Both bounds pass: 15 s and 60 s are accepted, 14.9 s is not. The level is already
            // counted as finished, so only isPaced makes the run fail.
            if (outcome.Seconds is < ShortestLevel or > LongestLevel)
            {
                Console.Error.WriteLine(FormattableString.Invariant(
                    $"{level.Name} took {outcome.Seconds:F1} s, outside {ShortestLevel}-{LongestLevel} s."));
                isPaced = false;
                break;
            }

            session.Clock.Calendar += Break;
        }

        var total = LevelCatalogue.All.Count(level => !level.IsFreeDrive);
        Session.FindLostTasks();
        if (!Player.HasReachedTheEnd)
            Console.Error.WriteLine("The last window was not reached.");
        Figures.Print(
            ("purchases", Clicks("Purchase")),
            ("city_visits", Clicks("SetTutorialCompleted")),
            ("collections", Clicks("Collect")),
            ("levels_finished", finished),
            ("levels_total", total),
            ("unexpected_errors", session.UnexpectedErrors.Count));
        // City visits are printed but not required.
        return Player.HasReachedTheEnd && finished == total && isPaced && session.UnexpectedErrors.Count == 0
            && Clicks("Purchase") > 0 && Clicks("Collect") > 0;

        int Clicks(string method) => player.Clicks.GetValueOrDefault(method);
    }
}
