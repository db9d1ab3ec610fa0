using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The frame rate under the hearts, for whoever sets the remote value "ShowFPS".</summary>
internal static class FrameRatePanel
{
    public static void Build(SceneObject parent)
    {
        var window = new FPSPanel
        {
            key = "FPS",
            visibleOnActivation = true,
            hudLayer = HudLayer.OverStandard,
            remoteFPSKey = "ShowFPS",
            maxRange = 360,
        };
        // Between the hearts and the city button, where no hint or lesson goes; at the right edge it covered them.
        var card = window.Mount(parent.Transform)
            .Shape(Shapes.Rounded, Place.TopLeft(Hud.Margin, Hud.Margin + 188, 250, 150), Theme.Ink.WithAlpha(0.8f)).Rect;
        window.fpsContainer = card.SceneObject;
        window.fpsContainer.SetActive(false);
        (window.fpsSufix, window.fpsText) = Line(card, "FPS", 10, 36);
        window.fpsAverageText = Line(card, "average", 62, 24).Value;
        window.minFpsText = Line(card, "lowest", 90, 24).Value;
        window.maxFpsText = Line(card, "highest", 118, 24).Value;
    }

    private static (TextLabel Name, TextLabel Value) Line(LayoutRect card, string name, float top, int size)
    {
        return (Label(name, Anchor.Left), Label("", Anchor.Right));

        TextLabel Label(string text, Vector2 side) =>
            card.Body(text, Place.AcrossTop(top, size * 1.3f, margin: 20), size, Color.White).Aligned(side);
    }
}
