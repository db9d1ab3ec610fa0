using Brisklane.Engine.Physics;
using Tollgrove.Gameplay;

namespace Tollgrove;

/// <summary>
/// The stop zone: a strip of three bands along its own z axis that appears with the outro. The band under the
/// vehicle's marker when the player taps is the score.
/// </summary>
public class PreciseParkingArea : Component, ITriggerListener
{
    private const float StopDelay = 0.5f;
    private const float TurnRate = 2f;
    private const float Thickness = 0.1f;

    public SceneObject tooEarly = null!;
    public SceneObject perfect = null!;
    public SceneObject tooLate = null!;

    /// <summary>Width and length.</summary>
    public Vector2 areaSize;

    /// <summary>Follows the vehicle along the strip; its two children mark the sides.</summary>
    public SceneObject indicator = null!;

    public BoxCollider? endCollider;

    /// <summary>Where the perfect band starts and ends, as fractions of the length.</summary>
    public Vector2 perfectDimension;

    public List<float> scoreThresholds = [];
    public List<ParkingScore> scoreThresholdsMap = [];

    private Vehicle? vehicle;
    private Transform? vehicleIndicator;
    private GameManagerHook? hook;
    private float? stopTime;

    public bool CanUpdate { get; private set; }

    /// <summary>The mini-game ended long enough ago for the vehicle to have braked.</summary>
    public bool Stopped => Time.Now >= stopTime;

    public ParkingScore Score { get; protected set; } = ParkingScore.Unknown;

    public bool IsInitialized => hook is not null;

    /// <summary>The mini-game is running and has a vehicle to follow.</summary>
    protected bool IsTracking => CanUpdate && vehicle.Exists();

    /// <summary>What the vehicle is turned towards, so that it rolls straight down the strip.</summary>
    protected virtual Vector3 AimPoint => Transform.TransformPoint(new Vector3(0f, 0f, 2f * areaSize.Y));

    public void Initialize()
    {
        stopTime = null;
        hook ??= new GameManagerHook(
            manager =>
            {
                manager.OutroAnimation += Show;
                manager.ParkEnded += OnCompleted;
            },
            manager =>
            {
                manager.OutroAnimation -= Show;
                manager.ParkEnded -= OnCompleted;
            });
    }

    public void Deinitialize()
    {
        hook?.Remove();
        hook = null;
    }

    public virtual void Show()
    {
        CanUpdate = true;
        Score = ParkingScore.Unknown;
        SceneObject.SetActive(true);
        indicator.SetActive(false);
        if (GameManager.Instance?.Vehicle is not { } driven)
            return;

        vehicle = driven;
        vehicleIndicator = driven.Transform.Find("ParkingIndicator") ?? driven.Transform;

        // Meet the vehicle half-way, so that it needs less turning to line up.
        var sideways = Transform.InverseTransformPoint(driven.Transform.Position).X;
        Transform.LocalPosition = Transform.LocalPosition with { X = (Transform.LocalPosition.X + sideways) / 2f };
    }

    public void OnCompleted()
    {
        CanUpdate = false;
        stopTime ??= Time.Now + StopDelay;
    }

    /// <summary>Lays the strip out from its size and bands. Whoever authors the zone calls this.</summary>
    public virtual void Refresh()
    {
        var (width, length) = (areaSize.X, areaSize.Y);
        LayBand(tooEarly, 0f, perfectDimension.X);
        LayBand(perfect, perfectDimension.X, perfectDimension.Y);
        LayBand(tooLate, perfectDimension.Y, 1f);
        PlaceEndCollider(new Vector3(width, 1f, Thickness), new Vector3(0f, 0.5f, length + Thickness / 2f));
        foreach (var (side, x) in indicator.Transform.Children.Zip([-width / 2f, width / 2f]))
            side.LocalPosition = side.LocalPosition with { X = x };
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.BelongsToVehicle())
            GameManager.Instance?.OnParkEnded();
    }

    protected override void OnStart()
    {
        if (!IsInitialized)
            Initialize();
        SceneObject.SetActive(CanUpdate);
    }

    protected override void OnFrame()
    {
        if (!IsTracking)
            return;

        Score = ParkingScore.Unknown;
        RotateVehicle();
        var position = GetRelativePosition();
        var inside = GetIsInParking(position);
        indicator.SetActive(inside);
        if (inside)
        {
            SetIndicatorPosition(position);
            CalculateScore(position);
        }
    }

    protected override void OnDestroy() => Deinitialize();

    /// <summary>How far down the strip a point of the area's own space lies.</summary>
    protected virtual float Along(Vector3 position) => position.Z;

    protected virtual Vector3 GetRelativePosition() => Transform.InverseTransformPoint(vehicleIndicator!.Position);

    protected virtual bool GetIsInParking(Vector3 position) => Along(position) >= 0f && Along(position) <= areaSize.Y;

    protected virtual void SetIndicatorPosition(Vector3 position) =>
        indicator.Transform.LocalPosition = indicator.Transform.LocalPosition with { Z = position.Z };

    protected virtual void CalculateScore(Vector3 position)
    {
        var fraction = FractionAlong(position);
        Score = fraction < perfectDimension.X ? ParkingScore.ToEarly
            : fraction <= perfectDimension.Y ? ParkingScore.Perfect
            : ParkingScore.ToLate;
    }

    protected virtual void RotateVehicle()
    {
        var body = vehicle!.Transform;
        var heading = Quaternion.Facing((AimPoint - body.Position).Flat);
        body.Rotation = Quaternion.SlerpClamped(body.Rotation, heading, TurnRate * Time.Delta);
    }

    protected float FractionAlong(Vector3 position) => Scalar.InverseLerp(0f, areaSize.Y, Along(position));

    protected void PlaceEndCollider(Vector3 size, Vector3 center)
    {
        endCollider ??= Get<BoxCollider>();
        endCollider?.Size = size;
        endCollider?.Center = center;
    }

    private void LayBand(SceneObject band, float from, float to)
    {
        band.Transform.LocalPosition = new Vector3(0f, Thickness, areaSize.Y * (from + to) / 2f);
        band.Transform.LocalScale = new Vector3(areaSize.X, Thickness, areaSize.Y * (to - from));
    }
}
