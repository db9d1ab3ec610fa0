/*
 * Builds a level's optional vehicle switch as one kinematic root with two children: a solid
 * display model and a glowing trigger pad with a floating sign. Build looks the design up once and
 * hands it to AddModel, while AddPad makes the pad at its own pose. A VehicleChanger on the root
 * carries the design's id and a minimum distance taken from its length.
 */
using Brisklane.Content.Vehicles;
using Brisklane.Content.Vehicles.Templates;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using Tollgrove;
using static Brisklane.Content.Levels.Play.Fittings;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds a switch point: another vehicle in a lay-by, and a lit pad beside it to ask for it.</summary>
internal static class SwitchBuilder
{
    private const float PadRadius = 1.3f;

    private static readonly Color Violet = Color.Hex(0xC77DFF);

    public static void Build(SceneObject parent, Level level)
    {
        if (level.Switch is not { } point)
            return;

        // The body brings the trigger's events to the changer, and makes touching the model cost no heart.
        var root = parent.AddChild("Switch point");
        root.Add(new Body { IsKinematic = true });
        var design = Garage.Get(point.Vehicle);
        AddModel(root.AddAt("Model", point.Display), design);
        AddPad(root.AddAt("Trigger", point.Trigger));
        root.Add(new VehicleChanger
        {
            vehicleType = design.Id,
            spawnOnTrigger = true,
            respawnTriggerTimeKey = "SwitchCarRespawnTime",
            minDistanceToVehicle = design.OverallLength + 6,
        });
    }

    private static void AddModel(SceneObject model, VehicleDesign design)
    {
        var size = design.Chassis.Size;
        Garage.AddDisplayModel(model, design.Id);
        RoadEffects.AddPatch(model, design.Chassis);
        // Raised by half its height, the box stands on the model's origin instead of sinking
        // halfway below it.
        model.Add(new BoxCollider { Size = size, Center = Vector3.Up * (size.Y / 2) });
    }

    private static void AddPad(SceneObject pad)
    {
        // Smaller than it looks, so that passing by does not stop the level.
        pad.AddZone(PadRadius, PadRadius);
        var edge = Outline.Circle(PadRadius, 28);
        var rim = Skin(true, edge.AtY(Hover), edge.Inset(0.18f).AtY(Hover));
        var floor = Tile(edge.Inset(0.18f)).Up(Hover).Paint(Color.White.WithAlpha(0.6f));
        var wall = Skin(true, edge.AtY(Hover), edge.AtY(1.6f))
            .Gradient(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
        pad.AddShape("Pad", floor + wall, Glow(Violet));
        pad.AddShape("Rim", rim, Glow(Color.White));

        var arrow = Outline.Of(
            (-0.55f, -0.1f), (0.15f, -0.1f), (0.15f, -0.28f), (0.6f, 0), (0.15f, 0.28f), (0.15f, 0.1f), (-0.55f, 0.1f));
        // One arrow lies 0.27 above the disc's origin and one as far below; the half turn makes
        // the second point the opposite way.
        var arrows = Extrude(arrow, 0.3f).Up(0.27f) + Extrude(arrow, 0.3f).TurnY(180).Up(-0.27f);
        var sign = Extrude(Outline.Circle(0.85f, 20), 0.22f, 0.04f).Paint(Violet.Shade(0.75f))
            + Extrude(Outline.Circle(0.97f, 20), 0.14f) + arrows;
        pad.AddShape("Sign", sign.Glowing(0.6f)).SceneObject.Loop(3, (swaying, t) =>
        {
            // As t runs from 0 to 1, the sign bobs twice between 2.65 and 2.95 and swings once by
            // 25 degrees to each side. Both sines are zero at either end, so the loop restarts
            // without a jump.
            swaying.LocalPosition = Vector3.Up * (2.8f + 0.15f * float.SinPi(4 * t));
            swaying.LocalEulerAngles = Vector3.Up * (25 * float.SinPi(2 * t));
        });
    }
}
