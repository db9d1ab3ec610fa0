using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>Where another vehicle waits in a lay-by for the player to change into it.</summary>
/// <param name="Trigger">The place on the road beside it that opens the offer.</param>
public sealed record SwitchPoint(string Vehicle, Pose Display, Pose Trigger);
