/*
 * Describes the mountain village as one Theme object, made once and returned by Theme.Of for
 * Region.Mountain. The private props above it feed its district lists and landmarks, so they must
 * stay above it to be set in time. Unlike a theme that keeps the default looks, it supplies its
 * own three, with a misty morning in the place of dusk. SceneryBuilder turns the land, looks and
 * skyline into the far scene.
 */
using Brisklane.Content.Models;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Content.Sceneries.Stock;

namespace Brisklane.Content.Sceneries;

/// <summary>Chalets and pine woods in a high valley under snowy peaks.</summary>
internal static class MountainVillage
{
    /// <summary>
    /// Used as it is for the backdrop of both the shops and the houses, so the two always show the
    /// same distant roofs.
    /// </summary>
    private static readonly Prop[] Rooftops =
    [
        new(() => Homes.Distant(Timber, Slate, 2)),
        new(() => Homes.Distant(Chalk, Bark.Shade(1.2f), 1)),
        new(() => Homes.Distant(Pinewood, Cherry, 1)),
    ];

    /// <summary>
    /// The order matters, since the park takes Pines[2] and the works take Pines[0]. The shops use
    /// the whole array, and the wild spreads it twice, which makes pines 6 of its 8 tree entries.
    /// </summary>
    private static readonly Prop[] Pines =
    [
        PropCatalogue.Get("pine"),
        new(() => Plants.Pine(Forest.Shade(0.86f), 1)),
        new(() => Plants.Pine(Color.Lerp(Forest, Leaf, 0.5f), 2)),
    ];

    /// <summary>
    /// Used for landmarks. Each landmark entry is placed once, so naming both crags twice in that
    /// list gives four crags around the one tower.
    /// </summary>
    private static readonly Prop[] Crags = [new(() => Plants.Crag(11, 17)), new(() => Plants.Crag(8, 13, 1))];
    /// <summary>
    /// A pine model in autumn colours, kept out of Pines so that the shops stay evergreen. The
    /// houses, park and wild add it by name.
    /// </summary>
    private static readonly Prop Larch = new(() => Plants.Pine(Color.Lerp(Autumn, Straw, 0.5f), 3));
    /// <summary>
    /// Stands among the trees of the wild and also among the boats of the water's district, where
    /// it acts as a rock in the lake.
    /// </summary>
    private static readonly Prop Boulder = new(() => Plants.Rock(Granite, 2, 3));
    /// <summary>
    /// The only fence of the shops, and one of three for the houses.
    /// </summary>
    private static readonly Prop DryStone = new(() => Fences.DryStone(Stone));
    /// <summary>
    /// Undergrowth for the houses and the works, and one of the works' trees too, so log piles also
    /// take places meant for trees.
    /// </summary>
    private static readonly Prop Logs = PropCatalogue.Get("logs");

