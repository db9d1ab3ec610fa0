using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Maltrove.Events;
using Tollgrove;
using Tollgrove.Gameplay;
using static Brisklane.Content.Levels.Play.Fittings;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds the end of a level: a lit bay, or the run-up to a stop zone.</summary>
internal static class GoalBuilder
{
    // A level ends a metre or more short of its spot. With the spot this far past the middle, the vehicle ends there.
    private const float SpotOvershoot = 0.9f;

    /// <summary>How far before a stop zone the vehicle is taken out of the player's hands.</summary>
    private const float RunUp = 7f;

    private static readonly Color ParkingBlue = Color.Hex(0x1F8BFF);

    public static void Build(SceneObject parent, Level level)
    {
        var goal = level.Goal;
        var root = parent.AddAt("Finish", goal.Pose);
        var finish = root.Add(new PreciseParkingFinish
        {
            maxApproachAngle = 40f,
            includeAngleInCalculation = !level.IsForgiving,
            maxRewardedDistance = level.IsForgiving ? 7f : 5f,
            finishSoundKey = SoundKeys.Parked,
            particles = root.AddChild("Confetti", Vector3.Up).Add(Bursts.Confetti()),
        });

        // A tractor pulls further in, so that its trailer stands in the bay too.
        var design = Garage.Get(level.Model);
        var towed = goal.Kind == GoalKind.Bay ? design.Reach - design.OverallLength / 2f : 0f;
        var isBackedInto = level.Route.Legs[^1].Reverse;
        var spot = root.AddChild("Spot", Vector3.Forward * (towed + (isBackedInto ? -SpotOvershoot : SpotOvershoot)));
        spot.Tag = Tags.TruckPlacement;
        spot.AddZone(goal.Size.X, goal.Size.Y);

        if (goal.Kind == GoalKind.Bay)
        {
            LightBay(root, goal.Size, isBackedInto);
            root.Add<ParkedSwing>();
            return;
        }

        finish.parkingArea = StopZones.Build(root, goal);
        var line = parent.AddAt("Finish line", goal.Pose.Moved(0f, -goal.Size.Y / 2f - RunUp));
        AddFinishLine(line, goal.Size.X);
        ShuntBuilder.HideUntilTurned(line, level);
    }

    private static void AddFinishLine(SceneObject line, float zoneWidth)
    {
        const float square = 0.6f;
        var columns = 2 * (int)MathF.Ceiling(zoneWidth * 0.75f / square);
        var chequers = Shape.Repeat(3 * columns, i => Tile(square, square)
            .Paint((i % columns + i / columns) % 2 == 0 ? Color.White : Color.Hex(0x23283A))
            .At((i % columns - (columns - 1) / 2f) * square, Hover, (i / columns - 1) * square));
        line.AddShape("Chequers", chequers, new Material { DepthBias = 2 }).CastsShadows = false;
        line.AddZone(zoneWidth + 14f, 1f);
        line.Add(new VehicleTrigger { triggerEnterEvents = new Event().Call(GameManager.RunOutroAnimation) });
    }

    private static void LightBay(SceneObject root, Vector2 size, bool isBackedInto)
    {
        root.AddShape("Bay", BoxFloor(size), Glow(Go));
        var letter = Lettering.Text("P", 1.9f).TurnY(180f).TurnX(90f).TurnY(isBackedInto ? 180f : 0f);
        root.AddShape("Letter", letter.Up(Hover * 1.5f), Glow(Color.White));

        var edge = BoxOutline(size);
        var wall = Skin(true, edge.AtY(Hover), edge.AtY(1f)).Fading(0.55f);
        root.AddShape("Wall", wall, Glow(Go)).SceneObject.Loop(
            1.4f, (light, t) => light.LocalScale = new Vector3(1f, 0.9f + 0.35f * float.SinPi(2f * t), 1f));
        AddPin(root, 2.6f + size.Y * 0.3f);
    }

    /// <summary>The sign that floats over the bay, to be seen from across the car park.</summary>
    private static void AddPin(SceneObject root, float height)
    {
        var tip = Extrude(Outline.Of((-0.4f, -0.8f), (0f, -1.4f), (0.4f, -0.8f)), 0.16f);
        var pin = root.AddShape("Pin", (SignBoard("P", ParkingBlue) + tip).Glowing(0.6f));
        pin.SceneObject.Add(new BayPin { Height = height });
    }
}
