using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>An arrow, a word or a crossing painted on the road.</summary>
/// <param name="RoadWidth">What a zebra crossing spans.</param>
public sealed record RoadMark(RoadMarkKind Kind, Pose Pose, float RoadWidth);
