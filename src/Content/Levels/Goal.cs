using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>The end of a level.</summary>
/// <param name="Pose">The middle of the bay, or of the stop zone, which covers the route's last metres.</param>
/// <param name="Size">Width (x) and length (y).</param>
public sealed record Goal(GoalKind Kind, Pose Pose, Vector2 Size);
