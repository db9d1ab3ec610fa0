using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>A parking space painted on the ground. Its pose faces the closed end.</summary>
/// <param name="Size">Width (x) and length (y).</param>
public sealed record Bay(Pose Pose, Vector2 Size, bool IsTaken);
