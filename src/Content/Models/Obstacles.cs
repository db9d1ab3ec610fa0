/*
 * Makes the things that stand on or beside the road, from cones to containers, as Shapes resting
 * near y = 0. Each method builds its solids, paints them and only then lays them down or stacks
 * them, because bands and face tests read the part's own axes. Larger pieces reuse smaller ones,
 * such as Crate in the stack and the skip, and greenery comes from Plants. PropCatalogue wraps
 * these methods as recipes, and Industry borrows the crate and the container.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>What a designer puts in the driver's way. Long things run along z, the way the road does.</summary>
public static class Obstacles
{
    public static Shape TrafficCone() =>
        Box(0.56f, 0.07f, 0.56f).Bottomless().Paint(SignalOrange.Shade(0.85f))
        + Lathe(8, (0.23f, 0.07f), (0.06f, 0.85f), (0, 0.85f)).Paint(SignalOrange).Band(0.38f, 0.58f, Chalk).Smooth();

    public static Shape Bollard() =>
        Lathe(8, (0.17f, 0), (0.15f, 0.95f), (0, 1.05f)).Paint(SignalYellow).Band(0.55f, 0.75f, Rubber).Smooth();

    /// <summary>A block of a crash barrier.</summary>
    public static Shape Block(Color color) =>
        Extrude(Outline.Symmetric((0.36f, 0), (0.36f, 0.2f), (0.17f, 0.45f), (0.13f, 0.9f)), 1.9f, 0.04f)
            .Bottomless().Paint(color).Grounded(0.5f, 0.15f);

    /// <summary>A striped board on trestles, standing across the road.</summary>
    public static Shape Roadblock() => Shape.Merge(
        Box(2.4f, 0.32f, 0.07f).Slice(V(1, 1, 0), -0.8f, -0.4f, 0, 0.4f, 0.8f, 1.2f)
            .Paint(face => (int)((face.Center.X + face.Center.Y + 2) / 0.4f) % 2 == 0 ? SignalRed : Chalk)
            .Row(2, 0, 0.45f).Up(0.55f),
        (Box(0.1f, 1.15f, 0.12f) + Box(0.16f, 0.1f, 0.7f)).Paint(Iron).At(1, 0, 0).MirrorX(),
        Geode(0.13f).Paint(SignalYellow).Glowing(0.6f).At(1, 1.26f, 0).MirrorX());

    /// <summary>
    /// The profile turns in at the rim and drops from 1 to 0.95 before it reaches the axis, which
    /// leaves a lid sunk below the edge.
    /// </summary>
    public static Shape Barrel(Color color) =>
        Lathe(9, (0.36f, 0), (0.36f, 1), (0.31f, 1), (0.31f, 0.95f), (0, 0.95f)).Paint(color).Band(0.36f, 0.62f, Chalk)
            .Smooth();

    /// <summary>
    /// Each tyre is 0.28 high and so is the step between them; the middle one is pale.
    /// </summary>
    public static Shape Tyres() => Shape.Repeat(3, i =>
        Lathe(9, (0.4f, 0), (0.48f, 0.14f), (0.4f, 0.28f), (0.24f, 0.28f), (0.24f, 0))
            .Paint(i == 1 ? Chalk : Rubber.Shade(1.3f)).Up(0.28f * i)).Smooth();

    /// <summary>
    /// The frame grows with the crate, at an eighth of its size, but the step of 0.03 between frame
    /// and boards stays the same.
    /// </summary>
    public static Shape Crate(float size = 1.1f) => Box(size, size, size).Bottomless().Paint(Timber.Shade(1.1f))
        .Inset(_ => true, size / 8, 0.03f, boards => boards.Paint(Pinewood));

    /// <summary>
    /// The lower two stand 1.18 apart and are 1.1 wide, so a gap of 0.08 is left, and the small one
    /// bridges it at their height.
    /// </summary>
    public static Shape Crates() =>
        Crate().At(-0.58f, 0, 0) + Crate().At(0.6f, 0, 0.08f) + Crate(0.9f).TurnY(18).Up(1.1f);

    /// <summary>
    /// The bands are measured along the upright drum, so they come before it is centred and tipped
    /// over. It is lifted by less than its radius because the flats of a ten-sided drum lie only
    /// about 0.67 from the axis.
    /// </summary>
    public static Shape HayBale() =>
        Cylinder(0.7f, 1.2f, 10, 0.1f).Paint(Straw).Band(0.3f, 0.36f, Timber).Band(0.84f, 0.9f, Timber)
            .Mottled(0.04f).Up(-0.6f).TurnZ(90).Up(0.66f);

    /// <summary>
    /// Rows of 3, 2 and 1 logs, at heights of 0.26, 0.72 and 1.18. The cut ends are found by their
    /// upright normals, which works only before TurnX lays the log along z.
    /// </summary>
    public static Shape Logs() => Shape.Repeat(3, row =>
        Cylinder(0.28f, 3.4f - 0.2f * row, 7)
            .Paint(face => MathF.Abs(face.Normal.Y) > 0.9f ? Pinewood : Bark.Shade(1.15f))
            .Centered().TurnX(90).Row(3 - row, 0.55f).Up(0.26f + 0.46f * row)).Mottled();

    public static Shape Skip(Color color) =>
        Taper(1.7f, 1.15f, 2.2f, 1.8f, 3.3f).Bottomless().Paint(color).Grounded(0.8f)
            .Inset(face => face.Normal.Y > 0.9f, 0.12f, 0.1f, load => load.Paint(Soil))
        + Plants.Rock(Stone, 0.55f).At(-0.2f, 1, 0.4f) + Crate(0.6f).TurnX(20).At(0.2f, 0.9f, -0.8f);

    public static Shape Container(Color color)
    {
        // The ribs on the sides and the strips on the roof share the step of 0.62, so they meet at
        // the edges. Both stand 0.03 proud of the box, which keeps them from flickering against
        // it. Industry.Containers stacks in steps of 2.62, so a new height here needs a new step
        // there.
        var ribs = Shape.Repeat(9, i => Panel(0.26f, 2.2f).At((i - 4) * 0.62f, 0.2f, 0.03f)).OnSides(2.4f)
            + Tile(2, 0.26f).Row(9, 0, 0, 0.62f).Up(2.63f);
        return Shape.Merge(
            Box(2.4f, 2.6f, 6).Bottomless().Paint(color).Grounded(1, 0.15f),
            ribs.Paint(color.Shade(0.84f)),
            Panel(0.06f, 2.3f).Row(4, 0.5f).Paint(Steel).At(0, 0.15f, 3.03f).Ring(2));
    }

    /// <summary>A kerbed bed with a tree, to divide a car park.</summary>
    public static Shape Island() => Shape.Merge(
        Prism(Outline.Rectangle(2, 5.6f, 0.9f, 3), 0.3f, 0.04f).Bottomless().Paint(Chalk),
        Tile(Outline.Rectangle(1.6f, 5.2f, 0.75f, 3)).Paint(Grass).Up(0.32f),
        Plants.Linden(Leaf, 3).Up(0.3f),
        Plants.FloweringBush(Chalk).At(0, 0.25f, 1.7f).MirrorZ());

    /// <summary>The middle of a roundabout.</summary>
    public static Shape Roundabout() => Shape.Merge(
        Lathe(20, (4, 0), (3.95f, 0.3f), (3.6f, 0.3f)).Paint(Chalk),
        Lathe(20, (3.6f, 0.3f), (0, 0.5f)).Paint(Grass).Mottled(0.03f),
        Plants.FlowerBed(Blossom, Butter).Up(0.45f),
        Plants.Bush(Leaf).Scaled(0.6f).At(0, 0.35f, 2.6f).Ring(5));
}
