using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>Something to collect. Its pose is on the road's surface.</summary>
public sealed record Pickup(PickupKind Kind, Pose Pose);
