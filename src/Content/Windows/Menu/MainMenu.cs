/*
 * Build mounts the menu window and adds the wordmark, the two buttons into play and the sound
 * switch. The window receives the level label and both sound icons, which it needs to keep them
 * current.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Menu;

/// <summary>The game's name, and below it the ways into play.</summary>
internal static class MainMenu
{
    public static void Build(SceneObject parent)
    {
        var window = new MenuWindow { key = "Menu", visibleOnActivation = true };
        var root = window.Mount(parent.Transform);
        root.Wordmark(Place.TopLeft(80, 90, 950, 190)).SceneObject.Add(new Bob { Reach = new(0, 6), Period = 3 });

        var play = root.BlankButton("Play", Place.Left(110, -70, 580, 210), Tone.Accent)
            .OnClick(MenuCommands.PlayCampaign);
        play.Content.Icon(Icons.Play, Place.Left(36, 0, 124, 124));
        play.Content.Heading("PLAY", Place.Fill(170, 62, 40, 12), 100);
        // Left empty for the window to fill; the insets put it in the low part of the button,
        // under the big word.
        window.levelText = play.Content.Heading("", Place.Fill(170, 16, 40, 116), 44);
        play.Rect.Pulse(1.03f, 1.6f);

        // Whether free drive is offered is settled once, while the menu is built, from the level
        // set for it.
        root.Button("FREE DRIVE", Place.Left(110, -275, 580, 140), Tone.Blue, Icons.SteeringWheel)
            .OnClick(MenuCommands.PlayFreeDrive)
            .SceneObject.SetActive(Settings.Instance.Manager.FreeDrive.level != "");

        var sound = root.FullScreen("Screen").IconButton(Icons.SoundOn, Place.TopRight(32, 32, 100, 108))
            .OnClick(window.ToggleSound);
        window.soundOn = sound.Icon!.SceneObject;
        // Both icons lie in the same button, so the window has to keep one of them hidden.
        window.soundOff = sound.Content.Icon(Icons.SoundOff, Place.Fill(10)).SceneObject;
    }
}
