/*
 * Builds three windows in code and offers them as resources: Register ties each path to a builder
 * method, so it has to run before one of those paths is loaded. Each builder sets the key, mounts
 * the window, fills it and returns it. The dialog builder also hands its title, message and
 * buttons to the window, since it leaves their texts empty.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.Localization;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;

namespace Brisklane.Content.Windows.Predefined;

/// <summary>The three windows that the window service loads at start-up.</summary>
public static class PredefinedTemplates
{
    private const string Folder = "UI/PredefinedWindows/";

    /// <summary>
    /// One dialog button is built per tone, in this order, and its position becomes the index that
    /// ButtonPressed receives. Three buttons of 376 take 1128 of the panel's 1280 units, so a
    /// fourth would not fit.
    /// </summary>
    private static readonly Tone[] DialogButtonTones = [Tone.Accent, Tone.Blue, Tone.Quiet];

    public static void Register()
    {
        Resources.Register(Folder + "ActivityWindow", Activity);
        Resources.Register(Folder + "LoadingWindow", Loading);
        Resources.Register(Folder + "MessageDialog", MessageDialog);
    }

    private static ActivityWindow Activity()
    {
        var window = new ActivityWindow { key = "ActivityWindow" };
        var panel = window.Mount().Popup(460, 400);
        panel.Icon(Icons.Tyre, Place.Top(0, 52, 200, 200)).SceneObject.Add(new Spin { DegreesPerSecond = -300 });
        var caption = new Label { LocalizedStringKey = "please_wait" }.AsBody(48);
        panel.Add("Caption", Place.AcrossBottom(52, 72, 40), caption);
        return window;
    }

    private static LoadingWindow Loading()
    {
        var window = new LoadingWindow { key = "LoadingWindow" };
        var root = window.Mount();
        // The slide is put on the inner group alone, so the clear image around it keeps covering
        // the full screen while the street moves.
        var screen = root.FullScreen("Blocker").SceneObject.Add(new Image { Color = Color.Clear }).Rect.Group("Street");
        screen.SlideWithWindow(SlideDirection.Top);
        screen.SceneObject.Add<Curtain>();
        StreetScene.Build(screen);
        screen.Wordmark(Place.Center(0, 240, 1100, 220));
        screen.Add("Caption", Place.Bottom(0, 26, 700, 80), new Label { LocalizedStringKey = "loading" }.AsHeading(52));
        return window;
    }

    private static MessageDialogWindow MessageDialog()
    {
        var window = new MessageDialogWindow { key = "MessageDialog" };
        var panel = window.Mount().Popup(1280, 560);

        var plate = panel.Plate(820);
        window.title = plate.Add("Title", Place.Fill(44, 14, 44, 4), new Label().AsHeading(64));
        // The window is given the title but not the plate behind it, so the plate takes its cue
        // from the title's object.
        plate.SceneObject.Add(new ShownWith { Leader = window.title.SceneObject });
        var message = new Label { Wrapping = WrapMode.Allowed }.AsBody(48);
        window.message = panel.Add("Message", Place.Fill(120, 220, 120, 96), message);

        var row = panel.Row(Place.AcrossBottom(62, 132));
        // The spread runs the query at once, so the buttons are already in the row when the window
        // is returned, and buttons[i] is the one that reports i.
        window.buttons = [.. DialogButtonTones.Select((tone, index) =>
        {
            var button = row.BlankButton($"Button {index}", Place.Sized(376, 132), tone)
                .OnClick(window.ButtonPressed, index);
            var label = button.Content.Add("Caption", Place.Fill(24, 2, 24, 0), new Label().AsHeading(48));
            return new WindowButton { button = button, label = label };
        })];
        return window;
    }
}
