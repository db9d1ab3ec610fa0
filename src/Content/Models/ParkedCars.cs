using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Content.Vehicles.Bodies.Cars;
using static Brisklane.Content.Vehicles.Bodies.Trucks;
using static Brisklane.Content.Vehicles.Bodies.Vans;

namespace Brisklane.Content.Models;

/// <summary>Empty vehicles that fill bays and line streets: few triangles, quiet colours, noses towards +z.</summary>
public static class ParkedCars
{
    public static IReadOnlyList<Prop> Cars { get; } =
    [
        Parked(Hatchback, Powder),
        Parked(Saloon, Chalk),
        Parked(Estate, Teal),
        Parked(Hatchback, Butter),
        Parked(Saloon, Slate),
        Parked(Pickup, Brick),
        Parked(Hatchback, Rose),
        Parked(Estate, Cream),
        Parked(Saloon, Denim),
    ];

    public static IReadOnlyList<Prop> Vans { get; } =
        [Parked(Courier, Chalk), Parked(Camper, Mint), Parked(Courier, Butter)];

    public static IReadOnlyList<Prop> Lorries { get; } = [Parked(BoxTruck, Denim), Parked(BoxTruck, Terracotta)];

    /// <summary>The largest kind that a bay of this length has room for.</summary>
    public static IReadOnlyList<Prop> For(float bayLength) =>
        bayLength >= 8.5f ? Lorries : bayLength >= 6.5f ? Vans : Cars;

    /// <summary>With its lamps off.</summary>
    private static Prop Parked(BodyStyle style, Color color) => new(() => style.Build(color, isFine: false)
        .Assembled(style.Chassis).Map(v => v with { Finish = new Finish(v.Finish.Gloss) }));
}
