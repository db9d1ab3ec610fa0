using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Playing;

/// <summary>Does whatever a mouse, the Escape key and a desktop can do to the game, at random.</summary>
internal sealed class Monkey
{
    private static readonly (int Width, int Height)[] Sizes = [(640, 360), (1024, 768), (1280, 720), (2560, 1080), (640, 900)];

    private readonly Session session;
    private readonly RandomSource random;
    private readonly Player player;
    private readonly (Action Act, int Weight)[] habits;

    public Monkey(Session session, int seed)
    {
        (this.session, random, player) = (session, new RandomSource(seed), new Player(session));
        habits =
        [
            (ClickAButton, 30),
            (() => session.Hand.Click(Anywhere()), 8),
            (() => session.Hand.Press(Anywhere()), 12),
            (() => session.Hand.MoveTo(Anywhere()), 14),
            (session.Hand.Release, 5),
            (PressEscape, 8),
            (() => session.RunFor(random.Range(0.5f, 4f)), 12),
            (Minimise, 3),
            (JumpTheCalendar, 3),
            (() => session.Clock.Advance(random.Range(0.3f, 5f)), 2),
            (Resize, 2),
            (WinALevel, 2),
        ];
    }

    /// <summary>How often no way led back to a level that could be finished.</summary>
    public int DeadEnds { get; private set; }

    public void Play(double seconds)
    {
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            var roll = random.Range(0, habits.Sum(habit => habit.Weight));
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
            for (var frames = random.Chance(0.4f) ? 0 : random.Range(1, 30); frames > 0; frames--)
                session.RunFrame();
        }
    }

    /// <summary>From wherever things stand, starts the level again and parks, which leaves its windows to be mauled.</summary>
    public void WinALevel()
    {
        Display.Resize(1280, 720);
        var ready = player.ReachTheWheel() && player.TryClick("RestartLevel") && player.ReachTheWheel();
        var outcome = ready ? player.Drive(Skill.Expert) : null;
        if (outcome is { Parked: true })
            return;

        DeadEnds++;
        var windows = Core.UI.GetWindows<Maltrove.UI.Window>().Where(window => window.IsVisible).Select(window => window.key);
        Console.Error.WriteLine($"Dead end in {Player.CurrentLevel.Name} ({outcome}), showing: {string.Join(", ", windows)}");
    }

    private Vector2 Anywhere() => Display.Size * new Vector2(random.Value(), random.Value());

    private void ClickAButton()
    {
        if (Stage.FindComponents<Button>().FindAll(Hand.CanReach) is not [_, ..] buttons)
            return;

        var point = random.Pick(buttons).Rect.ScreenRect.Center;
        for (var clicks = random.Range(1, 4); clicks > 0; clicks--)
        {
            session.Hand.Press(point);
            session.Hand.Release();
            if (random.Chance(0.6f))
                session.RunFrame();
        }
    }

    private void PressEscape()
    {
        session.Send(InputEvent.KeyDown(Key.Escape));
        session.Send(InputEvent.KeyUp(Key.Escape));
    }

    private void Minimise()
    {
        World.Current.SetPaused(true);
        session.Clock.Advance(random.Range(0.1f, 3f));
        World.Current.SetPaused(false);
    }

    private void JumpTheCalendar() => session.Clock.Calendar += TimeSpan.FromHours(random.Range(-48f, 96f));

    private void Resize()
    {
        var (width, height) = random.Pick(Sizes);
        Display.Resize(width, height);
    }
}
