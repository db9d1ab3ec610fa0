/*
 * Builds roofs and rooftop fittings whose foot is at y = 0, so a caller has only to lift them by
 * the height of its walls. Gable, Hip and Mansard hand Courses a lower and an upper rectangle, and
 * it lays rows of tiles between the two; Deck sinks a floor into a box instead. Dormer, Chimney,
 * AirCooler and Skylight are loose pieces which the caller, or Mansard, sets in place.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>
/// Roofs and what stands on them. Each one is made for walls of the given size whose top is at y = 0.
/// </summary>
public static class Roofs
{
    /// <summary>Two slopes with the ridge along x.</summary>
    public static Shape Gable(
        float width, float depth, float rise, Color tiles, Color wall, float eaves = 0.45f, Color? trim = null)
    {
        // The slope runs on past the wall by eaves and so ends below the wall top, by sag. Depth
        // 8, rise 2.6 and eaves 0.3 give 2.6 * 0.3 / 4 = 0.195. Depth must not be zero.
        float reach = depth / 2 + eaves, sag = rise * eaves / (depth / 2), end = width / 2 + eaves;
        // A top as wide as the base leaves two upright ends, which face along x. They are dropped
        // here, as the wall panels fill the gables.
        var slopes =
            Courses(2 * end, 2 * reach, rise + sag, 2 * end, 0, tiles).Where(face => MathF.Abs(face.Normal.X) < 0.9f);
        var soffit =
            Polygon(V(-end, 0, reach), V(-end, rise + sag, 0), V(end, rise + sag, 0), V(end, 0, reach)).MirrorZ();
        var barge = Sweep(
            Outline.Rectangle(0.16f, 0.3f), V(end, 0.04f, -reach), V(end, rise + sag + 0.04f, 0), V(end, 0.04f, reach));
        // The slopes were built up from y = 0. Lowering them by sag makes them cross y = 0 right
        // above the wall and puts the ridge at rise.
        return Shape.Merge(
            (slopes + soffit.Paint(tiles.Shade(0.7f)) + barge.MirrorX().Paint(trim ?? Chalk)).Up(-sag),
            Box(2 * end - 0.2f, 0.2f, 0.34f).Bottomless().Paint(tiles.Shade(0.86f)).Up(rise - 0.04f),
            Panel(Outline.Of((-depth / 2, 0), (depth / 2, 0), (0, rise))).Paint(wall.Shade(0.9f)).OnSides(width));
    }

    /// <summary>Four slopes.</summary>
    public static Shape Hip(float width, float depth, float rise, Color tiles)
    {
        // Taking the shorter side off both leaves a ridge along the longer one: 11 by 8 gets a top
        // of 3.2 by 0.2, a square one of 0.2 by 0.2.
        var shorter = MathF.Min(width, depth);
        return Box(width + 0.8f, 0.18f, depth + 0.8f).Paint(Chalk).Up(-0.1f)
            + Courses(width + 0.9f, depth + 0.9f, rise, width - shorter + 0.2f, depth - shorter + 0.2f, tiles)
            .Up(0.06f);
    }

    /// <summary>A steep storey with dormers to the front, under a shallow cap.</summary>
    public static Shape Mansard(float width, float depth, Color tiles) => Shape.Merge(
        Box(width + 0.5f, 0.24f, depth + 0.5f).Paint(Chalk).Up(-0.1f),
        Courses(width + 0.2f, depth + 0.2f, 2, width - 1.4f, depth - 1.4f, tiles).Up(0.1f),
        Taper(width - 1.2f, 0.6f, depth - 1.2f, width - 5, 1).Paint(tiles.Shade(1.12f)).Up(2.1f),
        Dormer(Chalk, tiles).Row((int)(width / 3), 2.7f).At(0, 0.3f, depth / 2 - 0.1f));

    /// <summary>A deck behind a parapet.</summary>
    public static Shape Deck(float width, float depth, Color parapet, Color deck) =>
        Box(width + 0.3f, 0.55f, depth + 0.3f).Paint(parapet)
            .Inset(face => face.Normal.Y > 0.9f, 0.35f, 0, top => top
                .Inset(_ => true, 0.02f, 0.35f, floor => floor.Paint(deck).Flat())).Flat();

    /// <summary>A window that stands out of a slope; its front is at z = 0.</summary>
    public static Shape Dormer(Color wall, Color tiles) => Shape.Merge(
        Extrude(Outline.Symmetric((0.65f, 0), (0.65f, 1.1f), (0, 1.55f)), 1.8f).Paint(wall).At(0, 0, -0.9f),
        Extrude(Outline.Symmetric((0, 1.53f), (0.85f, 0.96f), (0.85f, 1.1f), (0, 1.68f)), 2).Paint(tiles)
            .At(0, 0, -0.85f),
        Facades.Glazing(0.85f, 0.85f, 2, Chalk, lit: true).Up(0.2f));

    public static Shape Chimney(float height, Color color) => Shape.Merge(
        Box(0.7f, height, 0.7f).Paint(color),
        Box(0.9f, 0.16f, 0.9f).Paint(Concrete).Up(height),
        Cylinder(0.18f, 0.35f, 6).Paint(Terracotta).Paint(Rubber, face => face.Normal.Y > 0.9f).Up(height + 0.16f))
            .Bottomless();

    public static Shape AirCooler() =>
        (Box(1.5f, 0.8f, 1.1f).Paint(Steel) + Tile(Outline.Circle(0.42f, 8)).Paint(Iron).Up(0.83f)).Bottomless();

    public static Shape Skylight() =>
        Taper(1.7f, 0.45f, 1.3f, 1.3f, 0.9f).Bottomless().Paint(Chalk)
            .Edit(face => face.Normal.Y > 0.99f, top => top.Paint(Glass).Glossy());

    /// <summary>Rows of tiles, each lapping over the one below.</summary>
    private static Shape Courses(float width, float depth, float rise, float topWidth, float topDepth, Color tiles)
    {
        const float lip = 0.09f;
        // One row for each whole 0.8 of slope, measured front to back. Hip on 11 by 8 with rise
        // 2.8 has 5.17 of slope and gets 6 rows; Mansard has 2.15, which would give 2, and gets 3.
        var rows = Math.Max(3, (int)(float.Hypot(rise, (depth - topDepth) / 2) / 0.8f));
        // A row is a dark upright lip, then a slope that sinks back to the foot of the next row.
        // The polygon closes the top.
        return Shape.Repeat(rows, i =>
            Skin(true, Rim(i, 0), Rim(i, lip)).Paint(tiles.Shade(0.72f))
            + Skin(true, Rim(i, lip), Rim(i + 1, 0)).Gradient(tiles.Shade(1.05f), tiles.Shade(0.9f)))
            + Polygon(Rim(rows, 0)).Paint(tiles);

        Vector3[] Rim(int row, float lift)
        {
            var t = (float)row / rows;
            float x = float.Lerp(width, topWidth, t) / 2, y = rise * t + lift, z = float.Lerp(depth, topDepth, t) / 2;
            // The corners come in the same order for every rim, so that Skin can join one rim to
            // the next.
            return [V(-x, y, -z), V(-x, y, z), V(x, y, z), V(x, y, -z)];
        }
    }
}
