/*
 * Models street props, from machines and stalls to a school, as painted solids merged into one
 * shape. A part is usually painted at the origin and then moved, so the heights given to Band
 * count from its own foot. Pieces that come in pairs or rows are placed once and copied by
 * MirrorX, MirrorZ, Row or Ring. FishBox serves both FishBoxes and FishStall, and larger models
 * borrow from Facades, Roofs, Figures and Furniture.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>The machines and fittings of road works, markets, checkpoints and bus stops.</summary>
public static class Workplaces
{
    /// <summary>
    /// The arm lies in the plane x = 0.5, beside the cab, whose right side ends at 0.13. Its two
    /// beams overlap at the elbow, near y = 3.1 and z = 2, and the second ends at y = 1, z = 3.3,
    /// inside the bucket. The bucket's outline is given as z and y, so moving the arm means
    /// changing those numbers too.
    /// </summary>
    public static Shape Digger() => Shape.Merge(
        ExtrudeSide(Outline.Rectangle(2.9f, 0.7f, 0.33f, 3), 0.5f).Paint(Rubber).At(0.8f, 0.35f, 0).MirrorX(),
        Box(1.2f, 0.45f, 1.8f).Paint(Iron).Up(0.3f),
        Box(2, 0.8f, 2.4f, 0.14f).Paint(SignalYellow).At(0, 0.75f, -0.2f),
        Box(1.1f, 1.15f, 1.3f, 0.1f).Paint(SignalYellow).Band(0.15f, 0.95f, DeepGlass).Glossy().At(-0.42f, 1.5f, 0.25f),
        Geode(0.13f).Paint(SignalOrange).Glowing(0.7f).At(-0.42f, 2.75f, 0.1f),
        Cylinder(0.07f, 0.6f, 6).Paint(Iron).At(0.6f, 1.5f, -1),
        (Beam(V(0, 1.3f, 0.6f), V(0, 3.1f, 2), 0.38f) + Beam(V(0, 3.2f, 1.85f), V(0, 1, 3.3f), 0.28f))
            .Paint(SignalYellow).At(0.5f, 0, 0),
        Beam(V(0.5f, 1.2f, 1), V(0.5f, 2.4f, 1.75f), 0.12f).Paint(Steel),
        ExtrudeSide(Outline.Of((2.6f, 0.25f), (3.4f, 0.2f), (3.65f, 0.65f), (3.35f, 1.15f), (3, 0.95f)), 0.85f)
            .Paint(Iron).At(0.5f, 0, 0));

    /// <summary>
    /// Each profile runs from its foot to a radius of 0, which closes the top. Paint and Mottled
    /// come after the two are joined, so both get the same colour.
    /// </summary>
    public static Shape Heap(Color color) =>
        (Lathe(8, (1.3f, 0), (0.75f, 0.65f), (0.3f, 1), (0, 1.05f)).Scaled(0.9f, 1, 1.1f)
            + Lathe(7, (0.8f, 0), (0.35f, 0.5f), (0, 0.6f)).At(0.2f, 0, 1)).Paint(color).Mottled(0.08f);

    /// <summary>A hole in the road, with a new pipe in it and boards round it.</summary>
    public static Shape Trench() => Shape.Merge(
        Taper(2.2f, 0.2f, 5.2f, 1.8f, 4.8f).Bottomless().Paint(Soil),
        Tile(1.3f, 4.3f).Paint(Bark.Shade(0.45f)).Up(0.22f),
        Cylinder(0.2f, 4.2f, 8).Centered().TurnX(90).Paint(Denim).Up(0.2f),
        Box(0.06f, 0.2f, 5.2f).Slice(Vector3.Forward, -1.85f, -1.1f, -0.37f, 0.37f, 1.1f, 1.85f)
            .Paint(face => (int)((face.Center.Z + 2.6f) / 0.743f) % 2 == 0 ? SignalRed : Chalk)
                .At(1.1f, 0.7f, 0).MirrorX(),
        Box(0.1f, 1, 0.1f).Paint(Iron).At(1.02f, 0, 0).Row(3, 0, 0, 2.5f).MirrorX());

    /// <summary>
    /// The wheels are centred before they are turned, so each axle passes through the middle, and
    /// stand at their radius of 0.33 to touch the ground. Two Rows make four of them. The forks'
    /// upper side is at 0.4 + 0.06 = 0.46, which is where the crate rests.
    /// </summary>
    public static Shape Forklift() => Shape.Merge(
        Box(1.2f, 0.8f, 1.8f, 0.14f).Paint(Autumn).At(0, 0.25f, -0.3f),
        Cylinder(0.33f, 0.28f, 10, 0.05f).Centered().TurnZ(90).Paint(Rubber)
            .Row(2, 1.1f).Row(2, 0, 0, 1.15f).At(0, 0.33f, -0.3f),
        Box(0.6f, 0.5f, 0.2f, 0.06f).Paint(Rubber).At(0, 1.05f, -0.6f),
        (Box(0.07f, 1.1f, 0.07f).Row(2, 1).Row(2, 0, 0, 1.2f) + Box(1.15f, 0.08f, 1.35f).Up(1.1f))
            .Paint(Iron).At(0, 1, -0.25f),
        (Box(0.12f, 2.4f, 0.14f).At(0.35f, 0.1f, 0.7f) + Box(0.14f, 0.06f, 1.1f).At(0.3f, 0.4f, 1.3f))
            .MirrorX().Paint(Slate),
        Obstacles.Crate(0.95f).At(0, 0.46f, 1.3f));

    /// <summary>
    /// A layer is 0.14 of bearer and 0.3 of plank, hence the step of 0.44. Lengths go 3.8, 3.65,
    /// 3.5, and the layer number varies the mottling.
    /// </summary>
    public static Shape Planks() => Shape.Repeat(3, layer =>
        Box(0.42f, 0.3f, 3.8f - 0.15f * layer).Row(4, 0.46f).Paint(Pinewood).Mottled(0.06f, layer)
            .Up(0.14f + 0.44f * layer)
        + Box(1.9f, 0.14f, 0.16f).Row(2, 0, 0, 2.6f).Paint(Bark).Up(0.44f * layer));

    /// <summary>Stacked boxes with the morning's catch on ice.</summary>
    public static Shape FishBoxes() => Shape.Merge(
        FishBox(Denim).At(-0.5f, 0, 0),
        FishBox(Chalk).TurnY(6).At(-0.5f, 0.4f, 0),
        FishBox(Teal).TurnY(-8).At(-0.48f, 0.8f, 0),
        FishBox(Cherry).At(0.5f, 0, 0.1f),
        FishBox(Denim).TurnY(-10).At(0.5f, 0.4f, 0.1f));

    /// <summary>
    /// The boxes rest on the counter at 0.7. Scaled by 0.95 they are 0.855 wide at the top, so they
    /// just clear each other at a spacing of 0.9. One post mirrored twice makes four.
    /// </summary>
    public static Shape FishStall(Color color) => Shape.Merge(
        Box(2.8f, 0.7f, 1.3f).Bottomless().Paint(Chalk).Band(0, 0.25f, color).At(0, 0, 0.4f),
        FishBox(Powder).Scaled(0.95f, 0.6f, 0.95f).Row(3, 0.9f).At(0, 0.7f, 0.4f),
        Box(0.09f, 2.15f, 0.09f).Paint(Chalk).At(1.4f, 0, 0.95f).MirrorX().MirrorZ(),
        Facades.Awning(3.1f, color, 1.2f).Ring(2).Up(2.7f),
        Figures.Person(Chalk, Navy, Adobe, Bark).At(0.4f, 0, -0.6f));

    /// <summary>One side of a gateway.</summary>
    public static Shape Pier() => Shape.Merge(
        Box(0.9f, 2.1f, 0.9f).Bottomless().Paint(Brick).Band(0, 0.4f, Stone).Band(0.9f, 1.15f, SignalYellow),
        Box(1.1f, 0.18f, 1.1f, 0.04f).Paint(Chalk).Up(2.1f),
        Sphere(0.32f, 8).Paint(Cream).LitAtNight().Up(2.56f));

    /// <summary>A length of wall that stands across the road.</summary>
    public static Shape Wall() =>
        Box(2.4f, 1.3f, 0.5f).Bottomless().Paint(Brick).Band(0, 0.4f, Stone)
            + Box(2.4f, 0.14f, 0.64f).Paint(Chalk).Up(1.3f);

    /// <summary>A keeper's hut beside a barrier.</summary>
    public static Shape Booth(Color color) => Shape.Merge(
        Prism(Outline.Rectangle(2, 3.6f, 0.5f, 3), 0.2f).Bottomless().Paint(Concrete),
        Box(1.6f, 2.5f, 2.4f).Bottomless().Paint(Chalk).Band(0, 1.1f, color),
        (Facades.Glazing(1.2f, 0.9f, 1, Chalk, true).OnFront(2.4f).Ring(2)
            + Facades.Glazing(1.8f, 0.9f, 2, Chalk, true).OnSides(1.6f)).Up(1.25f),
        Box(2.1f, 0.16f, 2.9f, 0.04f).Paint(Chalk).Up(2.5f),
        Taper(1.9f, 0.45f, 2.7f, 0.3f, 1.1f).Paint(color).Up(2.66f));

    /// <summary>
    /// The cuts come first: they make the stripe from 0.4 to 0.8 a face of its own and give Warp
    /// corners to move. The wave is 0 at x = 0, so the cloth stays on the pole, and about 0.14 at x
    /// = 0.4.
    /// </summary>
    public static Shape Flag(Color color) => Shape.Merge(
        Cylinder(0.3f, 0.4f, 8).Bottomless().Paint(Concrete) + Cylinder(0.06f, 5, 6).Paint(Chalk),
        Geode(0.13f).Paint(Mustard).Up(5.05f),
        Panel(Outline.Of((0, 0), (2.1f, 0.6f), (0, 1.2f))).Slice(Vector3.Right, 0.4f, 0.8f, 1.2f, 1.6f)
            .Paint(face => face.Center.X is > 0.4f and < 0.8f ? Butter : color).TwoSided().Up(3.75f)
            .Warp(p => p with { Z = p.Z + 0.14f * MathF.Sin(3.6f * p.X) }));

    /// <summary>A shelter with people waiting in and beside it.</summary>
    public static Shape BusStop() => Shape.Merge(
        Furniture.BusShelter(),
        Figures.Person(Cherry, Navy, Peach, Bark, waves: true).TurnY(-40).At(-2.3f, 0, 0.2f),
        Figures.Person(Mustard, Denim, Timber, Rubber).TurnY(-25).At(-0.6f, 0, 0.3f),
        Figures.Person(Plum, Iron, Adobe, Straw).Scaled(0.72f).At(0.3f, 0, 0.35f),
        Furniture.RoadSign(Navy, "BUS").TurnY(90).At(2.5f, 0, 0.2f));

    /// <summary>
    /// Two groups of windows, each laid out over 6 and centred 4.7 from the middle, leave 1.7 free
    /// on either side for the door. The turret starts at 7, inside the roof, so that no gap shows
    /// under it. The sign at z = 4.5 just clears the eaves at 4.45.
    /// </summary>
    public static Shape School() => Shape.Merge(
        Facades.Walls(16, 6.2f, 8, Butter),
        Roofs.Hip(16, 8, 2.4f, Terracotta).Up(6.2f),
        (Homes.Windows(2, 6, 2, Denim).Row(2, 9.4f) + Facades.Door(Denim, 1.8f)).OnFront(8),
        Homes.Windows(2, 8, 2).OnSides(16),
        Facades.Walls(2.4f, 3, 2.4f, Chalk).Up(7) + Roofs.Hip(2.4f, 2.4f, 1.8f, Teal).Up(10),
        Facades.Sign("SCHOOL", Denim, 1.1f).At(0, 5.9f, 4.5f));

    /// <summary>A board on two posts, read by someone driving towards +z.</summary>
    public static Shape Notice(string text, Color board) => Shape.Merge(
        Box(0.12f, 2.6f, 0.12f).Paint(Iron).At(0.45f, 0, -0.07f).MirrorX(),
        Facades.Sign(text, board, 0.75f).Up(2.2f)).TurnY(180);

    /// <summary>
    /// The ice lies 0.05 below the rim, at 0.35. The fish are centred at 0.38 and so sit partly
    /// sunk in it; each tail starts at 0.28, inside a body that reaches 0.36.
    /// </summary>
    private static Shape FishBox(Color color) =>
        Taper(0.8f, 0.4f, 1.1f, 0.9f, 1.2f).Bottomless().Paint(color)
            .Inset(face => face.Normal.Y > 0.9f, 0.06f, 0.05f, ice => ice.Paint(Snow))
        + (Sphere(0.09f, 4).Scaled(1, 0.7f, 4) + Polygon(V(0, 0, 0.28f), V(-0.1f, 0.02f, 0.48f), V(0.1f, 0.02f, 0.48f)))
            .Paint(Slate).Row(3, 0.24f).Up(0.38f);
}
