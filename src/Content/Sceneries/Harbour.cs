/*
 * Describes the fishing port as one Theme object, made once when the class is initialised and
 * returned by Theme.Of for Region.Harbour. The private props come first because static
 * initialisers run from top to bottom and Theme takes its props from them. SceneryBuilder reads
 * the land, looks and skyline for the far scene, while the districts hold what stands along each
 * kind of road. Looks is not set here, so the port keeps the default noon, golden and dusk.
 */
using Brisklane.Content.Models;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Content.Sceneries.Stock;

namespace Brisklane.Content.Sceneries;

/// <summary>A fishing port of tall painted houses, cranes and containers, with the sea all round.</summary>
internal static class Harbour
{
    /// <summary>
    /// Shared as the backdrop of the shops and the houses, which hold this same array, so a change
    /// here shows behind both. Moved below Theme, it would still be null when Theme reads it, and
    /// both backdrops would be null without any error at that point.
    /// </summary>
    private static readonly Prop[] Rooftops =
    [
        new(() => Homes.Distant(Chalk, Denim, 2)),
        new(() => Homes.Distant(Chalk, Terracotta, 2)),
        new(() => Homes.Distant(Powder, Slate, 3)),
    ];

    /// <summary>
    /// Spread into both the buildings and the backdrop of the works, so containers stand by the
    /// road and again behind it. They make up 3 of the 8 buildings and 3 of the 5 backdrop props,
    /// and another stack added here shifts both shares.
    /// </summary>
    private static readonly Prop[] Stacks =
    [
        new(() => Industry.Containers(Teal, Cherry, Mustard, Denim, Chalk)),
        new(() => Industry.Containers(Denim, Terracotta, Teal)),
        new(() => Industry.Containers(Mustard, Slate, Cherry, Teal)),
    ];

    /// <summary>
    /// Garden and country palms, spread into the trees of the houses, the park and the wild. The
    /// pavements use StreetPalm instead.
    /// </summary>
    private static readonly Prop[] Palms = [new(() => Plants.Palm(1)), new(() => Plants.Palm(2))];
    /// <summary>
    /// Taken from the catalogue by name, so the key must exist there. It fills 2 of the 6 furniture
    /// places at the shops and also serves as a tree there.
    /// </summary>
    private static readonly Prop StreetPalm = PropCatalogue.Get("palm");
    /// <summary>
    /// The only fence of the shops, and one of two choices for the houses and the park.
    /// </summary>
    private static readonly Prop Whitewash = new(() => Fences.Wall(Chalk, Denim));
    /// <summary>
    /// Lights the shops, houses, park and water, while the works use the shared StreetLight. Its
    /// light pool is set to the zero vector, where StreetLight has its own 1.6 along z.
    /// </summary>
    private static readonly Prop BlueLantern = new(() => Furniture.Lantern(Navy)) { LightPool = Vector3.Zero };
    /// <summary>
    /// Modelled as a small sage agave. It is listed twice in the wild's undergrowth, which gives it
    /// 2 of the 5 entries there.
    /// </summary>
    private static readonly Prop Marram = new(() => Plants.Agave(Sage, 0.8f));

