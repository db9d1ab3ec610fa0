/*
 * Turns a box or sphere into a solver primitive and hands it to the current system's search, which
 * first syncs new and reshaped colliders.
 */
using Brisklane.Engine.Physics.Simulation;
using Jitter2.Collision;

namespace Brisklane.Engine.Physics;

/// <summary>Fills a list with the colliders that reach into a volume, triggers included.</summary>
public static class Overlap
{
    public static bool Box(Vector3 center, Vector3 halfSize, Quaternion rotation, List<Collider> found, LayerMask mask)
    {
        var box = SupportPrimitives.CreateBox(Solid.Thicken(halfSize));
        return PhysicsSystem.Current.Search().Overlap(box, new Pose(center, rotation), mask, found);
    }

    public static bool Sphere(Vector3 center, float radius, List<Collider> found, LayerMask mask)
    {
        // A zero or negative radius is raised to the minimum, so the query still has a volume.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, Solid.MinHalfSize));
        return PhysicsSystem.Current.Search().Overlap(sphere, new Pose(center, Quaternion.Identity), mask, found);
    }
}
