using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>A prop of the catalogue that the designer has put somewhere.</summary>
public sealed record PlacedProp(string Name, Pose Pose);
