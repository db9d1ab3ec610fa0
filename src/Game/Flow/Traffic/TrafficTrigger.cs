/*
 * Sets IsDriving on the listed cars when a collider with the player's tag enters, ending the wait
 * that ActiveByTrigger imposes in SplineObject.OnWake.
 */
using Brisklane.Engine.Physics;
using Tollgrove;

namespace HCTraffic;

/// <summary>Sets waiting cars off when the player drives in.</summary>
public sealed class TrafficTrigger : Component, ITriggerListener
{
    public string playerTag = Tags.Vehicle;
    public List<SplineObject> activeTrafficObjects = [];

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == playerTag)
            activeTrafficObjects.ForEach(car => car.IsDriving = true);
    }
}
