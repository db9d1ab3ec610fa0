/*
 * Build mounts the play window and fills it with a blocker, the city button and the driving
 * prompt. The blocker has to be made before the prompt, because both GivesWay lists take it from
 * the window. Those lists set the precedence: the prompt names the lesson, the bonus intro and the
 * blocker, while the lesson names only the last two.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.States;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>What waits for the player to set off: a reminder of how to, and the button to the city.</summary>
internal static class StartScreen
{
    public static void Build(SceneObject parent, SceneObject lesson, SceneObject bonusIntro)
    {
        var window = new PlayWindow
        {
            key = "Play",
            renderOffset = HudOrder.Start,
            sprites = [Icons.City, Icons.Coins],
            blinkDuration = 0.6f,
        };
        var screen = window.Mount(parent.Transform).FullScreen("Screen");
        screen.FadeWithWindow();
        window.raycastBlocker = AddBlocker(screen);
        AddCityButton(screen, window);

        var words = screen.Pill(Icons.Hand, "HOLD TO DRIVE", Place.Bottom(0, Hud.Margin + 8, 600, 92));
        // The pill hands back its label, so the parent is taken to make the whole pill pulse and
        // give way, not just the words.
        var prompt = words.Transform.Parent!;
        prompt.Pulse();
        prompt.SceneObject.Add(new GivesWay { To = [lesson, bonusIntro, window.raycastBlocker] });
        lesson.Add(new GivesWay { To = [bonusIntro, window.raycastBlocker] });
    }

    private static SceneObject AddBlocker(LayoutRect screen)
    {
        var blocker = screen.Add("Blocker", Place.Fill(), new Image { Color = Theme.Dusk }).Rect;
        // Centres the rays on the city button: its middle is 32 + 85 = 117 from the left, and half
        // of 520 is 260, which puts their left side at -143. Change this together with the
        // button's place or width.
        blocker.Rays(Place.Left(Hud.Margin + 85 - 260, 40, 520, 520));
        blocker.Icon(Icons.ArrowLeft, Place.Left(230, 40, 120, 120), Theme.Gold).SceneObject
            .Add(new Bob { Reach = new(14, 0), Period = 0.7f });
        var note = blocker.Panel(Place.Left(380, 40, 820, 260));
        note.Heading("YOUR CITY IS OPEN!", Place.AcrossTop(30, 84, 40), 64, Theme.Gold);
        note.Body("Go and see what you have built.\nIt earns coins while you drive.", Place.Fill(40, 34, 40, 112), 38);
        blocker.SceneObject.SetActive(false);
        return blocker.SceneObject;
    }

    private static void AddCityButton(LayoutRect screen, PlayWindow window)
    {
        var button = screen.BlankButton("City", Place.Left(Hud.Margin, 40, 170, 196), Tone.Purple);
        window.icon = button.Content.Icon(Icons.City, Place.Top(0, 8, 116, 116));
        button.Content.Heading("CITY", Place.AcrossBottom(6, 48, 10), 40);
        // The handlers are added in the order of the steps: complete the tutorial, unload the
        // level, then switch state. The last one takes its target from the StateParam that is put
        // on the button here.
        window.deRoviButton = button
            .OnClick(window.SetTutorialCompleted)
            .OnClick(GameManager.UnloadLevel)
            .OnClick(StateCommands.SwitchState, button.SceneObject.Add(new StateParam { state = "DeRovi" }));

        var coin = button.Rect.Icon(Icons.Coin, Place.TopRight(-26, -26, 76, 76));
        coin.Rect.Pulse(1.15f, 0.9f);
        window.incomeBadge = coin.SceneObject;
        // As with the prompt, the parent of the returned label is the whole badge, which the
        // window needs in order to show or hide both together.
        window.maxedBadge = button.Rect.Badge("FULL", Place.Top(-22, -30, 116, 56)).Transform.Parent!.SceneObject;
    }
}
