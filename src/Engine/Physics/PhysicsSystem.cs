using System.Diagnostics.CodeAnalysis;
using Brisklane.Engine.Physics.Simulation;
using Jitter2.Collision;

namespace Brisklane.Engine.Physics;

/// <summary>Steps a world's bodies, writes their poses back and reports triggers and collisions.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The world ends the solver's life through Shutdown.")]
public sealed class PhysicsSystem : EngineSystem, IBroadPhaseFilter
{
    private readonly List<Fixture> fixtures = [];

    // Only fixtures that moved or changed need a sync; they are taken in the list's order, which the tree sees.
    private readonly PriorityQueue<Fixture, int> queued = new();
    private readonly List<Fixture> queuedForNextSync = [];
    private readonly List<Motion> motions = [];
    private readonly ShapeSearch search;
    private readonly PairTable pairs;
    private readonly TriggerWatch triggers;
    private readonly CollisionWatch collisions;
    private bool hasStaleFixtures;
    private bool hasRemovedFixtures;

    public PhysicsSystem()
    {
        Layers = new LayerShapes(fixtures);
        search = new ShapeSearch(Solver.DynamicTree, Layers);
        pairs = new PairTable(Solver.DynamicTree);
        triggers = new TriggerWatch(search, Layers, LayerMatrix);
        collisions = new CollisionWatch(Shapes);
        Solver.BroadPhaseFilter = this;
        Solver.DynamicTree.Filter = MayMeet;
        Solver.PreSubStep += _ => collisions.Gather(motions);
    }

    public static PhysicsSystem Current => World.Current.System<PhysicsSystem>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public LayerMatrix LayerMatrix { get; } = new();

    internal Jitter2.World Solver { get; } = new() { Gravity = default, SolverIterations = (10, 4) };

    internal List<Joint> Joints { get; } = [];

    internal LayerShapes Layers { get; }

    /// <summary>The solver's contacts name their shapes only by number.</summary>
    internal Dictionary<ulong, IFixtureShape> Shapes { get; } = [];

    internal Fixture Add(Collider collider)
    {
        var fixture = new Fixture(this, collider);
        fixtures.Add(fixture);
        fixture.Watch();
        fixture.Invalidate();
        return fixture;
    }

    internal Motion Add(Body body)
    {
        // Parents come first: placing one carries its children along.
        var motion = new Motion(this, body);
        motions.Insert(motions.FindLastIndex(other => other.Depth <= motion.Depth) + 1, motion);
        return motion;
    }

    internal void Remove(Motion motion) => motions.Remove(motion);

    internal void NoteStaleFixture(Fixture fixture)
    {
        hasStaleFixtures = true;
        NoteMovedFixture(fixture);
    }

    internal void NoteMovedFixture(Fixture fixture)
    {
        if (fixture.IsQueued)
            return;
        fixture.IsQueued = true;
        queued.Enqueue(fixture, fixture.Id);
    }

    internal void NoteRemovedFixture() => hasRemovedFixtures = true;

    internal void NoteSceneryChange() => search.NoteSceneryChange();

    internal void NoteSceneryMoving(Jitter2.Dynamics.RigidBody standIn) => search.NoteSceneryMoving(standIn);

    /// <summary>Casts see new and reshaped colliders at once, and moved ones after the next step.</summary>
    internal ShapeSearch Search()
    {
        if (hasStaleFixtures)
            SyncFixtures();
        return search;
    }

    protected internal override void BeforeStep() => Show(1);

    protected internal override void Step()
    {
        foreach (var motion in motions)
            motion.AdoptTransform();
        SyncFixtures();
        foreach (var motion in motions)
            motion.BeginStep(Time.Step, Gravity);
        foreach (var joint in Joints)
            joint.Sync();

        pairs.Trim();
        Solver.Step(Time.Step, multiThread: false);

        foreach (var motion in motions)
            motion.EndStep();
        triggers.Gather(motions);
        triggers.Report();
        collisions.Report();
    }

    protected internal override void BeforeFrame() => Show(Time.StepFraction);

    protected internal override void Shutdown() => Solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((IFixtureShape)proxyA).Fixture, ((IFixtureShape)proxyB).Fixture);
        return !a.Collider.IsTrigger && !b.Collider.IsTrigger && LayerMatrix[a.Layer, b.Layer]
            && (a.Motion is null || b.Motion is null || !Joint.KeepsApart(a.Motion.Native, b.Motion.Native));
    }

    /// <summary>
    /// Scenery stands in the solver as static bodies, which never meet each other, so the tree keeps no pair of two
    /// pieces of it. Those pairs were most of its table: a ground's triangles overlap each other and the props on it.
    /// </summary>
    private static bool MayMeet(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        (((IFixtureShape)a).Fixture.Motion is not null || ((IFixtureShape)b).Fixture.Motion is not null)
        && Jitter2.World.DefaultDynamicTreeFilter(a, b);

    private void Show(float fraction)
    {
        foreach (var motion in motions)
            motion.AdoptTransform();
        foreach (var motion in motions)
            motion.Show(fraction);
    }

    private void SyncFixtures()
    {
        hasStaleFixtures = false;
        if (hasRemovedFixtures)
            fixtures.RemoveAll(static fixture => fixture.IsRemoved);
        hasRemovedFixtures = false;

        // In the list's order, which the solver's tree sees. One that changes again behind the place reached waits for
        // the next pass.
        var last = 0;
        while (queued.TryDequeue(out var fixture, out var id))
        {
            if (id <= last)
            {
                queuedForNextSync.Add(fixture);
                continue;
            }

            (last, fixture.IsQueued) = (id, false);
            if (!fixture.IsRemoved)
                fixture.Sync();
        }

        foreach (var fixture in queuedForNextSync)
            queued.Enqueue(fixture, fixture.Id);
        queuedForNextSync.Clear();
    }
}
