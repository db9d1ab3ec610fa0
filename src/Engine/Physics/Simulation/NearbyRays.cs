using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>
/// Answers short rays, such as the wheels', from the scenery around the last ones rather than from the whole tree.
/// The scenery of a few small regions is kept while none of it changes; bodies are tested one by one. Where the
/// answer could depend on the tree's own order (two shapes hit at the same distance, or a hit at the very end of the
/// ray), the tree decides.
/// </summary>
internal sealed class NearbyRays(DynamicTree tree, LayerShapes layers)
{
    /// <summary>Longer rays leave a region too soon to pay for gathering it.</summary>
    private const float LongestRay = 2f;

    /// <summary>Enough for the wheels of a car or two.</summary>
    private const int Regions = 12;

    /// <summary>How far a region reaches beyond the ray that gathered it.</summary>
    private const float Margin = 1f;

    // Wider than the tree's own bounds, so that no shape that the tree would test is passed over.
    private static readonly Vector3 Slack = new(1e-3f);

    private readonly Region[] regions = [.. Enumerable.Range(0, Regions).Select(_ => new Region())];
    private int changes;
    private int lastUsed;

    /// <summary>Scenery was added or removed.</summary>
    public void NoteChange()
    {
        changes++;

        // Removed scenery would stay in the regions, and hold its level, until they were gathered again.
        foreach (var region in regions)
            region.Forget();
    }

    /// <summary>A piece of scenery is about to move, or has just moved: the regions that it meets are gathered anew.</summary>
    public void NoteMoving(RigidBody standIn)
    {
        foreach (var shape in standIn.Shapes)
        {
            var bounds = shape.WorldBoundingBox;
            foreach (var region in regions)
                region.ForgetIfMeets(bounds);
        }
    }

    /// <summary>The nearest accepted hit with a positive distance, or none when the tree must decide.</summary>
    public bool? Nearest(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, Func<IDynamicTreeProxy, bool> mayHit,
        out IDynamicTreeProxy? nearest, out JVector normal, out float travelled)
    {
        (nearest, normal, travelled) = (null, default, distance);
        if (distance > LongestRay || layers.Moving(mask) is not { } moving)
            return null;

        var end = origin + direction * distance;
        var (low, high) = (Vector3.Min(origin, end), Vector3.Max(origin, end));
        var scenery = RegionAround(low, high).Shapes;
        var inverse = new Vector3(
            ShapeSearch.Inverse(direction.X), ShapeSearch.Inverse(direction.Y), ShapeSearch.Inverse(direction.Z));
        var isTied = false;
        Test(scenery, ref nearest, ref normal, ref travelled);
        Test(moving, ref nearest, ref normal, ref travelled);
        return isTied || (nearest is not null && travelled == distance) ? null : nearest is not null;

        void Test(List<RigidBodyShape> shapes, ref IDynamicTreeProxy? nearest, ref JVector normal, ref float travelled)
        {
            foreach (var shape in shapes)
            {
                ref readonly var box = ref tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox;
                if (!ShapeSearch.Meets(origin, inverse, (Vector3)box.Min - Slack, (Vector3)box.Max + Slack, travelled)
                    || !mayHit(shape)
                    || !((IRayCastable)shape).RayCast(origin, direction, out var facing, out var lambda)
                    || lambda <= 0 || lambda > travelled)
                {
                    continue;
                }

                isTied = lambda == travelled && nearest is not null;
                (nearest, normal, travelled) = (shape, facing, lambda);
            }
        }
    }

    private Region RegionAround(Vector3 low, Vector3 high)
    {
        for (var i = 0; i < regions.Length; i++)
        {
            var region = regions[(lastUsed + i) % regions.Length];
            if (region.Changes == changes && region.Holds(low, high))
            {
                lastUsed = (lastUsed + i) % regions.Length;
                return region;
            }
        }

        // The one after the last used is the one used longest ago, or one that no longer holds anything useful.
        lastUsed = (lastUsed + 1) % regions.Length;
        var gathered = regions[lastUsed];
        gathered.Gather(tree, low - new Vector3(Margin), high + new Vector3(Margin), changes);
        return gathered;
    }

    /// <summary>The scenery whose bounds meet a box.</summary>
    private sealed class Region
    {
        private JBoundingBox box;

        public List<RigidBodyShape> Shapes { get; } = [];

        public int Changes { get; private set; } = -1;

        public bool Holds(Vector3 low, Vector3 high) =>
            box.Min.X <= low.X && box.Min.Y <= low.Y && box.Min.Z <= low.Z
            && high.X <= box.Max.X && high.Y <= box.Max.Y && high.Z <= box.Max.Z;

        public void Forget()
        {
            Shapes.Clear();
            Changes = -1;
        }

        public void ForgetIfMeets(in JBoundingBox bounds)
        {
            if (!JBoundingBox.Disjoint(box, bounds))
                Changes = -1;
        }

        public void Gather(DynamicTree tree, Vector3 low, Vector3 high, int changes)
        {
            (box, Changes) = (new JBoundingBox(low, high), changes);
            Shapes.Clear();
            var sink = new ScenerySink(Shapes);
            tree.Query(ref sink, box);
        }
    }

    private readonly struct ScenerySink(List<RigidBodyShape> shapes) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (item is RigidBodyShape shape && ShapeSearch.FixtureOf(shape).Motion is null)
                shapes.Add(shape);
        }
    }
}
