using Brisklane.Engine.Graphics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>An enabled collider inside the solver: its shapes, fixed to its body or to a static stand-in.</summary>
internal sealed class Fixture(PhysicsSystem system, Collider collider)
{
    /// <summary>
    /// The first Id is 1, above the 0 from which the system's sync pass starts counting.
    /// </summary>
    private static int lastId;

    // Every step looks at every fixture's transform, so it is held here rather than found through the collider.
    private readonly Transform transform = collider.Transform;

    private RigidBody? standIn;
    private bool isStale = true;
    private int seenVersion;
    private Vector3 scale;
    /// <summary>
    /// Relative to the body's transform on a body, in the world for scenery.
    /// </summary>
    private Pose placement;

    /// <summary>Rises with each fixture made, so it keeps the order of the system's list.</summary>
    public int Id { get; } = ++lastId;

    /// <summary>Waits in the system's queue for <see cref="Sync"/>.</summary>
    public bool IsQueued { get; set; }

    public Collider Collider => collider;

    public int Layer => collider.SceneObject.Layer;

    /// <summary>None for scenery.</summary>
    public Motion? Motion { get; private set; }

    /// <summary>None for a mesh that collides as triangles.</summary>
    public SolidShape? Shape { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>
    /// For changes of shape, which casts must see at once; mere movement goes through NoteMoved and
    /// does not force a sync before a search.
    /// </summary>
    public void Invalidate()
    {
        isStale = true;
        collider.Body?.Distribution.Invalidate();
        system.NoteStaleFixture(this);
    }

    /// <summary>Has the system sync this fixture whenever its transform goes out of date.</summary>
    public void Watch() => transform.WentStale += NoteMoved;

    public void Remove()
    {
        transform.WentStale -= NoteMoved;
        Detach();
        // The fixture may still sit in the queue and the list; this flag has the next sync pass
        // skip and drop it.
        IsRemoved = true;
        system.NoteRemovedFixture();
    }

    /// <summary>Catches up with changes to the collider, its transform and its place in the tree.</summary>
    public void Sync()
    {
        if (!isStale && transform.Version == seenVersion)
            return;

        var motion = collider.Body?.Motion;
        var newScale = transform.WorldScale;
        // Measured against the scale last applied, so tiny changes add up until they count: 1 to
        // 1.00001 gives 1e-10 and is ignored.
        var isResized = Vector3.DistanceSquared(newScale, scale) > 1e-9f;
        var pose = Pose.Of(transform);
        // In the body's space a collider that just rides along keeps its pose, and the sync ends
        // early below.
        if (motion is not null)
            pose = Pose.Of(motion.Body.Transform).ToLocal(pose);

        // Triangles have the scale baked into their corners and must be made again, while a solid
        // shape can be refitted.
        var needsShapes = isStale || motion != Motion || (isResized && Shape is null);
        (isStale, seenVersion) = (false, transform.Version);
        if (!needsShapes && !isResized && pose.IsNear(placement))
            return;

        (scale, placement) = (newScale, pose);
        if (needsShapes)
            Rebuild(motion);
        else
            Place();
        motion?.Body.Distribution.NoteMovedCollider();
    }

    public void Place()
    {
        if (Shape is not null)
            Fit(Shape);
        if (standIn is not null)
        {
            system.NoteSceneryMoving(standIn);
            // Written straight to the data, as setting Position next updates the shapes for both
            // values.
            standIn.Data.Orientation = placement.Rotation;
            standIn.Position = placement.Position;
            system.NoteSceneryMoving(standIn);
        }
        else if (Shape is not null)
        {
            // The shape has shifted within its body, so contacts cached at its old place no longer
            // hold, and the tree needs its new bounds.
            Shape.RigidBody.ClearContactCache();
            system.Solver.DynamicTree.Update(Shape);
        }
    }

    /// <summary>The shapes that stand for it in the solver's tree.</summary>
    public void AddShapesTo(List<RigidBodyShape> shapes)
    {
        if (Shape is not null)
            shapes.Add(Shape);
        else if (standIn is { IsValid: true })
            shapes.AddRange(standIn.Shapes);
    }

    public void Detach()
    {
        system.Layers.NoteChange();
        system.NoteSceneryChange();
        if (standIn is { IsValid: true })
        {
            foreach (var shape in standIn.Shapes)
                system.Shapes.Remove(shape.ShapeId);
            system.Solver.Remove(standIn);
        }
        else if (Motion is { Native.IsValid: true } && Shape is not null)
        {
            system.Shapes.Remove(Shape.ShapeId);
            Motion.Native.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        }

        Motion?.Fixtures.Remove(this);
        Motion?.Body.Distribution.Invalidate();
        (standIn, Motion, Shape) = (null, null, null);
    }

    private void NoteMoved() => system.NoteMovedFixture(this);

    private void Rebuild(Motion? motion)
    {
        // Comes before Motion changes, because Detach needs the old one to take the shape off its
        // former body.
        Detach();
        system.Layers.NoteChange();
        // Without vertices there is nothing to collide, so the fixture stays empty; assigning a
        // mesh marks it stale and leads back here.
        if (collider is MeshCollider { Mesh: null or { VertexCount: 0 } })
            return;

        Motion = motion;
        motion?.Fixtures.Add(this);
        motion?.Body.Distribution.Invalidate();
        var host = motion?.Native ?? (standIn = CreateStandIn());
        if (motion is null && collider is MeshCollider { Convex: false, IsTrigger: false, Mesh: { } mesh })
        {
            var faces = Triangulate(mesh);
            for (var i = 0; i < faces.Indices.Length; i++)
                Attach(host, new FaceShape(this, faces, i));
        }
        else
        {
            Shape = new SolidShape(this);
            // Fitted before it is attached, so it enters the tree with its real size and place.
            Fit(Shape);
            Attach(host, Shape);
        }
    }

    private void Fit(SolidShape shape)
    {
        shape.Solid = collider.Describe(scale);
        shape.Pose = Motion is null
            ? Pose.Identity
            : placement with { Position = placement.Position - Motion.CenterOfMass };
    }

    private void Attach<T>(RigidBody host, T shape) where T : RigidBodyShape, IFixtureShape
    {
        // Preserve leaves the host's mass and inertia as they are when a shape joins.
        host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        system.Shapes.Add(shape.ShapeId, shape);
    }

    private RigidBody CreateStandIn()
    {
        var body = system.Solver.CreateRigidBody();
        (body.Position, body.Orientation) = (placement.Position, placement.Rotation);
        body.MotionType = MotionType.Static;
        return body;
    }

    private TriangleMesh Triangulate(Mesh mesh)
    {
        // An odd number of negative scales turns triangles inside out, and faces are solid from
        // the front only. Scale (-1, 1, 1) swaps two corners, (-1, -1, 1) does not.
        var isMirrored = scale.X * scale.Y * scale.Z < 0;
        var faces = new JTriangle[mesh.TriangleCount];
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
            faces[i] = isMirrored ? new JTriangle(a, c, b) : new JTriangle(a, b, c);
        }

        // Triangles without area are left out, so the result may hold fewer than the mesh; Rebuild
        // therefore counts these indices.
        return new TriangleMesh(faces.AsSpan(), ignoreDegenerated: true);

        JVector Corner(int index) => mesh.Positions[mesh.Indices[index]] * scale;
    }
}
