namespace Brisklane.Engine.Physics;

/// <summary>
/// A contact as one of its two colliders sees it. The record is reused: copy what must outlive a call.
/// </summary>
public sealed class Collision
{
    private const int MaxContacts = 8;

    private readonly Contact[] contacts = new Contact[MaxContacts];
    private int count;

    internal Collision() { }

    public Collider OwnCollider { get; private set; } = null!;

    /// <summary>The collider that was hit.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The body that was hit; none for scenery.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The other side's velocity less our own, before the solver answered the impact.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>At least one while the colliders touch, none as they part. The first is the lowest.</summary>
    public ReadOnlySpan<Contact> Contacts => contacts.AsSpan(0, count);

    internal void Reset(Collider own, Collider other, Vector3 relativeVelocity) =>
        (OwnCollider, Collider, RelativeVelocity, count) = (own, other, relativeVelocity, 0);

    internal void Add(Contact contact)
    {
        if (count == MaxContacts)
            return;

        // The solver's order is arbitrary, and an effect placed on the first contact must not jump about with it.
        contacts[count] = contact;
        if (contact.Point.Y < contacts[0].Point.Y)
            (contacts[0], contacts[count]) = (contact, contacts[0]);
        count++;
    }
}
