using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The frame rate at the right edge, for whoever sets the remote value "ShowFPS".</summary>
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
        var card = window.Mount(parent.Transform)
            .Shape(Shapes.Rounded, Place.Right(Hud.Margin, 60, 250, 214), Theme.Ink.WithAlpha(0.8f)).Rect;
        window.fpsContainer = card.SceneObject;
        window.fpsContainer.SetActive(false);
        (window.fpsSufix, window.fpsText) = Line(card, "FPS", 16, 44);
        window.fpsAverageText = Line(card, "average", 78, 28).Value;
        window.minFpsText = Line(card, "lowest", 118, 28).Value;
        window.maxFpsText = Line(card, "highest", 158, 28).Value;
    }

    private static (TextLabel Name, TextLabel Value) Line(LayoutRect card, string name, float top, int size)
    {
        return (Label(name, Anchor.Left), Label("", Anchor.Right));

        TextLabel Label(string text, Vector2 side) =>
            card.Body(text, Place.AcrossTop(top, size * 1.3f, margin: 20), size, Color.White).Aligned(side);
    }
}
