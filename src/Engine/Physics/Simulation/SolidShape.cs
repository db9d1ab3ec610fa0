/*
 * Lets the collision engine use a solid as a shape of a rigid body. Support and ray queries arrive
 * in the body's frame while the solid lies in its own, so they pass through Pose: directions and
 * ray origins inward, points and normals outward. Plain boxes get an exact ray test in EnterBox;
 * rounded or cornered solids fall back on the base search.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>
/// A <see cref="Simulation.Solid"/> placed in a body, where it can move and change size without leaving it.
/// </summary>
internal sealed class SolidShape(Fixture fixture) : RigidBodyShape, IFixtureShape
{
    public Fixture Fixture => fixture;

    public Solid Solid { get; set; }

    /// <summary>Relative to the centre of mass.</summary>
    public Pose Pose { get; set; }

    public override void GetCenter(out JVector point) => point = Pose.ToWorld(Solid.Center);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Pose.ToWorld(Solid.Farthest(Vector3.Transform(direction, Quaternion.Conjugate(Pose.Rotation))));

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Out in two steps: from solid to body by Pose, then from body to world by the arguments.
        // The rotations below combine in the same order.
        var center = new Pose(position, orientation).ToWorld(Pose.ToWorld(Solid.Center));
        var extents = Solid.Extents((Quaternion)orientation * Pose.Rotation);
        box = new JBoundingBox(center - extents, center + extents);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (!Solid.IsBox)
            return base.LocalRayCast(origin, direction, out normal, out lambda);

        // The general search is only good to a millimetre or so, which a suspension would feel as a rough road.
        var start = Pose.ToLocal(origin) - Solid.Center;
        var heading = Vector3.Transform(direction, Quaternion.Conjugate(Pose.Rotation));
        var isHit = EnterBox(start, heading, out var face, out lambda);
        normal = Vector3.Transform(face, Pose.Rotation);
        return isHit;
    }

    /// <summary>
    /// The ray is inside the box from its latest entry to its earliest exit over the three axes.
    /// With half size 1, start -3 and heading 2 on one axis, it enters at 1 and leaves at 2. A
    /// start inside the box is a hit with entry 0 and a zero face.
    /// </summary>
    private bool EnterBox(Vector3 start, Vector3 heading, out Vector3 face, out float entry)
    {
        (face, entry) = (Vector3.Zero, 0);
        var (halfSize, exit) = (Solid.HalfSize, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-12f)
            {
                // A ray parallel to these two faces never crosses them, so it misses unless it
                // already runs between them.
                if (MathF.Abs(start[axis]) > halfSize[axis])
                    return false;
                continue;
            }

            var side = -MathF.CopySign(1, heading[axis]);
            var near = (side * halfSize[axis] - start[axis]) / heading[axis];
            exit = MathF.Min(exit, (-side * halfSize[axis] - start[axis]) / heading[axis]);
            if (near > entry)
                (face, entry) = (Vector3.Zero.WithElement(axis, side), near);
        }

        return entry <= exit;
    }
}
