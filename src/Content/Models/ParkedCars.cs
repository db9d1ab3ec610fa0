using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>Empty vehicles that fill bays and line streets: few triangles, quiet colours, noses towards +z.</summary>
public static class ParkedCars
{
    private const float Width = 1.85f;
    private const float WheelRadius = 0.36f;

    public static IReadOnlyList<Prop> Cars { get; } =
    [
        new(() => Hatchback(Powder)),
        new(() => Saloon(Chalk)),
        new(() => Estate(Teal)),
        new(() => Hatchback(Butter)),
        new(() => Saloon(Slate)),
        new(() => Pickup(Brick)),
        new(() => Hatchback(Rose)),
        new(() => Estate(Cream)),
        new(() => Saloon(Denim)),
    ];

    public static IReadOnlyList<Prop> Vans { get; } = [new(() => Van(Chalk, Teal)), new(() => Van(Butter, Brick))];

    public static IReadOnlyList<Prop> Lorries { get; } = [new(() => Lorry(Denim)), new(() => Lorry(Terracotta))];

    /// <summary>The largest kind that a bay of this length has room for.</summary>
    public static IReadOnlyList<Prop> For(float bayLength) => bayLength >= 8.5f ? Lorries : bayLength >= 6.5f ? Vans : Cars;

    private static Shape Hatchback(Color color) => Body(3.8f, 0.95f, color) + Cabin(-1.8f, -1.45f, 0.15f, 0.85f, 0.93f, 0.62f, color);

    private static Shape Saloon(Color color) => Body(4.4f, 0.92f, color) + Cabin(-1.5f, -0.9f, 0.3f, 1, 0.9f, 0.56f, color);

    private static Shape Estate(Color color) => Body(4.5f, 0.98f, color) + Cabin(-2.15f, -1.9f, 0.35f, 1, 0.96f, 0.62f, color)
        + Box(0.06f, 0.07f, 1.8f).Paint(Iron).At(0.55f, 1.62f, -0.75f).MirrorX();

    private static Shape Pickup(Color color) => Body(4.6f, 1.02f, color) + Cabin(-0.4f, -0.3f, 0.65f, 1.15f, 1, 0.66f, color)
        + Box(1.66f, 0.2f, 1.7f).Bottomless().Paint(color).Inset(face => face.Normal.Y > 0.9f, 0.08f, 0.15f, bed => bed.Paint(Iron)).At(0, 1, -1.35f);

    private static Shape Van(Color color, Color stripe) => Body(5, 1.1f, color) + Cabin(0.4f, 0.4f, 1.3f, 1.85f, 1.08f, 0.8f, color)
        + Box(Width, 1.3f, 3.1f, 0.1f).Bottomless().Paint(color).Band(0.35f, 0.65f, stripe).Glossy(0.4f).At(0, 0.9f, -0.9f);

    private static Shape Lorry(Color color) => Shape.Merge(
        Body(5.8f, 1.05f, color) + Cabin(1.2f, 1.2f, 2.4f, 2.7f, 1.03f, 0.95f, color),
        Box(2, 1.7f, 4, 0.05f).Paint(Chalk).Band(0.5f, 0.9f, color).At(0, 1, -0.9f)).Scaled(1.22f);

    private static Shape Body(float length, float height, Color color)
    {
        var end = length / 2;
        var side = Outline.Of(
            (-end, 0.28f), (end, 0.28f), (end, height - 0.28f), (end - 0.25f, height - 0.12f), (end - 1.1f, height), (0.12f - end, height), (-end, height - 0.2f));
        var wheel = Lathe(10, (WheelRadius, 0), (WheelRadius, 0.24f), (0.21f, 0.26f), (0, 0.27f))
            .Paint(face => face.Center.Y > 0.255f ? Steel : Rubber)
            + Tile(Outline.Of(Outline.Arc(0, 0, 0.45f, 80, 280, 5))).Paint(Iron.Shade(0.6f)).Up(0.2f);
        return Shape.Merge(
            ExtrudeSide(side, Width, 0.09f).Bottomless().Gradient(color.Shade(0.82f), color).Glossy(0.5f),
            wheel.TurnZ(-90).At(Width / 2 - 0.19f, WheelRadius, end - 0.8f).MirrorZ().MirrorX(),
            Facades.Slab(Width - 0.1f, 0.2f, 0.08f).Paint(Iron).At(0, 0.28f, end).MirrorZ(),
            Panel(0.38f, 0.13f).Paint(Chalk).At(0.58f, height - 0.42f, end + 0.01f).MirrorX(),
            Panel(0.38f, 0.15f).Paint(Cherry).At(0.58f, height - 0.38f, end + 0.01f).MirrorX().TurnY(180));
    }

    /// <summary>Four windows and a roof, given by where they begin and end along z, from the tail to the nose.</summary>
    private static Shape Cabin(float rear, float roofRear, float roofFront, float front, float sill, float height, Color color)
    {
        var cabin = Loft(Plan(0.83f, sill, rear, front), Plan(0.7f, sill + height, roofRear, roofFront)).Bottomless().Paint(color)
            .Inset(face => face.Normal.Y < 0.95f, 0.07f, 0, glass => glass.Gradient(DeepGlass.Shade(0.8f), DeepGlass.Shade(1.2f)));
        var roof = Skin(true, Plan(0.7f, sill + height, roofRear, roofFront), Crown()) + Polygon(Crown());
        var mirrors = Box(0.18f, 0.12f, 0.1f).At(0.98f, sill + 0.02f, front - 0.3f).MirrorX();
        return (cabin + (roof + mirrors).Paint(color)).Glossy(0.5f);

        Vector3[] Crown() => Plan(0.58f, sill + height + 0.06f, roofRear + 0.12f, roofFront - 0.14f);

        static Vector3[] Plan(float x, float y, float from, float to) => [V(-x, y, from), V(-x, y, to), V(x, y, to), V(x, y, from)];
    }
}
