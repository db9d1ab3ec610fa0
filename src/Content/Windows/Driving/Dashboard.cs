/*
 * Lays out the driving controls inside one group, which fades and stops taking clicks when the
 * level is no longer being played. Build adds the wheel, then has AddGearStick make the stick with
 * its hints and sport switch, and binds that one stick to every vehicle type in the garage. The
 * stick is handed back inactive, so it stays unseen until something activates it.
 */
using Brisklane.Content.Effects;
using Brisklane.Content.Vehicles;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.Audio;
using Maltrove.Effects;
using Tollgrove;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The steering wheel and the gear stick, in the two bottom corners.</summary>
internal static class Dashboard
{
    /// <summary>
    /// The stick's height, the gates and the hints all follow from this. Two gates and an inset of
    /// 12 at either end make 280, so the gates meet in the middle and their centres lie 64 above
    /// and below it, where the hints point.
    /// </summary>
    private const float GateHeight = 128;

    public static void Build(LayoutRect screen)
    {
        var dashboard = screen.Group("Dashboard");
        dashboard.SceneObject.Add<FadesWhenDecided>();
        var corner = dashboard.Group("Wheel", Place.BottomLeft(Hud.Margin, Hud.Margin, 190, 190));
        dashboard.SceneObject.Add(new WheelVisual
        {
            wheelImage = corner.Icon(Icons.SteeringWheel, Place.Sized(170, 170)).Rect,
            maxAngle = 100,
            rotationSpeed = 0.08f,
            wheelSize =
            [
                new() { vehicleType = ["car", "van"], size = new Vector2(170) },
                new() { vehicleType = ["bus", "truck"], size = new Vector2(190) },
            ],
        });

        var controls = AddGearStick(dashboard);
        // Taken from the garage, so a design with a new type gets the stick without a change here.
        // The wheel sizes above name their types by hand.
        var types = Garage.All.Select(design => design.Type).Distinct();
        dashboard.SceneObject.Add(new GearSticks
        {
            binding = [.. types.Select(type => new GearStickBinding { vehicleType = type, uiControls = controls })],
        });
    }

    private static SceneObject AddGearStick(LayoutRect dashboard)
    {
        var stick = new GearStick();
        var root = dashboard.Group("Gear stick", Place.BottomRight(Hud.Margin, Hud.Margin, 148, 2 * GateHeight + 24));
        root.SceneObject.Add(stick);
        root.SlideIn(SlideDirection.Right, 0.3f).PlayingAtStart();
        root.Shape(Shapes.Rounded, Place.Fill(), Theme.Smoke);
        stick.forward = Gate(Place.AcrossTop(12, GateHeight, 10), Icons.GearForward, stick.SetForwardState);
        stick.reverse = Gate(Place.AcrossBottom(12, GateHeight, 10), Icons.GearReverse, stick.SetReversedState);
        AddHint(root, stick);
        AddSportSwitch(root);

        // The stick appears as the car sets off, which is no moment to stall.
        var images = root.SceneObject.GetAllInChildren<Image>(includeInactive: true);
        // This has to follow all the building, or later pictures would be missed. The hints are
        // already inactive, hence includeInactive; images without a sprite drop out in OfType.
        foreach (var sprite in images.Select(image => image.Sprite).OfType<Sprite>())
            CanvasSystem.Current.DecodeAhead(sprite);
        root.SceneObject.SetActive(false);
        return root.SceneObject;

        // The gate's own picture stays faint; the stick lights the one that is laid over it.
        Image Gate(LayoutRect place, Sprite icon, Action select)
        {
            // The clear image takes the presses, and its padding widens the area that counts.
            var gate = root.Add(icon.Name, place, new Image { Color = Color.Clear, RayPadding = 12 }).Rect;
            var faint = gate.Icon(icon, Place.Fill(14), Color.White.WithAlpha(0.55f));
            gate.SceneObject.Add(new Button { TargetGraphic = faint })
                .OnClick(select)
                .OnClick(AudioCommands.PlayPredefinedButtonSound);
            return gate.Icon(icon, Place.Fill());
        }
    }

    private static void AddSportSwitch(LayoutRect root)
    {
        // The switch must exist before its keys, as their clicks call it. Both keys take the same
        // place, 20 above the stick and 12 wider on either side.
        var sport = root.SceneObject.Add<SportSwitch>();
        (sport.WhenOff, sport.WhenOn) = (Key(Tone.Quiet), Key(Tone.Red));

        SceneObject Key(Tone tone) =>
            root.Button("SPORT", Place.TopRight(-12, -104, 172, 84), tone).OnClick(sport.ToggleSportMode).SceneObject;
    }

    private static void AddHint(LayoutRect root, GearStick stick)
    {
        root.SceneObject.Add(new GearHint
        {
            Stick = stick,
            ToForward = Bubble("Click D to go forward", GateHeight / 2),
            ToReverse = Bubble("Click R to reverse", -GateHeight / 2),
        });

        SceneObject Bubble(string text, float y)
        {
            // The stick is 148 wide, so 164 from its right edge leaves a gap of 16 between hint
            // and stick.
            var bubble = root.Group("Hint", Place.Right(164, y, 560, 100));
            bubble.Panel(Place.Fill(0, 0, 86, 0)).Body(text, Place.Fill(24, 14, 24, 4), 40);
            bubble.Icon(Icons.ArrowRight, Place.Right(4, 0, 76, 76), Theme.Gold).SceneObject
                .Add(new Bob { Reach = new(8, 0), Period = 0.7f });
            // The panel is added first, so it is the image found here; it must not catch presses
            // meant for the driving surface beneath.
            bubble.GetInChildren<Image>()!.IsRayTarget = false;
            bubble.SceneObject.SetActive(false);
            return bubble.SceneObject;
        }
    }
}
