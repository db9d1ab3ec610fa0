/*
 * Register ties each template path to the method that builds it. Those methods start from Canvas,
 * which makes a root object with its own sorting order, and add their panels to it. The two
 * adverts share Billboard, which leaves the countdown format and the close button for its callers
 * to set. The orders build on one another, so the notice lies over the adverts and the adverts
 * over the banner.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Predefined;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Quenfold.Local;

namespace Brisklane.Content.Windows.Overlays;

/// <summary>
/// The first-run notice and the placeholder adverts, which lie over every window on canvases of their own.
/// </summary>
public static class OverlayTemplates
{
    private const int BannerOrder = 30000;
    private const int AdvertOrder = BannerOrder + 1;
    private const int NoticeOrder = AdvertOrder + 1;
    private const string Explanation = "On a phone, an advert would play here.\nThis computer has none to show.";

    public static void Register()
    {
        // Hands over the methods themselves, not their results, so a template is built when its
        // method is called.
        Resources.Register(PrivacyNotice.TemplatePath, Notice);
        Resources.Register(AdvertScreen.VideoTemplatePath, Video);
        Resources.Register(AdvertScreen.InterstitialTemplatePath, Interstitial);
        Resources.Register(PlaceholderPlayer.BannerTemplatePath, Banner);
    }

    private static PrivacyNotice Notice()
    {
        var root = Canvas(nameof(PrivacyNotice), NoticeOrder);
        root.Add("Backdrop", Place.Fill(), new Image { Color = Theme.Dusk });
        var panel = root.Panel(Place.Center(0, 24, 1580, 690));
        // Marked to play at the start, as nothing else here sets the panel's entrance off.
        panel.PopIn().PlayingAtStart();
        panel.Well(Place.TopLeft(100, 124, 290, 290)).Icon(Icons.Shield, Place.Fill(36));

        // The links flank the main button, which stays in the middle when they are hidden.
        var buttons = panel.Row(Place.AcrossBottom(64, 140));
        // The initializer runs from top to bottom, so the order of these lines is the order of the
        // buttons in the row: accept has to stay between the other two. The notice is added to its
        // object only after all its fields are set.
        return root.SceneObject.Add(new PrivacyNotice
        {
            title = panel.Title("Title", 860),
            content = panel.Body("", Place.Fill(450, 240, 90, 98), 46).Aligned(Anchor.Left),
            termsButton = buttons.Button("Terms", Place.Sized(290, 96), Tone.Quiet),
            acceptButton = buttons.Button("Accept", Place.Sized(680, 140), Tone.Accent),
            privacyButton = buttons.Button("Privacy", Place.Sized(290, 96), Tone.Quiet),
        });
    }

    private static AdvertScreen Video()
    {
        var (screen, board) = Billboard("VideoAdvert", "PLACEHOLDER VIDEO", Icons.Video, Tone.Gold);
        // The screen comes back from Billboard without this text or a close button, so both advert
        // methods have to set the two before they return it. The {0} marks where the remaining
        // time goes.
        screen.countdownFormat = "Your reward in {0}";
        screen.closeButton = board.Button("CANCEL", Place.BottomRight(70, 60, 300, 112), Tone.Quiet);
        return screen;
    }

    private static AdvertScreen Interstitial()
    {
        var (screen, board) = Billboard("InterstitialAdvert", "PLACEHOLDER ADVERT", Icons.Info, Tone.Blue);
        screen.countdownFormat = "Back to the game in {0}";
        screen.closeButton = board.Button("CLOSE", Place.BottomRight(70, 60, 300, 112), Tone.Accent);
        return screen;
    }

    /// <summary>An empty hoarding beside the road, with a countdown along its foot.</summary>
    private static (AdvertScreen Screen, LayoutRect Board) Billboard(string name, string title, Sprite icon, Tone tone)
    {
        var root = Canvas(name, AdvertOrder);
        // The street gets a clear full-screen child of its own, added before the board so that the
        // board is drawn over it.
        StreetScene.Build(root.Add("Street", Place.Fill(), new Image { Color = Color.Clear }).Rect);

        var board = root.Panel(Place.Center(0, 160, 1180, 520));
        board.Title(title, 860, tone);
        board.Well(Place.TopLeft(70, 104, 200, 200)).Icon(icon, Place.Fill(26));
        board.Body(Explanation, Place.Fill(310, 216, 60, 104), 42).Aligned(Anchor.Left);
        var screen = root.SceneObject.Add(new AdvertScreen
        {
            countdown = board.Body("", Place.BottomLeft(76, 122, 690, 56), 38, Theme.Muted).Aligned(Anchor.Left),
            progress = board.Bar(Place.BottomLeft(70, 66, 700, 50), tone),
        });
        // The board is returned too, because the close button still has to be placed on it.
        return (screen, board);
    }

    private static SceneObject Banner()
    {
        var root = Canvas("BannerAdvert", BannerOrder);
        root.Panel(Place.Bottom(0, 8, 704, 110))
            .Body("Placeholder banner", Place.Fill(24, 24, 24, 10), 40, Theme.Muted);
        // The banner has no component to control it, so the bare root object is the template.
        return root.SceneObject;
    }

    /// <summary>
    /// Returns the rect rather than the object, as the callers go on to lay things out in it; they
    /// reach the object through SceneObject.
    /// </summary>
    private static LayoutRect Canvas(string name, int order)
    {
        var root = Place.Fill();
        // The null parent keeps the canvas out of the other windows' tree, so its place above them
        // rests on the sorting order alone.
        var owner = new SceneObject(name, null, root) { Layer = Layers.UI };
        owner.Add(new CanvasRoot { SortingOrder = order });
        owner.Add(new CanvasScaler { MatchMode = ScreenMatchMode.Expand });
        // Lets the buttons on this canvas receive taps, which a canvas of its own has to provide
        // for itself.
        owner.Add(new CanvasRaycaster());
        return root;
    }
}
