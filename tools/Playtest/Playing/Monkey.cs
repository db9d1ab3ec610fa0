/*
 * Plays the game at random: Play rolls one weighted habit after another, with a random pause in
 * frames between them, until enough frame time has passed or a dead end is counted. Pranks
 * supplies the mischief, Player finds the way back to a level, and an Autopilot or the hand
 * drives. They share one session, so a pointer that one habit leaves pressed is still down for the
 * next. Drives by Autopilot begin with StartAfresh, which reports to the referee when no level can
 * be reached.
 */
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Checking;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Sessions;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Playing;

/// <summary>Plays <see cref="Pranks"/> at random, and drives just well enough to carry them to every screen.</summary>
internal sealed class Monkey
{
    /// <summary>A drive can be lost to bad luck in traffic, but not so many in a row.</summary>
    private const int Tries = 3;

    private readonly Session session;
    private readonly RandomSource random;
    private readonly Referee referee;
    private readonly Player player;
    private readonly Pranks pranks;
    /// <summary>
    /// The weights are relative: here they add up to 98, so ClickAButton comes up about one time in
    /// four.
    /// </summary>
    private readonly (Action Act, int Weight)[] habits;

    public Monkey(Session session, RandomSource random, Referee referee, Logbook logbook, Banked banked)
    {
        (this.session, this.random, this.referee) = (session, random, referee);
        (player, pranks) = (new Player(session), new Pranks(session, random, logbook, banked));
        var hand = session.Hand;
        habits =
        [
            (pranks.ClickAButton, 24),
            (pranks.HoldAButton, 4),
            (pranks.ClickTwoButtonsAtOnce, 6),
            (pranks.Hammer, 6),
            (() => hand.Click(pranks.Anywhere()), 5),
            (() => hand.Press(pranks.Anywhere()), 5),
            (() => hand.MoveTo(pranks.Anywhere()), 6),
            (hand.Release, 3),
            (() => hand.Tap(Key.Escape), 8),
            (pranks.PressAKey, 1),
            (pranks.Scroll, 1),
            (pranks.HideTheInterface, 1),
            (pranks.UseTheTuningPanel, 1),
            (pranks.Minimise, 3),
            (pranks.Stall, 2),
            (pranks.JumpTheCalendar, 3),
            (pranks.Resize, 2),
            (() => session.RunFor(random.Range(0.5f, 4.5f)), 8),
            (DriveRecklessly, 3),
            (DrivePartOfTheWay, 2),
            (DriveOntoTheSwitchPoint, 3),
            (WinALevel, 1),
        ];
    }

    /// <summary>How often no way led back to a level that could be finished.</summary>
    public int DeadEnds { get; private set; }

    public int Wins { get; private set; }

    /// <param name="seconds">Of frames: the clock's jumps do not count.</param>
    public void Play(double seconds)
    {
        var played = 0.0;
        // Frames that run inside a habit count too, but the limit is looked at only between
        // habits, so a long one can overrun it.
        session.FrameRan += Count;
        while (played < seconds && DeadEnds == 0)
        {
            var roll = random.Range(0, habits.Sum(habit => habit.Weight));
            // Takes weights off the roll until it drops below zero. A roll of 30 goes to 6, to 2,
            // then to -4, which picks ClickTwoButtonsAtOnce.
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
            pranks.RunFrames(random.Chance(0.4f) ? 0 : random.Range(1, 30));
        }

        session.FrameRan -= Count;

        void Count() => played += session.FrameSeconds;
    }

    /// <summary>From wherever things stand, starts a level and parks, which leaves its windows to be mauled.</summary>
    public void WinALevel()
    {
        Outcome? outcome = null;
        for (var tries = 0; tries < Tries && outcome is not { Parked: true }; tries++)
        {
            // StartAfresh has already noted the dead end, so noting it here would count it twice.
            if (!StartAfresh())
                return;
            outcome = player.Drive(Skill.Expert);
        }

        if (outcome!.Parked)
            Wins++;
        else
            NoteDeadEnd($"the level cannot be won: {outcome}");
    }

    private bool StartAfresh()
    {
        Display.Resize(1280, 720);
        // The first ReachTheWheel gets to where the restart button can be clicked, the second
        // waits until the restarted level has settled.
        if (!(player.ReachTheWheel() && player.TryClick("RestartLevel") && player.ReachTheWheel()))
        {
            NoteDeadEnd("nothing leads to the start of a level");
            return false;
        }

        referee.CheckAtRest();
        return true;
    }

    private void NoteDeadEnd(string reason)
    {
        DeadEnds++;
        referee.Faults.Tell($"Dead end: {reason}");
    }

    /// <summary>Hands over to the pranks somewhere on the road, at a switch point, or about the finish.</summary>
    private void DrivePartOfTheWay()
    {
        if (!Player.IsAtTheWheel || !StartAfresh())
            return;

        var level = Player.CurrentLevel;
        // Seven times in ten the goal lies in the last 12 metres, otherwise anywhere: on a route
        // of 300 that is 288 to 300, or 0 to 300.
        var goal = level.Route.Length - random.Range(0f, random.Chance(0.7f) ? 12f : level.Route.Length);
        new Autopilot(session, level, Skill.Expert) { GivesUp = metres => metres > goal || Time.Scale == 0f }.Drive();
        if (random.Chance(0.6f))
            session.Hand.Press(Display.Size / 2f);
    }

    private void DriveOntoTheSwitchPoint()
    {
        // The pad is looked up again after the restart, as its position must come from the level
        // now in play.
        if (Pad() is null || !Player.IsAtTheWheel || !StartAfresh() || Pad()?.Position is not { } pad)
            return;

        var vehicle = GameManager.Instance!.Vehicle!.Transform;
        new Autopilot(session, Player.CurrentLevel, Skill.Expert)
        {
            GivesUp = _ => Vector3.Distance(vehicle.Position, pad) < 14f || Time.Scale == 0f,
        }.Drive();

        var middle = Display.Size / 2f;
        session.Hand.Press(middle);
        // Steers by the pad's direction as seen from the vehicle: a pad at (3, 0, 4) has a
        // normalised X of 0.6, so the pointer goes 150 from the middle. Five unscaled seconds or a
        // stopped game end this, with the pointer still down.
        for (var end = Time.UnscaledNow + 5f; Time.UnscaledNow < end && Time.Scale > 0f; session.RunFrame())
            session.Hand.MoveTo(middle + Vector2.UnitX * 250f * vehicle.InverseTransformPoint(pad).Normalized.X);

        static Transform? Pad() =>
            Stage.FindComponent<VehicleChanger>()?.Transform.Find("Trigger") is { SceneObject.ActiveSelf: true } open
                ? open
                : null;
    }

    private void DriveRecklessly()
    {
        var middle = Display.Size / 2f;
        for (var swerves = random.Range(1, 8); swerves > 0 && GameManager.Instance is { IsUndecided: true }; swerves--)
        {
            if (GameManager.Instance.Vehicle is { Velocity: < 0.5f })
                session.Hand.TryClick(random.Pick(["SetForwardState", "SetReversedState"]));
            // A click on a button above ends with a release, so each swerve has to press again.
            session.Hand.Press(middle);
            session.Hand.MoveTo(middle + Vector2.UnitX * random.Range(-1f, 1f) * random.Pick([20f, 150f]));
            session.RunUntil(() => Time.Scale == 0f, random.Range(1f, 4f));
        }
    }
}
