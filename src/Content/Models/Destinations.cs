/*
 * Assembles larger set pieces from walls, roofs and wall fittings, together with small props for
 * the same places. A building is laid out round the origin from a few constants: fittings are
 * first arranged as if on the plane z = 0, then carried to the front, back or side walls by the
 * helpers of the facades. Parts that touch share numbers that are written out separately, so
 * moving one means working out its neighbours again.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>The places that levels are about, and what furnishes them. Fronts face +z.</summary>
public static class Destinations
{
    /// <summary>A shed with three doors, 4.4 m apart, above a platform whose edge is 6.2 m from its middle.</summary>
    public static Shape LoadingDock(string name, Color accent)
    {
        const float width = 15, depth = 9, height = 6.2f;
        // Only the door is raised, to the platform's top at -0.5 + 1.6 = 1.1. The rubber blocks
        // keep their own height and reach from 1.6 to 1.8 before the wall, starting just where the
        // platform's face ends.
        var door = Facades.RollerDoor(3, 3, accent).Up(1.1f)
            + Box(0.3f, 0.6f, 0.2f).Paint(Rubber).At(1.1f, 0.4f, 1.7f).MirrorX();
        // The band is measured on the platform before it sinks by 0.5, so the yellow ends up
        // between 0.9 and 1.06, just under the edge.
        var platform = Box(width, 1.6f, 1.6f).Paint(Concrete).Band(1.4f, 1.56f, SignalYellow).At(0, -0.5f, 0.8f);
        return Shape.Merge(
            Facades.Walls(width, height, depth, Chalk),
            Roofs.Gable(width, depth, 1.6f, Slate, Chalk, 0.3f).Up(height),
            (door.Row(3, 4.4f) + platform + Facades.Sign(name, accent, 1.1f).Up(5.2f)).OnFront(depth),
            Facades.Glazing(2.2f, 1.2f, 3, Chalk, true).Row(2, 3.6f).Up(3.4f).OnSides(width));
    }

    /// <summary>One room to each parking bay.</summary>
    public static Shape Motel()
    {
        // Six rooms at a pitch of 3.2 take 19.2 of the 20 m front, so a wider pitch or a seventh
        // room needs a wider building.
        const float width = 20, depth = 6, height = 3.4f;
        var room = Facades.Door(Teal).At(-0.75f, 0, 0) + Facades.Window(lit: true).At(0.75f, 0.9f, 0);
        return Shape.Merge(
            Facades.Walls(width, height, depth, Rose),
            Roofs.Gable(width, depth, 1.3f, Terracotta, Rose, 0.5f).Up(height),
            room.Row(6, 3.2f).OnFront(depth),
            Homes.Windows(2, depth, 1).OnSides(width),
            Box(0.15f, 1.8f, 0.15f).Paint(Iron).At(2, height, 1.8f).MirrorX(),
            Facades.Sign("MOTEL", Cherry, 1.6f).At(0, height + 2.1f, 1.9f));
    }

    /// <summary>A ship to wrap round a yard of 12 by 24 m, whose surface is its deck. Its stern is open.</summary>
    public static Shape Ferry()
    {
        // Half of the bow, from where the sides end to the tip. It begins at x = 8.2, z = 13.6,
        // which are the outer face (7.55 + 0.65) and the end (27.2 / 2) of the side below; keep
        // them equal or the hull shows a step.
        var bow = Outline.Symmetric((8.2f, 13.6f), (7.4f, 20), (4.4f, 26), (0, 30));
        var side = Box(1.3f, 4.9f, 27.2f).Paint(Navy).Band(3.6f, 5, Chalk).Band(0, 1, Cherry).At(7.55f, -3.5f, 0);
        // Spans x from 3.9 to 6.9, where the side's inner face begins. Mirrored, it leaves an
        // opening 7.8 m wide in the stern.
        var transom = Box(3, 4.9f, 1.3f).Paint(Navy).Band(3.6f, 5, Chalk).At(5.4f, -3.5f, -12.95f);
        // The profile returns to its first point, which makes a closed ring. The turn stands it
        // upright, flat against the inner face of the side.
        var lifebelt = Lathe(10, (0.26f, 0), (0.45f, 0), (0.36f, 0.14f), (0.26f, 0)).Paint(SignalOrange).TurnZ(90);
        // The hull reaches 0.3 below its own zero, so at 1.65 it rests on the side, whose top is
        // at -3.5 + 4.9 = 1.4.
        var lifeboat = Boats.Rowing(SignalOrange).At(7.6f, 1.65f, 8);
        var post = Box(1, 3.4f, 1, 0.1f).Paint(Chalk).Band(2.4f, 3, Cherry)
            + Geode(0.3f).Paint(Butter).LitAtNight().Up(3.6f);
        // Saloon and bridge are built on y = 0 with their windows and sign towards the yard at the
        // back. They are lifted together later, the bridge by 3.4 more: 3.2 of saloon and 0.2 of
        // its roof.
        var saloon = Box(14, 3.2f, 7, 0.2f).Paint(Chalk) + Box(14.6f, 0.2f, 7.6f).Paint(Denim).Up(3.2f)
            + Facades.Glazing(2.2f, 1.1f, 2, Chalk, true).Row(5, 2.6f).Up(1.4f).OnBack(7)
            + Facades.Glazing(2.2f, 1.1f, 2, Chalk, true).Row(2, 3).Up(1.4f).OnSides(14);
        var bridge = Box(9, 2.8f, 5, 0.2f).Paint(Chalk) + Box(9.8f, 0.2f, 5.8f).Paint(Denim).Up(2.8f)
            + Facades.Sign("ISLAND FERRY", Navy, 1.1f).Up(1.5f).OnBack(5)
            + Facades.Glazing(4, 1, 4, Chalk, true).Up(1.2f).OnSides(9)
            + Cylinder(1.1f, 2.6f, 10).Paint(Cherry).Band(1.9f, 2.7f, Rubber).Up(3);
        // Side, transom, lifeboat and post are modelled for +x and mirrored as one group, so an
        // edit to one side of the ship changes both.
        return Shape.Merge(
            Prism(bow, 4.9f).Paint(Navy).Band(3.6f, 5, Chalk).Band(0, 1, Cherry).Up(-3.5f),
            (side + transom + lifeboat + post.At(7.55f, 1.4f, -13)).MirrorX(),
            lifebelt.Row(4, 0, 0, 5).At(6.9f, 0.85f, 0).MirrorX(),
            (saloon + bridge.Up(3.4f)).At(0, 1.4f, 17.3f));
    }

    /// <summary>Two fuel pumps on a kerbed island that runs along z.</summary>
    public static Shape Pumps() => Shape.Merge(
        Prism(Outline.Rectangle(1.5f, 6.5f, 0.7f, 3), 0.3f, 0.04f).Bottomless().Paint(Chalk),
        (Box(0.7f, 1.9f, 1, 0.08f).Paint(Cherry).Band(1.1f, 1.65f, Chalk)
            + Panel(0.6f, 0.3f).Paint(Glass).LitAtNight().Up(1.22f).OnSides(0.74f)
            + Box(0.8f, 0.6f, 0.1f).Paint(Rubber).At(0, 0.5f, 0.3f)).At(0, 0.3f, 1.5f).MirrorZ(),
        Obstacles.Bollard().At(0, 0.2f, 2.8f).MirrorZ(),
        Box(0.16f, 3.4f, 0.16f).Paint(Steel),
        Facades.Sign("FUEL", Cherry, 0.7f).Up(3.6f).Ring(2));

    /// <summary>Three pipes on trestles, running along z.</summary>
    public static Shape Pipes() => Shape.Merge(
        Box(1.7f, 0.9f, 0.3f).Paint(Concrete).Row(2, 0, 0, 4),
        Pipe(0.32f, Steel).At(-0.45f, 1.2f, 0),
        Pipe(0.22f, Mustard).At(0.15f, 1.1f, 0),
        Pipe(0.18f, Cherry).At(0.62f, 1.06f, 0));

    /// <summary>
    /// The extrusion is centred, so its front is at z = 1.6 and the dark doorway at 1.63 lies just
    /// before it; in the same plane the two would flicker. The walls start 0.2 below the ground.
    /// </summary>
    public static Shape Tent(Color color) =>
        Extrude(Outline.Symmetric((1.5f, -0.2f), (1.3f, 0.4f), (0, 1.9f)), 3.2f).Paint(color).Grounded(1)
        + Panel(Outline.Symmetric((0.6f, 0), (0, 1.5f))).Paint(color.Shade(0.45f)).At(0, 0, 1.63f);

    /// <summary>
    /// The tube is banded while it still stands on y = 0, then centred so that it tilts about its
    /// middle. At 75 degrees from upright its steel end points to +z, 15 degrees above the horizon.
    /// </summary>
    public static Shape Telescope() => Shape.Merge(
        Lathe(8, (0.35f, 0), (0.1f, 0.25f), (0.08f, 1.3f)).Paint(Iron),
        Cylinder(0.17f, 0.9f, 8).Paint(Cherry).Band(0.7f, 1, Steel).Centered().TurnX(75).Up(1.42f));

    /// <summary>A board on the outside of a bend, seen from -z, whose chevrons point right (1) or left (-1).</summary>
    public static Shape BendBoard(int side) => Shape.Merge(
        Box(0.1f, 1.7f, 0.1f).Paint(Steel).At(0.7f, -0.3f, -0.08f).MirrorX(),
        Box(2, 0.8f, 0.06f).Paint(SignalRed).Up(0.9f),
        Panel(Outline.Of((0.25f, 0.3f), (0, 0.3f), (-0.25f, 0), (0, -0.3f), (0.25f, -0.3f), (0, 0)).Scaled(side, 1))
            .Paint(Chalk).LitAtNight().Row(3, 0.58f).At(0, 1.3f, 0.06f)).TurnY(180);

    /// <summary>
    /// A pipe 8 m long with two collars 5 m apart, built upright and then laid along z. Centring
    /// comes before the turn, so callers place the axis: with the trestles 0.9 high, radius 0.32
    /// goes to 1.2 and radius 0.18 to 1.06, both sinking 0.02 into the concrete.
    /// </summary>
    private static Shape Pipe(float radius, Color color) =>
        (Cylinder(radius, 8, 8) + Cylinder(radius + 0.06f, 0.14f, 8).Row(2, 0, 5).Up(4))
        .Paint(color).Centered().TurnX(90);
}
