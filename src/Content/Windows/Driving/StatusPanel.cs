/*
 * Build sizes the panel from the life manager's maximum health, then adds one heart for each life
 * and a badge with the level's number. The health window receives the whole hearts from left to
 * right. Each slot also carries a HeartLoss, which watches the colour of that same heart and plays
 * the breaking effect.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.Effects;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The hearts and the level's number, in the top left corner.</summary>
internal static class StatusPanel
{
    private const float Heart = 78;

    public static void Build(SceneObject parent, LifeManager life)
    {
        var window = new HealthWindow
        {
            key = "Health",
            renderOffset = HudOrder.Status,
            visibleOnActivation = true,
            manager = life,
        };
        // Three lives give 3 * 82 + 44 = 290. The last heart ends at 24 + 2 * 82 + 78 = 266, which
        // leaves the same 24 on the right as on the left.
        var width = life.maxHealth * (Heart + 4) + 44;
        var panel = window.Mount(parent.Transform).FullScreen("Screen")
            .Group("Panel", Place.TopLeft(Hud.Margin, Hud.Margin, width, 180));
        window.panelEffect = panel.SlideIn(SlideDirection.Left);

        var hearts = panel.Shape(Shapes.Capsule, Place.AcrossTop(0, 104), Theme.Smoke).Rect;
        for (var i = 0; i < life.maxHealth; i++)
            window.hearts.Add(AddHeart(hearts.Group("Heart", Place.Left(24 + i * (Heart + 4), 0, Heart, Heart))));

        var badge = panel.Group("Badge");
        badge.SceneObject.Add(new ByMode { InFreeDrive = false });
        window.levelText = badge.Pill(null, "", Place.AcrossTop(112, 64, 30));
    }

    private static Image AddHeart(LayoutRect slot)
    {
        var heart = slot.Icon(Icons.Heart, Place.Fill());
        var broken = slot.Icon(Icons.HeartBroken, Place.Fill());
        // The ranges are shares of the 0.9 seconds: the broken heart springs up by 0.27, starts to
        // fall at 0.36 and to fade at about 0.5.
        var breaking = broken.Rect.AddEffect(
            0.9f,
            Effectors.Scale(0, 1.7f).Along(Curves.Spring).During(0, 0.3f),
            Effectors.Slide(new Vector3(0, -110, 0)).During(0.4f, 1),
            Effectors.Fade(1, 0).During(0.55f, 1));
        slot.SceneObject.Add(new HeartLoss { Heart = heart, Breaking = breaking });
        return heart;
    }
}
