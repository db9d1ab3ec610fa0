using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>Finds trigger overlaps, which the solver knows nothing of, by searching around every body.</summary>
internal sealed class TriggerWatch(ShapeSearch search, LayerShapes shapes, LayerMatrix layers)
    : PairWatch<Pair, ITriggerListener>
{
    private readonly List<RigidBodyShape> nearby = [];

    public void Gather(List<Motion> motions)
    {
        foreach (var motion in motions)
        {
            foreach (var fixture in motion.Fixtures)
                GatherAround(fixture, new Pose(motion.Native.Position, motion.Native.Orientation));
        }

        // What the last search found must not outlive its level.
        nearby.Clear();
    }

    protected override bool Reports(PairPhase phase) => phase != PairPhase.Stay;

    protected override void Tell(ITriggerListener listener, Pair pair, Fixture side, PairPhase phase)
    {
        var other = (side == pair.A ? pair.B : pair.A).Collider;
        if (phase == PairPhase.Enter)
            listener.OnTriggerEnter(other);
        else
            listener.OnTriggerExit(other);
    }

    private void GatherAround(Fixture fixture, Pose pose)
    {
        var own = fixture.Shape!;
        if (!fixture.Collider.IsTrigger && !MayMeetTrigger(own.WorldBoundingBox))
            return;

        search.Near(own.WorldBoundingBox, nearby);
        foreach (var shape in nearby)
        {
            var other = ShapeSearch.FixtureOf(shape);
            if (other.Motion != fixture.Motion && (fixture.Collider.IsTrigger || other.Collider.IsTrigger)
                && layers[fixture.Layer, other.Layer] && ShapeSearch.Touch(own, pose, shape))
            {
                Find(fixture, other).IsSeen = true;
            }
        }
    }

    // Most bodies are nowhere near a trigger, and a few boxes answer that sooner than the tree.
    private bool MayMeetTrigger(in JBoundingBox box)
    {
        if (shapes.Triggers() is not { } few)
            return true;
        foreach (var trigger in few)
        {
            if (!JBoundingBox.Disjoint(box, trigger.WorldBoundingBox))
                return true;
        }

        return false;
    }
}
