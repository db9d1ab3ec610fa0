using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City;

/// <summary>The land that the city stands on, and the sea behind it. Both reach well beyond any view.</summary>
internal static class Coast
{
    public const float SeaLevel = -0.6f;

    private static readonly Color Shallows = Color.Hex(0x6FD2DC);

    /// <summary>From west to east: a headland, the harbour's bay and a long beach.</summary>
    private static readonly Outline Shore = Outline.Of(
        (-260, -160), (-260, 20), (-110, 26), (-86, 13), (-64, 19), (-61, 38), (-36, 38), (-36, 17), (-11, 17),
        (-11, 35), (28, 34), (56, 37), (74, 52), (110, 56), (260, 120), (260, -160)).Rounded(5, 3);

    public static Shape Land() => Shape.Merge(
        Tile(Shore).Paint(Grass),
        Skin(true, Rim(0.5f, -0.25f), Rim(0, 0)).Paint(Leaf),
        Skin(true, Rim(1, SeaLevel + 0.1f), Rim(0.5f, -0.25f)).Paint(Sand),
        Skin(true, Rim(1.15f, SeaLevel + 0.06f), Rim(1, SeaLevel + 0.1f)).Paint(Snow));

    public static Shape Water() => Shape.Merge(
        Tile(700, 300).Paint(Sea).At(0, SeaLevel - 0.06f, 160),
        Skin(true, Rim(2, SeaLevel - 0.03f), Rim(1, SeaLevel)).Gradient(Sea, Shallows));

    /// <summary>What lies in the sea and along it.</summary>
    public static Shape Sights() => Shape.Merge(
        Shape.Repeat(9, i => Plants.Rock(Granite, 1.6f + 0.6f * (i % 3), i).At(15, 0, 0).TurnY(-22 * i - 25)
            .At(-49, 0, 27)),
        Boats.Trawler(Teal).TurnY(-110).At(-80, 0, 36),
        Boats.Buoy().At(-24, 0, 56)).Up(SeaLevel)
        + Shape.Repeat(4, i => Furniture.Parasol(Festive[i]).Scaled(1.3f).At(55 + 4.5f * i, -0.4f, 39 + 3.7f * i));

    /// <summary>Boats that sail round the buoy, and gulls over the harbour.</summary>
    public static Rotor[] Circuits()
    {
        var wake = Polygon(V(0, 0.05f, 3), V(1.8f, 0.05f, -7), V(0, 0.05f, -3.5f), V(-1.8f, 0.05f, -7)).Paint(Glass);
        var gull = Polygon(V(0, 0, 0.4f), V(1.1f, 0.35f, -0.1f), V(0, 0, -0.3f)).TwoSided().MirrorX().Paint(Snow)
            .Glowing(0.5f);
        return
        [
            new(
                Shape.Repeat(2, i => (Boats.Sailing(Festive[2 * i]) + wake).Scaled(0.8f).At(-11, 0, 0).TurnY(160 * i)),
                V(-24, SeaLevel, 56),
                V(0, 8, 0)),
            new(Shape.Repeat(4, i => gull.At(-7 - 1.5f * i, 0.6f * i, 0).TurnY(55 * i)), V(-34, 12, 34), V(0, 22, 0)),
        ];
    }

    /// <summary>Whether a point lies on land, at least so far from the water.</summary>
    public static bool IsInland(Vector2 point, float margin) =>
        IsLand(point) && IsLand(point + new Vector2(margin, margin)) && IsLand(point + new Vector2(-margin, margin));

    // Counts the stretches of shore due north of the point.
    private static bool IsLand(Vector2 point) => Shore.Points.Where((from, i) =>
    {
        var to = Shore.Points[(i + 1) % Shore.Count];
        return from.X > point.X != to.X > point.X
            && float.Lerp(from.Y, to.Y, (point.X - from.X) / (to.X - from.X)) > point.Y;
    }).Count() % 2 == 1;

    /// <summary>
    /// A line so many beach widths out to sea. The beach is narrow in the harbour and wide elsewhere.
    /// </summary>
    private static Vector3[] Rim(float beaches, float y) =>
    [
        .. Shore.AtY(y).Zip(Shore.Inset(-1).AtY(y), (edge, outside) =>
            edge + (outside - edge) * beaches * (edge.X is > -62 and < -8 ? 1.4f : 7)),
    ];
}
