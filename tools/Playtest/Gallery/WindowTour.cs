/*
 * Plays through the opening of the campaign and photographs the interface as it turns up. The
 * player's BeforeClick hook takes a picture named after the situation and the button about to be
 * pressed, while Watch adds what appears during a drive. The series is shared with StagedWindows,
 * so a subject is taken once over both. ShowAll runs the stages in order and stops at the first
 * that fails, since each goes on from where the last one left the game.
 */
using Brisklane.Content.Levels;
using Brisklane.Engine.Canvas;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;
using Quenfold.Local;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Playtest.Gallery;

/// <summary>Plays the start of the campaign to meet the windows in their modes, then stages the rarer ones.</summary>
internal sealed class WindowTour
{
    private const int LevelsPlayed = 8;
    private const double SettleSeconds = 5;

    private readonly Session session;
    private readonly Series series;
    private readonly Player player;
    private readonly StagedWindows staged;

    private WindowTour(Session session, Album album)
    {
        (this.session, series) = (session, new Series(session, album));
        staged = new StagedWindows(session, series);
        player = new Player(session) { BeforeClick = method => series.Take($"{Situation()}-{method}", SettleSeconds) };
    }

    public static bool ShowAll(Session session, Album album)
    {
        var tour = new WindowTour(session, album);
        return Shortfall.Unless(tour.Arrive(), "the first level", "no way led to it and through the empty city")
            && Shortfall.Unless(
                tour.PlayTheOpening(), "the opening", $"the first {LevelsPlayed} levels were not all won")
            && Shortfall.Unless(tour.VisitTheMenu(), "the menu", "no way led through it to free drive and back")
            && Shortfall.Unless(tour.Reverse(), "the reversing hint", "it did not show, or its level was not won")
            && tour.staged.ShowAll();
    }

    private static string Situation()
    {
        // The notice is looked for first because it is found as a component and not through the
        // focused window.
        if (Stage.FindComponent<PrivacyNotice>() is not null)
            return nameof(PrivacyNotice);

        var window = Core.UI.GetCurrentFocusedWindow() as Window;
        // A won level with index 4, 9, 14 and so on gets the license suffix, unless it is a bonus
        // level, which is tested first.
        var mode = window is not EndGameScreen ? ""
            : Settings.Instance.CurrentIsBonusLevel ? "-bonus"
            : Settings.Instance.levelIndex % 5 == 4 ? "-license"
            : "-success";
        // With no window in focus, the key of the active state stands in.
        return (window?.key ?? Core.States.Active?.Key) + mode;
    }

    private bool Arrive()
    {
        session.RunUntil(() => Core.UI?.GetWindow<LoadingWindow>() is { IsVisible: true });
        return player.ReachTheWheel() && staged.City("empty", _ => false);
    }

    private bool PlayTheOpening()
    {
        for (var played = 0; played < LevelsPlayed && player.ReachTheWheel(); played++)
        {
            // Kinds repeat over the eight levels, and the series keeps the first picture of each.
            // Bonus is tested before the count, so a bonus level is never named first.
            var kind = Player.CurrentLevel.BonusAfter is not null ? "bonus" : played == 0 ? "first" : "level";
            series.Take($"Start-{kind}");
            if (!player.Drive(Skill.Expert, metres => Watch(kind, metres)).Parked)
                return false;
            session.Clock.Calendar += TimeSpan.FromHours(1);
        }

        return player.ReachTheWheel();
    }

    /// <summary>
    /// This is called again and again during a drive, so it asks for the same subjects many times
    /// and relies on the series to ignore the repeats.
    /// </summary>
    private void Watch(string kind, float metres)
    {
        if (metres > 60f)
            series.Take($"Driving-{kind}");
        if (GameManager.Instance!.ParkingFinish?.parkingArea is not { } zone)
            return;

        if (zone is { CanUpdate: true, Score: >= ParkingScore.ToEarly })
            series.Take($"StopZone-{Player.CurrentLevel.Goal.Kind}");
        if (zone.Stopped)
            series.Take("StopZone-result", afterSeconds: 0.4);
    }

    private bool VisitTheMenu()
    {
        if (!player.TryClick("OpenMenu")
            || !session.RunUntil(() => Hand.FindButton("PlayFreeDrive") is not null)
            || !player.TryClick("PlayFreeDrive"))
        {
            return false;
        }

        // The loading window is taken as soon as it shows, without settling, because it may be
        // gone five seconds later.
        session.RunUntil(() => Core.UI.GetWindow<LoadingWindow>() is { IsVisible: true });
        series.Take("Loading");
        series.Take("FreeDrive", SettleSeconds);
        return session.Hand.TryClick("PlayCampaign") && player.ReachTheWheel();
    }

    private bool Reverse()
    {
        LevelJump.To(session, LevelCatalogue.All.First(level => level.Route.Reversals.Any()));
        var hinted = false;
        var outcome = player.Drive(Skill.Expert, _ =>
        {
            // The flag ends the search through the labels once the hint was seen, and tells after
            // the drive whether it ever was.
            if (!hinted && Stage.FindComponents<TextLabel>().Exists(label => label.Text.Contains("reverse")))
            {
                hinted = true;
                series.Take("ReverseHint", afterSeconds: 0.3);
            }
        });
        return hinted && outcome.Parked && player.ReachTheWheel();
    }
}
