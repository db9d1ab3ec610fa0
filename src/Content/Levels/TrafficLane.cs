namespace Brisklane.Content.Levels;

/// <summary>A lane and the cars that drive along it.</summary>
/// <param name="Path">The middle of the lane in the order of travel, a point every few metres.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="TriggerDistance">How far along the route the player is when the cars set off; none: at once.</param>
public sealed record TrafficLane(
    IReadOnlyList<Vector3> Path, int Cars, float Speed, bool Loops, float? TriggerDistance);
