/*
 * Sorts the trailer's trigger and collision messages between itself and the player's vehicle.
 * Volumes tagged placementTag are counted by a ZoneWatch, and the two events are raised only for
 * the first one entered and the last one left. Other volumes go on to the vehicle, apart from its
 * own end zones.
 */
using Brisklane.Engine.Physics;
using Tollgrove;

/// <summary>A towed body with end zones of its own. Whatever else it meets counts for the player's vehicle.</summary>
public sealed class Trailer : Component, ITriggerListener, ICollisionListener
{
    public string placementTag = Tags.TrailerPlacement;

    /// <summary>The tag of the towing vehicle's end zones, which the trailer cannot enter for it.</summary>
    public string carPlacementTag = Tags.TruckPlacement;
    public int index;

    private readonly ZoneWatch endZone;
    private Transform? carParkingZoneTransform;

    public Trailer() => endZone = new ZoneWatch(this, JudgeHeading);

    public event Action<Transform, int>? EndGameTriggerEntered;

    public event Action<Transform, int>? EndGameTriggerExited;

    public bool CorrectApproachAngle { get; set; }

    public int collidersInEndZone => endZone.Count;

    public Body Rigidbody => field ??= Get<Body>()!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != placementTag)
        {
            VehicleFor(other)?.OnTriggerEnter(other);
        }
        else if (endZone.Enter())
        {
            carParkingZoneTransform = other.Transform;
            // Judged before the event is raised, so that listeners read a verdict on this zone.
            // The watch's own first check comes only two seconds later.
            JudgeHeading();
            EndGameTriggerEntered?.Invoke(other.Transform, index);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != placementTag)
            VehicleFor(other)?.OnTriggerExit(other);
        else if (endZone.Leave())
            EndGameTriggerExited?.Invoke(other.Transform, index);
    }

    public void OnCollisionEnter(Collision collision)
    {
        // The vehicle filters again by layer, so a hit passed on here may still not count.
        if (collision.Collider.SceneObject.Layer != GameLayers.IgnoreVehicleCollisions)
            Vehicle.OfPlayer?.OnCollisionEnter(collision);
    }

    /// <summary>
    /// Null stands both for the towing vehicle's own end zone and for no vehicle being played;
    /// callers then drop the message.
    /// </summary>
    private Vehicle? VehicleFor(Collider volume) => volume.SceneObject.Tag == carPlacementTag ? null : Vehicle.OfPlayer;

    private void JudgeHeading() => CorrectApproachAngle = ZoneWatch.IsHeadingInto(Transform, carParkingZoneTransform);
}
