using Brisklane.Engine.Physics.Simulation;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brisklane.Engine.Physics;

/// <summary>Ties the body on its object to another body, or to the world, from the next step on.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private PhysicsSystem? system;
    private BallSocket? socket;
    private Motion? own;
    private Motion? connected;
    private Vector3 ownPivot;
    private Vector3 connectedPivot;

    /// <summary>None ties the body to the world.</summary>
    public Body? ConnectedBody { get; set => Retie(ref field, value); }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool EnableCollision { get; set; }

    /// <summary>The point the bodies share, as each of them has it in the world now.</summary>
    private protected abstract (Vector3 Own, Vector3 Connected) Pivots { get; }

    /// <summary>Limits how the bodies may turn about the pivot.</summary>
    private protected abstract void Restrain();

    private protected T Create<T>() where T : Constraint, new()
    {
        var world = own!.Native.World;
        var constraint = world.CreateConstraint<T>(connected?.Native ?? world.NullBody, own.Native);
        constraint.Tag = this;
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Retie<T>(ref T setting, T value)
    {
        setting = value;
        Untie();
    }

    internal static bool KeepsApart(RigidBody a, RigidBody b)
    {
        foreach (var constraint in a.Constraints)
        {
            if ((constraint.Body1 == b || constraint.Body2 == b) && constraint.Tag is Joint { EnableCollision: false })
                return true;
        }

        return false;
    }

    internal void Sync()
    {
        if (socket is not { IsValid: true } && !Tie())
            return;

        // The solver measures from the centres of mass, and those may move in any step.
        socket!.Data.LocalAnchor1 = connectedPivot - (connected?.CenterOfMass ?? default);
        socket.Data.LocalAnchor2 = ownPivot - own!.CenterOfMass;
    }

    protected override void OnEnable()
    {
        system = PhysicsSystem.Current;
        system.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        system?.Joints.Remove(this);
        Untie();
    }

    private bool Tie()
    {
        Untie();
        (own, connected) = (SceneObject.Get<Body>()?.Motion, ConnectedBody?.Motion);
        if (own is null || own == connected || (ConnectedBody is not null && connected is null))
            return false;

        var pivots = Pivots;
        ownPivot = own.Pose.ToLocal(pivots.Own);
        connectedPivot = connected?.Pose.ToLocal(pivots.Connected) ?? pivots.Connected;
        socket = Create<BallSocket>();
        socket.Initialize(pivots.Own);
        socket.Softness = 0;
        Restrain();
        return true;
    }

    private void Untie()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        constraints.Clear();
        socket = null;
    }
}
