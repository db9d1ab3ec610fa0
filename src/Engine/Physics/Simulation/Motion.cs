/*
 * Ties one solver body to one transform. BeginStep hands over mass, forces or the kinematic
 * target, the solver then moves the body, and EndStep reads the result back and shows it. Between
 * steps Show may blend the last two poses, and AdoptTransform takes in writes made by others,
 * which it detects by comparing the transform with the pose last shown. The solver's position is
 * the centre of mass while the poses here are the transform's origin, so Place and EndStep convert
 * between them.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>An enabled body inside the solver, kept in step with its transform in both directions.</summary>
internal sealed class Motion
{
    private const float MinInertia = 1e-6f;
    private const float RestingSpeed = 0.05f;
    private const float MaxSpin = 20;

    private readonly PhysicsSystem system;
    private Pose current;
    private Pose previous;
    /// <summary>
    /// The transform as last read or written here; any difference from it counts as someone else's
    /// write.
    /// </summary>
    private Pose shown;
    /// <summary>
    /// False while the transform holds a blended pose, so that Show still writes the final one
    /// after the body has settled.
    /// </summary>
    private bool isShownAsItIs = true;
    private Vector3 force;
    private Vector3 torque;
    /// <summary>
    /// The mass and inertia last given to the solver, so that ApplyMass sends them only when they
    /// change.
    /// </summary>
    private (float Mass, Vector3 Inertia) applied;

    public Motion(PhysicsSystem system, Body body)
    {
        (this.system, Body) = (system, body);
        for (var parent = body.Transform.Parent; parent is not null; parent = parent.Parent)
            Depth++;

        Native = system.Solver.CreateRigidBody();
        Native.Damping = (0, 0);
        Native.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        SetKinematic(body.IsKinematic);
        // All three start equal, so there is no earlier pose to blend from.
        current = previous = shown = Pose.Of(body.Transform);
        Place();
    }

    public Body Body { get; }

    public RigidBody Native { get; }

    public int Depth { get; }

    public List<Fixture> Fixtures { get; } = [];

    /// <summary>The centre of mass that the solver is using.</summary>
    public Vector3 CenterOfMass { get; private set; }

    /// <summary>Where a kinematic body is to be after the next step.</summary>
    public Pose? Target { get; set; }

    /// <summary>
    /// Taken at the end of BeginStep, with forces and drag already in it but no contact yet.
    /// </summary>
    public Vector3 VelocityBeforeSolving { get; private set; }

    public Pose Pose
    {
        get
        {
            AdoptTransform();
            return current;
        }
    }

    public Vector3 Velocity
    {
        get => Native.Velocity;
        set
        {
            if (!Body.IsKinematic)
                Native.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => Native.AngularVelocity;
        set
        {
            if (!Body.IsKinematic)
                Native.AngularVelocity = value;
        }
    }

    /// <summary>
    /// Drops any waiting target, and stops a body that becomes kinematic, so no old speed carries
    /// over.
    /// </summary>
    public void SetKinematic(bool isKinematic)
    {
        Native.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Native.EnableCcd = !isKinematic;
        Target = null;
        if (isKinematic)
            (Native.Velocity, Native.AngularVelocity) = (JVector.Zero, JVector.Zero);
    }

    /// <summary>
    /// Adds up until the next BeginStep, which uses and clears the sums. Squaring also turns away
    /// finite but huge input: 1e20 squared overflows to infinity.
    /// </summary>
    public void Push(Vector3 addedForce, Vector3 addedTorque)
    {
        // One bad number would spread through the solver to everything the body touches.
        if (Body.IsKinematic || !float.IsFinite(addedForce.LengthSquared() + addedTorque.LengthSquared()))
            return;
        force += addedForce;
        torque += addedTorque;
    }

    /// <summary>Takes over a position or rotation that someone else has written to the transform.</summary>
    public void AdoptTransform()
    {
        var seen = Pose.Of(Body.Transform);
        if (seen == shown)
            return;
        (current, previous) = (Rewritten(current), Rewritten(previous));
        // Only after both poses are rewritten, since Rewritten compares with the old value. If
        // just the position was written, the simulated rotation stays, rather than the blended one
        // on show.
        shown = seen;
        Place();

        Pose Rewritten(Pose pose) => new(
            seen.Position == shown.Position ? pose.Position : seen.Position,
            seen.Rotation == shown.Rotation ? pose.Rotation : seen.Rotation);
    }

    /// <summary>Puts the transform this far along the last step.</summary>
    public void Show(float fraction)
    {
        // A standing kinematic body is left to whoever moves it, which may be its parent.
        var isSettled = previous == current;
        if (isSettled && isShownAsItIs && (Body.IsKinematic || Pose.Of(Body.Transform) == shown))
            return;

        isShownAsItIs = isSettled || fraction >= 1;
        var pose = isShownAsItIs ? current : Pose.Between(previous, current, fraction);
        Body.Transform.SetPose(pose.Position, pose.Rotation);
        // Read back rather than copied from the pose, because rounding on the way through the
        // transform would otherwise look like an outside write to the exact comparison.
        shown = Pose.Of(Body.Transform);
    }

    public void BeginStep(float delta, Vector3 gravity)
    {
        // First, because HeadForTarget and Place measure from the centre of mass that this may
        // change.
        ApplyMass();
        if (Body.IsKinematic)
            HeadForTarget(delta);
        else
            ApplyForces(delta, gravity);
        (force, torque) = (default, default);
        VelocityBeforeSolving = Native.Velocity;
    }

    public void EndStep()
    {
        // A body that is asleep or has no target keeps its current pose, so both poses become
        // equal and Show treats it as settled.
        previous = current;
        if (Target is { } target)
        {
            (current, Target) = (target, null);
            Place();
        }
        else if (!Body.IsKinematic && Native.IsActive)
        {
            Quaternion rotation = Native.Orientation;
            // With the centre at (0, 1, 0), no rotation and a solver position of (0, 3, 0), the
            // transform belongs at (0, 2, 0).
            current = new Pose((Vector3)Native.Position - Vector3.Transform(CenterOfMass, rotation), rotation);
        }

        Show(1);
    }

    public void Remove()
    {
        // Loops over a copy, so that a fixture leaving the list while detaching cannot upset the
        // loop.
        foreach (var fixture in Fixtures.ToArray())
        {
            fixture.Detach();
            fixture.Invalidate();
        }

        if (Native.IsValid)
            system.Solver.Remove(Native);
        system.Remove(this);
    }

    private void Place()
    {
        Native.Data.Orientation = current.Rotation;
        Native.Position = current.ToWorld(CenterOfMass);
    }

    private void ApplyMass()
    {
        // The solver's position is the centre of mass, so the shapes must shift the other way when that moves.
        var center = Body.CenterOfMass;
        if (center != CenterOfMass)
        {
            CenterOfMass = center;
            foreach (var fixture in Fixtures)
                fixture.Place();
            Place();
        }

        var wanted = (Body.Mass, Inertia: Body.InertiaTensor);
        if (wanted == applied)
            return;
        applied = wanted;
        // The floor keeps an axis without inertia from dividing by zero.
        var inverse = Vector3.One / Vector3.Max(wanted.Inertia, new Vector3(MinInertia));
        Native.SetMassInertia(
            new JSymmetricMatrix(inverse.X, 0, 0, inverse.Y, 0, inverse.Z), 1 / wanted.Mass, setAsInverse: true);
    }

    // The solver's own forces and gravity act a step late, which makes anything on ray-cast springs bounce.
    private void ApplyForces(float delta, Vector3 gravity)
    {
        // A push wakes a sleeping body; without one it is left alone, so gravity does not build up
        // speed in it.
        if (force != Vector3.Zero || torque != Vector3.Zero)
            Native.SetActivationState(true);
        else if (!Native.IsActive)
            return;

        ref var data = ref Native.Data;
        var acceleration = force / Body.Mass + (Body.UseGravity ? gravity : Vector3.Zero);
        // Drag of 0.5 over 0.02 s keeps 0.99 of the speed. The floor at zero stops strong drag
        // from reversing the motion.
        data.Velocity = (Velocity + acceleration * delta) * MathF.Max(1 - Body.Drag * delta, 0);

        var spin = AngularVelocity + (Vector3)JVector.Transform(torque, data.InverseInertiaWorld) * delta;
        var damping = MathF.Max(1 - Body.AngularDrag * delta, 0);
        // Scales by the stronger of drag and the spin limit: a spin of 40 is at least halved. A
        // spin of zero divides to infinity, so the drag factor wins.
        data.AngularVelocity = spin * MathF.Min(damping, MaxSpin / spin.Length());
    }

    private void HeadForTarget(float delta)
    {
        if (Target is not { } target)
        {
            (Native.Velocity, Native.AngularVelocity) = (JVector.Zero, JVector.Zero);
            return;
        }

        // Twice the vector part is nearly the angle for small turns: 0.2 rad in 0.02 s gives about
        // 9.98 rad/s. The sign of W picks the shorter way round.
        var turn = target.Rotation * Quaternion.Conjugate(current.Rotation);
        Native.Velocity = (target.ToWorld(CenterOfMass) - current.ToWorld(CenterOfMass)) / delta;
        Native.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / delta);
    }
}
