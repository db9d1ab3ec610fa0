/*
 * Build lines up three buttons from the right edge through Slot, and adds the restart hint and the
 * button back to the levels. The hint's arrow is placed by the same Step as the slots, so it stays
 * under the restart button only while that keeps slot 2.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Restart, sound and menu in the top right corner, and in free drive the way back to the campaign.</summary>
internal static class TopBar
{
    private const float Width = 100;
    private const float Height = 108;
    private const float Step = Width + 14;

    public static void Build(SceneObject parent)
    {
        var window = new TopBarWindow { key = "TopBar", renderOffset = HudOrder.TopBar };
        var screen = window.Mount(parent.Transform).FullScreen("Screen");
        screen.SceneObject.Add<FadesWhenDecided>();
        var bar = screen.Group("Bar");
        bar.DriftWithWindow(new Vector2(0, 120));

        bar.IconButton(Icons.Restart, Slot(2)).OnClick(GameManager.RestartLevel);
        AddHint(bar);
        var sound = bar.IconButton(Icons.SoundOn, Slot(1));
        var icons = bar.SceneObject.Add(new TopButtons
        {
            soundOn = sound.Icon!.SceneObject,
            soundOff = sound.Content.Icon(Icons.SoundOff, Place.Fill(0.09f * Height)).SceneObject,
        });
        // Refresh is added after the toggle, so that the icons follow the state that the tap
        // leaves behind.
        sound.OnClick(GameManager.ToggleSound).OnClick(icons.Refresh);
        bar.IconButton(Icons.Home, Slot(0)).OnClick(MenuCommands.OpenMenu);

        bar.Button("BACK TO LEVELS", Place.Top(0, Hud.Margin, 520, Height), Tone.Accent, Icons.Flag)
            .OnClick(MenuCommands.PlayCampaign)
            .SceneObject.Add(new ByMode { InFreeDrive = true });
    }

    private static void AddHint(LayoutRect bar)
    {
        var bubble = bar.Group("Hint", Place.TopRight(Hud.Margin, Hud.Margin + Height + 8, 780, 184));
        var note = bubble.Panel(Place.Fill(0, 0, 0, 84));
        var words = note.Body("", Place.Fill(24, 14, 24, 4), 40);
        // Slot 2 starts 2 * 114 = 228 further in than the bubble's right side, and 12 more centres
        // the 76 wide arrow under the 100 wide button.
        bubble.Icon(Icons.ArrowUp, Place.TopRight(2 * Step + 12, 4, 76, 76), Theme.Gold).SceneObject
            .Add(new Bob { Reach = new(0, 6), Period = 0.7f });
        // The bubble lies over the driving surface, so it must not catch the touches meant for it.
        bubble.SceneObject.Add(new CanvasGroup { BlocksRays = false });
        bubble.SceneObject.SetActive(false);
        // The component sits on the bar and not on the bubble, since it has to keep running while
        // the bubble is inactive.
        bar.SceneObject.Add(new RestartHint { Bubble = bubble.SceneObject, Words = words });
    }

    /// <summary>
    /// Counts from 0 at the right edge: slots 0, 1 and 2 stand 32, 146 and 260 from it.
    /// </summary>
    private static LayoutRect Slot(int fromRight) =>
        Place.TopRight(Hud.Margin + fromRight * Step, Hud.Margin, Width, Height);
}
