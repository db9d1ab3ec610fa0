namespace Brisklane.Content.Vehicles;

/// <summary>The optional equipment of a vehicle.</summary>
[Flags]
public enum Fittings
{
    None = 0,
    AirBrakes = 1,
    Dents = 2,
    Tank = 4,
    DriftAssist = 8,
    SlideAssist = 16,
    SportMode = 32,
}
