/*
 * Grows trees, shrubs, flowers and rocks from lathed profiles, cones and rough balls. A leafy
 * plant is as a rule a Trunk joined to a crown that goes through Foliage, which roughens, shades
 * and mottles it. The seed is handed down to the roughening, mottling or noise, so callers vary it
 * to tell copies apart, and those who leave it out share seed 0. Sizes that a caller may choose
 * are mostly applied last, to a shape finished at unit scale, so its pattern keeps its
 * proportions.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>Trees, shrubs, flowers and rocks. A seed gives each copy a shape of its own.</summary>
public static class Plants
{
    /// <summary>A broad tree with a crown of three clumps.</summary>
    public static Shape Oak(Color leaves, int seed = 0) => Trunk(0.26f, 2.6f) + Foliage(
        Geode(1.75f, fine: true).Scaled(1, 0.88f, 1).Up(3.8f) + Geode(1.15f).At(1.25f, 3, 0.4f)
            + Geode(1.05f).At(-1.1f, 3.05f, -0.6f),
        leaves, 0.17f, seed);

    /// <summary>A small round tree for pavements and front gardens.</summary>
    public static Shape Linden(Color leaves, int seed = 0) =>
        Trunk(0.15f, 2.2f) + Foliage(Geode(1.2f, fine: true).Scaled(1, 1.08f, 1).Up(3.1f), leaves, 0.11f, seed);

    /// <summary>
    /// The crown closes to a point at both ends. It starts at 1.3, below the trunk's top at 1.8, so
    /// the open end of the trunk is hidden.
    /// </summary>
    public static Shape Poplar(Color leaves, int seed = 0) => Trunk(0.18f, 1.8f)
        + Foliage(Lathe(7, (0, 1.3f), (0.9f, 1.9f), (1.15f, 3.2f), (0.75f, 5), (0, 6.6f)), leaves, 0.1f, seed);

    /// <summary>
    /// Four skirts that shrink as they climb: the lowest has a radius of 1.9 and starts at 1.3, the
    /// highest has 0.76 and starts at 4.75, with its tip at 6.6. Turning each by 26 degrees, about
    /// half a side of seven, keeps their corners from lining up. Each is shaded before it is
    /// lifted, so every skirt is light at its hem.
    /// </summary>
    public static Shape Pine(Color needles, int seed = 0) => Trunk(0.22f, 1.6f) + Shape.Repeat(4, i =>
        Lathe(7, (0, 0.25f), (1.9f - 0.38f * i, 0), (0, 2.3f - 0.15f * i)).TurnY(26 * i)
            .Gradient(needles.Shade(1.08f + 0.03f * i), needles.Shade(0.72f + 0.12f * i)).Up(1.3f + 1.15f * i))
        .Roughened(0.08f, seed).Mottled(0.04f, seed);

    /// <summary>A few triangles that pass for a broad tree from afar.</summary>
    public static Shape FarTree(Color leaves, int seed = 0) => Cone(0.35f, 2.5f, 3).Bottomless().Paint(Bark).Up(-0.4f)
        + Foliage(Geode(2.3f).Up(3.4f), leaves, 0.3f, seed);

    /// <summary>
    /// The tip is at 2.8 + 3.8 = 6.6, the same as Pine's, so the tree keeps its height when one
    /// stands in for the other. One gradient covers both cones.
    /// </summary>
    public static Shape FarPine(Color needles) =>
        (Cone(2, 4.4f, 6) + Cone(1.35f, 3.8f, 6).TurnY(30).Up(2.8f)).Bottomless()
            .Gradient(needles.Shade(0.8f), needles.Shade(1.15f));

    public static Shape Palm(int seed = 0)
    {
        // Trunk, fronds and heart all meet at this point.
        var top = V(0.7f, 5.2f, 0);
        // The last rib has no width, so the frond ends in a point. It is seen from below too,
        // hence both sides.
        var frond = Skin(false, Rib(0, 0, 0.08f), Rib(0.9f, 0.55f, 0.42f), Rib(1.8f, 0.4f, 0.38f), Rib(2.6f, -0.45f, 0))
            .TwoSided();
        // The trunk leans with the square of t, so it leaves the ground upright and bends more
        // towards the top: halfway it is 0.175 out and 2.5 up. The fronds are ringed about the
        // origin first and moved to the top afterwards.
        return Shape.Merge(
            Tube(0.19f, 5, Paths.Sample(3, t => V(top.X * t * t, top.Y * t - 0.2f * (1 - t), 0))).Paint(Timber)
                .Mottled(0.1f),
            (frond.Ring(5) + frond.TurnX(-32).Scaled(0.7f).Ring(2).TurnY(36)).Gradient(Forest, Leaf.Shade(1.1f))
                .Mottled(0.06f, seed).At(top),
            Geode(0.34f).Paint(Bark).At(top));

        // The edges hang half of the half-width below the middle, which folds the frond like a
        // roof.
        static Vector3[] Rib(float z, float y, float half) =>
            [V(half, y - half / 2, z), V(0, y, z), V(-half, y - half / 2, z)];
    }

    public static Shape Cactus(float height = 3.4f)
    {
        // The arms start at a share of the height but rise by a fixed amount. The first ends at
        // 0.4 * height + 1.35, so below a height of about 2.25 it would overtop the stem.
        return Shape.Merge(
            Lathe(7, (0.3f, -0.3f), (0.36f, height - 0.4f), (0.22f, height - 0.1f), (0, height)),
            Arm(height * 0.4f, 1.2f),
            Arm(height * 0.55f, 0.8f).TurnY(170)).Gradient(Forest, Sage).Mottled(0.06f);

        static Shape Arm(float y, float rise) =>
            Tube(0.21f, 6, V(0, y, 0), V(0.65f, y, 0), V(0.9f, y + 0.3f, 0), V(0.9f, y + rise, 0))
            + Cone(0.21f, 0.15f, 6).At(0.9f, y + rise, 0);
    }

    /// <summary>A rosette of pointed leaves.</summary>
    public static Shape Agave(Color leaves, float size = 1)
    {
        var blade = Cone(0.15f, 1.1f, 3).Bottomless();
        // Six low leaves stand 60 degrees apart, and the turn of 30 sets the three steep ones over
        // gaps between them.
        return (blade.TurnX(55).Ring(6) + blade.TurnX(22).Ring(3).TurnY(30))
            .Gradient(leaves.Shade(0.75f), leaves.Shade(1.15f)).Scaled(size);
    }

    public static Shape Bush(Color leaves, int seed = 0) => Foliage(
        Geode(0.75f).Up(0.45f) + Geode(0.55f).At(0.7f, 0.3f, 0.15f) + Geode(0.48f).At(-0.55f, 0.25f, 0.35f),
        leaves, 0.08f, seed);

    /// <summary>
    /// The first bloom sits on top; the other six go round in steps of 60 degrees, tilted by 57 and
    /// 35 in turn. Each is raised before it is turned, so it swings about the centre of the bush.
    /// </summary>
    public static Shape FloweringBush(Color blooms, int seed = 0) =>
        Foliage(Geode(0.7f).Scaled(1, 0.8f, 1).Up(0.35f), Leaf, 0.06f, seed)
        + Shape.Repeat(7, i => Bloom(blooms).Up(0.55f).TurnX(i == 0 ? 0 : 35 + 22 * (i % 2)).TurnY(60 * i).Up(0.35f));

    /// <summary>
    /// The flowers' heights follow the mound: at 0.98 from the middle it is about 0.34 high, at
    /// 0.42 about 0.48. Reshape it and they must move too.
    /// </summary>
    public static Shape FlowerBed(Color first, Color second) => Shape.Merge(
        Lathe(10, (1.5f, -0.2f), (1.5f, 0.22f), (1.3f, 0.22f)).Paint(Concrete),
        Lathe(10, (1.3f, 0.2f), (0.8f, 0.42f), (0, 0.55f)).Paint(Leaf).Mottled(),
        Bloom(first).Scaled(1.3f).At(0.98f, 0.36f, 0).Ring(10),
        Bloom(second).Scaled(1.3f).At(0.42f, 0.5f, 0).Ring(5));

    /// <summary>A few wild flowers in the grass.</summary>
    public static Shape Meadow(Color blooms) => Shape.Repeat(5, i =>
        (Cone(0.12f, 0.36f, 3).Bottomless().Paint(Leaf) + Bloom(blooms).Scaled(1.25f).Up(0.26f))
            .At(0.3f + 0.17f * i, 0, 0).TurnY(137 * i));

    /// <summary>Clumps of long grass.</summary>
    public static Shape Tufts(Color grass) => Shape.Repeat(3, i => Cone(0.09f, 0.5f - 0.08f * i, 3).Bottomless()
        .TurnX(24).Ring(3).Gradient(grass.Shade(0.85f), grass.Shade(1.15f)).At(0.35f + 0.25f * i, 0, 0).TurnY(130 * i));

    public static Shape Rock(Color color, float size, int seed = 0) =>
        (Geode(1).Scaled(1.1f, 0.8f, 0.9f).Up(0.3f) + Geode(0.5f).At(1, 0.1f, 0.4f)).Roughened(0.17f, seed)
        .Gradient(color.Shade(0.8f), color.Shade(1.1f)).Mottled(0.04f, seed).Scaled(size);

    /// <summary>A flat-topped tower of layered rock on a skirt of rubble.</summary>
    public static Shape Butte(float radius, float height, int seed = 0) =>
        Lathe(9, (1.7f, -0.2f), (1.05f, 0.3f), (0.98f, 0.52f), (0.88f, 0.56f), (0.9f, 0.8f), (0.8f, 1), (0, 1))
            .Paint(face =>
                face.Center.Y switch { < 0.3f => Adobe, > 0.5f and < 0.56f or > 0.97f => Peach, _ => Sandstone })
            .Warp(p => p + p.Flat * (0.22f * Noise.At(p.Flat.Normalized, seed)))
            .Scaled(radius, height, radius).Mottled(0.05f, seed);

    /// <summary>A peak of bare rock with snow on top.</summary>
    public static Shape Crag(float radius, float height, int seed = 0) =>
        (Peak(1, 1) + Peak(0.7f, 0.66f).At(0.55f, 0, 0.3f) + Peak(0.55f, 0.45f).At(-0.6f, 0, 0.35f))
            .Roughened(0.05f, seed)
            .Paint(face => face.Center.Y > 0.5f + 0.1f * Noise.At(face.Center) ? Snow : Granite)
            .Scaled(radius, height, radius).Mottled(0.05f, seed);

    /// <summary>
    /// A unit peak whose foot reaches below the ground. Crag scales it a second time, so a height
    /// of 0.66 here means 66% of the crag's.
    /// </summary>
    private static Shape Peak(float radius, float height) =>
        Lathe(7, (1.2f, -0.4f), (0.82f, 0.15f), (0.55f, 0.5f), (0.3f, 0.75f), (0, 1)).Scaled(radius, height, radius);

    private static Shape Bloom(Color color) => Cone(0.13f, 0.11f, 4).Bottomless().Paint(color);

    /// <summary>
    /// The foot flares and goes 0.3 underground. There is no top face, so a crown must reach down
    /// over the given height.
    /// </summary>
    private static Shape Trunk(float radius, float height) =>
        Lathe(5, (radius * 1.7f, -0.3f), (radius, 0.45f), (radius * 0.75f, height)).Gradient(Timber, Bark);

    /// <summary>Leaves are dark and cool underneath, and warm where the sun reaches.</summary>
    private static Shape Foliage(Shape crown, Color leaves, float roughness, int seed) =>
        crown.Roughened(roughness, seed)
        .Gradient(leaves * new Color(0.7f, 0.78f, 0.84f), Color.Lerp(leaves, Butter, 0.2f)).Mottled(0.04f, seed);
}