    /// <summary>
    /// Looks must hold one entry for each Look, in enum order, because it is indexed by the enum's
    /// number; a missing third entry would make Dusk throw. The skyline joins low green hills to 26
    /// separate crags of 92 + 26 × size, so from 66 to 118 as size runs from -1 to 1. The hills
    /// reach full Forest at a third of 44 m, about 14.7 m. IsCoast stays false, so SceneryBuilder
    /// lays a plain in the colour of Land.Low and does not use the Water colour given here.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Region = Region.Mountain,
        Land = new Landscape(Color.Lerp(Leaf, Grass, 0.4f), Color.Lerp(Grass, Lime, 0.5f), Granite, Relief: 13)
        {
            Pavement = Color.Lerp(Stone, Concrete, 0.6f),
            Water = Color.Lerp(Sea, Mint, 0.25f),
        },
        Skyline = () => Skylines.Ranges(44, 1.5f, height => Color.Lerp(Leaf, Forest, height * 3))
            + Skylines.Peaks(26, (i, size) => Plants.Crag(82, 92 + 26 * size, i)),
        Looks = [Daylight.Noon with { Haze = 0.0016f }, Daylight.Golden with { Haze = 0.002f }, Daylight.Mist],
        FarTrees = FarPines,
        FarCover = 0.62f,
        Landmarks = [Crags[0], new(() => Stores.TowerHall(Chalk, Cherry, 7)), Crags[1], Crags[0], Crags[1]],
        Districts = new Dictionary<Frontage, District>
        {
            [Frontage.Shops] = new()
            {
                Buildings =
                [
                    new(() => Homes.Chalet(Timber, Slate, Cherry, 9, "INN")),
                    new(() => Homes.Chalet(Pinewood, Cherry, Forest, 8, "SKIS")),
                    new(() => Homes.Chalet(Bark.Shade(1.2f), Granite, Denim, 9, "LODGE")),
                    new(() => Stores.Shop("CHEESE", 7, 1, RoofStyle.Gable, Cream, Bark.Shade(1.2f), Mustard)),
                    new(() => Stores.Shop("COCOA", 6.5f, 0, RoofStyle.Gable, Chalk, Slate, Cherry)),
                    new(() => Stores.Shop("BOOTS", 7, 0, RoofStyle.Eaves, Peach, Slate, Forest)),
                    new(() => Stores.Shop("CLOCKS", 6.5f, 1, RoofStyle.Gable, Butter, Forest, Bark)),
                    new(() => Stores.Shop("WOOL", 6, 0, RoofStyle.Gable, Pinewood, Cherry, Denim)),
                ],
                Gap = 0.6f,
                Fences = [DryStone],
                Lamp = Lantern,
                Furniture = [new(() => Furniture.Planter(Cherry)), Bench, PostBox, Bin],
                Trees = Pines,
                Undergrowth = [.. Shrubs, .. Flowers],
                Backdrop = Rooftops,
            },
            [Frontage.Houses] = new()
            {
                Buildings =
                [
                    new(() => Homes.Chalet(Timber, Slate, Forest)),
                    new(() => Homes.Chalet(Pinewood, Cherry, Cherry)),
                    new(() => Homes.Chalet(Bark.Shade(1.25f), Granite, Cherry, 9)),
                    new(() => Homes.Cottage(Pinewood, Forest, Cherry)),
                    new(() => Homes.Chalet(Adobe, Bark.Shade(1.2f), Denim, 7.5f)),
                ],
                Setback = 3,
                Gap = 5,
                Fences = [Ranch, DryStone, new(() => Fences.Picket(Timber))],
                Gate = new(() => Fences.Gate(Stone)),
                Lamp = Lantern,
                Furniture = [Bench, Planter, Hydrant, Bin],
                Trees = [.. Pines, Larch],
                Undergrowth = [.. Flowers, Shrubs[1], Logs, Rocks[0]],
                Backdrop = Rooftops,
            },
            [Frontage.Park] = new()
            {
                Buildings =
                [
                    new(() => Industry.Barn(Timber, Granite)),
                    new(Furniture.Swings),
                    new(() => Furniture.Stall(Forest)),
                ],
                Setback = 4,
                Gap = 20,
                Fences = [Ranch],
                Lamp = Lantern,
                Furniture = [Bench, Bin],
                Trees = [Pines[2], Larch, Broadleaves[2]],
                TreeCover = 0.25f,
                Undergrowth =
                    [.. Flowers, .. Flowers, PropCatalogue.Get("hay"), PicnicTable, Rocks[1], .. Cows, People[0]],
            },
            [Frontage.Works] = new()
            {
                Buildings =
                [
                    new(() => Industry.Warehouse("SAWMILL", Timber, Slate, Forest)),
                    new(() => Industry.Warehouse("DAIRY", Chalk, Cherry, Denim)),
                    new(() => Industry.Barn(Bark.Shade(1.3f), Granite)),
                ],
                Setback = 4,
                Gap = 7,
                Ground = Gravel,
                Fences = [Ranch],
                Lamp = StreetLight,
                Trees = [Pines[0], Logs, ParkedCars.Lorries[1]],
                Undergrowth = [Logs, Clutter[0], Clutter[3], Rocks[0], Shrubs[1], Flowers[3]],
            },
            [Frontage.Wild] = new()
            {
                Fences = [GuardRail],
                Trees = [.. Pines, .. Pines, Larch, Boulder],
                TreeCover = 0.6f,
                Undergrowth = [.. Rocks, .. Flowers, Shrubs[1], Sheep],
            },
            [Frontage.Water] = new()
            {
                Buildings = [SmallBoats[0], SmallBoats[1], SmallBoats[2], Boulder],
                Gap = 14,
                Fences = [Ranch],
                Lamp = Lantern,
            },
        },
    };
}
