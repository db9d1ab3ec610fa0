/*
 * Models a small wooden mill for state 1 and a tall one with a barn for any other state. The mill
 * and its fields are merged into one still shape, and Sails is added as a rotor in front. The hub
 * is given in the plot's coordinates, so it must be moved along with the mill. Crops lays out the
 * fields for both and asks its caller for the colour of each row.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A wooden mill in a wheat field, and then a tall one with a barn and tulips.</summary>
internal static class Mill
{
    public static Exhibit Build(int state) => state == 1 ? Little() : Farm();

    /// <summary>
    /// The mill's front wall is at -2 + 1.6 = -0.4, so sails at z = 0.3 turn clear of it. With a
    /// reach of 3.8 from a hub at 4.8, they stay 1 above the ground.
    /// </summary>
    private static Exhibit Little() => new(
        Shape.Merge(
            Plot(Lawn),
            Shape.Merge(
                Cone(2, 1.8f, 8, 1.2f).Paint(Stone),
                Box(3, 3.2f, 3.2f).Paint(Pinewood).Band(1, 1.2f, Timber).Band(2, 2.2f, Timber).Up(1.8f),
                Roofs.Gable(3.2f, 3, 1.5f, Cherry, Pinewood).TurnY(90).Up(5)).At(2.5f, 0, -2),
            Crops(4, 6, _ => Straw).At(-4.4f, 0, 2.6f),
            Obstacles.HayBale().At(4.6f, 0, 4.4f) + Obstacles.HayBale().TurnY(50).At(6.4f, 0, 3),
            Tree(Leaf).At(-6, 0, -4.6f),
            Person(Denim).At(1.4f, 0, 3.6f)),
        new Rotor(Sails(3.8f), V(2.5f, 4.8f, 0.3f), V(0, 0, 40)));

    /// <summary>
    /// The hub sits on the shaft: the shaft starts at 10.1 and is 0.5 thick, which puts its middle
    /// at 10.35, and it ends at z = -2.8 + 2 + 1.5 = 0.7, just behind the sails at 0.8.
    /// </summary>
    private static Exhibit Farm() => new(
        Shape.Merge(
            Plot(Lawn),
            Shape.Merge(
                Lathe(8, (3.3f, 0), (3, 3.4f)).Paint(Brick),
                Lathe(8, (3, 3.2f), (4, 3.4f), (4, 3.7f), (2.7f, 3.7f)).Paint(Timber),
                Lathe(8, (2.8f, 3.4f), (1.8f, 10)).Paint(Snow),
                Dome(2.2f, Cherry, 8).Scaled(1, 1.15f, 1).Up(10) + Finial(1.4f).Up(12.3f),
                Portal(1.4f, 2.4f, Teal).At(0, 0, 3),
                Homes.Porthole(0.6f).At(0, 6, 2.3f).Ring(4),
                Box(0.5f, 0.5f, 3).Paint(Bark).At(0, 10.1f, 2)).At(3.6f, 0, -2.8f),
            Industry.Barn(Cherry, Slate).Scaled(0.62f).At(-4.8f, 0, -3),
            Crops(4, 15.4f, row => Festive[row * 5 % Festive.Length]).At(0, 0, 4.5f),
            Person(Denim).At(-0.8f, 0, 1)),
        new Rotor(Sails(6.2f), V(3.6f, 10.35f, 0.8f), V(0, 0, 32)));

    /// <summary>
    /// Rows are 1.15 apart and centred on the patch: four of them lie at -1.725, -0.575, 0.575 and
    /// 1.725. Leaf covers the whole row first, and the crop's colour then replaces it on top.
    /// </summary>
    private static Shape Crops(int rows, float length, Func<int, Color> colorOf) =>
        Patch(length + 0.6f, 1.15f * rows + 0.4f, Soil) + Shape.Repeat(rows, row =>
            Taper(length, 0.6f, 0.85f, length - 0.2f, 0.55f).Bottomless().Paint(Leaf)
                .Paint(colorOf(row), face => face.Normal.Y > 0.9f)
                .At(0, 0, 1.15f * (row - (rows - 1) / 2f)));

    private static Shape Sails(float reach)
    {
        // Drawn for a sail of length 1 and set off to one side of the spar, covering it from 0.23
        // to 0.98. The red band has to be painted before the move, since its heights count from
        // the cloth's own foot.
        var cloth = Box(0.26f, 0.75f, 0.012f).Paint(Snow).Band(0.62f, 0.76f, Cherry).At(0.13f, 0.23f, 0);
        // Scaling thickens the spar along with its length: 0.045 becomes 0.17 at a reach of 3.8
        // and 0.28 at 6.2.
        var sail = (Box(0.045f, 1, 0.04f).Paint(Bark) + cloth).Scaled(reach);
        // The hub is added after the scaling and so keeps its size of 0.45 on both mills.
        return Shape.Repeat(4, i => sail.TurnZ(20 + 90 * i)) + Geode(0.45f).Paint(Bark);
    }
}
