/*
 * Lays one full-screen shade in a window of its own and, on each late frame, fades it in or out by
 * the state of the windows it was given.
 */
using Brisklane.Content.Windows.Driving;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>Keeps the level dark while one window hands over to the next, where it would flash between them.</summary>
internal sealed class Veil : Component
{
    private const float FadeSeconds = 0.2f;

    private Window[] windows = [];
    private Image shade = null!;
    private float cover;

    public static void Build(Transform parent, params Window[] between)
    {
        var window = new HudWindow { key = "Veil", renderOffset = HudOrder.Veil, visibleOnActivation = true };
        var shade = window.Mount(parent).FullScreen("Screen").Shape(null, Place.Fill(), Color.Clear);
        shade.SceneObject.Add(new Veil { windows = between, shade = shade });
    }

    protected override void OnLateFrame()
    {
        // A hiding window starts the darkening, while a showing one only prolongs it, so a window
        // that opens with no other closing gets no veil. Without a GameManager the pattern fails
        // and the shade clears.
        var handsOver = GameManager.Instance is { IsPlaying: false }
            && (Array.Exists(windows, static window => window.IsHiding)
                || (cover > 0 && Array.Exists(windows, static window => window.IsShowing)));
        cover = Scalar.MoveTowards(cover, handsOver ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
        shade.Color = Theme.Dusk.WithAlpha(cover * Theme.Dusk.A);
    }
}
