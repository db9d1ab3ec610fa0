/*
 * Models an open-air cinema for state 1 and a picture palace for any other state. Picture, a
 * glowing panel with a landscape in thin layers, serves as the big screen and again inside the
 * poster frames, and both states put out Popcorn. The palace hangs Front on its front wall and
 * adds Reel as a rotor, since that part turns. Flat details sit a few hundredths in front of what
 * they cover, because surfaces in the same plane would flicker.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A screen on a lawn, and then a picture palace with a turning reel.</summary>
internal static class Cinema
{
    public static Exhibit Build(int state) => state == 1 ? OpenAir() : Palace();

    /// <summary>
    /// The three rows of benches stand at z = -0.4, 1.7 and 3.8, and MirrorX repeats them across
    /// the aisle. The last argument to Crowd changes with the row, as 0, 2 and 4.
    /// </summary>
    private static Exhibit OpenAir() => new(Shape.Merge(
        Plot(Lawn),
        Patch(12, 8, Gravel).At(0, 0, 1.6f),
        Shape.Merge(
            Box(0.4f, 2, 0.4f).Paint(Timber).Row(2, 7),
            Box(9.6f, 5.4f, 0.4f).Paint(Navy).Up(1.4f),
            Picture(8.8f, 4.6f).At(0, 1.8f, 0.25f)).At(0, 0, -4.4f),
        Shape.Repeat(3, row => (Box(4, 0.55f, 0.8f).Bottomless().Paint(Cherry) + Crowd(2, 3.6f, 0, 2 * row).Up(0.1f))
            .At(2.8f, 0, 2.1f * row - 0.4f)).MirrorX(),
        Popcorn().At(7.2f, 0, 4.8f),
        Bunting(10, 3.4f).TurnY(90).At(-7.4f, 0, 0.8f),
        Tree(Leaf).At(7, 0, -4.6f)));

    /// <summary>
    /// The reel is placed from the plot's origin, not from the building's, so it does not follow
    /// when the group's move of -2.6 changes.
    /// </summary>
    private static Exhibit Palace() => new(
        Shape.Merge(
            Plot(Paving),
            Patch(3.6f, 5.4f, SignalRed).At(0, 0, 4.4f),
            Shape.Merge(
                Facades.Walls(14, 7.4f, 8.6f, Lilac, Plum),
                Roofs.Deck(14, 8.6f, Snow, Lilac.Shade(0.85f)).Up(7.4f),
                Roofs.AirCooler().Row(2, 9).At(0, 7.6f, -2),
                Facades.Slab(0.7f, 7.4f, 0.25f).Paint(Snow).Row(3, 3.2f).OnSides(14),
                Picture(8, 4).At(0, 2.2f, 0.05f).OnBack(8.6f),
                Front().OnFront(8.6f)).At(0, 0, -2.6f),
            Popcorn().At(7, 0, 5.4f).MirrorX(),
            Crowd(6, 10, 1.2f).At(0, 0, 6)),
        new Rotor(Reel(), V(0, 11.4f, 2.4f), V(0, 0, -45)));

    private static Shape Front()
    {
        // Half of the stepped gable, from the foot up to the top at 11; Symmetric supplies the
        // other half.
        var crest = Outline.Symmetric((5.4f, 0), (5.4f, 8.6f), (3.6f, 8.6f), (3.6f, 9.8f), (1.8f, 9.8f), (1.8f, 11));
        // The picture is 0.4 smaller than the gilt panel both ways and raised by 0.2, which leaves
        // an even frame of 0.2.
        var poster = Panel(2, 2.6f).Paint(Gilt) + Picture(1.6f, 2.2f).At(0, 0.2f, 0.04f);
        // The bulbs have to fit the red canopy, which spans 3.6 to 5.6 in height and is 11 wide:
        // 18 bulbs at steps of 0.6 take up 10.2, and the two rows lie 1.68 apart, near its lower
        // and upper edges.
        return Shape.Merge(
            Extrude(crest, 0.8f).Paint(Plum).Paint(Gilt, face => face.Normal.Y > 0.9f),
            Panel(0.3f, 2.2f).Paint(Gilt).Row(7, 1.4f).At(0, 6.1f, 0.45f),
            Facades.Glazing(4.6f, 2.6f, 4, Gilt, true).At(0, 0, 0.42f),
            poster.Row(2, 7.6f).At(0, 0.4f, 0.45f),
            Facades.Slab(11, 2, 2.2f).Paint(SignalRed).Paint(Cream, face => face.Normal.Y > 0.9f).Up(3.6f),
            Panel(0.26f, 0.2f).Paint(SignalYellow).Glowing().Row(18, 0.6f).Row(2, 0, 1.68f).At(0, 4.5f, 2.24f),
            Lettering.Text("CINEMA", 1.2f).Scaled(1.3f, 1, 1).Paint(Snow).Glowing(0.6f).At(0, 4.6f, 2.25f));
    }

    /// <summary>A still of hills under the sun.</summary>
    private static Shape Picture(float width, float height) => Shape.Merge(
        Panel(width, height).Gradient(Butter, Pool),
        Panel(Outline.Circle(MathF.Min(width, height) / 6)).Paint(SignalOrange).At(width / 5, height * 0.68f, 0.03f),
        Panel(Outline.Of((-5, 0), (5, 0), (5, 3), (3, 4.5f), (1, 2.5f), (-2, 6), (-5, 2))
            .Scaled(width / 10, height / 10))
            .Paint(Teal).At(0, 0, 0.06f)).Glowing(0.5f);

    private static Shape Popcorn() =>
        Lathe(10, (0.7f, 0), (1, 1.9f)).Striped(10, SignalRed, Snow)
        + (Geode(0.55f).At(0.48f, 2, 0).Ring(3) + Geode(0.55f).Up(2.4f)).Paint(Butter);

    /// <summary>
    /// Built lying down, with the plum discs at 0.44 just above the gilt top at 0.4. The final turn
    /// brings that top round to face the front, which is why the rotor spins it about Z.
    /// </summary>
    private static Shape Reel() => Shape.Merge(
        Cylinder(1.9f, 0.4f, 16).Paint(Gilt),
        (Tile(Outline.Circle(0.48f, 8)).At(1.1f, 0, 0).Ring(5) + Tile(Outline.Circle(0.2f, 6))).Paint(Plum).Up(0.44f))
        .TurnX(90);
}
