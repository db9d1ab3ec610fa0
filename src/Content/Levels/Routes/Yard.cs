namespace Brisklane.Content.Levels.Routes;

/// <summary>A paved rectangle: a car park, a depot, a lay-by.</summary>
/// <param name="Size">Width (x) and length (y).</param>
public sealed record Yard(Pose Center, Vector2 Size, RoadStyle Style)
{
    /// <summary>Half the shorter side makes a square yard a circle.</summary>
    public float CornerRadius { get; init; } = 1.6f;

    public IEnumerable<Pose> Corners =>
        from x in new[] { -0.5f, 0.5f } from y in new[] { -0.5f, 0.5f } select Center.Moved(x * Size.X, y * Size.Y);
}
