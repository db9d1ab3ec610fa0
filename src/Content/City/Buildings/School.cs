/*
 * Builds the school's model as one merged Shape: a schoolhouse for state 1 and an academy for any
 * other. Both set a Block under a roof raised to Eaves, so the storey count given to each must
 * agree. They share the Belfry, whose foot is sunk into the roof.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A one-room schoolhouse, and then an academy with wings and an observatory.</summary>
internal static class School
{
    public static Exhibit Build(int state) => new(state == 1 ? Schoolhouse() : Academy());

    /// <summary>
    /// The gable is turned by 90 degrees, so it takes the block's depth first and its width second.
    /// The belfry stands at 5.4, below the ridge at 3.4 + 2.6 = 6, which leaves no gap under its
    /// box.
    /// </summary>
    private static Shape Schoolhouse() => Shape.Merge(
        Plot(Lawn),
        Patch(2.2f, 6, Paving).At(2.6f, 0, 4),
        Shape.Merge(
            Block(6.8f, 7, 1, Butter, doorway: 2),
            Roofs.Gable(7, 6.8f, 2.6f, Teal, Butter).TurnY(90).Up(Eaves(1)),
            (Facades.Door(Cherry, 1.4f) + Facades.Sign("ABC", Cherry, 1.3f).Up(3.8f)).OnFront(7),
            Belfry().At(0, 5.4f, 1.8f)).At(2.6f, 0, -2.4f),
        Furniture.Swings().Scaled(1.15f).At(-4.8f, 0, 2.6f),
        Crowd(4, 6, 1.6f).Scaled(0.85f).At(2, 0, 4.8f),
        Tree(Autumn).At(-5, 0, -4.4f) + Tree(Leaf, 3).At(7.4f, 0, 3));

    private static Shape Academy()
    {
        var wing = Block(4.6f, 8.6f, 2, Butter) + Roofs.Deck(4.6f, 8.6f, Snow, Stone).Up(Eaves(2));
        // The telescope is tilted before it is turned. Turned first, it would only spin about its
        // own axis and keep its heading.
        var observatory = Shape.Merge(
            Cylinder(1.9f, 1.1f).Paint(Snow),
            Dome(1.9f, Steel).Up(1.1f),
            Cylinder(0.42f, 3.2f, 8).Paint(Navy).Band(2.7f, 3.3f, Gilt).TurnX(50).TurnY(50).Up(1.2f));
        // The wings reach from x = 3.5 to 8.1, so they meet the 7-wide middle block exactly. Only
        // the wings are mirrored; the observatory and the hipped roof are added afterwards, one to
        // each side.
        return Shape.Merge(
            Plot(Lawn),
            Shape.Merge(
                Block(7, 5.6f, 2, Butter, doorway: 2),
                Roofs.Gable(7, 5.6f, 2.2f, Teal, Butter).Up(Eaves(2)),
                (Portal(1.6f, 2.5f, Cherry) + Facades.Sign("SCHOOL", Cherry, 1.25f).At(0, 3.4f, 0.2f)).OnFront(5.6f),
                Belfry().Up(8),
                wing.At(5.8f, 0, 1.3f).MirrorX(),
                observatory.At(5.8f, 6.4f, 2),
                Roofs.Hip(4.6f, 8.6f, 1.8f, Teal).At(-5.8f, 6.8f, 1.3f)).At(0, 0, -3.8f),
            Patch(6.6f, 8, Paving).At(0, 0, 3),
            Pencil().At(4.4f, 0, 5.6f),
            (Patch(4.8f, 4.2f, Terracotta) + Disc(1.1f, Snow, 2) + Disc(0.9f, Terracotta, 3)).At(-6, 0, 4.6f),
            Flag(5.6f, Denim).At(6.6f, 0, 4.4f),
            Crowd(7, 12, 3).Scaled(0.85f).At(-2, 0, 4.4f));
    }

    private static Shape Belfry() => Shape.Merge(
        Box(1.7f, 0.9f, 1.7f).Paint(Snow),
        Box(0.2f, 1.2f, 0.2f).Paint(Snow).At(0.7f, 0.9f, 0.7f).Ring(4),
        Cone(0.5f, 0.8f, 6, 0.2f).Paint(Gilt).Up(1.1f),
        Taper(2.2f, 1.4f, 2.2f, 0.1f, 0.1f).Paint(Cherry).Up(2.1f));

    /// <summary>
    /// The lead is banded before the tip is raised, so 0.65 to 1.2 are heights within the cone,
    /// running past its point at 1.1.
    /// </summary>
    private static Shape Pencil() =>
        Cylinder(0.5f, 3, 6).Paint(SignalYellow).Band(0, 0.6f, Rose)
        + Cone(0.5f, 1.1f, 6).Paint(Cream).Band(0.65f, 1.2f, Iron).Up(3);
}
