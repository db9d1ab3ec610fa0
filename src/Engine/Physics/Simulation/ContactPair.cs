/*
 * Holds a contact between two fixtures as two mirrored records, so that each listener reads it
 * from its own side. Restart empties both before Add fills them.
 */
using Jitter2.Collision.Shapes;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>Two colliders in contact, with the collision as each of them sees it.</summary>
internal sealed class ContactPair : Pair
{
    public Collision SeenByA { get; } = new();

    public Collision SeenByB { get; } = new();

    public (RigidBodyShape First, RigidBodyShape Second) LastShapes { get; set; }

    public void Restart()
    {
        // Scenery counts as still: if A moves at 5 towards scenery B, A sees -5 and B sees 5.
        var velocity = (B.Motion?.VelocityBeforeSolving ?? default) - (A.Motion?.VelocityBeforeSolving ?? default);
        SeenByA.Reset(A.Collider, B.Collider, velocity);
        SeenByB.Reset(B.Collider, A.Collider, -velocity);
    }

    public void Add(Vector3 point, Vector3 normalTowardsA)
    {
        SeenByA.Add(new Contact(point, normalTowardsA));
        SeenByB.Add(new Contact(point, -normalTowardsA));
    }

    /// <summary>
    /// Lets go of shapes and colliders too, so a cleared pair keeps none alive.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        LastShapes = default;
        SeenByA.Reset(null!, null!, default);
        SeenByB.Reset(null!, null!, default);
    }
}
