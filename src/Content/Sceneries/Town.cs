/*
 * Describes the market town as one Theme object, made once when the class is initialised. Theme.Of
 * returns it for Region.Town and also for any value it does not know, which makes the town the
 * fallback scenery. Its two private fields are declared before Theme because static initialisers
 * run in written order. Most other props come from Stock or are made in place. SceneryBuilder uses
 * the land, looks and skyline for the far scene, and the district lists say what may stand along
 * each Frontage.
 */
using Brisklane.Content.Models;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Content.Sceneries.Stock;

namespace Brisklane.Content.Sceneries;

/// <summary>A pastel market town among green hills.</summary>
internal static class Town
{
    /// <summary>
    /// The houses and the works use this array itself as their backdrop, while the shops copy its
    /// four props into a longer list and add two more, for six in all. A roof added here therefore
    /// appears behind all three, but one added to the shops' list stays there. If the field moved
    /// below Theme, spreading the null array for the shops would throw and the class could not be
    /// initialised.
    /// </summary>
    private static readonly Prop[] Rooftops =
    [
        new(() => Homes.Distant(Cream, Terracotta, 2)),
        new(() => Homes.Distant(Chalk, Cherry, 1)),
        new(() => Homes.Distant(Peach, Slate, 2)),
        new(() => Homes.Distant(Powder, Terracotta, 1)),
    ];

    /// <summary>
    /// An oak model in blossom colour, added after the shared broadleaves for the shops, houses and
    /// park, but not for the wild or the works. It is one of 5 tree entries at the shops and one of
    /// 6 in the other two. Unlike Rooftops, it would fail quietly if declared below Theme: the
    /// lists would simply hold a null in its place.
    /// </summary>
    private static readonly Prop Cherrytree = new(() => Plants.Oak(Blossom, 4));

