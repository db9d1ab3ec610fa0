/*
 * Builds the stadium's model for a state, from a bare pitch to a full bowl. Each layout scales the
 * same Pitch to fit its surroundings, and the later two add Floodlight masts. Stand is a straight
 * stepped block, while Bowl skins its walls and tiers between rings made from one outline, so that
 * neighbouring surfaces meet.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A football pitch that gains a stand and floodlights, and then a whole bowl of spectators.</summary>
internal static class Stadium
{
    private static readonly Color Club = Color.Hex(0x3D7FE0);

    /// <summary>
    /// The six boards at the street index Festive directly, so there can't be more of them than it
    /// has colours.
    /// </summary>
    public static Exhibit Build(int state) => new(state switch
    {
        1 => Shape.Merge(
            Plot(Lawn),
            Pitch().Scaled(1.25f, 1, 1.25f).At(0, 0, 1),
            Furniture.Bench().Scaled(1.4f).Row(2, 5).At(0, 0, -5),
            Tree(Leaf).At(7, 0, -5.6f).MirrorX()),
        2 => Shape.Merge(
            Plot(Terracotta),
            Pitch().Scaled(1.25f, 1, 1.15f).At(0, 0, 2.4f),
            Stand().At(0, 0, -2.6f),
            Floodlight(7).TurnY(-30).At(7.8f, 0, -4).MirrorX(),
            Shape.Repeat(6, i => Box(2.4f, 0.6f, 0.15f).Paint(Festive[i]).At(2.5f * i - 6.25f, 0, 6.8f))),
        _ => Bowl(),
    });

    private static Shape Pitch()
    {
        // The net slopes out towards +x, so once the goal is placed at 5.15 and mirrored, both
        // nets hang outside the pitch.
        var goal = Box(0.16f, 1.3f, 0.16f).Row(2, 0, 0, 2.2f) + Box(0.16f, 0.16f, 2.36f).Up(1.3f)
            + Polygon(V(0, 1.3f, -1.1f), V(0, 1.3f, 1.1f), V(0.7f, 0, 1.1f), V(0.7f, 0, -1.1f)).TwoSided();
        // The flat Lathe, from radius 1.15 to 1 at one height, makes the centre circle.
        var lines = Shape.Merge(
            Tile(10.4f, 0.16f).At(0, 0, 3.1f).MirrorZ(),
            Tile(0.16f, 6.2f).Row(3, 5.15f),
            Lathe(12, (1.15f, 0), (1, 0)),
            (Tile(0.16f, 3.4f).At(3.6f, 0, 0) + Tile(1.6f, 0.16f).At(4.4f, 0, 1.7f).MirrorZ()).MirrorX());
        // Eight strips of 1.45 fill the 11.6 width without gaps. The lines lie at 0.09, clear of
        // the grass at 0.04.
        return Shape.Merge(
            Facades.Spread(8, 11.6f, i => Tile(1.45f, 7.2f).Paint(i % 2 == 0 ? Leaf : Leaf.Shade(1.14f))).Up(0.04f),
            (lines.Up(0.09f) + goal.At(5.15f, 0, 0).MirrorX()).Paint(Snow),
            Shape.Repeat(6, i => Person(i % 2 == 0 ? Club : SignalRed).Scaled(0.8f)
                .At(1.5f * i - 3.8f, 0, 2.2f * MathF.Sin(2.4f * i))),
            Geode(0.24f).Paint(Snow).At(0.4f, 0.3f, 0.4f));
    }

    /// <summary>
    /// Each row is 0.7 higher and 1 further back than the last. The crowd is flattened before it is
    /// raised; the other way round it would sink into the steps.
    /// </summary>
    private static Shape Stand() => Shape.Merge(
        Shape.Repeat(4, row => (Box(13, 0.7f * (row + 1), 1).Bottomless().Paint(Concrete)
            + Crowd(9, 12, 0, row).Scaled(1, 0.7f, 1).Up(0.7f * (row + 1))).At(0, 0, -0.5f - row)),
        Box(13, 6, 0.3f).Paint(Snow).At(0, 0, -4.15f),
        Facades.Spread(9, 13.5f, i => Box(1.5f, 0.2f, 2.2f).Paint(i % 2 == 0 ? Club : Snow)).TurnX(-10).At(0, 6, -3.4f),
        Facades.Sign("UNITED", Club, 1.3f).At(0, 7, -2.8f));

    private static Shape Bowl()
    {
        // Ring shrinks this outline and tilts the result: a height of 4.2 becomes about 6.2 at the
        // back, z = -7.3, and 2.2 at the front. Points at y = 0 stay level.
        var rim = Outline.Rectangle(17.6f, 14.6f, 6.6f, 8);

        // The street side is low, so that the pitch can be seen over it.
        Vector3[] Ring(float inset, float y) =>
            [.. rim.Scaled(1 - inset / 8.8f, 1 - inset / 6.2f).AtY(y).Select(p => p with { Y = p.Y * (1 - p.Z / 15) })];
        var seats = Shape.Repeat(4, tier =>
        {
            // Each riser ends where the next tread begins: tier 0 goes from 3.7 down to 2.775 at
            // inset 1.2, which is where tier 1 starts. The fourth riser reaches the ground, so a
            // change to the tier count needs a new drop.
            var (inset, y) = (0.7f + 0.5f * tier, 3.7f - 0.925f * tier);
            var spectators = Ring(inset + 0.25f, y).Select((seat, i) => Person(Festive[(i + 2 * tier) % Festive.Length])
                .Scaled(0.85f).At(seat).Up(-0.3f));
            // Seats with z of 3 or more stay empty, and the rest are filled by turns, even points
            // on even tiers and odd ones on odd tiers.
            return Skin(true, Ring(inset, y), Ring(inset + 0.5f, y)).Paint(Powder)
                + Skin(true, Ring(inset + 0.5f, y), Ring(inset + 0.5f, y - 0.925f)).Paint(Club)
                + Shape.Merge(spectators.Where((person, i) => person.Bounds.Center.Z < 3 && (i + tier) % 2 == 0));
        });
        return Shape.Merge(
            Plot(Paving),
            Polygon(Ring(2.6f, 0)).Paint(Leaf).Up(0.02f),
            Pitch().Scaled(0.95f, 1, 0.95f).Up(0.02f),
            seats,
            Skin(true, Ring(0.5f, 0), Ring(0.35f, 1.6f)).Paint(Club),
            Skin(true, Ring(0.35f, 1.6f), Ring(0, 4.2f)).Paint(Snow),
            Skin(true, Ring(0, 4.2f), Ring(0.7f, 4.3f), Ring(0.7f, 3.7f)).Paint(Snow),
            (Floodlight(9).TurnY(-40).At(7.8f, 0, -6.2f) + Floodlight(6).TurnY(-140).At(7.8f, 0, 6.2f)).MirrorX(),
            Facades.Sign("3 - 1", Navy, 2).At(0, 7.3f, -7) + Box(5.6f, 2, 0.1f).Paint(Navy).At(0, 6.3f, -7),
            Flag(2.6f, Club).At(4.6f, 5.6f, -6.4f).MirrorX(),
            Portal(2.2f, 1.8f, Navy).At(0, 0, 7.2f));
    }

    /// <summary>
    /// The lamps face +z, so callers turn the mast towards the pitch before moving it.
    /// </summary>
    private static Shape Floodlight(float height) =>
        Cone(0.24f, height, 4, 0.14f).Paint(Steel)
        + (Box(2.1f, 1.3f, 0.3f).Paint(Iron)
            + Panel(0.5f, 0.45f).Paint(Snow).Glowing().Row(3, 0.65f).Row(2, 0, 0.6f).At(0, 0.42f, 0.18f))
            .Up(height);
}
