using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles.Bodies;
using Brisklane.Content.Vehicles.Templates;

namespace Brisklane.Content.Vehicles;

/// <summary>The vehicles that the player can drive. Each is also listed in the "Vehicles" configuration.</summary>
public static class Garage
{
    public static IReadOnlyList<VehicleDesign> All { get; } =
    [
        new("car", "car", Cars.Hatchback, new(Mass: 1100, TopSpeed: 8.4f, SteeringLock: 35), EngineVoice.Hatchback),
    ];

    public static VehicleDesign Get(string id) =>
        All.FirstOrDefault(design => design.Id == id) ?? throw new ArgumentException($"No vehicle is called '{id}'.");

    public static void Register()
    {
        foreach (var design in All)
            Resources.Register(design.TemplatePath, () => VehicleTemplate.Build(design));
    }
}
