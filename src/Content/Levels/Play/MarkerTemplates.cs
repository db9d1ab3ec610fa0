using Brisklane.Content.Models;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Graphics.Particles;
using Tollgrove.Waypoints;
using static Brisklane.Content.Levels.Play.Fittings;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>The seven looks of a waypoint.</summary>
internal static class MarkerTemplates
{
    private const string Folder = "Templates/Particles/";
    private const string Tint = "_Color";

    // The course shows markers ahead at a quarter and a tenth of this alpha, which must still be easy to see.
    private static readonly Color Waiting = Color.Hex(0xFFE14D, 2.6f);

    /// <summary>Each kind's template, and the box that its waypoint must have for the marker to keep its proportions.</summary>
    public static IReadOnlyDictionary<MarkerKind, MarkerLook> Looks { get; } = new Dictionary<MarkerKind, MarkerLook>
    {
        [MarkerKind.Glow] = new(Waypoint.DefaultVisualPath, WaypointVisualType.Default, new(4.4f, 1.4f, 4.4f), Pad),
        [MarkerKind.Ring] = new(Folder + "WayPointRoundNew", WaypointVisualType.Ring, new(5.4f, 3f, 3f), Ripples),
        [MarkerKind.Letterbox] = new(Folder + "WayPointLetter", WaypointVisualType.Letterbox, new(10.2f, 12.5f, 3.4f), Letter),
        [MarkerKind.Column] = new(Folder + "WayPointColumn", WaypointVisualType.Column, new(3.6f, 7f, 3.6f), Column),
        [MarkerKind.Frame] = new(Folder + "WayPointFrame", WaypointVisualType.Other, new(4.2f, 1f, 4.6f), Frame),
        [MarkerKind.Buoy] = new(Folder + "WayPointBuoy", WaypointVisualType.Other, new(5.6f, 1f, 1.4f), Buoys),
        [MarkerKind.Arrow] = new(Folder + "WayPointArrow", WaypointVisualType.Other, new(3f, 0.3f, 4.2f), Arrows),
    };

    public static void Register()
    {
        foreach (var look in Looks.Values)
            Resources.Register(look.Path, look.Recipe);
    }

    /// <summary>A flat ring with a faint fill.</summary>
    private static Shape Disc(float radius, float rim) =>
        Lathe(32, (radius, 0f), (radius - rim, 0f)).Paint(Color.White.WithAlpha(0.9f))
        + Lathe(32, (radius - rim, 0f), (0f, 0f)).Paint(Color.White.WithAlpha(0.07f));

    /// <summary>A round wall of light that fades out upwards.</summary>
    private static Shape Curtain(float radius, float height, float alpha) =>
        Lathe(32, (radius, 0f), (radius, height)).Gradient(Color.White.WithAlpha(alpha), Color.White.WithAlpha(0f));

    private static SceneObject Marker(ParticleWaypointVisual visual, Shape glowing, Color? color = null)
    {
        var root = new SceneObject("Marker");
        visual.renderers = [root.AddShape("Glow", glowing, Glow(color ?? Waiting))];
        (visual.materialColorPorperty, visual.allowColorChanges) = (Tint, true);
        return root.Add(visual).SceneObject;
    }

    private static SceneObject Pad() => Marker(
        new ParticleWaypointVisual(),
        Disc(2.2f, 0.24f) + Curtain(2.2f, 1.05f, 0.16f) + Tile(Chevron(1.9f, 1.2f, 0.5f)).Row(2, 0f, z: 1f).Up(0.01f));

    // Its waypoint sinks a column by a quarter of its measured height, so the ring is drawn that far up.
    private static SceneObject Column()
    {
        const float ground = 7f * 0.895f / 4f + Hover;
        var beam = (Disc(1.8f, 0.22f) + Curtain(1.8f, 7f - ground, 0.13f) + Curtain(1.1f, 3f, 0.1f)).Up(ground);
        return Marker(new ParticleWaypointVisualColumn(), beam + Tile(0.01f, 0.01f));
    }

