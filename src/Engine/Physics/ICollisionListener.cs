namespace Brisklane.Engine.Physics;

/// <summary>
/// Hears of contacts between two solid colliders of which one belongs to a simulated body, on the objects of both
/// colliders and of their bodies.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}
