using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels.Building;

/// <summary>A point on the edge of the paved area.</summary>
/// <param name="Pose">At the height of the road, facing it.</param>
/// <param name="Verge">The width of the pavement or shoulder behind it.</param>
/// <param name="Step">How far that lies above the road.</param>
internal readonly record struct KerbPoint(Pose Pose, Frontage Frontage, float Verge, float Step)
{
    /// <summary>About how far the points of a kerb lie apart.</summary>
    public const float Spacing = 1.5f;

    /// <summary>Where the fence stands.</summary>
    public Pose Boundary => Behind(Verge - 0.25f);

    /// <summary>A place on the pavement, or at its height further back.</summary>
    public Pose Behind(float metres) => Pose with { Position = At(metres, Step) };

    /// <summary>A point of the cross-section: so far back from the kerb, so far above the road.</summary>
    public Vector3 At(float back, float up) => Pose.Position - Pose.Forward * back + Vector3.Up * up;
}
