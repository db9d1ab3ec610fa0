/*
 * Puts whole buildings together from the walls, doors, windows and signs of Facades and Homes and
 * the pieces of Roofs. Parts are laid out round the origin and then pushed out by OnFront, OnSides
 * or OnBack, whose argument has to match the walls they go on. Shop follows its arguments, with
 * Front for the ground floor and Roof for the chosen style, while the other buildings keep a fixed
 * ground plan. Roofs are made at y = 0 and lifted to the top of the walls.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>
/// Shops and other buildings of a high street. Each is centred on the origin with its front towards +z.
/// </summary>
public static class Stores
{
    private const float Depth = 8;
    private const float GroundFloor = 4;
    private const float Storey = 2.8f;

    /// <summary>A shop with flats above it.</summary>
    public static Shape Shop(
        string name, float width, int upperStoreys, RoofStyle style, Color wall, Color roof, Color accent)
    {
        var height = GroundFloor + upperStoreys * Storey;
        // Rounds down: a width of 7 gives 2 columns and 11 gives 4. Below 2.4 there would be none.
        var columns = (int)(width / 2.4f);
        // Columns count from 0, so of four columns the first and third get flowers.
        var flowers = Facades.Spread(columns, width, i => i % 2 == 0 ? Facades.FlowerBox(Blossom) : Shape.Empty);
        // The flowers are added once, not per storey, so they hang only under the lowest flats. A
        // shop with no upper storey must leave them out, or they would hang on a bare wall.
        var flats = Homes.Windows(columns, width, upperStoreys, style == RoofStyle.Eaves ? accent : null)
            + (upperStoreys > 0 ? flowers.Up(1.05f) : Shape.Empty);
        // The front shows flats above the shop, so only the sides and back count the ground floor
        // as a storey of windows, hence upperStoreys + 1.
        return Shape.Merge(
            Facades.Walls(width, height, Depth, wall),
            (Front(name, width, accent) + flats.Up(GroundFloor - 0.3f)).OnFront(Depth),
            Homes.Windows(2, Depth, upperStoreys + 1).Up(0.6f).OnSides(width),
            Homes.Windows(2, width, upperStoreys + 1).Up(0.6f).OnBack(Depth),
            Roof(style, width, wall, roof).Up(height));
    }

    /// <summary>A wooden store whose tall false front hides a low roof.</summary>
    public static Shape TradingPost(string name, Color wall, Color accent)
    {
        const float width = 8.4f;
        // Half of the outline, from the side to the middle. Its shoulders at 4.8 stand above the
        // ridge behind, which is at 3.3 + 1.3 = 4.6.
        var front = Outline.Symmetric((4.3f, 3), (4.3f, 4.8f), (3, 4.8f), (3, 5.4f), (1.4f, 5.4f), (0, 5.95f));
        // The gable's ridge runs along x, so its width and depth are given swapped and TurnY
        // brings the ridge front to back. With eaves it reaches 3.8 each way; the shift of -0.4
        // ends it at z = 3.4, behind the false front at 4. Six cuts divide the porch roof into
        // seven boards of 1.2.
        return Shape.Merge(
            Facades.Walls(width, 3.3f, Depth, wall, Timber),
            Roofs.Gable(Depth - 1, width, 1.3f, Sandstone, wall, 0.3f, Timber).TurnY(90).At(0, 3.3f, -0.4f),
            Extrude(front, 0.3f).Paint(wall).Paint(Chalk, face => face.Normal.Y > 0.5f).OnFront(Depth),
            Shape.Merge(
                Facades.Sign(name, accent, 1).At(0, 4.3f, 0.15f),
                Facades.Door(accent) + Facades.Window(true, null, 2, 1.5f).Row(2, 5).Up(0.9f),
                Box(width, 0.1f, 1.7f).Slice(Vector3.Right, -3, -1.8f, -0.6f, 0.6f, 1.8f, 3).Paint(Timber).Mottled(0.1f)
                    .TurnX(14).At(0, 2.95f, 0.85f),
                Box(0.16f, 2.8f, 0.16f).Paint(Bark).Row(4, 2.7f).At(0, 0, 1.5f)).OnFront(Depth),
            Homes.Windows(2, Depth, 1).OnSides(width));
    }

    /// <summary>A hall with a tower over its door: the town hall with a clock, or a chapel.</summary>
    public static Shape TowerHall(Color wall, Color roof, float spire)
    {
        const float width = 11, height = 6, tower = 3.6f, top = 11.5f;
        // The layers stand 0.04 apart, as faces in one plane would flicker.
        var clock = Shape.Merge(
            Panel(Outline.Circle(1.15f, 14)).Paint(Navy).At(0, 0, 0.04f),
            Panel(Outline.Circle(0.98f, 14)).Paint(Chalk).LitAtNight().At(0, 0, 0.08f),
            (Panel(0.13f, 0.8f) + Panel(0.16f, 0.58f).TurnZ(115)).Paint(Navy).At(0, 0, 0.12f));
        // The front windows near the middle are dropped to make room for the tower. The test comes
        // before the scaling, so what is kept lies beyond 3 * 0.8 = 2.4, clear of the tower's half
        // width of 1.8. The clock must be pushed out to the front before Ring copies it to the
        // four sides.
        return Shape.Merge(
            Facades.Walls(width, height, Depth, wall),
            Roofs.Hip(width, Depth, 2.8f, roof).Up(height),
            Homes.Windows(4, width + 2.2f, 2).Where(face => MathF.Abs(face.Center.X) > 3).Scaled(0.8f, 1, 1)
                .OnFront(Depth),
            Homes.Windows(3, Depth, 2).OnSides(width),
            Shape.Merge(
                Facades.Walls(tower, top, tower, wall),
                Box(tower + 0.3f, 0.22f, tower + 0.3f).Paint(Chalk).Row(2, 0, 4.2f).Up(5.9f),
                clock.Up(top - 1.8f).OnFront(tower).Ring(4),
                (Facades.Door(Bark, 1.6f).Scaled(1.2f) + Facades.Window(true, null, 1.3f, 2).Up(4.8f)).OnFront(tower),
                Roofs.Hip(tower, tower, spire, roof).Up(top),
                Cone(0.14f, 1.4f, 4).Paint(Mustard).Up(top + spire)).At(0, 0, Depth / 2 - 1));
    }

    public static Shape FillingStation(Color accent)
    {
        var pump = Box(0.8f, 1.6f, 0.55f, 0.08f).Paint(accent).Band(0.95f, 1.4f, Chalk)
            + Box(1.6f, 0.2f, 1.1f).Paint(Concrete);
        // The cooler stands at 3.4 because the deck's floor lies 0.55 - 0.35 = 0.2 above its foot
        // at 3.2.
        var kiosk = Shape.Merge(
            Facades.Walls(9, 3.2f, 4.5f, Chalk),
            Roofs.Deck(9, 4.5f, accent, Stone).Up(3.2f),
            Roofs.AirCooler().At(2, 3.4f, 0),
            Facades.Door(accent).At(2.8f, 0, 0).OnFront(4.5f),
            Facades.Glazing(5, 1.8f, 4, Chalk, true).At(-1.2f, 0.7f, 0).OnFront(4.5f));
        // The slab is sunk until only 0.07 shows. Ring turns the sign about the origin, so it has
        // to come before At.
        return Shape.Merge(
            Box(13, 1, 13).Bottomless().Paint(Concrete).Up(-0.93f),
            kiosk.At(0, 0, -4),
            (pump + Box(0.3f, 4, 0.3f).Paint(Chalk).At(0.9f, 0, 0)).At(2.2f, 0, 3).MirrorX(),
            Box(10, 0.9f, 5.4f, 0.1f).Paint(Chalk).Band(0.15f, 0.7f, accent).At(0, 4, 3),
            Facades.Sign("FUEL", accent, 1.3f).Ring(2).At(0, 5.5f, 5.2f));
    }

    /// <summary>A long, low roadside building with its name on the roof.</summary>
    public static Shape Diner(string name, Color wall, Color accent) => Shape.Merge(
        Prism(Outline.Rectangle(12, 6.5f, 1.4f, 3), 4.3f).Bottomless().Paint(wall).Up(-1).Band(-1, 0.8f, accent),
        Prism(Outline.Rectangle(13, 7.5f, 1.8f, 3), 0.55f, 0.14f).Paint(Chalk).Band(0.14f, 0.41f, accent).Up(3.2f),
        (Facades.Door(accent) + Facades.Glazing(3.4f, 1.6f, 3, Steel, true).Row(2, 5.6f).Up(1)).OnFront(6.5f),
        Facades.Glazing(3.2f, 1.6f, 3, Steel, true).Up(1).OnSides(12),
        (Facades.Sign(name, accent, 1.6f).Ring(2).Up(1.2f) + Box(0.14f, 0.5f, 0.14f).Paint(Iron).Row(2, 3))
            .At(0, 3.7f, 1.8f),
        Roofs.AirCooler().Row(2, 5).At(0, 3.75f, -1.4f));

    /// <summary>
    /// The glazing runs from 0.6 inside the left edge to 2.3 inside the right, where the door goes,
    /// so the width must be well over 2.9.
    /// </summary>
    private static Shape Front(string name, float width, Color accent) => Shape.Merge(
        Facades.Slab(width - 0.5f, 2.9f, 0.08f).Paint(accent.Shade(0.9f)),
        Facades.Glazing(width - 2.9f, 1.9f, (int)(width / 2.4f), Chalk, true).At(-0.85f, 0.6f, 0.08f),
        Facades.Door(accent, 1).At(width / 2 - 1.3f, 0, 0.08f),
        Facades.Awning(width - 0.7f, accent).At(0, 3.05f, 0.05f),
        Facades.Sign(name, accent.Shade(0.85f)).Up(3.56f));

    /// <summary>
    /// Eaves builds its gable 0.3 too narrow and stretches it back, so its end walls still meet the
    /// shop's. Its dormer and chimney start below the slope, which leaves no gap: at z = 3 the
    /// slope is at 0.65 and the dormer's foot at 0.5. The last arm takes Deck and any value not
    /// named, and raises its fittings by 0.2 to the deck's floor.
    /// </summary>
    private static Shape Roof(RoofStyle style, float width, Color wall, Color tiles) => style switch
    {
        RoofStyle.Eaves =>
            Roofs.Gable(width - 0.3f, Depth, 2.6f, tiles, wall, 0.3f).Scaled(width / (width - 0.3f), 1, 1)
            + Roofs.Dormer(wall, tiles).At(0, 0.5f, 3) + Roofs.Chimney(2.2f, Brick).At(width / 2 - 1.2f, 1.1f, -1),
        RoofStyle.Gable => Roofs.Gable(Depth, width, width * 0.4f, tiles, wall, 0.25f).TurnY(90)
            + Homes.Porthole().Up(1.1f).OnFront(Depth),
        RoofStyle.Mansard => Roofs.Mansard(width, Depth, tiles),
        _ => Roofs.Deck(width, Depth, Chalk, Color.Lerp(tiles, Concrete, 0.5f))
            + (Roofs.AirCooler().At(width / 4, 0, -1.6f) + Roofs.Skylight().At(-width / 5, 0, 0.6f)).Up(0.2f),
    };
}
