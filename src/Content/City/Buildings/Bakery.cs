/*
 * Models the three states of the bakery's plot from simple solids. Build picks a state, and each
 * state merges its still parts into one shape; the doughnuts of the later two are handed over
 * separately as rotors, because they turn. Building parts are first placed around the building's
 * own origin and then moved back together. A rotor takes its position from the plot instead, so
 * moving a building means moving its doughnuts by hand.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>
/// From a stall with a clay oven to a shop with a giant doughnut, and on to one that is itself a cake.
/// </summary>
internal static class Bakery
{
    private static readonly Color Icing = Color.Hex(0xF78FB3);
    private static readonly Color Crust = Color.Hex(0xDE9A4E);

    /// <summary>
    /// State 1 is the stall and 2 the shop; any other number, 0 included, gives the patisserie.
    /// </summary>
    public static Exhibit Build(int state) => state switch { 1 => Stall(), 2 => Shop(), _ => Patisserie() };

    private static Exhibit Stall() => new(Shape.Merge(
        Plot(Lawn),
        Patch(12, 9, Paving).At(0, 0, 2.2f),
        Shape.Merge(
            Block(6, 4.5f, 1, Butter, doorway: 6),
            Roofs.Gable(6, 4.5f, 2, Terracotta, Butter).Up(Eaves(1)),
            Counter(5.4f, Cherry).OnFront(4.5f),
            Facades.Sign("BREAD", Cherry, 1.3f).At(0, 4.4f, 2.3f)).At(-1.5f, 0, -1),
        (Dome(1.7f, Brick, 8) + Arch(1.1f, 1.1f, SignalOrange).Glowing().At(0, 0, 1.68f)
            + Roofs.Chimney(3, Brick).At(0, 0, -0.8f))
            .At(4.2f, 0, 0),
        Furniture.Parasol(Cherry).Scaled(1.2f).At(3.6f, 0, 4.6f),
        Crowd(2, 4, 1).At(-1.8f, 0, 4.6f),
        Tree(Leaf).At(-7, 0, -4.5f) + Tree(Blossom, 1).At(6.5f, 0, -5)));

    /// <summary>
    /// The iron post and the doughnut have to line up: the post ends at 7 + 2.4 = 9.4, and the
    /// doughnut, centred at 10.8 with an outer radius of 1.9, reaches down to 8.9, so the tip of
    /// the post is hidden in the dough. Both stand at z = -2.5, one through the group's move and
    /// the other through the rotor's own position.
    /// </summary>
    private static Exhibit Shop() => new(
        Shape.Merge(
            Plot(Paving),
            Shape.Merge(
                Block(10, 7, 2, Butter, doorway: 10, shutters: Cherry),
                Roofs.Hip(10, 7, 2, Terracotta).Up(Eaves(2)),
                Roofs.Chimney(2.4f, Brick).At(3.4f, Eaves(2), -1),
                Counter(9.2f, Cherry).OnFront(7),
                Facades.Sign("BAKERY", Cherry, 1.2f).At(0, 3.65f, 3.7f),
                Box(0.3f, 2.4f, 0.3f).Paint(Iron).Up(7)).At(0, 0, -2.5f),
            Furniture.Parasol(Cherry).Scaled(1.2f).Row(2, 12).At(0, 0, 4.6f),
            Crowd(4, 8, 2).At(0, 0, 4.8f),
            Tree(Blossom).At(7.2f, 0, -3).MirrorX()),
        new Rotor(Doughnut(), V(0, 10.8f, -2.5f), V(0, 30, 0)));

    /// <summary>
    /// The two doughnuts mirror each other in place and in spin, at x = 5.8 turning by 30 and at x
    /// = -5.8 by -30.
    /// </summary>
    private static Exhibit Patisserie() => new(
        Shape.Merge(
            Plot(Paving),
            Patch(3, 6, Icing).At(0, 0, 4),
            Shape.Merge(
                Block(15, 8, 2, Cream, doorway: 15, shutters: Icing),
                Roofs.Deck(15, 8, Snow, Rose).Up(Eaves(2)),
                (Counter(5, Icing).Row(2, 9.2f) + Portal(2.2f, 2.7f, Plum)).OnFront(8),
                Facades.Sign("PATISSERIE", Plum, 1.4f).At(0, Eaves(2) + 0.3f, 4.2f),
                Cake().Up(Eaves(2))).At(0, 0, -2.6f),
            Furniture.Parasol(Icing).Scaled(1.15f).Row(2, 3).At(5.4f, 0, 5.2f).MirrorX(),
            Crowd(4, 5, 3, 2).At(0, 0, 4.8f)),
        new Rotor(Doughnut().Scaled(0.75f), V(5.8f, 8.2f, -2), V(0, 30, 0)),
        new Rotor(Doughnut().Scaled(0.75f), V(-5.8f, 8.2f, -2), V(0, -30, 0)));

    /// <summary>
    /// Panes and loaves are counted from the width and rounded down: a width of 5.4 gives 3 panes
    /// and 4 loaves, 9.2 gives 5 and 7. A width under 1.3 would leave no loaves at all.
    /// </summary>
    private static Shape Counter(float width, Color awning) => Shape.Merge(
        Facades.Glazing(width - 0.4f, 1.8f, (int)(width / 1.6f), Chalk, true).Up(0.7f),
        Facades.Slab(width - 1, 0.8f, 1.9f).Paint(Timber),
        Geode(0.3f).Scaled(1.5f, 0.8f, 1).Paint(Crust).Row((int)(width / 1.3f), 1).At(0, 0.95f, 1.55f),
        Facades.Awning(width, awning, 1.1f).Up(3));

    /// <summary>
    /// Modelled lying flat and stood up by the last turn, so the crust test on the normal's Y must
    /// come before it. The crust colour goes over the icing on the faces that look sideways. Each
    /// sprinkle turns by 50 * i on the spot, moves out to the ring and then turns by 36 * i around
    /// it, so ten of them fill the circle.
    /// </summary>
    private static Shape Doughnut() => Shape.Merge(
        Torus(1.25f, 0.65f, 12).Paint(Icing).Paint(Crust, face => MathF.Abs(face.Normal.Y) < 0.6f).Smooth(70),
        Shape.Repeat(10, i => Box(0.4f, 1.34f, 0.13f).Centered().Paint(i % 2 == 0 ? Snow : Pool).TurnY(50 * i)
            .At(1.25f, 0, 0).TurnY(36 * i))).TurnX(90);

    /// <summary>
    /// Tiers are 1.9 high, so they start at 0, 1.9 and 3.8; a new tier height has to be carried
    /// through to these offsets and to the cherry.
    /// </summary>
    private static Shape Cake() => Shape.Merge(
        Tier(3.5f, Icing),
        Tier(2.5f, Butter).Up(1.9f),
        Tier(1.5f, Icing).Up(3.8f),
        Sphere(0.75f, 8).Paint(SignalRed).Glossy().Smooth(80).Up(6.3f),
        Beam(V(0, 6.8f, 0), V(0.5f, 7.9f, 0), 0.13f).Paint(Forest));

    /// <summary>
    /// The strawberries stand 0.4 inside the rim, which keeps them clear of the tier above: at 3.1
    /// around a tier of radius 2.5. Their number is rounded down from three times the radius, so
    /// the tiers get 10, 7 and 4.
    /// </summary>
    private static Shape Tier(float radius, Color sponge) =>
        Cylinder(radius, 1.9f, 14).Bottomless().Paint(sponge).Band(1.45f, 2, Snow).Smooth(40)
        + Cone(0.3f, 0.5f, 4).Bottomless().Paint(SignalRed).At(radius - 0.4f, 1.9f, 0).Ring((int)(radius * 3));
}
