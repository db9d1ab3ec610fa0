namespace Brisklane.Content.Levels.Routes;

/// <summary>A paved rectangle: a car park, a depot, a lay-by.</summary>
/// <param name="Size">Width (x) and length (y).</param>
public sealed record Yard(Pose Center, Vector2 Size, RoadStyle Style);
