/*
 * Fills its waypoint's whole box without being lifted.
 */
namespace Tollgrove.Waypoints;

/// <summary>A column of light.</summary>
public sealed class ParticleWaypointVisualColumn : ParticleWaypointVisual
{
    /// <summary>
    /// Only reading is overridden: a size set to 10 reads back as 8.95.
    /// </summary>
    public override Vector3 Size => base.Size * 0.895f;

    protected override float Lift => 0f;

    protected override Vector3 Fill => Vector3.One;

    protected override Bounds Measure() => Util.CalculateObjectBoundsSR(SceneObject);
}