    /// <summary>
    /// Ranges lowers the hills by 1.5 + 38 m, so that only their tops clear the sea, which
    /// SceneryBuilder lays at -1.35 m because IsCoast is set. The colour function gets the height
    /// after that drop: a crest of 110 × 0.62 = 68.2 m ends at 28.7 m, a share of 0.26, and is
    /// painted 0.52 of the way from Grass to Forest. Facets centred below 0.02 × 110 = 2.2 m become
    /// Sand, which gives the islands their beaches. Change the height and the sinking together, or
    /// the islands drown or join up.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Region = Region.Harbour,
        Land = new Landscape(Color.Lerp(Grass, Sage, 0.4f), Color.Lerp(Lime, Sand, 0.4f), Stone, Relief: 3)
        {
            IsCoast = true,
            Pavement = Concrete,
            Shoulder = Color.Lerp(Sand, Gravel, 0.5f),
        },
        Skyline = () => Skylines.Ranges(
            110, 0.8f, height => height < 0.02f ? Sand : Color.Lerp(Grass, Forest, height * 2), sunk: 38),
        FarTrees = FarBroadleaves,
        FarCover = 0.42f,
        Landmarks = [new(() => Industry.Crane(Mustard)), new(() => Stores.TowerHall(Chalk, Denim, 2.4f))],
        Seamarks = [new(Boats.Lighthouse), new(Boats.Freighter)],
        Districts = new Dictionary<Frontage, District>
        {
            [Frontage.Shops] = new()
            {
                Buildings =
                [
                    new(() => Stores.Shop("FISH", 6, 1, RoofStyle.Gable, Denim.Shade(1.15f), Slate, Navy)),
                    new(() => Stores.Shop("ANCHOR", 6.5f, 1, RoofStyle.Gable, Cherry.Shade(1.08f), Slate, Navy)),
                    new(() => Stores.Shop("ROPES", 6, 2, RoofStyle.Gable, Butter, Terracotta, Teal)),
                    new(() => Stores.Shop("FERRY", 9, 0, RoofStyle.Deck, Chalk, Denim, Denim)),
                    new(() => Stores.Shop("CHIPS", 6, 0, RoofStyle.Gable, Mint, Terracotta, Cherry)),
                    new(() => Stores.Shop("SAILS", 7, 1, RoofStyle.Eaves, Chalk, Denim, Teal)),
                    new(() => Stores.Shop("SURF", 6, 1, RoofStyle.Gable, Peach, Terracotta, Denim)),
                    new(() => Stores.Shop("BAIT", 6, 0, RoofStyle.Eaves, Powder, Cherry, Mustard)),
                    new(() => Stores.Shop("OYSTERS", 7.5f, 0, RoofStyle.Gable, Rose, Slate, Teal)),
                    new(() => Stores.Shop("MAPS", 6, 1, RoofStyle.Gable, Teal.Shade(1.2f), Terracotta, Cherry)),
                ],
                Gap = 0.1f,
                Ground = Paving,
                Fences = [Whitewash],
                Lamp = BlueLantern,
                Furniture = [StreetPalm, Bench, Planter, Clutter[3], StreetPalm, Bin],
                Trees = [StreetPalm, .. Each(Furniture.Parasol, Denim, Cherry), new(() => Furniture.Stall(Denim))],
                Undergrowth = [Planter, Clutter[1], Bench, .. People],
                Backdrop = Rooftops,
            },
            [Frontage.Houses] = new()
            {
                Buildings =
                [
                    new(() => Homes.Gabled(Cherry.Shade(1.08f), Slate, Chalk)),
                    new(() => Homes.Gabled(Butter, Terracotta, Navy)),
                    new(() => Homes.Gabled(Powder, Navy, Navy, 3)),
                    new(() => Homes.Gabled(Teal.Shade(1.2f), Terracotta, Chalk)),
                    new(() => Homes.Cottage(Chalk, Denim, Denim)),
                ],
                Setback = 2,
                Gap = 1.5f,
                Fences = [Whitewash, Picket],
                Gate = new(() => Fences.Gate(Chalk)),
                Lamp = BlueLantern,
                Furniture = [StreetPalm, Planter, Bin],
                Trees = [.. Palms, Broadleaves[2]],
                Undergrowth = [.. Shrubs, Marram],
                Backdrop = Rooftops,
            },
            [Frontage.Park] = new()
            {
                Buildings =
                [
                    new(() => Furniture.Bandstand(Denim)),
                    new(() => Furniture.Stall(Teal)),
                    PropCatalogue.Get("fountain"),
                ],
                Setback = 3,
                Gap = 14,
                Fences = [Whitewash, Hedge],
                Lamp = BlueLantern,
                Furniture = [Bench, StreetPalm, Bin],
                Trees = [.. Palms, Broadleaves[2], new(() => Furniture.Parasol(Teal))],
                TreeCover = 0.32f,
                Undergrowth = [.. Shrubs, Marram, .. Flowers, .. People],
            },
            [Frontage.Works] = new()
            {
                Buildings =
                [
                    new(() => Industry.Warehouse("DOCK 1", Brick, Slate, Navy)),
                    new(() => Industry.Warehouse("CARGO", Powder, Granite, Terracotta)),
                    new(() => Industry.Warehouse("NETS", Chalk, Teal, Denim)),
                    new(() => Industry.Crane(Terracotta)),
                    new(() => Industry.Tank(Denim, 3.6f, 5.5f)),
                    .. Stacks,
                ],
                Setback = 2,
                Gap = 2.5f,
                Ground = Concrete.Shade(0.9f),
                Fences = [Railing, new(() => Fences.Hoarding(Denim.Shade(1.1f)))],
                Lamp = StreetLight,
                Furniture = [Clutter[3], Hydrant, Clutter[1]],
                Trees = [PropCatalogue.Get("container"), PropCatalogue.Get("redcontainer"), ParkedCars.Lorries[1]],
                TreeCover = 0.3f,
                Undergrowth = Clutter,
                Backdrop =
                [
                    .. Stacks,
                    new(() => Industry.Tank(Cherry, 4.5f, 7)),
                    new(() => Homes.Distant(Steel, Slate, 2, 1.4f)),
                ],
            },
            [Frontage.Wild] = new()
            {
                Buildings = [new(() => Homes.Cottage(Chalk, Slate, Cherry))],
                Setback = 6,
                Gap = 60,
                Ground = Sand,
                Fences = [new(() => Fences.Ranch(Chalk))],
                Trees = [.. Palms, new(() => Plants.Rock(Stone, 1.8f, 4))],
                TreeCover = 0.2f,
                Undergrowth = [Marram, Marram, .. Rocks, Shrubs[0]],
            },
            [Frontage.Water] = new()
            {
                Buildings = [.. Each(Boats.Trawler, Cherry, Navy, Teal), .. SmallBoats],
                Gap = 3,
                Fences = [new(() => Fences.QuayRail(Navy))],
                Lamp = BlueLantern,
            },
        },
    };
}
