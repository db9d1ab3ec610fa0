/*
 * Models street and park fittings, usually standing on y = 0, with some bases let into the ground.
 * Parts are stacked by writing the top of one as the start of the next, and repeated by rows,
 * rings and mirrors instead of being placed singly. Flat details such as slots, boards and letters
 * are set a few centimetres before the surface behind them, and lamps are marked to shine at
 * night.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>What stands on pavements and in parks.</summary>
public static class Furniture
{
    /// <summary>
    /// The column ends at 3.45 and the lamp, 0.5 high, at 3.95, where the cap begins; a change of
    /// one height moves those above it.
    /// </summary>
    public static Shape Lantern(Color color) => Shape.Merge(
        Lathe(6, (0.2f, 0), (0.17f, 0.6f), (0.08f, 0.8f), (0.06f, 3.3f), (0.2f, 3.45f)).Paint(color),
        Taper(0.3f, 0.5f, 0.3f, 0.48f, 0.48f).Paint(Cream).LitAtNight().Up(3.45f),
        Taper(0.62f, 0.28f, 0.62f, 0.08f, 0.08f).Paint(color).Up(3.95f));

    /// <summary>A mast whose lamp reaches out over the road.</summary>
    public static Shape StreetLight(Color color) => Shape.Merge(
        Cylinder(0.16f, 0.8f, 6).Bottomless().Paint(color),
        Tube(0.08f, 4, V(0, 0, 0), V(0, 4.2f, 0), V(0, 4.7f, 0.4f), V(0, 4.8f, 1)).Paint(color),
        Taper(0.42f, 0.14f, 0.85f, 0.25f, 0.6f).Paint(color).At(0, 4.76f, 1.3f),
        Box(0.36f, 0.14f, 0.72f).Paint(Cream).LitAtNight().At(0, 4.62f, 1.3f));

    /// <summary>
    /// The row's step for the back slats goes up 0.21 and back 0.04, which leans the backrest.
    /// </summary>
    public static Shape Bench() => Shape.Merge(
        Box(1.8f, 0.06f, 0.2f).Row(2, 0, 0, 0.24f).Paint(Pinewood).At(0, 0.44f, 0.05f),
        Box(1.8f, 0.16f, 0.06f).Row(2, 0, 0.21f, -0.04f).Paint(Pinewood).At(0, 0.68f, -0.24f),
        (Box(0.08f, 0.44f, 0.5f) + Box(0.08f, 0.92f, 0.07f).At(0, 0, -0.31f)).Paint(Iron).At(0.7f, 0, 0).MirrorX())
            .Bottomless();

    /// <summary>
    /// The profile stops at radius 0.18 and leaves a hole. The rubber disc, 0.2 wide and 0.01
    /// lower, closes it without a gap.
    /// </summary>
    public static Shape Bin(Color color) =>
        Lathe(7, (0.24f, 0), (0.3f, 0.75f), (0.34f, 0.75f), (0.3f, 0.9f), (0.18f, 0.92f)).Paint(color)
        + Tile(Outline.Circle(0.2f, 7)).Paint(Rubber).Up(0.91f);

    public static Shape Hydrant() =>
        (Lathe(6, (0.2f, 0), (0.14f, 0.1f), (0.14f, 0.55f), (0.19f, 0.58f), (0.1f, 0.74f), (0, 0.8f))
            + Box(0.46f, 0.13f, 0.13f).Up(0.36f)).Paint(Cherry);

    /// <summary>
    /// The profile runs along the bottom, then follows a half circle round (0, 1.1) from the front
    /// edge to the back, and closes itself down the back. Half its depth is 0.24, so the slot sits
    /// at 0.26.
    /// </summary>
    public static Shape PostBox() => Shape.Merge(
        Box(0.16f, 0.6f, 0.16f).Paint(Iron),
        ExtrudeSide(Outline.Of([(-0.24f, 0.6f), (0.24f, 0.6f), .. Outline.Arc(0, 1.1f, 0.24f, 0, 180, 4)]), 0.55f)
            .Paint(Mustard),
        Panel(0.38f, 0.06f).Paint(Rubber).At(0, 1, 0.26f));

    /// <summary>
    /// The bush starts at 0.45, below the planter's closed top at 0.56, so its foot is buried.
    /// </summary>
    public static Shape Planter(Color blooms) =>
        Lathe(8, (0.42f, 0), (0.54f, 0.42f), (0.6f, 0.42f), (0.6f, 0.56f), (0, 0.56f)).Paint(Brick)
        + Plants.FloweringBush(blooms).Scaled(0.85f).Up(0.45f);

    /// <summary>A tree in a square of bare earth.</summary>
    public static Shape InPit(Shape tree) =>
        tree + Box(1.1f, 0.08f, 1.1f).Bottomless().Paint(Stone) + Tile(0.86f, 0.86f).Paint(Soil).Up(0.1f);

    /// <summary>
    /// Each triangle spans 45 degrees, as 0.48 / 1.16 is the tangent of about 22.5. Four coloured
    /// ones at right angles leave gaps that the four chalk ones fill once turned by 45, so width
    /// and reach must change in step.
    /// </summary>
    public static Shape Parasol(Color color) => Shape.Merge(
        Polygon(V(0, 2.5f, 0), V(-0.48f, 2, 1.16f), V(0.48f, 2, 1.16f)).Paint(color).Ring(4),
        Polygon(V(0, 2.5f, 0), V(-0.48f, 2, 1.16f), V(0.48f, 2, 1.16f)).Paint(Chalk).Ring(4).TurnY(45),
        Box(0.06f, 2.6f, 0.06f).Paint(Chalk),
        Cylinder(0.5f, 0.06f, 8).Paint(Chalk).Up(0.72f),
        (Box(0.38f, 0.45f, 0.38f) + Box(0.06f, 0.85f, 0.38f).At(0.22f, 0, 0)).Bottomless().Paint(Timber).At(0.75f, 0, 0)
            .MirrorX());

    /// <summary>
    /// The roof is tilted about its own middle before it is raised, which lifts the front edge by
    /// about 0.07.
    /// </summary>
    public static Shape BusShelter() => Shape.Merge(
        Box(3.6f, 0.14f, 1.5f, 0.04f).Paint(Teal).TurnX(-5).At(0, 2.4f, 0.1f),
        Box(0.1f, 2.4f, 0.1f).Paint(Iron).At(1.6f, 0, 0).Row(2, 0, 0, 1).MirrorX(),
        Panel(3.1f, 1.8f).Gradient(Powder, Glass).Glossy().TwoSided().At(0, 0.4f, -0.5f),
        Box(2.4f, 0.08f, 0.4f).Paint(Pinewood).At(0, 0.5f, -0.2f),
        Facades.Sign("BUS", Navy, 0.45f).At(0, 2.3f, 0.8f));

    /// <summary>
    /// Rings nested by radius: paving from 3.5 to 2.4, the basin's rim to 2.05, then water to the
    /// centre. Rings that meet need the same radius and the same 12 sides, or slits open between
    /// them. The basin's inner wall goes down to 0.3, under the water at 0.38, to hide its edge.
    /// </summary>
    public static Shape Fountain() => Shape.Merge(
        Lathe(12, (3.5f, -0.4f), (3.4f, 0.16f), (2.4f, 0.16f)).Paint(Paving).Mottled(0.03f),
        Lathe(12, (2.4f, 0), (2.4f, 0.55f), (2.05f, 0.55f), (2.05f, 0.3f)).Paint(Concrete),
        Lathe(12, (2.05f, 0.38f), (0, 0.38f)).Paint(Sea.Shade(1.2f)).Glossy(),
        Lathe(8, (0.5f, 0.3f), (0.25f, 1.1f), (1.1f, 1.45f), (1.1f, 1.58f), (0.95f, 1.58f)).Paint(Concrete),
        Lathe(8, (0.95f, 1.55f), (0.15f, 1.6f), (0.1f, 2.2f), (0.35f, 2.4f), (0, 2.6f)).Gradient(Glass, Snow).Glossy());

    /// <summary>
    /// The posts are turned by half a step and stand at the corners, while the rails keep to the
    /// middles of the sides. Posts 2.5 from the centre are 2 * 2.5 * sin 22.5 = 1.91 apart, and
    /// their sides lie 2.5 * cos 22.5 = 2.31 out, hence rails of 1.9 at 2.3. Floor 0.4 plus post
    /// 2.5 meets the roof at 2.9.
    /// </summary>
    public static Shape Bandstand(Color roof) => Shape.Merge(
        Cylinder(2.9f, 1, 8).Bottomless().Paint(Concrete).Up(-0.6f),
        Box(0.18f, 2.5f, 0.18f).Paint(Chalk).At(0, 0.4f, 2.5f).Ring(8).TurnY(22.5f),
        Box(1.9f, 0.1f, 0.1f).Paint(Chalk).At(0, 1.2f, 2.3f).Ring(8),
        Lathe(8, (0, 2.9f), (3.3f, 2.9f), (3.3f, 3.05f), (1.3f, 3.8f), (0.15f, 4.9f), (0, 5.5f)).Paint(roof)
            .Mottled(0.05f));

    /// <summary>
    /// The two rows multiply: a pair of ropes 0.52 apart, then two such pairs 1.4 apart. The seats
    /// repeat the 1.4 and must follow it.
    /// </summary>
    public static Shape Swings() => Shape.Merge(
        Cylinder(2.8f, 0.4f, 10).Bottomless().Paint(Sand).Up(-0.32f),
        Beam(V(1.7f, 0, 0.9f), V(1.6f, 2.3f, 0), 0.13f).MirrorZ().MirrorX().Paint(Cherry),
        Box(3.5f, 0.14f, 0.14f).Paint(Mustard).Up(2.25f),
        Box(0.04f, 1.7f, 0.04f).Paint(Iron).Row(2, 0.52f).Row(2, 1.4f).Up(0.6f),
        Box(0.64f, 0.07f, 0.3f).Paint(Denim).Row(2, 1.4f).Up(0.55f));

    /// <summary>
    /// The crossbar's top, 0.32 + 0.1, carries the benches at 0.42.
    /// </summary>
    public static Shape PicnicTable() => Shape.Merge(
        Box(1.9f, 0.08f, 0.8f).Paint(Pinewood).Up(0.72f),
        Box(1.9f, 0.07f, 0.3f).Paint(Pinewood).At(0, 0.42f, 0.72f).MirrorZ(),
        (Taper(0.1f, 0.72f, 1, 0.1f, 0.4f) + Box(0.1f, 0.1f, 1.7f).Up(0.32f)).Paint(Timber).At(0.7f, 0, 0).MirrorX())
            .Bottomless();

    /// <summary>A market stall with crates of fruit under a striped roof.</summary>
    public static Shape Stall(Color color) => Shape.Merge(
        Box(2.8f, 0.85f, 1.1f).Bottomless().Paint(Timber).At(0, 0, 0.4f),
        Taper(0.75f, 0.2f, 0.85f, 0.55f, 0.6f).Row(3, 0.87f).At(0, 0.85f, 0.4f)
            .Paint(face => face.Center.X switch { < -0.45f => Autumn, < 0.45f => Lime, _ => Cherry }),
        Box(0.09f, 2.15f, 0.09f).Paint(Chalk).At(1.4f, 0, 0.95f).MirrorX().MirrorZ(),
        Facades.Awning(3.1f, color, 1.2f).Ring(2).Up(2.7f));

    /// <summary>A sign on a pole, read by someone driving towards +z.</summary>
    public static Shape RoadSign(Color board, string text) => Shape.Merge(
        Box(0.08f, 2.5f, 0.08f).Paint(Steel),
        Extrude(Outline.Rectangle(0.85f, 0.85f, 0.18f), 0.05f).Paint(Chalk).At(0, 2.5f, 0.07f),
        Panel(Outline.Rectangle(0.73f, 0.73f, 0.15f)).Paint(board).At(0, 2.5f, 0.11f),
        Lettering.Text(text, MathF.Min(0.5f, 0.8f / text.Length)).Paint(Chalk).At(0, 2.5f, 0.13f)).TurnY(180);

    /// <summary>The warning before a railway, read by someone driving towards +z.</summary>
    public static Shape CrossingSign() => Shape.Merge(
        Box(0.12f, 3, 0.12f).Paint(Chalk).Band(0.5f, 0.9f, SignalRed).Band(1.3f, 1.7f, SignalRed),
        Box(0.22f, 1.5f, 0.05f).Paint(SignalRed).Band(0.3f, 1.2f, Chalk).Centered().TurnZ(55).MirrorX()
            .At(0, 2.7f, -0.1f));

    /// <summary>
    /// Letters shrink for long texts: five keep the full 1.2, as 6.4 / 5 is 1.28, while ten get
    /// 0.64. An empty text divides by zero as a float, giving infinity, and the smaller value is
    /// still 1.2.
    /// </summary>
    public static Shape Billboard(string text, Color board) => Shape.Merge(
        Box(0.25f, 3.4f, 0.25f).Paint(Timber).At(2, -0.4f, -0.2f).MirrorX(),
        Box(6.2f, 2.4f, 0.2f).Paint(Chalk).Up(2.4f),
        Panel(5.8f, 2).Paint(board).At(0, 2.6f, 0.13f),
        Lettering.Text(text, MathF.Min(1.2f, 6.4f / text.Length)).Paint(Chalk).LitAtNight().At(0, 3.6f, 0.17f));
}
