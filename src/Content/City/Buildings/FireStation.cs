/*
 * Models a small shed for state 1 and a large station for any other state, both as still shapes
 * without rotors. The two share Engine, which is modelled around its own origin on the ground, so
 * that it can be turned on the spot and then parked. In each state the building's parts are placed
 * around the building's centre and moved back as a group, while engines, people and hydrants are
 * placed straight on the plot.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A shed for one engine, and then a brick station with three bays and a hose tower.</summary>
internal static class FireStation
{
    public static Exhibit Build(int state) => new(state == 1 ? Shed() : Station());

    /// <summary>
    /// The roof takes a quarter turn to bring a gable over the door; the footprint is square, 6 by
    /// 6, so it still fits.
    /// </summary>
    private static Shape Shed() => Shape.Merge(
        Plot(Lawn),
        Patch(9, 7, Concrete).At(-0.6f, 0, 3.6f),
        Shape.Merge(
            Facades.Walls(6, 4, 6, Cherry),
            Roofs.Gable(6, 6, 2.2f, Slate, Cherry).TurnY(90).Up(4),
            Homes.Windows(2, 6, 1).OnSides(6),
            (Facades.RollerDoor(3.8f, 3, Snow) + Facades.Sign("FIRE", Navy, 1.2f).Up(4.2f)).OnFront(6)).At(1, 0, -2.8f),
        Engine().TurnY(-65).At(-1.6f, 0, 4),
        Furniture.Hydrant().Scaled(2).At(5.6f, 0, 5),
        Person(SignalYellow).At(2.8f, 0, 2.4f),
        Tree(Leaf).At(-6, 0, -4) + Tree(Lime, 2).At(6.8f, 0, -3));

    /// <summary>
    /// The yellow lines and the bays share the step of 3.9 and the offset of -1.9: three doors lie
    /// at -3.9, 0 and 3.9 from there, and four lines at 1.95 and 5.85 to either side, so each door
    /// sits between two lines. In the tower, the posts start at 9.3 and are 2.2 tall, which is
    /// where the roof begins, at 11.5.
    /// </summary>
    private static Shape Station() => Shape.Merge(
        Plot(Concrete),
        Tile(0.2f, 6).Paint(SignalYellow).Row(4, 3.9f).At(-1.9f, 0.04f, 3.8f),
        Shape.Merge(
            Block(12.4f, 7.4f, 2, Brick, doorway: 13),
            Roofs.Deck(12.4f, 7.4f, Snow, Slate).Up(Eaves(2)),
            (Disc(2.6f, Snow) + Disc(2.3f, Cherry, 2) + Lettering.Text("H", 2.6f).Paint(Snow).TurnX(-90).Up(0.13f))
                .Up(6.42f),
            Portal(2.9f, 3.1f, SignalRed).Row(3, 3.9f).OnFront(7.4f),
            Panel(2, 0.5f).Paint(Glass).Row(3, 3.9f).At(0, 1.5f, 3.92f),
            Facades.Sign("FIRE STATION", SignalRed, 1.3f).At(0, 6.3f, 3.9f)).At(-1.9f, 0, -3.2f),
        Shape.Merge(
            Block(3.6f, 3.6f, 3, Brick),
            Box(4.2f, 0.35f, 4.2f).Paint(Snow).Up(Eaves(3)),
            Box(0.4f, 2.2f, 0.4f).Paint(Snow).At(1.5f, 9.3f, 1.5f).Ring(4),
            Lathe(8, (0.9f, 9.7f), (0.6f, 10.2f), (0.45f, 11), (0, 11.3f)).Paint(Gilt).Glossy(),
            Roofs.Hip(3.4f, 3.4f, 1.9f, Cherry).Up(11.5f)).At(6.2f, 0, -1.4f),
        Engine().TurnY(-18).At(-5.4f, 0, 4.2f) + Engine().TurnY(-18).At(1.6f, 0, 4.4f),
        Furniture.Hydrant().Scaled(2).At(7, 0, 5.6f),
        Person(SignalYellow).Row(2, 1, 0, 1).At(4.8f, 0, 3.6f));

    /// <summary>
    /// The nose points along +Z. Two cylinders laid across the body make all four wheels: at 2.15
    /// they are wider than the body's 2 and show on both sides, and they are raised by their radius
    /// of 0.45 to touch the ground. The ladder is tilted before it is placed, with its front end
    /// up.
    /// </summary>
    private static Shape Engine() => Shape.Merge(
        Box(2, 1.5f, 3.3f).Paint(SignalRed).Band(0.4f, 0.65f, Snow).At(0, 0.4f, -0.8f),
        Taper(2, 1.7f, 1.6f, 1.85f, 1.3f, -0.15f).Paint(SignalRed).Band(0.85f, 1.45f, DeepGlass).At(0, 0.4f, 1.7f),
        Box(1.3f, 0.22f, 0.35f).Paint(Pool).Glowing(0.6f).At(0, 2.1f, 1.7f),
        Box(2.1f, 0.3f, 0.25f).Paint(Steel).At(0, 0.35f, 2.55f),
        (Box(0.14f, 0.16f, 3.8f).Row(2, 0.9f) + Tile(0.9f, 0.16f).Row(7, 0, 0, 0.5f).Up(0.1f)).Paint(Snow)
            .TurnX(-9).At(0, 2.25f, -0.6f),
        Cylinder(0.45f, 2.15f, 8).Centered().Paint(Rubber).TurnZ(90).Row(2, 0, 0, 3).Up(0.45f)).Bottomless();
}
