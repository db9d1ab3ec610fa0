namespace Brisklane.Content.Vehicles;

/// <summary>How a vehicle should feel. Its engine, gears, springs and brakes are worked out from this.</summary>
/// <param name="Mass">In kilograms.</param>
/// <param name="TopSpeed">What it settles at with the finger held, in m/s.</param>
/// <param name="SteeringLock">The front wheels' furthest turn, in degrees.</param>
/// <param name="Pull">Its strongest acceleration, in m/s².</param>
/// <param name="Sway">How much it leans and dips: 1 is a family car.</param>
public sealed record Handling(float Mass, float TopSpeed, float SteeringLock, float Pull = 6, float Sway = 1)
{
    public const float ReverseSpeed = 3.8f;
}
