namespace Tollgrove.Waypoints;

/// <summary>A low sign in the middle third of its waypoint.</summary>
public sealed class ParticleWaypointVisualLetter : ParticleWaypointVisual
{
    public ParticleWaypointVisualLetter() => materialColorPorperty = "_Color";

    protected override float Lift => 0f;

    protected override Vector3 Fill => new(1f / 3f, 0.2f, 1f);
}
