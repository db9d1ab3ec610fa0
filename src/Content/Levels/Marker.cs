using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>A waypoint that the vehicle must pass.</summary>
/// <param name="Distance">How far along the route it lies.</param>
public sealed record Marker(MarkerKind Kind, Pose Pose, float Width, float Distance);
