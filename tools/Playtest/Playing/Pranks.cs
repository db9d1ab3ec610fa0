/*
 * Feeds the game awkward input and desktop events through the session's hand, clock and world,
 * with the details drawn from the shared random source. Button pranks choose their target through
 * PickAButton, which also notes the choice in the logbook. Several leave something behind on
 * purpose for later play to meet: a held pointer, a shifted calendar, another display size. A
 * level loaded from the tuning panel is also reported to Banked, which keeps the standing that
 * progress is measured from.
 */
using Brisklane.Content.Levels;
using Brisklane.Desktop;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Checking;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Playing;

/// <summary>Whatever a mouse, a touch screen, the keys and a desktop can do to the game.</summary>
internal sealed class Pranks(Session session, RandomSource random, Logbook logbook, Banked banked)
{
    private static readonly (int Width, int Height)[] Sizes =
    [
        (HostOptions.MinimumWidth, HostOptions.MinimumHeight), (1024, 768), (1280, 720), (2560, 1080),
        (HostOptions.MinimumWidth, 1400), (3000, HostOptions.MinimumHeight),
    ];

    /// <summary>Clicked as often as the rest, these would keep play from getting anywhere.</summary>
    private static readonly string[] Exits = ["RestartLevel", "OpenMenu", "PlayFreeDrive", "ToggleSound"];

    private Hand Hand => session.Hand;

    /// <summary>Now and then beyond the window's edge, where a held pointer can go.</summary>
    public Vector2 Anywhere() => Display.Size * new Vector2(random.Range(-0.05f, 1.05f), random.Range(-0.05f, 1.05f));

    /// <summary>Clicks one spot up to five times, at any pace from all in one frame to a slow double click.</summary>
    public void ClickAButton()
    {
        if (PickAButton() is not { } point)
            return;

        var gap = random.Pick([0, 1, 2, 6, 15]);
        for (var clicks = random.Range(1, 6); clicks > 0; clicks--)
        {
            // Press and Release are used because Click would run a frame of its own, and a gap of
            // 0 must run none. The point is kept, so later clicks land on whatever has come up
            // there.
            Hand.Press(point);
            Hand.Release();
            RunFrames(gap);
        }
    }

    /// <summary>The release comes with a later prank, when the button may have gone.</summary>
    public void HoldAButton()
    {
        if (PickAButton() is { } point)
            Hand.Press(point);
    }

    public void ClickTwoButtonsAtOnce()
    {
        if ((PickAButton(), PickAButton()) is not ({ } first, { } second))
            return;

        logbook.Note("two-fingers");
        Hand.Press(first);
        // The second finger goes straight to the session because Hand tracks one pointer only.
        // Hand.Release leaves this one down until the Up at the end.
        session.Send(InputEvent.Down(second, pointer: 1));
        RunFrames(random.Range(0, 3));
        Hand.Release();
        if (random.Chance(0.3f))
            Hand.Tap(Key.Escape);
        RunFrames(random.Pick([0, 0, 1, 5, 40, 300]));
        session.Send(InputEvent.Up(second, pointer: 1));
    }

    /// <summary>Something in every frame, which finds the single frames between two windows.</summary>
    public void Hammer()
    {
        var escapes = random.Pick([0f, 0.3f, 1f]);
        for (var frames = random.Range(5, 90); frames > 0; frames--)
        {
            if (random.Chance(escapes))
            {
                Hand.Tap(Key.Escape);
            }
            else if (PickAButton() is { } point)
            {
                Hand.Press(point);
                Hand.Release();
            }

            session.RunFrame();
        }
    }

    public void Scroll() => session.Send(InputEvent.Scroll(Anywhere(), Vector2.UnitY * random.Range(-20f, 20f)));

    /// <summary>
    /// T and H are left out because their own pranks tap them in pairs; a stray tap would leave the
    /// tuning panel up or the interface hidden.
    /// </summary>
    public void PressAKey() => Hand.Tap(random.Pick([.. Enum.GetValues<Key>().Except([Key.T, Key.H])]));

    public void HideTheInterface()
    {
        if (!Player.IsAtTheWheel || Sights.IsLoadingWindowUp)
            return;

        Hand.Tap(Key.H);
        RunFrames(random.Range(1, 30));
        Hand.Tap(Key.H);
        session.RunFrame();
    }

    /// <summary>Loads any level. The sliders are left alone: they can make a car undrivable.</summary>
    public void UseTheTuningPanel()
    {
        logbook.Note("tuning");
        Hand.Release();
        Hand.Tap(Key.T);
        RunFrames(2);
        if (Stage.FindComponent<TextField>() is { } field && Hand.FindButton("LoadLevel") is not null)
        {
            Hand.Click(field.Rect.ScreenRect.Center);
            foreach (var key in new[] { Key.End, Key.Backspace, Key.Backspace })
                Hand.Tap(key);
            // With 40 levels this types 0 to 41, so a number past the last level turns up too.
            session.Send(InputEvent.Typed($"{random.Range(0, LevelCatalogue.All.Count + 2)}"));
            // LoadLevel is listed twice to come up half the time. Once its click goes through,
            // Banked must hear of it, or a jump to an earlier level would pass for lost progress.
            var button = random.Pick(["LoadLevel", "LoadLevel", "ShowVideo", "ToggleBloom"]);
            if (Hand.TryClick(button) && button == "LoadLevel")
                banked.ChoseALevel();
            RunFrames(random.Range(1, 60));
        }

        // T is a toggle, so it is tapped only while the panel is still up; otherwise it would open
        // the panel again.
        if (Sights.IsTuningPanelUp)
            Hand.Tap(Key.T);
        session.RunFrame();
    }

    public void Minimise()
    {
        World.Current.SetFocused(false);
        World.Current.SetPaused(true);
        session.Clock.Advance(random.Pick([0.1f, 3f, 600f]));
        World.Current.SetPaused(false);
        World.Current.SetFocused(true);
    }

    /// <summary>
    /// Unlike Minimise, this neither drops the focus nor pauses, so the game meets the jump while
    /// running.
    /// </summary>
    public void Stall() => session.Clock.Advance(random.Range(0.3f, 5f));

    /// <summary>
    /// The widest factor reaches from 9000 hours back, about a year, to 18000 ahead. Jumps add up,
    /// as nothing here sets the calendar back.
    /// </summary>
    public void JumpTheCalendar() =>
        session.Clock.Calendar += TimeSpan.FromHours(random.Range(-1f, 2f) * random.Pick([0.5f, 48f, 9000f]));

    public void Resize()
    {
        var (width, height) = random.Pick(Sizes);
        Display.Resize(width, height, random.Pick([1f, 1f, 2f]));
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            session.RunFrame();
    }

    private Vector2? PickAButton()
    {
        var takesExits = random.Chance(0.25f);
        // Buttons with the same method form one kind, and the kind is picked first. Beside nine
        // cards that share a method, a lone close button is picked half the time, not one time in
        // ten.
        var kinds = Stage.FindComponents<Button>()
            .Where(Hand.CanReach)
            .GroupBy(Hand.MethodOf)
            .Where(kind => takesExits || !Exits.Contains(kind.Key))
            .ToList();
        // Also empty when only exits are within reach and this roll leaves them out.
        if (kinds.Count == 0)
            return null;

        var button = random.Pick([.. random.Pick(kinds)]);
        logbook.Note(button);
        return button.Rect.ScreenRect.Center;
    }
}
