/*
 * Builds two separate windows for a bonus level. BuildIntro lays out a title and a choice between
 * declining and playing, where playing goes through a video or straight on, and returns the
 * window's object so that a caller can tell whether it is showing. BuildProgress makes a bar that
 * the player only watches, and ties its arrow's bump to the window through GrowthCheer.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>A bonus level's offer and its progress bar.</summary>
internal static class BonusWindows
{
    /// <summary>It has no backdrop and leaves the middle free, where the camera circles the vehicle.</summary>
    public static SceneObject BuildIntro(SceneObject parent)
    {
        var window = new BonusWindow { key = "Bonus" };
        var screen = window.Mount(parent.Transform).FullScreen("Screen");
        screen.Shape(Shapes.Fade(Theme.Dusk, Theme.Dusk.WithAlpha(0)), Place.AcrossTop(0, 560)).Rect.FadeWithWindow();

        var title = screen.Group("Title", Place.Top(0, 150, 1000, 230));
        title.PopWithWindow();
        foreach (var side in (int[])[-1, 1])
        {
            // The side mirrors both place and tilt: -1 gives x -550 and 12 degrees, 1 gives x 550
            // and -12 degrees.
            var corner = title.Group("Crown", Place.Top(550 * side, -10, 170, 170));
            corner.LocalEulerAngles = new(0, 0, -12 * side);
            corner.Rays(Place.Sized(380, 380));
            corner.Icon(Icons.Crown, Place.Fill()).SceneObject.Add<Bob>();
        }

        title.Heading("BONUS LEVEL", Place.AcrossTop(0, 140), 120, Theme.Gold);
        title.Pill(null, "Collect crowns and grow!", Place.Top(0, 150, 680, 76));

        var choices = screen.Group("Choices", Place.AcrossBottom(Hud.Margin + 8, 140));
        choices.DriftWithWindow(new Vector2(0, -120));
        // This button and the offer are 440 wide and centred 460 from the middle, which leaves 480
        // free between them.
        choices.Button("NO THANKS", Place.Center(-460, 0, 440, 140), Tone.Quiet).OnClick(window.Decline);
        var offer = choices.Group("Offer", Place.Center(460, 0, 440, 140));
        window.videoButtons = offer.PopIn().PlayingAtStart();
        // Both play buttons fill the same place in the offer. They get opposite values of
        // stateWithCondition for the same video placement, so that the availability of a video
        // decides between them.
        AddPlay(withVideo: true).OnClick(window.ShowVideo).OnClick(window.RefreshVideo);
        AddPlay(withVideo: false).OnClick(window.Hide);
        return window.SceneObject;

        StyledButton AddPlay(bool withVideo)
        {
            var (tone, icon) = withVideo ? (Tone.Gold, Icons.Video) : (Tone.Accent, Icons.Play);
            var button = offer.Button("PLAY", Place.Sized(440, 140), tone, icon);
            button.SceneObject.Add(new ShowElementOnVideoAvailable
            {
                placement = BonusWindow.VideoPlacement,
                stateWithCondition = withVideo,
                window = window,
            });
            return button;
        }
    }

    public static void BuildProgress(SceneObject parent)
    {
        var window = new BonusLevelProgressWindow { key = "BonusProgress", renderOffset = HudOrder.Status };
        var screen = window.Mount(parent.Transform).FullScreen("Screen");
        // Works through a CanvasGroup on the whole screen, so the bar, crown and arrow fade as
        // one.
        screen.SceneObject.Add<FadesWhenDecided>();
        var bar = screen.Group("Bar", Place.Top(0, Hud.Margin + 24, 560, 56));
        bar.DriftWithWindow(new Vector2(0, 120));
        var filling = bar.Bar(Place.Fill());
        window.progressSlider = bar.SceneObject.Add(new Slider { Fill = filling.Rect, Interactable = false });
        bar.Icon(Icons.Crown, Place.Left(-60, 6, 104, 104));
        var arrow = bar.Icon(Icons.Upgrade, Place.Right(-56, 2, 92, 92));
        bar.SceneObject.Add(new GrowthCheer { Progress = window, Cheer = arrow.Rect.Bump(1.9f, 0.6f) });
    }
}
