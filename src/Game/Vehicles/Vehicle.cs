using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Gameplay;

/// <summary>
/// The player's vehicle as the rest of the game sees it: how fast it goes, which zones it is in and what it has hit.
/// </summary>
public class Vehicle : Component, ITriggerListener, ICollisionListener
{
    private const int ignoreCollisionLayer = GameLayers.IgnoreVehicleCollisions;
    private const int ignoreWheelsCollision = GameLayers.Wheel;

    /// <summary>The tag of the end zone's volumes.</summary>
    public string placementTag = Tags.TruckPlacement;
    public bool canDrive = true;

    private readonly ZoneWatch endZone;
    private readonly ZoneWatch checkpoint;
    private Transform? carParkingZoneTransform;

    public Vehicle() => (endZone, checkpoint) = (new ZoneWatch(this, JudgeHeading), new ZoneWatch(this, JudgeHeading));

    public event Action<Transform>? EndGameTriggerEntered;

    /// <summary>Raised on leaving a checkpoint as well.</summary>
    public event Action<Transform>? EndGameTriggerExited;

    public event Action<Transform>? CheckpointTriggerEntered;

    public event Action<Collision>? VehicleCollision;

    public virtual bool CanDrive { get => canDrive; set => canDrive = value; }

    [Transient]
    public virtual bool ManualReverse { get; set; }

    [Transient]
    public virtual float SteeringSensitivity { get; set; }

    /// <summary>The speed in m/s.</summary>
    public float Velocity { get; set; }

    /// <summary>The forward part of the velocity: negative when rolling backwards.</summary>
    public float DrivingDirection { get; set; }

    public bool CorrectApproachAngle { get; set; }

    public int collidersInEndZone => endZone.Count;

    public int collidersInCheckpoint => checkpoint.Count;

    public Body Rigidbody => field ??= Get<Body>()!;

    public List<CarProximitySensor> Sensors => field ??= GetAllInChildren<CarProximitySensor>(includeInactive: true);

    /// <summary>The vehicle of the level being played, if there is one.</summary>
    internal static Vehicle? OfPlayer => GameManager.Instance?.Vehicle;

    /// <summary>Freezes the vehicle where it stands.</summary>
    public virtual void StopEngine() => Rigidbody.IsKinematic = true;

    public virtual void StartEngine() => Rigidbody.IsKinematic = false;

    public virtual void OnVehicleCollision(Collision collision) => VehicleCollision?.Invoke(collision);

    public virtual void OnCollisionEnter(Collision collision)
    {
        var (own, other) = (collision.OwnCollider.SceneObject.Layer, collision.Collider.SceneObject.Layer);
        if (own != ignoreWheelsCollision && other != ignoreWheelsCollision && other != ignoreCollisionLayer)
            OnVehicleCollision(collision);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (WatchFor(other) is not { } watch || !watch.Enter())
            return;
        carParkingZoneTransform = other.Transform;
        JudgeHeading();
        (watch == endZone ? EndGameTriggerEntered : CheckpointTriggerEntered)?.Invoke(other.Transform);
    }

    public void OnTriggerExit(Collider other)
    {
        if (WatchFor(other)?.Leave() != true)
            return;
        CorrectApproachAngle = false;
        EndGameTriggerExited?.Invoke(other.Transform);
    }

    protected override void OnStep()
    {
        Velocity = Rigidbody.Velocity.Length();
        DrivingDirection = Vector3.Dot(Transform.Forward, Rigidbody.Velocity);
    }

    private ZoneWatch? WatchFor(Collider volume) => volume.SceneObject.Tag switch
    {
        var tag when tag == placementTag => endZone,
        Tags.Checkpoint => checkpoint,
        _ => null,
    };

    private void JudgeHeading() => CorrectApproachAngle = ZoneWatch.IsHeadingInto(Transform, carParkingZoneTransform);
}
