namespace Tollgrove.Waypoints;

/// <summary>A plain mesh that fills its waypoint's box and keeps its own colours.</summary>
public sealed class FBXWaypointVisual : ParticleWaypointVisual
{
    protected override Vector3 Fill => Vector3.One;

    protected override bool TakesColor => false;
}
