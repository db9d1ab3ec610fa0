namespace Brisklane.Engine.Physics;

/// <summary>
/// Hears of overlaps between two colliders of which one is a trigger and one belongs to a body, on the objects of
/// both colliders and of their bodies. A collider that is switched off or destroyed leaves without notice.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
