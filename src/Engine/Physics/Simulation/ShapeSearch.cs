using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>Answers casts and overlaps from the solver's tree of shapes.</summary>
internal sealed class ShapeSearch
{
    private readonly DynamicTree tree;
    private readonly List<RigidBodyShape> nearby = [];
    private readonly DynamicTree.RayCastFilterPre rayMayHit;
    private readonly DynamicTree.SweepCastFilterPre sweepMayHit;
    private LayerMask castMask;

    public ShapeSearch(DynamicTree tree) => (this.tree, rayMayHit, sweepMayHit) = (tree, MayHit, MayHit);

    public static Fixture FixtureOf(IDynamicTreeProxy shape) => ((IFixtureShape)shape).Fixture;

    public static bool Touch<T>(in T volume, Pose pose, RigidBodyShape shape) where T : ISupportMappable
    {
        var body = shape.RigidBody;
        return NarrowPhase.Overlap(volume, shape, pose.Rotation, body.Orientation, pose.Position, body.Position);
    }

    public bool Ray(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out CastHit hit)
    {
        (hit, castMask, direction) = (default, mask, Vector3.Normalize(direction));
        if (!CanCast(origin, direction, distance) || !tree.RayCast(
                origin, direction, distance, rayMayHit, static found => found.Lambda > 0,
                out var shape, out var normal, out var travelled))
        {
            return false;
        }

        var point = origin + direction * travelled;
        hit = new CastHit(FixtureOf(shape!).Collider, point, Vector3.Normalize(normal), travelled);
        return true;
    }

    public bool Sweep<T>(in T volume, Pose start, Vector3 direction, float distance, LayerMask mask, out CastHit hit)
        where T : ISupportMappable
    {
        (hit, castMask, direction) = (default, mask, Vector3.Normalize(direction));
        if (!CanCast(start.Position, direction, distance) || !tree.SweepCast(
                volume, start.Rotation, start.Position, direction, MathF.Min(distance, float.MaxValue), sweepMayHit,
                static found => found.Lambda > 0,
                out var shape, out _, out var point, out var normal, out var travelled))
        {
            return false;
        }

        hit = new CastHit(FixtureOf(shape!).Collider, point, -(Vector3)normal, travelled);
        return true;
    }

    public bool Overlap<T>(in T volume, Pose pose, LayerMask mask, List<Collider> found) where T : ISupportMappable
    {
        found.Clear();
        ShapeHelper.CalculateBoundingBox(volume, pose.Rotation, pose.Position, out var box);
        foreach (var shape in Near(box))
        {
            var fixture = FixtureOf(shape);
            if (mask.Contains(fixture.Layer) && !found.Contains(fixture.Collider) && Touch(volume, pose, shape))
                found.Add(fixture.Collider);
        }

        return found.Count > 0;
    }

    /// <summary>The shapes whose bounds meet a box. The list is reused by the next search.</summary>
    public List<RigidBodyShape> Near(in JBoundingBox box)
    {
        nearby.Clear();
        var sink = new Sink(nearby);
        tree.Query(ref sink, box);
        return nearby;
    }

    private static bool CanCast(Vector3 origin, Vector3 direction, float distance) =>
        distance > 0 && float.IsFinite(origin.LengthSquared() + direction.LengthSquared());

    private bool MayHit(IDynamicTreeProxy shape) =>
        FixtureOf(shape) is { Collider.IsTrigger: false } fixture && castMask.Contains(fixture.Layer);

    private readonly struct Sink(List<RigidBodyShape> shapes) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => shapes.Add((RigidBodyShape)item);
    }
}
