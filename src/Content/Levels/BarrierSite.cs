using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>Where a lifting barrier spans the road.</summary>
/// <param name="Pose">The middle of the road, facing the way the player drives.</param>
public sealed record BarrierSite(Pose Pose, float Width, bool StartsOpen);
