namespace Brisklane.Content.Sounds;

/// <summary>The character of an engine, from which <see cref="EngineClips"/> makes all its sounds.</summary>
/// <param name="Firing">Explosions a second at half the red line: the note that the ear follows.</param>
/// <param name="Exhaust">The exhaust's resonance in hertz: low booms, high buzzes.</param>
/// <param name="Lope">0 to 1: how unevenly the cylinders fire, which makes the burble.</param>
/// <param name="Rasp">0 to 1: breath and grit under load.</param>
/// <param name="Clatter">0 to 1: the knock of a diesel.</param>
/// <param name="Whine">0 to 1: the whistle of gears or a turbocharger.</param>
/// <param name="Horn">The lower of the horn's two notes, in hertz.</param>
public sealed record EngineVoice(
    string Name,
    int Cylinders,
    float Firing,
    float Exhaust,
    float Lope = 0.2f,
    float Rasp = 0.3f,
    float Clatter = 0f,
    float Whine = 0f,
    float Horn = 415f)
{
    public static EngineVoice Micro { get; } = new("Micro", 2, 74f, 330f, Lope: 0.3f, Rasp: 0.45f, Horn: 560f);

    public static EngineVoice Hatchback { get; } = new("Hatchback", 4, 104f, 240f, Horn: 470f);

    public static EngineVoice Saloon { get; } = new("Saloon", 6, 122f, 190f, Lope: 0.12f, Rasp: 0.15f);

    public static EngineVoice Taxi { get; } = new("Taxi", 4, 90f, 205f, Clatter: 0.2f, Horn: 440f);

    public static EngineVoice Sports { get; } =
        new("Sports", 6, 156f, 340f, Lope: 0.3f, Rasp: 0.7f, Whine: 0.3f, Horn: 494f);

    public static EngineVoice Muscle { get; } = new("Muscle", 8, 112f, 135f, Lope: 0.85f, Rasp: 0.55f, Horn: 349f);

    public static EngineVoice OffRoader { get; } =
        new("OffRoader", 6, 96f, 150f, Lope: 0.45f, Whine: 0.25f, Horn: 370f);

    public static EngineVoice Van { get; } = new("Van", 4, 78f, 170f, Clatter: 0.45f, Horn: 392f);

    public static EngineVoice Camper { get; } = new("Camper", 4, 68f, 220f, Lope: 0.65f, Clatter: 0.25f, Horn: 523f);

    public static EngineVoice BoxVan { get; } =
        new("BoxVan", 5, 84f, 140f, Lope: 0.35f, Clatter: 0.55f, Whine: 0.2f, Horn: 330f);

    public static EngineVoice Bus { get; } =
        new("Bus", 6, 64f, 125f, Rasp: 0.2f, Clatter: 0.45f, Whine: 0.55f, Horn: 262f);

    public static EngineVoice Coach { get; } =
        new("Coach", 8, 80f, 112f, Lope: 0.15f, Clatter: 0.3f, Whine: 0.4f, Horn: 294f);

    public static EngineVoice Truck { get; } =
        new("Truck", 6, 54f, 105f, Lope: 0.4f, Clatter: 0.8f, Whine: 0.35f, Horn: 196f);

    public static EngineVoice Hauler { get; } =
        new("Hauler", 8, 60f, 92f, Lope: 0.7f, Rasp: 0.5f, Clatter: 0.65f, Whine: 0.5f, Horn: 165f);

    public static EngineVoice SchoolBus { get; } = Bus with { Name = "SchoolBus", Firing = 72f, Clatter = 0.7f };

    public static EngineVoice FireEngine { get; } = Hauler with { Name = "FireEngine", Firing = 76f, Horn = 330f };

    public static EngineVoice Tanker { get; } = Truck with { Name = "Tanker", Firing = 50f, Lope = 0.6f };

    public static IReadOnlyList<EngineVoice> Presets { get; } =
    [
        Micro, Hatchback, Saloon, Taxi, Sports, Muscle, OffRoader, Van, Camper, BoxVan, Bus, Coach, Truck, Hauler,
        SchoolBus, FireEngine, Tanker,
    ];
}
