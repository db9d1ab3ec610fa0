/*
 * Describes the desert scenery as one Theme: its land, skyline, looks and landmarks, and a
 * District for each frontage it lists. The props declared before it are shared between districts,
 * so a change to one shows wherever it is named, and some are picked by index, so their order
 * matters. Static initialisers run from top to bottom: these fields must stay above Theme, or it
 * would find them null. New props are handed a function that makes the shape, not the shape
 * itself.
 */
using Brisklane.Content.Models;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Content.Sceneries.Stock;

namespace Brisklane.Content.Sceneries;

/// <summary>A sun-baked halt on a long road: mud brick, false fronts, cacti and red rock.</summary>
internal static class DesertStop
{
    /// <summary>
    /// These are the front row of Houses and also the backdrop of both Shops and Houses.
    /// </summary>
    private static readonly Prop[] Pueblos =
    [
        new(() => Homes.Pueblo(Adobe, Teal, tall: true)),
        new(() => Homes.Pueblo(Cream, Denim, tall: false)),
        new(() => Homes.Pueblo(Rose, Teal, tall: false)),
        new(() => Homes.Pueblo(Chalk, Terracotta, tall: true)),
        new(() => Homes.Pueblo(Butter, Forest, tall: false)),
    ];

    /// <summary>
    /// FarTrees picks [1] and Works picks [0]. Wild lists the array twice beside the two RedRocks,
    /// so four of its six entries are cacti.
    /// </summary>
    private static readonly Prop[] Cacti = [PropCatalogue.Get("cactus"), new(() => Plants.Cactus(4.2f))];
    /// <summary>
    /// Houses takes only [0], while Shops and Park take both.
    /// </summary>
    private static readonly Prop[] Palms = [new(() => Plants.Palm(1)), new(() => Plants.Palm(2))];
    /// <summary>
    /// The plain rock, [0], fills three of the six places in FarTrees and is used in Water too.
    /// </summary>
    private static readonly Prop[] RedRocks =
        [new(() => Plants.Rock(Sandstone, 2, 1)), Butte(2.4f, 4.2f, 2)];

    /// <summary>
    /// FarTrees picks [3], the sandstone rock, and Park picks [0], the sage agave, so add new
    /// entries at the end.
    /// </summary>
    private static readonly Prop[] Scrub =
    [
        new(() => Plants.Agave(Sage)),
        new(() => Plants.Agave(Straw.Shade(0.9f), 0.7f)),
        new(() => Plants.Bush(Sage, 3)),
        new(() => Plants.Rock(Sandstone, 0.55f, 5)),
        new(() => Plants.Rock(Adobe, 0.35f, 6)),
    ];

    private static readonly Prop MudWall = new(() => Fences.Wall(Adobe, Terracotta));
    /// <summary>
    /// Wild and Water have no other fence, and a District cannot be made without Fences.
    /// </summary>
    private static readonly Prop Corral = new(() => Fences.Ranch(Timber));

