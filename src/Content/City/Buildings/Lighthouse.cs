/*
 * Models a beacon on legs for state 1 and a full tower for any other state. Both stand on the same
 * Grounds and carry the same Gallery, a lamp room with a floor, a rail, posts and a roof. The Lamp
 * is left out of it and added as a rotor, because it turns while the room stands still. That makes
 * its position a sum to keep by hand: the tower's offset on the plot, and the gallery's height
 * plus 1.4 at full scale.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A beacon on stilts, and then a striped tower with a keeper's cottage.</summary>
internal static class Lighthouse
{
    public static Exhibit Build(int state) => state == 1 ? Beacon() : Tower();

    /// <summary>
    /// The lamp's height is the gallery's 5 plus 1.4 * 0.85, about 6.2. A leg and its brace are
    /// drawn once and repeated at four quarter turns, with the brace leading across to the next
    /// leg.
    /// </summary>
    private static Exhibit Beacon() => new(
        Shape.Merge(
            Grounds(),
            Shape.Merge(
                (Beam(V(1.8f, 0, 1.8f), V(1, 5, 1), 0.3f) + Beam(V(1.7f, 0.5f, 1.7f), V(-1.2f, 4, 1.2f), 0.18f)).Ring(4)
                    .Paint(Snow),
                Gallery().Scaled(0.85f).Up(5)).At(1.5f, 0, -1),
            (Block(3.4f, 3, 1, Powder, doorway: 3) + Roofs.Gable(3.4f, 3, 1.3f, Navy, Powder).Up(Eaves(1))
                + Facades.Door(SignalRed).OnFront(3)).Scaled(0.85f).At(-4.4f, 0, 0)),
        new Rotor(Lamp().Scaled(0.85f), V(1.5f, 6.2f, -1), V(0, 70, 0)));

    /// <summary>
    /// The portholes follow the sloping wall, whose radius falls from 2.7 at height 1 to 1.6 at
    /// height 13: it is 2.15 at height 7 and about 1.72 at 11.7, and they sit a hundredth outside
    /// that. The lamp is at 13 + 1.4 = 14.4.
    /// </summary>
    private static Exhibit Tower() => new(
        Shape.Merge(
            Grounds(),
            Shape.Merge(
                Cylinder(3.3f, 1, 14).Bottomless().Paint(Stone),
                Lathe(14, (2.7f, 1), (1.6f, 13)).Paint(Snow)
                    .Band(3.4f, 5.8f, SignalRed).Band(8.2f, 10.6f, SignalRed).Smooth(40),
                Portal(1.1f, 2, Navy).At(0, 1, 2.55f),
                Homes.Porthole(0.45f).At(0, 7, 2.16f) + Homes.Porthole(0.45f).At(0, 11.7f, 1.73f),
                Gallery().Up(13)).At(3, 0, -1.4f),
            Shape.Merge(
                Block(6.8f, 5, 1, Snow, doorway: 2, shutters: Denim),
                Roofs.Gable(6.8f, 5, 2.1f, Navy, Snow).Up(Eaves(1)),
                Roofs.Chimney(2.6f, Brick).At(-2, Eaves(1), -0.6f),
                Facades.Door(SignalRed).OnFront(5)).At(-4.2f, 0, -0.6f),
            Flag(5, Denim).At(-6.8f, 0, 4.6f),
            Crowd(3, 6, 1).At(0, 0, 4)),
        new Rotor(Lamp(), V(3, 14.4f, -1.4f), V(0, 70, 0)));

    private static Shape Grounds() => Shape.Merge(
        Plot(Lawn),
        Patch(10, 2, Gravel).At(-0.6f, 0, 3) + Patch(2, 4, Gravel, 2).At(0, 0, 5),
        Plants.Rock(Granite, 1.3f).At(6, 0, 4.6f) + Plants.Rock(Granite, 1.1f, 3).At(-6.6f, 0, -5.2f));

    /// <summary>
    /// The floor is at about zero and the underside hangs to -0.5. The posts end at 0.2 + 2.6 =
    /// 2.8, where the roof begins.
    /// </summary>
    private static Shape Gallery() => Shape.Merge(
        Lathe(12, (1.5f, -0.5f), (2.4f, 0), (2.4f, 0.25f), (0, 0.25f)).Paint(Navy),
        Lathe(12, (2.35f, 0.8f), (2.35f, 1)).TwoSided().Paint(Snow),
        Box(0.16f, 2.6f, 0.16f).Paint(Snow).At(1.4f, 0.2f, 0).Ring(6),
        Cone(1.8f, 1.4f).Paint(SignalRed).Up(2.8f) + Finial(1.2f).Up(4));

    /// <summary>
    /// One flaring beam is laid along Z and mirrored, so the light points both ways.
    /// </summary>
    private static Shape Lamp() =>
        (Geode(0.8f) + Lathe(8, (0.3f, 0), (0.8f, 1.25f), (0, 1.3f)).TurnX(90).MirrorZ()).Paint(SignalYellow).Glowing();
}
