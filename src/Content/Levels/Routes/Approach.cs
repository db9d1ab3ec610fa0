namespace Brisklane.Content.Levels.Routes;

/// <summary>One arm of a junction.</summary>
/// <param name="StopLine">The middle of the road where traffic waits, facing into the junction.</param>
/// <param name="IsCrossStreet">It lies across the way the player arrives, so its lights show the other phase.</param>
public sealed record Approach(Pose StopLine, float Width, bool IsCrossStreet);