    /// <summary>
    /// Skyline is a function, so its hills are made when it is called. Their colour reaches full
    /// Sandstone at a height of 2/3, as 2/3 * 1.5 = 1, and the radius of the buttes goes 32, 36,
    /// 40, 44 and round again. The with expression changes a copy, so Daylight.Noon keeps its sun
    /// at 55 for other users. A district takes the defaults for what it leaves out: Shops has a
    /// Setback of 0 and stands on the pavement, and Water has a TreeCover of 0.4 but no trees to
    /// apply it to.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Region = Region.Desert,
        Land = new Landscape(Color.Lerp(Sand, Adobe, 0.5f), Sand, Sandstone, Relief: 6)
        {
            Road = Color.Hex(0x82828F),
            Pavement = Color.Lerp(Paving, Peach, 0.3f),
            Shoulder = Color.Lerp(Gravel, Adobe, 0.4f),
            Water = Color.Lerp(Sea, Mint, 0.3f),
        },
        Skyline = () => Skylines.Ranges(34, 1.1f, height => Color.Lerp(Sand, Sandstone, height * 1.5f))
            + Skylines.Peaks(18, (i, size) => Plants.Butte(32 + 4 * (i % 4), 46 + 18 * size, i)),
        Looks =
        [
            Daylight.Noon with { Elevation = 58, Haze = 0.0018f },
            Daylight.Golden,
            Daylight.Dusk,
        ],
        FarTrees = [Cacti[1], RedRocks[0], Scrub[3], RedRocks[0], RedRocks[0], Butte(5, 9, 7)],
        FarCover = 0.18f,
        Landmarks =
        [
            new(Industry.WaterTower),
            Butte(9, 17, 3),
            Industry.WindPump,
            Butte(12, 22, 4),
        ],
        Districts = new Dictionary<Frontage, District>
        {
            [Frontage.Shops] = new()
            {
                Buildings =
                [
                    new(() => Stores.TradingPost("SALOON", Brick, Navy)),
                    new(() => Stores.TradingPost("STORE", Mint, Terracotta)),
                    new(() => Stores.TradingPost("BANK", Butter, Forest)),
                    new(() => Stores.TradingPost("SHERIFF", Powder, Bark)),
                    new(() => Stores.TradingPost("HATS", Pinewood, Cherry)),
                    new(() => Stores.Shop("TACOS", 7, 0, RoofStyle.Deck, Adobe, Sandstone, Teal)),
                    new(() => Stores.Diner("DINER", Chalk, Teal)),
                    new(() => Stores.Shop("MOTEL", 11, 1, RoofStyle.Deck, Rose, Adobe, Teal)),
                ],
                Gap = 1,
                Fences = [MudWall],
                Lamp = Lantern,
                Furniture = [Bench, PropCatalogue.Get("palm"), new(() => Obstacles.Barrel(Timber)), Hydrant],
                Trees = [.. Palms, .. Cacti],
                TreeCover = 0.3f,
                Undergrowth = Scrub,
                Backdrop = Pueblos,
            },
            [Frontage.Houses] = new()
            {
                Buildings = Pueblos,
                Setback = 3.5f,
                Gap = 5,
                Fences = [MudWall, Corral],
                Gate = new(() => Fences.Gate(Adobe)),
                Lamp = StreetLight,
                Furniture = [PostBox, Hydrant, new(() => Furniture.Planter(Cherry)), PropCatalogue.Get("palm")],
                Trees = [.. Cacti, Palms[0]],
                TreeCover = 0.3f,
                Undergrowth = [.. Scrub, new(() => Plants.FloweringBush(Cherry))],
                Backdrop = Pueblos,
            },
            [Frontage.Park] = new()
            {
                Buildings = [PropCatalogue.Get("fountain"), new(() => Furniture.Stall(Terracotta))],
                Setback = 3,
                Gap = 18,
                Ground = Color.Lerp(Lime, Sand, 0.35f),
                Fences = [MudWall],
                Lamp = Lantern,
                Furniture = [Bench, Planter],
                Trees = Palms,
                TreeCover = 0.26f,
                Undergrowth = [Shrubs[0], Shrubs[2], Scrub[0], PicnicTable, People[2]],
            },
            [Frontage.Works] = new()
            {
                Buildings =
                [
                    new(() => Stores.FillingStation(Cherry)),
                    new(() => Industry.Warehouse("REPAIRS", Cream, Sandstone, Teal)),
                    new(() => Industry.Tank(Terracotta, 3, 4.5f)),
                    new(() => Furniture.Billboard("LAST STOP", Teal)),
                ],
                Setback = 2.5f,
                Gap = 6,
                Fences = [Corral, new(() => Fences.Hoarding(Brick))],
                Lamp = StreetLight,
                Trees = [Cacti[0], ParkedCars.Cars[5], PropCatalogue.Get("redcontainer")],
                TreeCover = 0.25f,
                Undergrowth = [.. Clutter, .. Scrub],
            },
            [Frontage.Wild] = new()
            {
                Buildings =
                [
                    new(() => Furniture.Billboard("COLD SODA", Cherry)),
                    Industry.WindPump,
                    Butte(4, 7, 5),
                    Butte(2.8f, 5.5f, 8),
                    new(() => Plants.Rock(Sandstone, 2.6f, 9)),
                    new(() => Furniture.Billboard("HOT PIES", Denim)),
                ],
                Setback = 4,
                Gap = 35,
                Fences = [Corral],
                Trees = [.. Cacti, .. Cacti, .. RedRocks],
                TreeCover = 0.33f,
                Undergrowth = Scrub,
            },
            [Frontage.Water] = new()
            {
                Buildings = [SmallBoats[0], RedRocks[0]],
                Gap = 20,
                Fences = [Corral],
            },
        },
    };

    /// <summary>
    /// Sets IsRound, which a Prop made directly from Plants.Butte would lack. Each call makes a new
    /// prop. Skyline needs bare shapes and so calls Plants.Butte itself.
    /// </summary>
    private static Prop Butte(float radius, float height, int seed) =>
        new(() => Plants.Butte(radius, height, seed)) { IsRound = true };
}
