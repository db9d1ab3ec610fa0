/*
 * Puts buildings and machines together from simple solids, painting and turning each part before
 * it is moved into place and merged. The public methods return a Shape for the caller to wrap or
 * place, while the wind pump and the windmill are kept as Props with a rotor apart from the tower.
 * Steps in a chain run from left to right, so bands and tilts are set in a part's own space before
 * it is lifted. Trestle carries the pump, the water tower and the crane, so a change to it reaches
 * all three.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>Sheds, farms and machinery. Each is centred on the origin with its front towards +z.</summary>
public static class Industry
{
    /// <summary>
    /// The tower is passed as a recipe and built when its model is first needed, but PumpWheel()
    /// runs as soon as this class is initialised. The pivot's height of 7.1 must match the shaft in
    /// PumpTower.
    /// </summary>
    public static Prop WindPump { get; } = new(PumpTower) { Rotor = new(PumpWheel(), V(0, 7.1f, 0.5f), V(0, 0, 90)) };

    /// <summary>
    /// The pivot lies on the shaft in MillTower: that box starts at 7.35 and is 0.5 high, so its
    /// middle is at 7.6.
    /// </summary>
    public static Prop Windmill { get; } = new(MillTower) { Rotor = new(MillSails(), V(0, 7.6f, 2.6f), V(0, 0, 32)) };

    public static Shape Warehouse(string name, Color wall, Color roof, Color accent)
    {
        const float width = 12, depth = 11, height = 5;
        // The skylights follow the roof's slope by hand: it rises 2.2 over half the width, 6,
        // which is about 20 degrees, and at x = 3 it has risen 1.1. Change the width or the rise
        // and these must change too.
        return Shape.Merge(
            Facades.Walls(width, height, depth, wall),
            Roofs.Gable(depth, width, 2.2f, roof, wall, 0.3f).TurnY(90).Up(height),
            Roofs.Skylight().Row(3, 0, 0, 3).TurnZ(-20).At(3, height + 1.1f, 0).MirrorX(),
            (Facades.RollerDoor(3.6f, 3.5f, accent).Row(2, 5.2f) + Facades.Sign(name, accent, 1.1f).At(0, 4.8f, 0.02f))
                .OnFront(depth),
            Facades.Glazing(2.4f, 1.2f, 3, Chalk, true).Row(3, 3.3f).Up(2.7f).OnSides(width),
            Facades.Slab(0.4f, height - 0.2f, 0.16f).Paint(wall.Shade(0.88f)).Row(4, 3.3f).OnSides(width));
    }

    public static Shape Barn(Color wall, Color roof)
    {
        const float width = 7.5f, depth = 9, height = 3.8f;
        // The pale slab is 0.4 wider than the panel before it, so 0.2 shows on either side as a
        // frame.
        var door = Facades.Slab(3.3f, 3.1f, 0.05f).Paint(Chalk)
            + Panel(2.9f, 2.9f).Paint(wall.Shade(0.8f)).At(0, 0, 0.08f);
        var brace = Beam(V(-1.4f, 0.2f, 0.08f), V(1.4f, 2.8f, 0.08f), 0.16f).MirrorX().Paint(Chalk);
        return Shape.Merge(
            Facades.Walls(width, height, depth, wall),
            Roofs.Gable(depth, width, 3, roof, wall).TurnY(90).Up(height),
            (door + brace + Homes.Porthole(0.6f).Up(height + 1)).OnFront(depth),
            Homes.Windows(3, depth, 1).Up(0.4f).OnSides(width));
    }

    /// <summary>
    /// The wall starts 1.5 below the ground, so a slope leaves no gap under it. With a height of 5
    /// the band runs from 3 to 4 and the dome ends at 6.4.
    /// </summary>
    public static Shape Tank(Color color, float radius, float height) =>
        Lathe(14, (radius, -1.5f), (radius, height), (radius * 0.6f, height + 1), (0, height + 1.4f))
            .Paint(Chalk).Band(height * 0.6f, height * 0.8f, color).Grounded(1.5f).Smooth(35)
        + Ladder(height).OnFront(2 * radius);

    /// <summary>
    /// Each part starts where the last one ends: legs to 6, deck to 6.18, tank to 8.98, then the
    /// roof.
    /// </summary>
    public static Shape WaterTower() => Shape.Merge(
        Trestle(2, 1.3f, 6, 0.22f).Paint(Timber),
        Cylinder(2.4f, 0.18f, 12).Paint(Bark).Up(6),
        Cylinder(1.9f, 2.8f, 12).Paint(Pinewood).Mottled(0.07f).Band(0.5f, 0.65f, Iron).Band(2.1f, 2.25f, Iron)
            .Up(6.18f),
        Cone(2.2f, 1.2f, 12).Paint(Cherry).Up(8.98f));

    /// <summary>A dockside crane on four legs, its jib raised towards the back.</summary>
    public static Shape Crane(Color color) => Shape.Merge(
        Trestle(2.4f, 1.4f, 6, 0.42f).Paint(color),
        Box(3.6f, 0.4f, 3.6f).Paint(Iron).Up(6),
        (Box(2.8f, 2.3f, 4, 0.15f).Paint(Chalk) + Facades.Glazing(2.6f, 1, 3, Iron, true).Up(1).OnSides(2.8f)).Up(6.4f),
        Beam(V(0.8f, 7, -1.8f), V(0.15f, 15, -9), 0.34f).MirrorX().Paint(color),
        Beam(V(0.9f, 8.6f, 1), V(0, 12, 0.6f), 0.24f).MirrorX().Paint(color),
        (Beam(V(0, 12, 0.6f), V(0, 15, -9), 0.09f) + Beam(V(0, 15, -9), V(0, 10, -9), 0.09f)).Paint(Iron),
        Obstacles.Crate(1.6f).At(0, 8.4f, -9));

    /// <summary>Containers side by side and up to two high, one colour for each.</summary>
    public static Shape Containers(params Color[] colors) => Shape.Repeat(colors.Length, i =>
        Obstacles.Container(colors[i]).At((i % 3 - 1) * 2.6f, i / 3 * 2.62f, 0.25f * (i * 2 % 3)));

    private static Shape PumpTower() => Shape.Merge(
        Trestle(1.2f, 0.2f, 7, 0.12f).Paint(Granite),
        ExtrudeSide(
            Outline.Of((0.6f, 0.06f), (-1.2f, 0.06f), (-2.2f, 0.55f), (-2.2f, -0.55f), (-1.2f, -0.06f), (0.6f, -0.06f)),
            0.08f).Paint(Cherry).Up(7.1f));

    /// <summary>
    /// Ring copies about the upright axis, so the pitched blade is first laid flat, then repeated,
    /// and the whole wheel is stood up again to face +z.
    /// </summary>
    private static Shape PumpWheel() =>
        Panel(Outline.Symmetric((0.08f, 0.35f), (0.28f, 1.7f))).TwoSided().TurnY(20).TurnX(-90).Ring(12).TurnX(90)
            .Paint(Chalk);

    private static Shape MillTower() => Shape.Merge(
        Lathe(8, (3, -1.5f), (2.8f, 0.6f), (1.8f, 7.5f)).Paint(Cream).Band(-2, 0.6f, Stone),
        Lathe(8, (0, 7.5f), (2.2f, 7.5f), (1.6f, 8.8f), (0, 9.8f)).Paint(Terracotta),
        Facades.Door(Bark).OnFront(5.3f),
        Box(0.5f, 0.5f, 1.4f).Paint(Bark).At(0, 7.35f, 2.1f));

    private static Shape MillSails()
    {
        // The cloth hangs on one side of the arm only, so that after the quarter turns all four
        // sails trail the same way.
        var sail = Box(0.18f, 5.2f, 0.14f).Paint(Bark) + Box(1.15f, 3.9f, 0.05f).Paint(Chalk).At(0.62f, 1.2f, 0);
        return Shape.Repeat(4, i => sail.TurnZ(90 * i));
    }

    /// <summary>
    /// The rungs are centred on half the height, and their number is rounded down: a height of 5
    /// gives 12.
    /// </summary>
    private static Shape Ladder(float height) =>
        (Box(0.06f, height, 0.06f).Row(2, 0.5f) + Panel(0.5f, 0.06f).Row((int)(height / 0.4f), 0, 0.4f).Up(height / 2))
            .Paint(Iron).At(0, 0, 0.08f);

    /// <summary>Four leaning legs with cross braces.</summary>
    private static Shape Trestle(float foot, float head, float height, float thickness)
    {
        // A leg runs from y = -1 to the full height, so its middle is at height / 2 - 0.5, where
        // it is this far out. The braces meet it there: 1.65 out and 2.5 up for the water tower.
        var waist = (foot + head) / 2;
        return Shape.Merge(
            Beam(V(foot, -1, foot), V(head, height, head), thickness),
            Beam(V(-waist, height / 2 - 0.5f, waist), V(waist, height / 2 - 0.5f, waist), thickness * 0.6f),
            Beam(V(-waist, height / 2 - 0.5f, waist), V(head, height - 0.2f, head), thickness * 0.5f)).Ring(4);
    }
}
