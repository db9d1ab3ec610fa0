namespace Brisklane.Content.Levels;

/// <summary>A closed circuit and the cars that drive round it, so that none ever appears or vanishes.</summary>
/// <param name="Path">The middle of the lane in the order of travel, a point every few metres.</param>
/// <param name="Starts">For each car, the point of the path that it starts at.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="TriggerDistance">How far along the route the player is when the cars set off; none: at once.</param>
public sealed record TrafficLane(
    IReadOnlyList<Vector3> Path, IReadOnlyList<int> Starts, float Speed, float? TriggerDistance);