    private static SceneObject Arrows() => Marker(
        new FBXWaypointVisual(),
        Prism(Chevron(3f, 1.6f, 0.7f), 0.3f).Bottomless().Gradient(Color.Grey, Color.White).Row(3, 0f, z: 1.3f));

    private static SceneObject Letter()
    {
        var root = Marker(new ParticleWaypointVisualLetter(), (Disc(1.7f, 0.2f) + Curtain(1.7f, 2.5f - Hover, 0.05f)).Up(Hover));
        var flap = Extrude(Outline.Of((-0.7f, 0.45f), (0f, -0.1f), (0.7f, 0.45f)), 0.2f).Paint(Palette.Cream);
        var seal = Cylinder(0.15f, 0.26f).Centered().TurnX(90f).Up(-0.05f).Paint(Palette.SignalRed);
        var envelope = root.AddShape("Envelope", (Box(1.5f, 1f, 0.14f, 0.04f).Centered() + flap + seal).Glowing(0.4f));
        envelope.Transform.LocalPosition = Vector3.Up * 1.5f;
        envelope.SceneObject.Loop(2.4f, (letter, t) => letter.LocalEulerAngles = Vector3.Up * (360f * t));
        return root;
    }

    private static SceneObject Buoys()
    {
        var buoy = Lathe(12, (0.3f, 0f), (0.5f, 0.2f), (0.5f, 0.4f), (0.28f, 0.6f), (0.1f, 1.5f), (0f, 1.5f))
            .Paint(Color.White).Band(0.75f, 1.1f, Color.Grey).Shade(corner => 0.8f + 0.2f * corner.Normal.Y)
            + Sphere(0.22f).Up(1.65f);
        var gate = (buoy + Lathe(16, (0.7f, 0f), (0.55f, 0f))).At(2.1f, 0f, 0f).MirrorX() + Tile(Chevron(1.8f, 1.2f, 0.5f));
        return Marker(new ParticleWaypointVisualBuoy(), gate, Go.WithAlpha(Waiting.A));
    }

    private static SceneObject Frame()
    {
        var paint = Glow(Waiting);
        var corner = Outline.Of((-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.5f), (0.16f, -0.5f), (0.16f, 0.16f), (-0.5f, 0.16f));
        var dashes = Tile(0.16f, 0.5f).Row(3, 0f, z: 0.8f);
        return new SceneObject("Marker").Add(new FrameVisual
        {
            frameCorner = new SceneObject("Corner").AddShape("Glow", Prism(corner, 0.22f).Up(Hover), paint).Transform.Root.SceneObject,
            frameSide = new SceneObject("Side").AddShape("Glow", dashes.Up(Hover), paint).Transform.Root.SceneObject,
            allowColorChanges = true,
        }).SceneObject;
    }

    private static SceneObject Ripples()
    {
        var root = new SceneObject("Marker");
        var material = Glow(Color.White);
        material.MainTexture = Texture.Paint(128, 128, uv =>
            Color.White.WithAlpha(Scalar.InverseLerp(0.07f, 0.05f, MathF.Abs((uv * 2f - Vector2.One).Length() - 0.9f))));

        // Its waypoint shrinks a ring to a tenth.
        var ring = root.AddChild("Ring", Vector3.Up * (Hover * 10f)).Add(new ParticleEmitter
        {
            Material = material,
            Look = ParticleLook.Flat,
            PlayOnWake = true,
            Burst = 1,
            Duration = 0.4f,
            MaxParticles = 8,
            StartLifetime = 1.3f,
            StartColor = Go,
            SizeOverLife = Curve.Through((0f, 0.5f), (0.5f, 2f), (1f, 2.7f)),
        });
        var sparkles = root.AddChild("Sparkles").Add(Bursts.Sparkles(Go, 12, 4f));
        sparkles.PlayOnWake = true;
        return root.Add(new ParticleWaypointVisualCircle { particles = [ring, sparkles], defaultColor = Waiting }).SceneObject;
    }
}
