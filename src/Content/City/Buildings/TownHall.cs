/*
 * Builds the town hall's model for a state: a village hall, a hall with a tower from Stores, or a
 * domed city hall. The first and last combine a Block, a roof at its Eaves and a Portico in front,
 * while Lantern carries the dome. Each hall is assembled round the origin and then moved back,
 * leaving room before it.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>From a village hall to one with a clock tower, and on to a domed city hall.</summary>
internal static class TownHall
{
    /// <summary>
    /// States other than 1 and 2 fall through to the city hall.
    /// </summary>
    public static Exhibit Build(int state) => new(state switch { 1 => Village(), 2 => Town(), _ => City() });

    /// <summary>
    /// The pediment's face ends up at z = 2.8 + 2.4 = 5.2, so the clock at 5.22 sits just before
    /// it.
    /// </summary>
    private static Shape Village() => Shape.Merge(
        Plot(Lawn),
        Patch(2.6f, 6, Paving).At(0, 0, 4),
        Shape.Merge(
            Block(9, 5.6f, 1, Chalk, doorway: 2.4f),
            Roofs.Gable(9, 5.6f, 2.2f, Denim, Chalk).Up(Eaves(1)),
            (Portico(2, 4.4f, 2.9f, Denim) + Portal(1.4f, 2.6f, Cherry)).OnFront(5.6f),
            Clock(0.4f).At(0, 3.85f, 5.22f)).At(0, 0, -2.4f),
        Flag(6, SignalRed).At(5.4f, 0, 4),
        Plants.FlowerBed(SignalRed, SignalYellow).At(-4.8f, 0, 4.2f),
        Tree(Leaf).At(7, 0, -3.6f).MirrorX(),
        Person(SignalOrange).At(0.4f, 0, 5));

    private static Shape Town() => Shape.Merge(
        Plot(Lawn),
        Patch(7, 6, Paving).At(0, 0, 4),
        Stores.TowerHall(Cream, Denim, 2.8f).At(0, 0, -2.4f),
        (Flag(6, SignalRed).At(4.4f, 0, 5.6f) + Tree(Leaf).At(7.2f, 0, 0) + Hedge(3).At(6.6f, 0, 6.2f)).MirrorX(),
        Crowd(3, 5, 1.5f).At(0, 0, 5.4f));

    /// <summary>
    /// The lantern starts at 7, below the roof's ridge at 6.2 + 1.7 = 7.9, and its 1.6-high base
    /// hides the join.
    /// </summary>
    private static Shape City() => Shape.Merge(
        Plot(Paving),
        Shape.Merge(
            Block(16, 7.4f, 2, Cream, doorway: 2.4f),
            Roofs.Hip(16, 7.4f, 1.7f, Denim).Up(Eaves(2)),
            (Portico(6, 8.4f, 5.7f, Denim) + Portal(1.8f, 3.4f, Cherry) + Clock(0.7f).At(0, 7, 2.42f)).OnFront(7.4f),
            Flag(3.6f, SignalRed).At(6, 7, 0).MirrorX(),
            Lantern().Up(7)).At(0, 0, -3),
        (Patch(2.8f, 4.4f, Lawn) + Plants.Poplar(Forest).Scaled(0.55f).Row(2, 0, 0, 2.2f)).At(6.8f, 0, 4.2f).MirrorX(),
        Crowd(5, 9, 1.6f, 3).At(0, 0, 5.6f));

    /// <summary>
    /// Parts overlap slightly going up: the stretched dome ends near 7.18 and its cap starts at 7.
    /// The twelve arches match the drum's twelve sides.
    /// </summary>
    private static Shape Lantern() => Shape.Merge(
        Box(5.6f, 1.6f, 5.6f).Bottomless().Paint(Chalk),
        Cylinder(2.4f, 2.4f, 12).Paint(Cream).Up(1.6f),
        Arch(0.65f, 1.5f, DeepGlass).At(0, 2, 2.42f).Ring(12),
        Cylinder(2.8f, 0.35f, 12).Paint(Snow).Up(3.9f),
        Dome(2.55f, Gilt).Scaled(1, 1.15f, 1).Up(4.25f),
        Cylinder(0.5f, 0.9f, 6).Paint(Snow).Up(7) + Finial(1.6f).Up(7.8f));
}
