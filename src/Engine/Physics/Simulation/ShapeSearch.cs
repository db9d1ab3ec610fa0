/*
 * Finds what a ray or moving volume hits first, and which colliders a volume overlaps. Ray and
 * Sweep store their mask and owner in fields, which MayHit reads whenever a candidate turns up, so
 * one cast must finish before another starts on the same instance. Short rays try NearbyRays and
 * sweeps try the few shapes from LayerShapes, with the tree answering whatever those leave open.
 * Overlap gathers candidates by bounds and then tests their exact forms.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>Answers casts and overlaps from the solver's tree of shapes.</summary>
internal sealed class ShapeSearch
{
    private readonly DynamicTree tree;
    private readonly LayerShapes layers;
    /// <summary>
    /// Scratch space for Overlap, reused to spare an allocation per call.
    /// </summary>
    private readonly List<RigidBodyShape> nearby = [];
    private readonly NearbyRays nearbyRays;
    /// <summary>
    /// The filters are made once and kept, so that a cast creates no new delegate.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayMayHit;
    private readonly Func<IDynamicTreeProxy, bool> mayHit;
    private readonly DynamicTree.SweepCastFilterPre sweepMayHit;
    /// <summary>
    /// Set by Ray and Sweep before any filter runs.
    /// </summary>
    private LayerMask castMask;
    private Transform? castOwner;

    public ShapeSearch(DynamicTree tree, LayerShapes layers)
    {
        (this.tree, this.layers, rayMayHit, sweepMayHit, mayHit) = (tree, layers, MayHit, MayHit, MayHit);
        nearbyRays = new NearbyRays(tree, layers);
    }

    /// <summary>Scenery was added or removed.</summary>
    public void NoteSceneryChange() => nearbyRays.NoteChange();

    /// <summary>Scenery is about to move, or has just moved.</summary>
    public void NoteSceneryMoving(RigidBody standIn) => nearbyRays.NoteMoving(standIn);

    /// <summary>
    /// The cast throws for a shape that does not implement IFixtureShape, so whatever enters the
    /// tree must.
    /// </summary>
    public static Fixture FixtureOf(IDynamicTreeProxy shape) => ((IFixtureShape)shape).Fixture;

    public static bool Touch<T>(in T volume, Pose pose, RigidBodyShape shape) where T : ISupportMappable
    {
        var body = shape.RigidBody;
        return NarrowPhase.Overlap(volume, shape, pose.Rotation, body.Orientation, pose.Position, body.Position);
    }

    /// <summary>
    /// The direction may have any length but zero, as it is normalized and distances come out in
    /// world units. A zero one turns into NaN, which CanCast refuses.
    /// </summary>
    public bool Ray(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out CastHit hit)
    {
        (hit, castMask, castOwner, direction) = (default, mask, null, Vector3.Normalize(direction));
        if (!CanCast(origin, direction, distance))
            return false;
        // Null means undecided rather than missed, as for a ray longer than NearbyRays takes, and
        // only then is the tree asked.
        if (nearbyRays.Nearest(origin, direction, distance, mask, mayHit, out var shape, out var normal, out var travelled)
            is not { } isHit)
        {
            isHit = tree.RayCast(
                origin, direction, distance, rayMayHit, static found => found.Lambda > 0,
                out shape, out normal, out travelled);
        }

        if (!isHit)
            return false;

        var point = origin + direction * travelled;
        hit = new CastHit(FixtureOf(shape!).Collider, point, Vector3.Normalize(normal), travelled);
        return true;
    }

    public bool Sweep<T>(
        in T volume, Pose start, Vector3 direction, float distance, LayerMask mask, out CastHit hit,
        Transform? owner = null)
        where T : ISupportMappable
    {
        (hit, castMask, castOwner, direction) = (default, mask, owner, Vector3.Normalize(direction));
        if (!CanCast(start.Position, direction, distance))
            return false;

        // An infinite distance passes CanCast, so it is brought down to a finite number here.
        distance = MathF.Min(distance, float.MaxValue);
        IDynamicTreeProxy? shape;
        JVector point, normal;
        float travelled;
        // The list is null when the mask's layers hold too many shapes to test singly.
        var isHit = layers.On(mask) is { } few
            ? SweepEach(few, volume, start, direction, distance, out shape, out point, out normal, out travelled)
            : tree.SweepCast(
                volume, start.Rotation, start.Position, direction, distance, sweepMayHit,
                static found => found.Lambda > 0, out shape, out _, out point, out normal, out travelled);
        if (!isHit)
            return false;

        // Both branches give the normal in the same sense, so this one negation serves either; a
        // change to SweepEach must keep that.
        hit = new CastHit(FixtureOf(shape!).Collider, point, -(Vector3)normal, travelled);
        return true;
    }

    /// <summary>
    /// Unlike the casts this does not go through MayHit, so triggers are found too.
    /// </summary>
    public bool Overlap<T>(in T volume, Pose pose, LayerMask mask, List<Collider> found) where T : ISupportMappable
    {
        found.Clear();
        ShapeHelper.CalculateBoundingBox(volume, pose.Rotation, pose.Position, out var box);
        Near(box, nearby);
        foreach (var shape in nearby)
        {
            var fixture = FixtureOf(shape);
            // The exact test comes last as the dearest. A collider made of several shapes is
            // listed once.
            if (mask.Contains(fixture.Layer) && !found.Contains(fixture.Collider) && Touch(volume, pose, shape))
                found.Add(fixture.Collider);
        }

        // Kept, it would hold the shapes of a level that has gone.
        nearby.Clear();
        return found.Count > 0;
    }

    /// <summary>Fills the list with the shapes whose bounds meet a box.</summary>
    public void Near(in JBoundingBox box, List<RigidBodyShape> found)
    {
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, box);
    }

    /// <summary>What the tree's sweep finds, among a few shapes: the nearest hit that does not start inside.</summary>
    private bool SweepEach<T>(
        List<RigidBodyShape> shapes, in T volume, Pose start, Vector3 direction, float distance,
        out IDynamicTreeProxy? nearest, out JVector point, out JVector normal, out float travelled)
        where T : ISupportMappable
    {
        (nearest, point, normal, travelled) = (null, default, default, distance);
        ShapeHelper.CalculateBoundingBox(volume, start.Rotation, start.Position, out var from);
        // Growing each box by the volume's half size lets a ray from its middle stand in for the
        // volume. With a reach of 1, a box from 5 to 6 becomes 4 to 7, met at 4.
        var (middle, reach) = (((Vector3)from.Min + from.Max) / 2, ((Vector3)from.Max - from.Min) / 2);
        var inverse = new Vector3(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
        foreach (var shape in shapes)
        {
            var box = shape.WorldBoundingBox;
            // The limit shrinks with each hit, so farther shapes drop out early; at equal distance
            // the later shape wins.
            if (!Meets(middle, inverse, (Vector3)box.Min - reach, (Vector3)box.Max + reach, travelled) || !MayHit(shape)
                || !((ISweepTestable)shape).Sweep(
                    volume, start.Rotation, start.Position, direction, out _, out var at, out var facing, out var lambda)
                || lambda <= 0 || lambda > travelled)
            {
                continue;
            }

            (nearest, point, normal, travelled) = (shape, at, facing, lambda);
        }

        return nearest is not null;
    }

    /// <summary>Whether a ray meets a box before the given distance: the slab test, with 1 / direction.</summary>
    internal static bool Meets(Vector3 origin, Vector3 inverse, Vector3 low, Vector3 high, float distance)
    {
        // For origin 0, direction 1 and a box from 4 to 7, the ray enters at 4 and leaves at 7. A
        // limit of 10 meets it, a limit of 3 does not. Sorting into near and far handles negative
        // directions.
        var (a, b) = ((low - origin) * inverse, (high - origin) * inverse);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        // Starting from 0 leaves out boxes behind the origin, and lets a ray that begins inside
        // count as meeting.
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        var leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, distance));
        return enter <= leave;
    }

    // Finite, so that a box face level with the origin gives no NaN.
    internal static float Inverse(float along) => 1 / (along == 0 ? 1e-30f : along);

    /// <summary>
    /// A NaN distance fails the first comparison.
    /// </summary>
    private static bool CanCast(Vector3 origin, Vector3 direction, float distance) =>
        distance > 0 && float.IsFinite(origin.LengthSquared() + direction.LengthSquared());

    private bool MayHit(IDynamicTreeProxy shape) =>
        FixtureOf(shape) is { Collider.IsTrigger: false } fixture && castMask.Contains(fixture.Layer)
        && !IsUnder(fixture.Collider.Transform, castOwner);

    private static bool IsUnder(Transform node, Transform? owner)
    {
        // Without an owner the walk never starts, so nothing is left out. The owner's own
        // colliders count as under it.
        for (var above = owner is null ? null : node; above is not null; above = above.Parent)
        {
            if (above == owner)
                return true;
        }

        return false;
    }

    private readonly struct Sink(List<RigidBodyShape> shapes) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => shapes.Add((RigidBodyShape)item);
    }
}
