/*
 * Holds the props that the themes draw on, as single props and as arrays. Themes either spread an
 * array into their own lists or pick from it by index, so reordering one changes the sceneries
 * without a compile error. Each turns one model function into a prop for each colour, in the order
 * given.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;

namespace Brisklane.Content.Sceneries;

/// <summary>Props that several sceneries share.</summary>
internal static class Stock
{
    public static readonly Prop Lantern = PropCatalogue.Get("lamp");
    /// <summary>
    /// The light pool is moved 1.6 along z from the lamp's origin.
    /// </summary>
    public static readonly Prop StreetLight = new(() => Furniture.StreetLight(Slate)) { LightPool = new(0, 0, 1.6f) };
    public static readonly Prop Bench = PropCatalogue.Get("bench");
    public static readonly Prop StreetTree = PropCatalogue.Get("tree");
    public static readonly Prop Planter = PropCatalogue.Get("planter");
    public static readonly Prop Bin = new(() => Furniture.Bin(Forest));
    public static readonly Prop Hydrant = new(Furniture.Hydrant);
    public static readonly Prop PostBox = new(Furniture.PostBox);
    public static readonly Prop PicnicTable = new(Furniture.PicnicTable);

    public static readonly Prop Hedge = new(() => Fences.Hedge(Leaf));
    public static readonly Prop Picket = new(() => Fences.Picket(Chalk));
    public static readonly Prop Railing = new(() => Fences.Railing(Iron));
    public static readonly Prop Ranch = new(() => Fences.Ranch(Pinewood));
    public static readonly Prop GuardRail = new(Fences.GuardRail);

    /// <summary>
    /// Themes pick index 2, the lime linden, and index 3, the poplar, by number.
    /// </summary>
    public static readonly Prop[] Broadleaves =
    [
        new(() => Plants.Oak(Leaf)),
        new(() => Plants.Oak(Grass, 1)),
        new(() => Plants.Linden(Lime, 2)),
        new(() => Plants.Poplar(Forest.Shade(1.15f), 3)),
    ];

    /// <summary>
    /// Indexes 0 and 1 are the plain bushes that themes pick singly; the flowering ones come after
    /// them.
    /// </summary>
    public static readonly Prop[] Shrubs =
    [
        new(() => Plants.Bush(Leaf)),
        new(() => Plants.Bush(Forest.Shade(1.15f), 1)),
        new(() => Plants.FloweringBush(Blossom)),
        new(() => Plants.FloweringBush(Chalk, 2)),
    ];

    /// <summary>
    /// Three meadows come first, then two tufts, so Flowers[3] is the leaf-coloured tuft.
    /// </summary>
    public static readonly Prop[] Flowers =
        [.. Each(Plants.Meadow, Chalk, Butter, Lilac), .. Each(Plants.Tufts, Leaf, Grass)];

    public static readonly Prop[] People =
    [
        new(() => Figures.Person(Cherry, Navy, Peach, Bark, waves: true)),
        new(() => Figures.Person(Mustard, Denim, Timber, Rubber)),
        new(() => Figures.Person(Teal, Iron, Adobe, Straw)),
    ];

    public static readonly Prop Sheep = new(Figures.Sheep);
    public static readonly Prop[] Cows = Each(Figures.Cow, Timber, Iron);

    public static readonly Prop[] Rocks =
        [new(() => Plants.Rock(Granite, 0.6f, 1)), new(() => Plants.Rock(Stone, 0.9f, 2))];

    /// <summary>
    /// Add new items at the end, since themes use indexes 0, 1 and 3. Clutter[3] is the barrel.
    /// </summary>
    public static readonly Prop[] Clutter =
    [
        PropCatalogue.Get("crates"),
        PropCatalogue.Get("crate"),
        PropCatalogue.Get("tyres"),
        new(() => Obstacles.Barrel(Denim)),
    ];

    public static readonly Prop[] FarBroadleaves =
        Each(color => Plants.FarTree(color), Leaf, Grass, Forest.Shade(1.15f));

    public static readonly Prop[] FarPines = Each(Plants.FarPine, Forest, Forest.Shade(0.85f));

    /// <summary>
    /// Two rowing boats, two sailing boats and a buoy, in that order. The mountain lake takes the
    /// first three, which leaves out the terracotta sail and the buoy.
    /// </summary>
    public static readonly Prop[] SmallBoats =
        [.. Each(Boats.Rowing, Cherry, Denim), .. Each(Boats.Sailing, Teal, Terracotta), new(Boats.Buoy)];

    /// <summary>One model in several colours.</summary>
    public static Prop[] Each(Func<Color, Shape> model, params Color[] colors) =>
        [.. colors.Select(color => new Prop(() => model(color)))];
}
