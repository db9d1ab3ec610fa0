using Brisklane.Engine.Physics;
using Maltrove.Events;

namespace Tollgrove;

/// <summary>A volume of a level that runs authored calls when a vehicle enters or leaves it.</summary>
public sealed class VehicleTrigger : Component, ITriggerListener
{
    public Event triggerEnterEvents = new();
    public Event triggerExitEvents = new();

    public void OnTriggerEnter(Collider other)
    {
        if (IsVehicle(other))
            triggerEnterEvents.Execute();
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsVehicle(other))
            triggerExitEvents.Execute();
    }

    protected override void OnWake()
    {
        triggerEnterEvents.Initialize();
        triggerExitEvents.Initialize();
    }

    private static bool IsVehicle(Collider collider) => collider.Body?.SceneObject.Tag == Tags.Vehicle;
}
