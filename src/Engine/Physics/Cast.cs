using Brisklane.Engine.Physics.Simulation;
using Jitter2.Collision;

namespace Brisklane.Engine.Physics;

/// <summary>
/// Finds the first solid collider along a line. Triggers and colliders the cast starts in are skipped.
/// </summary>
public static class Cast
{
    public static bool Ray(Vector3 origin, Vector3 direction, out CastHit hit, float distance, LayerMask mask) =>
        PhysicsSystem.Current.Search().Ray(origin, direction, distance, mask, out hit);

    /// <param name="owner">
    /// What the box starts in, such as the car that looks ahead: its colliders, and those below it, are skipped without
    /// the cost of an exact sweep.
    /// </param>
    public static bool Box(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, out CastHit hit, float distance,
        LayerMask mask, Transform? owner = null)
    {
        var box = SupportPrimitives.CreateBox(Solid.Thicken(halfSize));
        var start = new Pose(center, rotation);
        return PhysicsSystem.Current.Search().Sweep(box, start, direction, distance, mask, out hit, owner);
    }
}
