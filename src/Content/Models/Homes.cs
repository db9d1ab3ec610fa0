/*
 * Composes houses from walls, a roof and fittings, with colours and sometimes size chosen by the
 * caller. Fittings are arranged on the plane z = 0 and raised to their storey, then moved out to a
 * wall, so the depth or width passed on must be that of the wall meant. A shared window grid fills
 * most walls, counting storeys from the ground; a plainer house uses flat panes instead. Gabled
 * roofs run their ridge along x and are turned where the gable has to face the road.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>Places to live in. Each is centred on the origin with its front towards +z.</summary>
public static class Homes
{
    /// <summary>
    /// Sets the spacing of the window rows as well as the height of houses counted in storeys;
    /// houses with a fixed height don't follow it.
    /// </summary>
    private const float Storey = 2.8f;

    /// <summary>A low house with its eaves to the road, a porch and dormers.</summary>
    public static Shape Cottage(Color wall, Color roof, Color accent)
    {
        // The gable leaves room for an attic window on the end walls, 0.4 above the height given
        // here.
        const float width = 8.4f, depth = 6.4f, height = 3.1f;
        return Shape.Merge(
            Facades.Walls(width, height, depth, wall),
            Roofs.Gable(width, depth, 2.6f, roof, wall).Up(height),
            Roofs.Dormer(wall, roof).Row(2, 4.4f).At(0, height + 0.55f, 2.4f),
            Roofs.Chimney(2.2f, Brick).At(2.9f, height + 1, -1),
            Porch(accent, roof).OnFront(depth),
            (Facades.Window(true, accent) + Facades.FlowerBox(Blossom)).Row(2, 5.2f).Up(1.1f).OnFront(depth),
            (Windows(2, depth, 1) + Facades.Glazing(0.8f, 0.9f, 1, Chalk, false).Up(height + 0.4f)).OnSides(width),
            Windows(3, width, 1).OnBack(depth));
    }

    /// <summary>Two storeys under a hipped roof, with a garage built on.</summary>
    public static Shape Villa(Color wall, Color roof, Color accent)
    {
        const float width = 7.4f, depth = 7, height = 2 * Storey + 0.2f;
        // A small building round its own origin, so its door uses the garage's depth of 5.6 and
        // not the house's.
        var garage = Facades.Walls(3.6f, 2.7f, 5.6f, wall) + Roofs.Deck(3.6f, 5.6f, Chalk, Granite).Up(2.7f)
            + Facades.RollerDoor(2.6f, 2.1f, accent).OnFront(5.6f);
        // The garage is 3.6 wide, so an offset of half the house plus 1.8 sets its wall against
        // the house's, at x = 3.7. Its front is at -0.2 + 2.8 = 2.6, set back 0.9 from the house's
        // 3.5.
        return Shape.Merge(
            Facades.Walls(width, height, depth, wall),
            Box(width + 0.14f, 0.16f, depth + 0.14f).Paint(Chalk).Up(Storey + 0.2f),
            Roofs.Hip(width, depth, 2.2f, roof).Up(height),
            Roofs.Chimney(2, wall).At(-1.9f, height + 0.4f, -0.8f),
            (Facades.Door(accent) + Facades.Window(true).Row(2, 4.8f).Up(1.1f)).OnFront(depth),
            Facades.Balcony(2.4f, Chalk).Up(Storey + 0.1f).OnFront(depth),
            Windows(3, width, 1).Up(Storey).OnFront(depth),
            Windows(2, depth, 2, accent).OnSides(width),
            Windows(2, width, 2).OnBack(depth),
            garage.At(width / 2 + 1.8f, 0, -0.2f));
    }

    /// <summary>A narrow house with its gable to the road.</summary>
    public static Shape Gabled(Color wall, Color roof, Color accent, int storeys = 2)
    {
        const float width = 6, depth = 7.6f;
        var height = storeys * Storey;
        // Depth and width are swapped for the roof because it is turned by 90 degrees afterwards,
        // which brings a gable to the front. The front has storeys - 1 rows of windows, raised by
        // one storey, since porch and larger windows take the ground floor.
        return Shape.Merge(
            Facades.Walls(width, height, depth, wall),
            Roofs.Gable(depth, width, 2.7f, roof, wall, 0.35f).TurnY(90).Up(height),
            Roofs.Chimney(2.1f, Brick).At(1.4f, height + 0.8f, -1.6f),
            (Porch(accent, roof) + (Facades.Window(true) + Facades.FlowerBox(Cherry)).Row(2, 3.9f).Up(1.1f))
                .OnFront(depth),
            Windows(2, width, storeys - 1, accent).Up(Storey).OnFront(depth),
            Porthole().Up(height + 0.95f).OnFront(depth),
            Windows(2, depth, storeys).OnSides(width),
            Windows(2, width, storeys).OnBack(depth));
    }

    /// <summary>A timber storey on a white one, under a wide, shallow roof.</summary>
    public static Shape Chalet(Color wood, Color roof, Color accent, float width = 8, string? sign = null)
    {
        const float depth = 8, height = 5.2f;
        // Six courses of 0.42, centred on 3.75, start at 2.7 and end at 5.22: they overlap the
        // white wall's top at 2.8 and reach the roof at 5.2. They stand 0.1 proud of that wall, so
        // upper fittings use depth + 0.2 or an extra 0.1.
        var logs = Box(width + 0.2f, 0.42f, depth + 0.2f).Where(face => MathF.Abs(face.Normal.Y) < 0.5f)
            .Gradient(wood.Shade(0.84f), wood).Row(6, 0, 0.42f).Up(3.75f);
        var balcony = Facades.Balcony(width - 0.4f, wood.Shade(1.2f), 1.1f).Up(2.7f);
        // The number of boxes follows the width, rounded down: 8 / 2.5 gives 3. They hang at the
        // balcony's outer edge, so 1.1 here must match its reach.
        var flowers = Facades.FlowerBox(Cherry, 1.6f).Row((int)(width / 2.5f), 2.3f).At(0, 3.7f, 1.1f);
        // Without a sign an empty shape takes its place, and the sum below needs no second case.
        var entrance = sign is null ? Shape.Empty : Facades.Sign(sign, accent, 0.75f).At(0, height + 0.6f, 0.05f);
        return Shape.Merge(
            Facades.Walls(width, 2.8f, depth, Chalk, Granite),
            logs,
            Roofs.Gable(depth + 0.2f, width + 0.2f, width * 0.27f, roof, wood, 1, Bark).TurnY(90).Up(height),
            Roofs.Chimney(2, Granite).At(-1.8f, height + 0.7f, -1),
            (Facades.Door(Bark) + Facades.Window(true, accent).Row(2, width * 0.62f).Up(1)).OnFront(depth),
            (balcony + flowers + entrance + Windows(3, width, 1).Up(2.5f)).OnFront(depth + 0.2f),
            (Windows(2, depth, 1, accent) + Windows(2, depth, 1, accent).At(0, 2.4f, 0.1f)).OnSides(width),
            Windows(2, width, 1).OnBack(depth));
    }

    /// <summary>Mud-brick cubes with soft corners, flat roofs and beam ends.</summary>
    public static Shape Pueblo(Color wall, Color accent, bool tall)
    {
        const float width = 8, depth = 6.6f;
        var window = Facades.Glazing(1, 1.1f, 2, accent, true) + Facades.Slab(1.4f, 0.16f, 0.16f).Paint(Bark).Up(1.1f);
        // Two posts, a beam across them and eight slats running back to the wall, painted together
        // later.
        var shade = Box(0.16f, 2.5f, 0.16f).At(1.5f, 0, 1.6f).MirrorX() + Box(3.5f, 0.14f, 0.16f).At(0, 2.45f, 1.6f)
            + Box(0.16f, 0.1f, 2).Row(8, 0.44f).At(0, 2.58f, 1);
        // A low house gets a cooler instead of a top floor. It stands at 3.1, the level of a roof
        // deck sunk 0.3 below the wall's top at 3.4.
        return Shape.Merge(
            Cube(width, 3.4f, depth),
            (Facades.Door(accent) + shade.Paint(Timber) + window.Row(2, 5.2f).Up(1.1f)).OnFront(depth),
            window.Row(2, 3).Up(1.1f).OnSides(width),
            tall ? TopFloor().At(1.5f, 0, -1) : Roofs.AirCooler().At(-2, 3.1f, -1));

        // The upper cube starts at the ground too and rises through the lower one, so only what is
        // above the lower roof shows. Its windows are therefore raised to 3.8.
        Shape TopFloor() => Cube(4.4f, 5.9f, 4) + (window.Row(2, 2).OnFront(4) + window.OnSides(4.4f)).Up(3.8f);

        // The box goes 1.5 into the ground, leaving h above it. Insetting the top face by 0.2 and
        // sinking it by 0.3 makes the parapet. Beam ends are counted from the width, cut to a
        // whole number: 8 gives 7, and 4.4 gives 3.
        Shape Cube(float w, float h, float d) =>
            Box(w, h + 1.5f, d, 0.16f).Bottomless().Paint(wall).Up(-1.5f).Grounded(1.4f, 0.16f)
                .Inset(face => face.Normal.Y > 0.99f, 0.2f, 0.3f, deck => deck.Paint(Color.Lerp(wall, Cream, 0.5f)))
                .Flat()
            + Facades.Slab(0.2f, 0.2f, 0.5f).Paint(Bark).Row((int)w - 1, 1.05f).Up(h - 0.65f).OnFront(d);
    }

    /// <summary>A plain house for the rows behind, where only its outline and its roof show.</summary>
    public static Shape Distant(Color wall, Color roof, int storeys, float rise = 2.4f)
    {
        const float width = 9, depth = 7;
        var height = storeys * Storey + 0.3f;
        var pane = Panel(1.1f, 1.3f).Gradient(Glass, DeepGlass);
        // The roof narrows to a ridge of no depth, 6 m long, giving four slopes from one solid.
        // The chimney starts 0.4 above the eaves and is as tall as the roof's rise, so it tops the
        // ridge by 0.4.
        return Shape.Merge(
            Box(width, height + 2, depth).Bottomless().Up(-2).Gradient(wall.Shade(0.85f), wall),
            Taper(width + 0.9f, rise, depth + 0.9f, width - 3, 0).Gradient(roof.Shade(0.9f), roof.Shade(1.05f))
                .Up(height),
            Box(0.7f, rise, 0.7f).Bottomless().Paint(wall).At(2, height + 0.4f, 1),
            Shape.Repeat(storeys, i => Floor(i).Up(1.1f + i * Storey)));

        Shape Floor(int i) => Panes(3, width, i).OnFront(depth).Ring(2) + Panes(2, depth, i).OnSides(width);

        // Panes are lit where column plus storey is odd, a chequered pattern: on the ground floor
        // the middle one of three, on the next the outer two.
        Shape Panes(int count, float span, int storey) =>
            Facades.Spread(count, span, i => pane.LitAtNight((i + storey) % 2)).At(0, 0, 0.06f);
    }

    /// <summary>Rows of windows from the ground up, two in three of them lit at dusk.</summary>
    internal static Shape Windows(int columns, float width, int storeys, Color? shutters = null) =>
        Shape.Repeat(storeys, storey => Facades
            .Spread(columns, width, i => Facades.Window((i + 2 * storey) % 3 != 1, shutters))
            .Up(1.05f + storey * Storey));

    /// <summary>
    /// Centred on y = 0, unlike windows that stand on it, so callers give the height of its middle.
    /// </summary>
    internal static Shape Porthole(float radius = 0.5f) =>
        Panel(Outline.Circle(radius, 10)).Paint(Chalk).At(0, 0, 0.04f)
        + Panel(Outline.Circle(radius * 0.76f, 10)).Gradient(Glass, DeepGlass).At(0, 0, 0.07f);

    /// <summary>
    /// The roof's half profile starts and ends on the axis, so its mirror image joins it in one
    /// bent slab, 1.1 deep from the wall outwards. At x = 0.85 the underside is about 2.46 high,
    /// which the posts of 2.45 meet.
    /// </summary>
    private static Shape Porch(Color door, Color roof) => Shape.Merge(
        Facades.Door(door),
        Extrude(Outline.Symmetric((0, 2.95f), (1.05f, 2.35f), (1.05f, 2.5f), (0, 3.12f)), 1.1f).Paint(roof)
            .At(0, 0, 0.55f),
        Box(0.12f, 2.45f, 0.12f).Bottomless().Paint(Chalk).At(0.85f, 0, 0.95f).MirrorX());
}
