using Brisklane.Engine.Physics.Simulation;

namespace Brisklane.Engine.Physics;

/// <summary>
/// Moves its object as one rigid piece made of the colliders on and below it. Forces act in the very next step.
/// Between steps the transform shows an interpolated pose; writing to it places the body there.
/// </summary>
public sealed class Body : Component
{
    private const float MinMass = 1e-4f;

    [Authored] private Vector3? centerOfMass;
    [Authored] private Vector3? inertiaTensor;
    private Vector3 velocityOnEnable;
    private Vector3 angularVelocityOnEnable;

    public float Mass { get; set => field = MathF.Max(value, MinMass); } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body stands still unless it is moved, and nothing can push it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Motion?.SetKinematic(value);
        }
    }

    /// <summary>In the body's axes and in metres, whatever its scale. Until it is set, the colliders decide.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? Distribution.Center;
        set => centerOfMass = value;
    }

    public Vector3 WorldCenterOfMass => Pose.ToWorld(CenterOfMass);

    /// <summary>The moments about the body's axes. Until they are set, the colliders and the mass decide.</summary>
    public Vector3 InertiaTensor
    {
        get => inertiaTensor ?? Distribution.InertiaPerKilogram * Mass;
        set => inertiaTensor = value;
    }

    /// <summary>Where the simulation has the object, which is up to a step ahead of where it is shown.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Transform.Rotation = value;
    }

    public Vector3 Velocity
    {
        get => Motion?.Velocity ?? velocityOnEnable;
        set
        {
            if (Motion is null)
                velocityOnEnable = value;
            else
                Motion.Velocity = value;
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion?.AngularVelocity ?? angularVelocityOnEnable;
        set
        {
            if (Motion is null)
                angularVelocityOnEnable = value;
            else
                Motion.AngularVelocity = value;
        }
    }

    internal Motion? Motion { get; private set; }

    internal MassDistribution Distribution => field ??= new MassDistribution(this);

    private Pose Pose => Motion?.Pose ?? Pose.Of(Transform);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 force) => Motion?.Push(force, Vector3.Zero);

    public void AddForceAtPosition(Vector3 force, Vector3 point) =>
        Motion?.Push(force, Vector3.Cross(point - WorldCenterOfMass, force));

    public void AddTorque(Vector3 torque) => Motion?.Push(Vector3.Zero, torque);

    /// <summary>Adds a torque given in the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque) => AddTorque(Vector3.Transform(torque, Rotation));

    /// <summary>
    /// Glides a kinematic body there during the next step, pushing what is in its way; places any other.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic && Motion is not null)
            Motion.Target = (Motion.Target ?? Pose) with { Position = position };
        else
            Position = position;
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsKinematic && Motion is not null)
            Motion.Target = (Motion.Target ?? Pose) with { Rotation = rotation };
        else
            Rotation = rotation;
    }

    /// <summary>The nearest enabled body on or above a transform.</summary>
    internal static Body? Above(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.Get<Body>() is { Enabled: true } body)
                return body;
        }

        return null;
    }

    protected override void OnEnable()
    {
        Motion = PhysicsSystem.Current.Add(this);
        (Velocity, AngularVelocity) = (velocityOnEnable, angularVelocityOnEnable);
        (velocityOnEnable, angularVelocityOnEnable) = (default, default);
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.Fixture?.Invalidate();
    }

    protected override void OnDisable()
    {
        Motion?.Remove();
        Motion = null;
    }
}