    /// <summary>
    /// Repeated entries are deliberate places in a list: the houses' fences hold Picket and Hedge
    /// twice and a brick wall once, so 2, 2 and 1 of 5. The skyline reaches full Forest at a share
    /// of 1 / 1.6 = 0.625, or about 53 m of its 85; a crest of 85 × 0.62 - 1.5 = 51.2 m falls just
    /// short. FarTrees adds one pine to three broadleaves. The dictionary is filled by index, so a
    /// second entry for the same Frontage would replace the first without an error.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Region = Region.Town,
        Land = new Landscape(Grass, Lime, Sage, Relief: 7),
        Skyline = () => Skylines.Ranges(85, 0.9f, height => Color.Lerp(Grass, Forest, height * 1.6f)),
        FarTrees = [.. FarBroadleaves, FarPines[0]],
        Landmarks = [new(() => Stores.TowerHall(Cream, Teal, 3.6f)), Industry.Windmill],
        Districts = new Dictionary<Frontage, District>
        {
            [Frontage.Shops] = new()
            {
                Buildings =
                [
                    new(() => Stores.Shop("BAKERY", 7.5f, 1, RoofStyle.Eaves, Butter, Terracotta, Cherry)),
                    new(() => Stores.Shop("CAFE", 6.5f, 0, RoofStyle.Gable, Chalk, Cherry, Teal)),
                    new(() => Stores.Shop("BOOKS", 7, 1, RoofStyle.Mansard, Powder, Slate, Navy)),
                    new(() => Stores.Shop("FLOWERS", 7.5f, 0, RoofStyle.Eaves, Mint, Terracotta, Plum)),
                    new(() => Stores.Shop("HOTEL", 10, 2, RoofStyle.Deck, Rose, Slate, Navy)),
                    new(() => Stores.Shop("TOYS", 6, 1, RoofStyle.Gable, Peach, Denim, Denim)),
                    new(() => Stores.Shop("MARKET", 10, 0, RoofStyle.Deck, Cream, Teal, Forest)),
                    new(() => Stores.Shop("PIZZA", 7, 1, RoofStyle.Deck, Brick, Granite, Forest)),
                    new(() => Stores.Shop("BIKES", 6.5f, 1, RoofStyle.Eaves, Lilac, Slate, Mustard)),
                    new(() => Stores.Shop("ICES", 6, 0, RoofStyle.Mansard, Cream, Teal, Rose.Shade(0.92f))),
                    new(() => Stores.Shop("MUSIC", 7, 1, RoofStyle.Gable, Cream, Terracotta, Terracotta)),
                    new(() => Stores.Shop("POST", 7.5f, 0, RoofStyle.Eaves, Brick, Slate, Mustard)),
                    new(() => Stores.Shop("BARBER", 6.5f, 0, RoofStyle.Gable, Powder, Terracotta, Cherry)),
                    new(() => Stores.Shop("FRUIT", 7, 0, RoofStyle.Eaves, Chalk, Terracotta, Leaf)),
                    new(() => Stores.Shop("CINEMA", 9, 1, RoofStyle.Mansard, Peach, Plum, Cherry)),
                ],
                Gap = 0.1f,
                Fences = [Railing],
                Lamp = Lantern,
                Furniture = [StreetTree, Bench, Planter, StreetTree, Bin, PostBox, Planter, Hydrant],
                Trees = [.. Broadleaves, Cherrytree],
                Undergrowth = [.. Shrubs, People[1], new(() => Plants.FlowerBed(Cherry, Butter))],
                Backdrop =
                [
                    .. Rooftops,
                    new(() => Homes.Distant(Butter, Slate, 3)),
                    new(() => Homes.Distant(Rose, Terracotta, 3)),
                ],
            },
            [Frontage.Houses] = new()
            {
                Buildings =
                [
                    new(() => Homes.Cottage(Chalk, Terracotta, Teal)),
                    new(() => Homes.Cottage(Butter, Slate, Denim)),
                    new(() => Homes.Cottage(Rose, Plum, Chalk)),
                    new(() => Homes.Villa(Cream, Cherry, Forest)),
                    new(() => Homes.Villa(Powder, Slate, Navy)),
                    new(() => Homes.Gabled(Mint, Terracotta, Forest)),
                    new(() => Homes.Gabled(Peach, Denim, Denim)),
                ],
                Setback = 3,
                Gap = 3,
                Fences = [Picket, Hedge, new(() => Fences.Wall(Brick, Concrete)), Picket, Hedge],
                Gate = new(() => Fences.Gate(Cream)),
                Lamp = Lantern,
                Furniture = [StreetTree, Hydrant, StreetTree, Bin, PostBox],
                Trees = [.. Broadleaves, Cherrytree, new(() => Plants.Linden(Autumn, 5))],
                Undergrowth = [.. Shrubs, .. Shrubs, .. Flowers, .. Flowers, People[0]],
                Backdrop = Rooftops,
            },
            [Frontage.Park] = new()
            {
                Buildings =
                [
                    PropCatalogue.Get("fountain"),
                    new(() => Furniture.Bandstand(Teal)),
                    new(Furniture.Swings),
                    new(() => Furniture.Stall(Cherry)),
                ],
                Setback = 3,
                Gap = 13,
                Fences = [Hedge, Railing],
                Lamp = Lantern,
                Furniture = [Bench, Bin, Bench, Planter],
                Trees = [.. Broadleaves, Cherrytree, new(() => Plants.Oak(Autumn, 6))],
                TreeCover = 0.5f,
                Undergrowth =
                    [.. Shrubs, .. Flowers, .. People, PicnicTable, new(() => Plants.FlowerBed(Lilac, Chalk))],
            },
            [Frontage.Works] = new()
            {
                Buildings =
                [
                    new(() => Industry.Warehouse("DEPOT", Cream, Slate, Denim)),
                    new(() => Industry.Warehouse("GARAGE", Brick, Granite, Teal)),
                    new(() => Industry.Warehouse("TYRES", Powder, Terracotta, Navy)),
                    new(() => Industry.Warehouse("TIMBER", Butter, Teal, Timber)),
                    new(() => Stores.FillingStation(Forest)),
                    new(() => Stores.Diner("DINER", Cream, Cherry)),
                ],
                Setback = 3,
                Gap = 4,
                Ground = Color.Lerp(Gravel, Paving, 0.4f),
                Fences = [Railing, new(() => Fences.Wall(Brick, Stone))],
                Lamp = StreetLight,
                Furniture = [Hydrant, StreetTree, Bin],
                Trees = [Broadleaves[3], PropCatalogue.Get("container"), PropCatalogue.Get("skip"), .. ParkedCars.Vans],
                TreeCover = 0.3f,
                Undergrowth = [.. Clutter, Shrubs[0], Shrubs[1], Planter],
                Backdrop = Rooftops,
            },
            [Frontage.Wild] = new()
            {
                Buildings =
                [
                    new(() => Industry.Barn(Cherry, Slate)),
                    new(() => Homes.Cottage(Cream, Straw.Shade(0.9f), Forest)),
                ],
                Setback = 7,
                Gap = 45,
                Fences = [Ranch],
                Trees = [.. Broadleaves, PropCatalogue.Get("pine")],
                Undergrowth =
                    [.. Flowers, .. Flowers, Shrubs[0], Shrubs[1], Rocks[0], Sheep, Sheep, PropCatalogue.Get("hay")],
            },
            [Frontage.Water] = new()
            {
                Buildings = SmallBoats,
                Gap = 9,
                Fences = [new(() => Fences.QuayRail(Iron))],
                Lamp = Lantern,
            },
        },
    };
}
