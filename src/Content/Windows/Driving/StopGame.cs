/*
 * Build lays a full-screen tap area first and the texts after it, then hands the button, the
 * prompt and the result label to the parking window. The result label starts empty and takes its
 * size from the Announce curve and its colour from ScoreColor.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The window of the tap-to-stop game. The whole screen is its button.</summary>
internal static class StopGame
{
    /// <summary>Leaps in, stays to be read and is gone before the level-end screen comes.</summary>
    private static readonly Curve Announce = new(
        new(0, 0, 14, 14), new(0.12f, 1.15f), new(0.22f, 1), new(0.9f, 1), new(1, 0));

    public static void Build(SceneObject parent)
    {
        var window = new EndGameParkingWindow { key = "StopGame", renderOffset = HudOrder.StopGame, vehicleSpeed = 4 };
        var root = window.Mount(parent.Transform);
        var area = root.FullScreen("Tap area").SceneObject;
        // The image is invisible, but it gives the button a surface as large as the screen.
        area.Add(new Image { Color = Color.Clear });
        window.parkButton = area.Add(new Button()).OnClick(window.OnClick);

        window.tapToStop = root.Heading("TAP TO STOP", Place.Top(0, 48, 900, 130), 104);
        var hint = window.tapToStop.Rect;
        hint.Pulse(1.06f, 0.7f);
        hint.Pill(null, "on the <color=#5CF08A>green</color>", Place.Bottom(0, -72, 340, 68));
        hint.Icon(Icons.Hand, Place.Right(-100, -20, 140, 140)).SceneObject.Add(new Bob { Period = 0.7f });

        window.resultLabel = root.Heading("", Place.Top(0, 70, 1300, 200), 160);
        // Over 1.8 seconds the curve overshoots to 1.15 at about 0.22, settles at about 0.4, holds
        // until 1.62 and shrinks to nothing at the end.
        window.resultLabel.Rect.AddEffect(1.8f, Effectors.Scale(0, 1).Along(Announce));
        window.resultLabel.SceneObject.Add<ScoreColor>();
    }
}
