/*
 * Makes the scene objects that show waypoints, and registers them as resources. Looks ties a
 * marker kind to its path, visual type, box and recipe; Register passes path and recipe on, and
 * nothing is modelled until a recipe is called. Flat looks go through Marker, which makes one
 * glowing shape, and those with a body go through Solid, which builds on Marker and adds a tint.
 * The ring is made of particles and the frame of separate pieces, so these two assemble their own
 * root. Several boxes in Looks repeat the size of the shape drawn below, so the two must change
 * together.
 */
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
    /// <summary>
    /// The visual recolours a marker through this material property, so it has to be the one that
    /// the glow material reads its colour from.
    /// </summary>
    private const string Tint = "_Color";

    // The course shows markers ahead at a quarter and a tenth of this alpha, which must still be easy to see.
    private static readonly Color Waiting = Color.Hex(0xFFD83A, 3.4f);

    /// <summary>Each kind's template, and the box that its waypoint must have to keep it in proportion.</summary>
    public static IReadOnlyDictionary<MarkerKind, MarkerLook> Looks { get; } = new Dictionary<MarkerKind, MarkerLook>
    {
        [MarkerKind.Glow] = new(Waypoint.DefaultVisualPath, WaypointVisualType.Default, new(4.4f, 1.4f, 4.4f), Pad),
        [MarkerKind.Ring] = new(Folder + "WayPointRoundNew", WaypointVisualType.Ring, new(5.4f, 3f, 3f), Ripples),
        [MarkerKind.Letterbox] =
            new(Folder + "WayPointLetter", WaypointVisualType.Letterbox, new(12.6f, 12.5f, 4.2f), Letter),
        [MarkerKind.Column] = new(Folder + "WayPointColumn", WaypointVisualType.Column, new(3.6f, 7f, 3.6f), Column),
        [MarkerKind.Frame] = new(Folder + "WayPointFrame", WaypointVisualType.Other, new(4.2f, 1f, 4.6f), Frame),
        [MarkerKind.Buoy] = new(Folder + "WayPointBuoy", WaypointVisualType.Other, new(6.15f, 1f, 1.75f), Buoys),
        [MarkerKind.Arrow] = new(Folder + "WayPointArrow", WaypointVisualType.Other, new(3f, 0.3f, 4.2f), Arrows),
    };

    public static void Register()
    {
        // Only the recipe is handed over, so this costs no modelling. The path is the key under
        // which the template is found again.
        foreach (var look in Looks.Values)
            Resources.Register(look.Path, look.Recipe);
    }

    /// <summary>A flat ring with a faint fill.</summary>
    private static Shape Disc(float radius, float rim) =>
        Lathe(32, (radius, 0f), (radius - rim, 0f))
        + Lathe(32, (radius - rim, 0f), (0f, 0f)).Paint(Color.White.WithAlpha(0.08f));

    /// <summary>A round wall of light that fades out upwards.</summary>
    private static Shape Curtain(float radius, float height, float alpha) =>
        Lathe(32, (radius, 0f), (radius, height)).Fading(alpha);

    /// <summary>
    /// Puts the shape in a child and lists its renderer as the visual's only one. Solid reads that
    /// entry back as renderers[0], and whatever a recipe adds to the marker afterwards stays out of
    /// the list.
    /// </summary>
    private static SceneObject Marker(ParticleWaypointVisual visual, Shape glowing)
    {
        var root = new SceneObject("Marker");
        visual.renderers = [root.AddShape("Glow", glowing, Glow(Waiting))];
        (visual.materialColorPorperty, visual.allowColorChanges) = (Tint, true);
        return root.Add(visual).SceneObject;
    }

    /// <summary>
    /// Looks for the renderer at once and takes it for granted, so the marker must already have its
    /// shape or emitters. The tint also gets the alpha of Waiting, 3.4, which leaves 0.85 at a
    /// quarter and 0.34 at a tenth.
    /// </summary>
    private static SceneObject Tinted(SceneObject marker) =>
        marker.Add(new CourseTint { Renderer = marker.GetInChildren<Renderer>()!, Opacity = Waiting.A }).SceneObject;

    /// <summary>A marker with a body, whose far side would otherwise be drawn over its near one.</summary>
    private static SceneObject Solid(ParticleWaypointVisual visual, Shape shape)
    {
        // Marker has to run first, because it fills the renderers that the next line reads.
        var marker = Marker(visual, shape);
        visual.renderers[0].Material.DoubleSided = false;
        return Tinted(marker);
    }

    /// <summary>
    /// The radius of 2.2 gives the 4.4 by 4.4 footprint of the box in Looks. The two chevrons are
    /// raised by a centimetre, clear of the disc's plane.
    /// </summary>
    private static SceneObject Pad() => Marker(
        new ParticleWaypointVisual(),
        Disc(2.2f, 0.4f) + Curtain(2.2f, 1.05f, 0.17f) + Tile(Chevron(1.9f, 1.2f, 0.5f)).Row(2, 0f, z: 1f).Up(0.01f));

    // Its waypoint sinks a column by a quarter of its measured height, so the ring is drawn that far up.
    private static SceneObject Column()
    {
        // The 7 is the height of the column's box in Looks. The sum is about 1.57 plus Hover, and
        // the curtain is shortened by the same amount, so its top stays at 7. The tiny tile added
        // below is not lifted: it keeps the shape reaching down to zero, so that its full height
        // is still 7.
        const float ground = 7f * 0.895f / 4f + Hover;
        var beam = (Disc(1.8f, 0.36f) + Curtain(1.8f, 7f - ground, 0.13f)).Up(ground);
        return Marker(new ParticleWaypointVisualColumn(), beam + Tile(0.01f, 0.01f));
    }

    private static SceneObject Arrows()
    {
        // Three chevrons, each 1.6 long and set 1.3 apart, cover 1.6 + 2 × 1.3 = 4.2, which is the
        // length of the box in Looks. The width of 3 and the thickness of 0.3 match it too.
        var arrow = Prism(Chevron(3f, 1.6f, 0.75f), 0.3f).Bottomless().Gradient(Color.Grey, Color.White);
        return Solid(new FBXWaypointVisual(), arrow.Row(3, 0f, z: -1.3f));
    }

    private static SceneObject Letter()
    {
        // The curtain is shortened by Hover and then lifted by it, so its top is at 2.5.
        var halo = Disc(2.1f, 0.4f) + Curtain(2.1f, 2.5f - Hover, 0.07f);
        var root = Marker(new ParticleWaypointVisualLetter(), halo.Up(Hover));
        var flap = Extrude(Outline.Of((-0.7f, 0.45f), (0f, -0.1f), (0.7f, 0.45f)), 0.2f).Paint(Palette.Cream);
        var seal = Cylinder(0.15f, 0.26f).Centered().TurnX(90f).Up(-0.05f).Paint(Palette.SignalRed);
        var paper = Box(1.5f, 1f, 0.14f, 0.04f).Centered();
        // Added after Marker has listed its renderers, so a colour change reaches the halo and
        // leaves the envelope in its own paint.
        var envelope = root.AddShape("Envelope", (paper + flap + seal).Scaled(1.25f).Glowing(0.4f));
        envelope.Transform.LocalPosition = Vector3.Up * 1.5f;
        // Only the angles are animated, so the height set above is kept. The envelope swings to 35
        // degrees at t = 0.25 and to -35 at 0.75, and is back at zero at the end, so the loop has
        // no jump.
        envelope.SceneObject.Loop(2.4f, (letter, t) =>
            letter.LocalEulerAngles = Vector3.Up * (35f * float.SinPi(2f * t)));
        return root;
    }

    private static SceneObject Buoys()
    {
        var buoy = Lathe(12, (0.3f, 0f), (0.5f, 0.2f), (0.5f, 0.4f), (0.28f, 0.6f), (0.1f, 1.5f), (0f, 1.5f))
            .Paint(Color.White).Band(0.75f, 1.1f, Color.Grey).Shade(corner => 0.8f + 0.2f * corner.Normal.Y)
            + Sphere(0.22f).Up(1.65f);
        // One buoy is modelled and mirrored to the other side. Its foot has a radius of 0.7 × 1.25
        // = 0.875, so the gate is 2 × (2.2 + 0.875) = 6.15 wide and 1.75 deep, as its box in Looks
        // says.
        var gate = (Lathe(16, (0.7f, 0f), (0.5f, 0f)) + buoy).Scaled(1.25f).At(2.2f, 0f, 0f).MirrorX()
            + Tile(Chevron(2.4f, 1.75f, 0.85f));
        return Solid(new ParticleWaypointVisualBuoy(), gate);
    }

    private static SceneObject Frame()
    {
        // Corner and side share this one material, so a change to it shows on both.
        var paint = Glow(Waiting);
        var corner = Outline.Of(
            (-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.5f), (0.05f, -0.5f), (0.05f, 0.05f), (-0.5f, 0.05f));
        var dashes = Tile(0.26f, 0.55f).Row(3, 0f, z: 0.8f);
        return new SceneObject("Marker").Add(new FrameVisual
        {
            frameCorner = Piece("Corner", Prism(corner, 0.22f)),
            frameSide = Piece("Side", dashes),
            allowColorChanges = true,
        }).SceneObject;

        // The new object has no parent, so Root leads from the added shape back to the piece
        // itself. The pieces are given to the visual as fields and are not children of the marker.
        SceneObject Piece(string name, Shape shape) =>
            new SceneObject(name).AddShape("Glow", shape.Up(Hover), paint).Transform.Root.SceneObject;
    }

    private static SceneObject Ripples()
    {
        var root = new SceneObject("Marker");
        var material = Glow(Color.White);
        material.MainTexture = Texture.Paint(128, 128, uv =>
        {
            // Distance from a circle of radius 0.87, where 1 is the edge of the texture. The alpha
            // is 1 at a distance of 0.09, a half at 0.10 and 0 at 0.11, so the outer rim ends at
            // 0.98, just inside the texture.
            var fromRing = MathF.Abs((uv * 2f - Vector2.One).Length() - 0.87f);
            return Color.White.WithAlpha(Scalar.InverseLerp(0.11f, 0.09f, fromRing));
        });

        // Its waypoint shrinks a ring to a tenth.
        var ring = root.AddChild("Ring", Vector3.Up * (Hover * 10f)).Add(new ParticleEmitter
        {
            Material = material,
            Look = ParticleLook.Flat,
            PlayOnWake = true,
            Burst = 1,
            Duration = 0.55f,
            MaxParticles = 8,
            StartLifetime = 1.3f,
            SizeOverLife = Curve.Through((0f, 0.7f), (0.45f, 2.3f), (1f, 2.9f)),
        });
        // Nothing here calls Play on the sparkles, so they have to start by themselves.
        var sparkles = root.AddChild("Sparkles").Add(Bursts.Sparkles(Go, 12, 4f));
        sparkles.PlayOnWake = true;
        root.Add(new ParticleWaypointVisualCircle { particles = [ring, sparkles], defaultColor = Waiting });
        // Last, because the tint searches the children that were added above.
        return Tinted(root);
    }
}
