/*
 * Puts a traffic light at each approach of the junctions that have lights, and one controller per
 * junction that runs them. Build sorts the approaches into main street and cross street, AddLight
 * makes the pole and the blocker of one approach, and AddLamp makes each of its three lamps. The
 * numeric value of LightStatus picks both the colour and the height of a lamp, so the materials,
 * the lamps and the sockets of the pole must keep the same order.
 */
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using HCTraffic;
using Tollgrove;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds the traffic lights of junctions.</summary>
internal static class SignalBuilder
{
    /// <summary>
    /// Heights before the pole is scaled by Size. A status of 0, 1 or 2 puts its lamp at 3.3, 2.84
    /// or 2.38.
    /// </summary>
    private const float TopLamp = 3.3f;
    private const float LampPitch = 0.46f;

    /// <summary>Larger than life, to be read from the camera behind a bus.</summary>
    private const float Size = 1.4f;

    private static readonly Mesh Pole = PoleShape().ToMesh();
    private static readonly Mesh Lens = Sphere(0.19f).Scaled(1f, 1f, 0.5f).ToMesh();

    /// <summary>
    /// Indexed by the value of LightStatus, so the order here must be that of the enum: red,
    /// yellow, green.
    /// </summary>
    private static readonly Material[] Lit =
        [.. new uint[] { 0xFF3B30, 0xFFC81F, 0x2BE86B }
            .Select(rgb => new Material(Shaders.Unlit) { Color = Color.Hex(rgb) })];

    public static void Build(SceneObject parent, Level level)
    {
        foreach (var junction in level.Junctions.Where(junction => junction.HasLights))
        {
            var root = parent.AddChild("Crossing");
            // ToLookup runs at once, so the lights are built here, before the controller is. A
            // side without approaches gives an empty list, not an error. In the setup, entries two
            // apart must last equally long, 5 and 5, 3 and 3, or the sides would drift out of
            // step; a full cycle takes 16.
            var sides = junction.Approaches.ToLookup(
                approach => approach.IsCrossStreet, approach => AddLight(root, approach));

            // The sides run two entries apart, so each one's red covers the other's green and yellow.
            root.Add(new CrossLights
            {
                m_Setup =
                [
                    new() { status = LightStatus.GREEN, time = 5f },
                    new() { status = LightStatus.YELLOW, time = 3f },
                    new() { status = LightStatus.RED, time = 5f },
                    new() { status = LightStatus.RED, time = 3f },
                ],
                m_SideOne = [.. sides[false]],
                m_SideTwo = [.. sides[true]],
            });
        }
    }

    private static TrafficLight AddLight(SceneObject crossing, Approach approach)
    {
        var root = crossing.AddAt("Traffic light", approach.StopLine);
        // Beside the road: 4.7 to the side of the middle for a width of 8.
        var pole = root.AddChild("Pole", new Vector3(approach.Width / 2f + 0.7f, 0f, 0.5f));
        // Model and lamps are children of the pole and grow with it, so their measurements are
        // given at the unscaled size.
        pole.Transform.LocalScale = new Vector3(Size);
        pole.AddMesh("Model", Pole).IsStatic = true;
        pole.Add(new BoxCollider { Size = new Vector3(0.25f, 4f, 0.25f), Center = Vector3.Up * 2f });

        // A child of the root and not of the pole, so that Size does not enlarge it. It covers
        // part of one half of the road: for a width of 8 it is centred at 2 and is 2.5 wide, from
        // 0.75 to 3.25. The width must be above 3 for the box to have any.
        var blocker = root.AddChild("Blocker", new Vector3(approach.Width / 4f, 1f, 0.5f));
        blocker.Layer = GameLayers.Crossroad;
        return root.Add(new TrafficLight
        {
            m_RedLight = AddLamp(pole, LightStatus.RED),
            m_YellowLight = AddLamp(pole, LightStatus.YELLOW),
            m_GreenLight = AddLamp(pole, LightStatus.GREEN),
            m_Blocker = blocker.Add(new BoxCollider { Size = new Vector3(approach.Width / 2f - 1.5f, 2f, 0.2f) }),
        });
    }

    private static Light AddLamp(SceneObject pole, LightStatus status)
    {
        var material = Lit[(int)status];
        // The half turn faces the lamp backwards along the approach, and the small offset brings
        // it to the front of the housing.
        var lamp = pole.AddChild(
            status.ToString(), new Vector3(0f, TopLamp - LampPitch * (int)status, -0.22f), Vector3.Up * 180f);
        var lens = lamp.AddMesh("Lens", Lens, material);
        lens.CastsShadows = false;
        lens.SceneObject.Add(new Flare { Color = material.Color, Size = 2.4f, IsDirectional = true });

        // A signal is seen, and lights nothing: only its intensity is used.
        var light = lamp.Add(new Light { Kind = LightKind.Point, Color = material.Color, Enabled = false });
        // Ties the lens to the light. The same light is returned for the TrafficLight to hold, and
        // it starts disabled.
        lamp.Add(new SignalLamp { source = light, litLens = lens.SceneObject });
        return light;
    }

    private static Shape PoleShape()
    {
        // The height of the yellow lamp. The three sockets are spaced by LampPitch around it, so
        // they follow the lamps when either constant changes, but the housing and its yellow board
        // have fixed heights and do not.
        var middle = TopLamp - LampPitch;
        var socket = Cylinder(0.17f, 0.03f).TurnX(-90f).Paint(Palette.Slate.Shade(0.6f))
            + Box(0.42f, 0.04f, 0.2f).At(0f, 0.2f, -0.1f).Paint(Palette.Rubber);
        return (Cylinder(0.09f, middle, 8) + Cylinder(0.16f, 0.5f, 8, 0.04f)).Paint(Palette.Iron)
            + Box(0.56f, 1.56f, 0.4f, 0.08f).Centered().Up(middle).Paint(Palette.Rubber)
            + Extrude(Outline.Rectangle(0.8f, 1.8f, 0.2f, 3), 0.05f).Up(middle).Paint(Palette.SignalYellow)
            + socket.Row(3, 0f, LampPitch).At(0f, middle, -0.2f);
    }
}
