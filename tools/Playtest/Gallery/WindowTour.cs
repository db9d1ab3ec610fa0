using Brisklane.Content.Levels;
using Brisklane.Engine.Input;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Playtest.Gallery;

/// <summary>Plays the start of the campaign to meet the windows in their modes, then calls up the rarer ones.</summary>
internal sealed class WindowTour
{
    private const int LevelsPlayed = 8;

    private readonly Session session;
    private readonly Album album;
    private readonly Player player;
    private readonly HashSet<string> taken = [];

    private WindowTour(Session session, Album album)
    {
        (this.session, this.album) = (session, album);
        player = new Player(session) { BeforeClick = method => Show($"{Situation()}-{method}") };
    }

    public static bool ShowAll(Session session, Album album)
    {
        var tour = new WindowTour(session, album);
        return tour.PlayTheOpening() && tour.VisitTheMenu() && tour.Fail() && tour.CallUpTheRest();
    }

    private static string Situation()
    {
        var window = Core.UI.GetCurrentFocusedWindow() as Window;
        var mode = window is not EndGameScreen screen ? ""
            : !screen.CompletedWithSuccess ? "-failure"
            : Settings.Instance.CurrentIsBonusLevel ? "-bonus"
            : Settings.Instance.levelIndex % 5 == 4 ? "-licence"
            : "-success";
        return (window?.key ?? Core.States.Active?.Key) + mode;
    }

    private bool PlayTheOpening()
    {
        session.RunUntil(() => Core.UI?.GetWindow<LoadingWindow>() is { IsVisible: true });
        for (var played = 0; played < LevelsPlayed && player.ReachTheWheel(); played++)
        {
            var kind = Player.CurrentLevel.BonusAfter is not null ? "bonus" : played == 0 ? "first" : "level";
            Show($"Start-{kind}", settleSeconds: 0);
            if (!player.Drive(Skill.Expert, metres => Watch(kind, metres)).Parked)
                return false;
            session.Clock.Calendar += TimeSpan.FromHours(1);
        }

        return player.ReachTheWheel();
    }

    private void Watch(string kind, float metres)
    {
        if (metres > 60f)
            Show($"Driving-{kind}", settleSeconds: 0);
        if (GameManager.Instance!.ParkingFinish?.parkingArea is { CanUpdate: true, Score: >= ParkingScore.ToEarly })
            Show($"StopZone-{kind}", settleSeconds: 0);
        if (GameManager.Instance.ParkingFinish?.parkingArea is { Stopped: true })
            Show("StopZone-result", settleSeconds: 0);
    }

    private bool VisitTheMenu()
    {
        var opened = player.TryClick("OpenMenu") && session.RunUntil(() => Hand.FindButton("PlayFreeDrive") is not null);
        if (!opened || !player.TryClick("PlayFreeDrive"))
            return false;

        session.RunUntil(() => Core.UI.GetWindow<LoadingWindow>() is { IsVisible: true });
        Show("Loading", settleSeconds: 0);
        Show("FreeDrive", settleSeconds: 3);
        return player.ReachTheWheel();
    }

    private bool Fail()
    {
        LifeManager.Instance!.CurrentHealth = 0;
        GameManager.Instance!.HandleGameFail();
        session.RunFor(2);
        var offered = player.TryClick("ShowVideoForContinue");
        Show("Advert-video", settleSeconds: 1);
        return offered && player.ReachTheWheel();
    }

    private bool CallUpTheRest()
    {
        var game = GameManager.Instance!;
        game.VehicleTypeChangeTo = LevelCatalogue.All.Select(level => level.Switch?.Vehicle).First(vehicle => vehicle is not null);
        Action[] calls =
        [
            () => game.ShowPopup("SwitchCar", () => { }, () => { }),
            () => game.ShowPopup(OfferWindow.NotEnoughMoneyPopupKey, () => { }),
            () => Core.UI.GetWindow<RateMeWindow>()!.Show(),
            () => Core.UI.GetWindow<FeedbackWindow>()!.Show(),
            () => Core.UI.GetWindow<MessageDialogWindow>()!.Show("A QUESTION", "Which of the three will it be?", ["ONE", "TWO", "THREE"]),
        ];
        foreach (var call in calls)
        {
            call();
            if (!player.ReachTheWheel())
                return false;
        }

        Core.UI.GetWindow<ActivityWindow>()!.Show();
        Show("Activity");
        Core.UI.GetWindow<ActivityWindow>()!.Hide();
        session.Send(InputEvent.KeyDown(Stage.FindComponent<DebugPanel>()!.toggleWindowKey));
        Show("Debug");
        return true;
    }

    private void Show(string name, double settleSeconds = 2.2)
    {
        if (!taken.Add(name))
            return;

        session.RunFor(settleSeconds);
        album.TakeInEveryShape($"{taken.Count:D2}-{name}");
    }
}
