/*
 * Models three sizes of hotel, all as still shapes that Build wraps in an exhibit. The two larger
 * ones share Entrance, which is modelled against a wall at z = 0 and moved out to the front of the
 * block. Roofs take the same width and depth as the block beneath and are raised by Eaves with the
 * same number of floors. A change to a block's size or floors must therefore reach its roof as
 * well.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>From a guest house to a seaside palace with turrets and a pool.</summary>
internal static class Hotel
{
    /// <summary>
    /// State 1 is the guest house and 2 the town hotel; any other number gives the grand one.
    /// </summary>
    public static Exhibit Build(int state) => new(state switch { 1 => GuestHouse(), 2 => TownHotel(), _ => Grand() });

    /// <summary>
    /// Each hedge is 6.4 long and centred 4.8 from the middle, so the pair leaves a gap of 3.2 for
    /// the path, which is 2.2 wide.
    /// </summary>
    private static Shape GuestHouse() => Shape.Merge(
        Plot(Lawn),
        Patch(2.2f, 7, Paving).At(0, 0, 3.6f),
        Homes.Cottage(Powder, Cherry, Navy).At(0, 0, -2),
        (Facades.Sign("ROOMS", Navy, 1.3f).Up(2) + Box(0.2f, 1.6f, 0.2f).Paint(Chalk).Row(2, 3)).At(4.6f, 0, 4.6f),
        Hedge(6.4f).At(4.8f, 0, 6.4f).MirrorX(),
        Furniture.Parasol(Denim).Scaled(1.2f).At(-5, 0, 3.8f),
        Plants.Palm().At(6.6f, 0, -3),
        Person(SignalYellow).At(0, 0, 4.5f));

    private static Shape TownHotel() => Shape.Merge(
        Plot(Lawn),
        Patch(11, 6, Paving).At(0, 0, 4),
        Shape.Merge(
            Block(11, 7, 3, Powder, doorway: 2.4f),
            Roofs.Mansard(11, 7, Navy).Up(Eaves(3)),
            (Entrance() + Facades.Balcony(9, Snow).Up(6.2f)).OnFront(7),
            Facades.Sign("HOTEL", Cherry, 1.7f).At(0, 12.5f, 0.6f)).At(0, 0, -2.6f),
        Plants.Palm().At(7, 0, 3).MirrorX(),
        Furniture.Parasol(Denim).Scaled(1.2f).Row(2, 7.6f).At(0, 0, 4.6f),
        Crowd(2, 3, 1).At(0, 0, 5.6f));

    private static Shape Grand()
    {
        // One turret serves both sides. Its width of 3.8, centred at 6.4, starts at 4.5, exactly
        // where the main block of width 9 ends, so the walls meet without a gap. The drum and dome
        // stand towards its front, at z = 2.
        var turret = Shape.Merge(
            Block(3.8f, 8, 4, Snow),
            Roofs.Deck(3.8f, 8, Gilt, Stone).Up(Eaves(4)),
            (Cylinder(1.6f, 1, 10).Paint(Snow) + (Dome(1.8f, Teal, 10) + Finial(1.8f).Up(1.6f)).Up(1))
                .At(0, Eaves(4), 2));
        // The pool lies on a white patch 0.8 larger both ways, which shows as a rim of 0.4.
        return Shape.Merge(
            Plot(Paving),
            Shape.Merge(
                Block(9, 6.5f, 5, Peach, doorway: 2.4f),
                Roofs.Mansard(9, 6.5f, Teal).Up(Eaves(5)),
                turret.At(6.4f, 0, 0.4f).MirrorX(),
                Facades.Slab(8.8f, 0.7f, 0.8f).Paint(Snow).Row(3, 0, 2.8f).Up(8.9f).OnFront(6.5f),
                Entrance().OnFront(6.5f),
                Facades.Sign("GRAND", Navy, 1.9f).At(0, 18, 0.6f),
                Panel(Outline.Star(0.6f, 0.28f)).TwoSided().Paint(Gilt).Glowing(0.4f).Row(5, 1.25f).At(0, 19.6f, 0.6f))
                .At(0, 0, -3.4f),
            (Patch(6.4f, 4.4f, Snow) + Patch(5.6f, 3.6f, Pool, 2).Glossy(0.4f)).At(5, 0, 4.4f),
            Torus(0.5f, 0.2f, 8, 4).Striped(8, SignalRed, Snow).At(5.6f, 0.2f, 4.2f),
            Furniture.Parasol(Teal).Scaled(1.15f).Row(2, 3).At(-5, 0, 4.8f),
            Crowd(3, 3, 2, 1).At(0, 0, 5.2f));
    }

    /// <summary>
    /// The canopy is a half circle of radius 1.4 pressed to 0.6 of its height, so it rises 0.84. It
    /// rests at 2.8, the height of the gilt posts, which stand at 1.25, just inside its edge.
    /// </summary>
    private static Shape Entrance() => Shape.Merge(
        Portal(1.8f, 2.6f, Navy),
        Extrude(Outline.Of(Outline.Arc(0, 0, 1.4f, 0, 180, 4)), 2.4f).Scaled(1, 0.6f, 1).Paint(Cherry)
            .At(0, 2.8f, 1.2f),
        Box(0.14f, 2.8f, 0.14f).Paint(Gilt).At(1.25f, 0, 2.25f).MirrorX(),
        Patch(2, 5.4f, Cherry, 2).At(0, 0, 2.9f));
}
