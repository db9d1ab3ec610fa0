/*
 * Scales a buoy to its waypoint and, on waking, puts an outline sized to its measured bounds under
 * it.
 */
namespace Tollgrove.Waypoints;

/// <summary>A buoy that keeps its own colours, with an optional outline around it.</summary>
public sealed class ParticleWaypointVisualBuoy : ParticleWaypointVisual
{
    public FrameVisualSquare? frame;

    protected override bool TakesColor => false;

    public SceneObject? CreateOutline(Bounds bounds)
    {
        if (frame?.Instantiate(Transform.Position, Transform.Rotation) is not { } outline)
            return null;

        outline.Size = bounds.Size;
        outline.Name = "OutlineFrame";
        outline.Transform.SetParent(Transform);
        return outline.SceneObject;
    }

    protected override void OnWake()
    {
        // Must come first: it measures the bounds that later scaling divides by, before the
        // outline becomes a child.
        base.OnWake();
        CreateOutline(Measure());
    }

    /// <summary>
    /// The requested height becomes the Y scale directly, undivided by the measured height: 2 gives
    /// scale 2.
    /// </summary>
    protected override Vector3 ScaleFor(Vector3 size) => base.ScaleFor(size) with { Y = size.Y };
}
