/*
 * Collects the solver's contacts into one ContactPair per two colliders and passes them on to
 * listeners. Gather runs before each substep, sets the surface values the solver is about to use
 * and fills the pairs. The system asks for the report after the whole step, when Lingers decides
 * whether a pair without contacts still holds and Tell calls the listener.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>Turns the solver's contacts between shapes into collisions between colliders.</summary>
internal sealed class CollisionWatch(Dictionary<ulong, IFixtureShape> shapes)
    : PairWatch<ContactPair, ICollisionListener>
{
    // The solver stops a fast body just short of a wall and then drops the contact. That is still one collision.
    private const float PartingGap = 0.03f;

    /// <summary>Runs inside the solver's step, when contacts are found but not yet answered.</summary>
    public void Gather(List<Motion> motions)
    {
        foreach (var motion in motions)
        {
            foreach (var arbiter in motion.Native.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                var (first, second) = (shapes[data.Key.Key1], shapes[data.Key.Key2]);
                // A contact of two bodies is listed under both, so only the first shape's motion
                // notes it; against scenery the one motion there is does.
                var reporter = first.Fixture.Motion ?? second.Fixture.Motion;
                if (reporter == motion && (data.UsageMask & ContactData.MaskContactAll) != 0)
                    Note(ref data, first, second);
            }
        }
    }

    protected override bool Lingers(ContactPair pair)
    {
        var (first, second) = pair.LastShapes;
        // A shape taken off its body since the last contact has nothing to measure from, so the
        // pair ends.
        if (first.RigidBody is not { } a || second.RigidBody is not { } b)
            return false;
        if (a.MotionType != MotionType.Dynamic && b.MotionType != MotionType.Dynamic)
            return false;

        NarrowPhase.Distance(
            first, second, a.Orientation, b.Orientation, a.Position, b.Position, out _, out _, out _, out var gap);
        // A gap of 0.02 keeps the pair going, one of 0.05 ends it.
        return gap < PartingGap;
    }

    protected override void Tell(ICollisionListener listener, ContactPair pair, Fixture side, PairPhase phase)
    {
        var collision = side == pair.A ? pair.SeenByA : pair.SeenByB;
        switch (phase)
        {
            case PairPhase.Enter:
                listener.OnCollisionEnter(collision);
                break;
            // A pair that merely lingers has no fresh contacts to show, so its listeners hear
            // nothing this time.
            case PairPhase.Stay when pair.IsSeen:
                listener.OnCollisionStay(collision);
                break;
            case PairPhase.Exit:
                // Empties the contacts before the call, as Collision promises for parting, and
                // takes the velocities anew.
                pair.Restart();
                listener.OnCollisionExit(collision);
                break;
        }
    }

    private void Note(ref ContactData data, IFixtureShape first, IFixtureShape second)
    {
        // The two surfaces count equally: frictions of 0.2 and 0.6 give 0.4.
        var one = first.Fixture.Collider.Surface ?? Surface.Default;
        var two = second.Fixture.Collider.Surface ?? Surface.Default;
        (data.Friction, data.Restitution) = ((one.Friction + two.Friction) / 2, (one.Bounciness + two.Bounciness) / 2);

        var pair = Find(first.Fixture, second.Fixture);
        // Only the first contact noted clears the old record; further faces or substeps add to it.
        if (!pair.IsSeen)
            pair.Restart();
        (pair.IsSeen, pair.LastShapes) = (true, ((RigidBodyShape)first, (RigidBodyShape)second));

        // The solver's normals point from the first shape to the second.
        var towardsA = pair.A == first.Fixture ? -1 : 1;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < contacts.Length; i++)
        {
            // Bit i marks slot i as filled, so binary 101 reads contacts 0 and 2.
            if ((data.UsageMask & (1 << i)) != 0)
                pair.Add(data.Body1.Data.Position + contacts[i].RelativePosition1, contacts[i].Normal * towardsA);
        }
    }
}
