/*
 * Turns physics callbacks into short strings in the order of arrival, so that a test can compare a
 * whole sequence at once, and keeps the first contact of the latest collision, which the next hit
 * overwrites.
 */
using Brisklane.Engine.Physics;

namespace Brisklane.Engine.Tests.Physics;

/// <summary>Notes the triggers and collisions that reach its object.</summary>
internal sealed class Recorder : Component, ITriggerListener, ICollisionListener
{
    public List<string> Events { get; } = [];

    public (Contact Contact, Vector3 RelativeVelocity, Body? Body) LastHit { get; private set; }

    public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Name}");

    public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

    public void OnCollisionEnter(Collision collision)
    {
        Events.Add("hit");
        LastHit = (collision.Contacts[0], collision.RelativeVelocity, collision.Body);
    }

    public void OnCollisionExit(Collision collision) => Events.Add("part");
}
