/*
 * Sets up one barrier for each site in the level: a post on the right edge of the road, a rest on
 * the left and an arm between them that turns about the post. The root object carries the trigger
 * zone and the LiftingBarrier, which is handed the arm's transform to turn and the lamp to light.
 * Post and rest are marked static, the arm is not, since it moves.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using Tollgrove;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>
/// Builds lifting barriers. They are a little too slow for a vehicle at full speed,
/// and an open one is a decoy that drops.
/// </summary>
internal static class BarrierBuilder
{
    private const float PivotHeight = 1f;
    /// <summary>
    /// How far the trigger zone reaches to either side of the arm; Build doubles it to get the
    /// zone's depth of 13.
    /// </summary>
    private const float SensorReach = 6.5f;

    private static readonly Material Lamp = new(Shaders.Unlit);

    public static void Build(SceneObject parent, Level level)
    {
        foreach (var site in level.Barriers)
        {
            var root = parent.AddAt("Barrier", site.Pose);
            var post = root.AddChild("Post", Vector3.Right * (site.Width / 2f + 0.4f));
            post.AddShape("Housing", Housing()).IsStatic = true;
            post.Add(new BoxCollider { Size = new Vector3(0.6f, 1.3f, 0.6f), Center = Vector3.Up * 0.65f });
            root.AddShape("Rest", Box(0.16f, 0.9f, 0.16f).Paint(Palette.Iron).At(-site.Width / 2f - 0.1f, 0f, -0.4f))
                .IsStatic = true;

            // Makes the arm end exactly above the rest. On a road 6 wide the pivot is at 3.4 and
            // the arm 6.5 long, so its tip comes to -3.1, where the rest stands.
            var length = site.Width + 0.5f;
            var arm = post.AddShape("Arm", Arm(length)).SceneObject;
            arm.Transform.LocalPosition = new Vector3(0f, PivotHeight, -0.4f);
            // Sits on the arm itself and so swings with it. The arm's origin is the pivot, hence
            // the centre half a length to the left.
            arm.Add(
                new BoxCollider { Size = new Vector3(length, 0.24f, 0.14f), Center = Vector3.Left * (length / 2f) });

            root.AddZone(site.Width + 2f, 2f * SensorReach);
            // The arm points along -x, so a turn of -85 about z raises it to 5 degrees short of
            // upright. An arm that starts open has the shorter duration.
            root.Add(new LiftingBarrier
            {
                defaultIsOpened = site.StartsOpen,
                validTags = [Tags.Vehicle],
                movementDuration = site.StartsOpen ? 0.6f : 2f,
                openRotation = new Vector3(0f, 0f, -85f),
                barrierTransform = arm.Transform,
                lights = [post.AddShape("Lamp", Sphere(0.2f).Up(1.48f), Lamp).SceneObject.Add<EmissiveLight>()],
            });
        }
    }

    private static Shape Housing() =>
        Box(0.6f, 1.3f, 0.6f, 0.08f).Paint(Palette.SignalYellow)
            .Band(0f, 0.2f, Palette.Iron).Band(0.5f, 0.66f, Palette.Iron)
        + Cylinder(0.22f, 0.08f).Up(1.3f).Paint(Palette.Iron);

    private static Shape Arm(float length)
    {
        // Setting the lowest bit makes the count odd and at least 1, so both ends are red. A
        // length of 7.5 gives 10, which becomes 11 stripes of about 0.68.
        var stripes = (int)(length / 0.7f) | 1;
        var stripe = length / stripes;
        return Shape.Repeat(stripes, i => Box(stripe, 0.24f, 0.12f).Centered()
                .Paint(i % 2 == 0 ? Palette.SignalRed : Color.White).At(-(i + 0.5f) * stripe, 0f, 0f))
            + Box(0.9f, 0.4f, 0.2f, 0.06f).Centered().At(0.25f, 0f, 0f).Paint(Palette.Iron);
    }
}
