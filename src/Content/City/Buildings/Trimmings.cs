using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>
/// What the city's buildings share. A plot is centred on the origin with its surface at y = 0 and its street towards
/// +z. It is seen from afar, so details are few and large.
/// </summary>
internal static class Trimmings
{
    public const float PlotWidth = 18;
    public const float PlotDepth = 15;
    public const float Kerb = 0.3f;

    public static readonly Color Lawn = Color.Hex(0x86C95A);
    public static readonly Color Pool = Color.Hex(0x58C4E6);
    public static readonly Color Gilt = Color.Hex(0xFFC93C);

    /// <summary>For bunting, clothes and fairground paint.</summary>
    public static readonly Color[] Festive =
        [SignalRed, SignalYellow, Color.Hex(0x3D9BFF), Color.Hex(0x4CC46A), SignalOrange, Color.Hex(0xE873B4)];

    public static Outline PlotOutline { get; } = Outline.Rectangle(PlotWidth, PlotDepth, 1.6f, 3);

    public static Shape Plot(Color ground) =>
        Skin(true, PlotOutline.AtY(-Kerb), PlotOutline.AtY(0), PlotOutline.Inset(0.35f).AtY(0)).Paint(Chalk)
        + Tile(PlotOutline.Inset(0.35f)).Paint(ground);

    /// <summary>Paving, a path or a bed. A higher layer lies over a lower one.</summary>
    public static Shape Patch(float width, float depth, Color color, int layer = 1) =>
        Tile(Outline.Rectangle(width, depth, 0.5f)).Paint(color).Up(0.04f * layer);

    public static Shape Disc(float radius, Color color, int layer = 1) =>
        Tile(Outline.Circle(radius, 16)).Paint(color).Up(0.04f * layer);

    /// <summary>How high the walls of a <see cref="Block"/> are.</summary>
    public static float Eaves(int storeys) => 0.6f + 2.8f * storeys;

    /// <summary>Walls with windows all round, except where the front's ground floor is left for doors.</summary>
    public static Shape Block(
        float width, float depth, int storeys, Color wall, float doorway = 0, Color? shutters = null)
    {
        var windows = Homes.Windows((int)(width / 2.2f), width, storeys, shutters);
        return Shape.Merge(
            Facades.Walls(width, Eaves(storeys), depth, wall),
            windows.Where(face => face.Center.Y > 3 || MathF.Abs(face.Center.X) >= doorway / 2).OnFront(depth),
            windows.OnBack(depth),
            Homes.Windows((int)(depth / 2.6f), depth, storeys).OnSides(width));
    }

    /// <summary>A figure for doors and windows with round heads.</summary>
    public static Shape Arch(float width, float height, Color color) =>
        Panel(Outline.Of([(-width / 2, 0), (width / 2, 0), .. Outline.Arc(0, height - width / 2, width / 2, 0, 180)]))
            .Paint(color);

    public static Shape Portal(float width, float height, Color door) =>
        Arch(width + 0.5f, height + 0.25f, Chalk).At(0, 0, 0.12f) + Arch(width, height, door).At(0, 0, 0.17f);

    /// <summary>Steps, columns and a pediment, standing before the wall z = 0.</summary>
    public static Shape Portico(int columns, float width, float height, Color roof) => Shape.Merge(
        Shape.Repeat(3, i => Facades.Slab(width + 1.2f - 0.4f * i, 0.2f * (i + 1), 3.2f - 0.45f * i)).Paint(Concrete),
        Facades.Spread(columns, width, _ =>
            Lathe(7, (0.42f, 0.5f), (0.3f, 0.9f), (0.26f, height - 0.3f), (0.42f, height)))
            .Paint(Snow).Smooth(60).At(0, 0, 1.7f),
        Facades.Slab(width, 0.5f, 2.2f).Paint(Chalk).Up(height),
        Extrude(Outline.Symmetric((width / 2 + 0.3f, 0), (0, width * 0.24f)), 4.4f).Paint(Chalk)
            .Paint(roof, face => face.Normal.Y > 0.3f).At(0, height + 0.5f, 0.2f));

    public static Shape Dome(float radius, Color color, int sides = 12) =>
        Lathe(sides, Outline.Arc(0, 0, radius, 0, 90, 4)).Paint(color).Glossy(0.4f).Mottled(0.04f);

    public static Shape Finial(float height) =>
        (Cone(0.12f, height, 4) + Geode(0.28f).Up(height * 0.4f)).Paint(Gilt);

    /// <summary>Centred on the origin.</summary>
    public static Shape Clock(float radius) => Shape.Merge(
        Panel(Outline.Circle(1.18f)).Paint(Navy).At(0, 0, 0.05f),
        Panel(Outline.Circle(1)).Paint(Snow).At(0, 0, 0.1f),
        (Panel(0.17f, 0.8f) + Panel(0.2f, 0.6f).TurnZ(115)).Paint(Navy).At(0, 0, 0.15f)).Scaled(radius, radius, 1);

    public static Shape Flag(float height, Color color) =>
        Cone(0.09f, height, 4, 0.07f).Paint(Snow)
        + Skin(false, Hoist(0, 0), Hoist(0.6f, 0.18f), Hoist(1.1f, -0.1f), Hoist(1.7f, 0.15f)).TwoSided().Paint(color)
            .Up(height - 1.1f);

    /// <summary>Pennants on a sagging line along x, with a pole at each end.</summary>
    public static Shape Bunting(float length, float height)
    {
        var count = (int)(length / 0.85f);
        var pennant = Polygon(V(-0.42f, 0, 0), V(0.42f, 0, 0), V(0, -0.75f, 0)).TwoSided();
        return Box(0.14f, height + 0.2f, 0.14f).Paint(Snow).Row(2, length) + Facades.Spread(count, length, i =>
            pennant.Paint(Festive[i % Festive.Length]).Up(height - 0.7f * MathF.Sin(MathF.PI * (i + 0.5f) / count)));
    }

    public static Shape Person(Color clothes) =>
        Lathe(5, (0.2f, 0), (0.33f, 0.85f), (0, 1.15f)).Paint(clothes)
        + Lathe(5, (0, 0.95f), (0.27f, 1.25f), (0, 1.55f)).Paint(Peach).Paint(Bark, face => face.Normal.Y > 0);

    /// <summary>People spread along a strip.</summary>
    public static Shape Crowd(int count, float width, float depth, int seed = 0) => Facades.Spread(count, width, i =>
        Person(Festive[(i + seed) % Festive.Length])
            .At(0.3f * width / count * Noise.At(V(i, seed, 1)), 0, depth / 2 * Noise.At(V(i, seed, 2))));

    /// <summary>A ball on a stick, cheap enough to plant by the dozen.</summary>
    public static Shape Tree(Color leaves, int seed = 0) => Plants.FarTree(leaves, seed).Scaled(0.62f);

    public static Shape Hedge(float length) =>
        Taper(length, 0.9f, 0.8f, length - 0.2f, 0.6f).Bottomless().Gradient(Forest, Leaf);

    /// <summary>Paints the sides of something round in two colours by turns.</summary>
    public static Shape Striped(this Shape shape, int sides, Color first, Color second) => shape.Paint(face =>
        (int)(sides * (1.5f + MathF.Atan2(face.Center.X, face.Center.Z) / MathF.Tau) + 0.25f) % 2 == 0
            ? first
            : second);

    private static Vector3[] Hoist(float x, float z) => [V(x, 0, z), V(x, 1.05f, z)];
}
