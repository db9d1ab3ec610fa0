using Brisklane.Engine.Graphics.Particles;
using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Tollgrove;

/// <summary>
/// Ends a level: when the vehicle stands well enough in its bay or, given a stop zone, when that has stopped.
/// </summary>
public sealed class PreciseParkingFinish : Component
{
    private const float DefaultRequiredPrecision = 0.7f;
    private const float AngleAllowance = 0.05f;
    private const int ConfettiCount = 100;

    public float maxRewardedDistance = 5f;
    public bool includeAngleInCalculation = true;
    public float maxApproachAngle = 30f;
    public string finishSoundKey = "";
    public ParticleEmitter? particles;
    public PreciseParkingArea? parkingArea;

    private bool isCarInEndZone;
    private bool finishTriggered;
    private SceneObject? truckPlacement;
    private GameManagerHook? hook;
    private Vehicle? bound;

    public event Action? FinishGame;

    /// <summary>From 0 to 1 while <see cref="IsInFinishZone"/>, otherwise 0.</summary>
    public float ParkingPrecision { get; private set; }

    public float RequiredPrecision { get; private set; } = DefaultRequiredPrecision;

    /// <summary>In the zone, facing the right way, with every waypoint visited.</summary>
    public bool IsInFinishZone { get; private set; }

    /// <summary><see cref="IsInFinishZone"/> held in the last frame. The vehicle need not stand still.</summary>
    public bool IsInFinishZoneStopped { get; private set; }

    /// <summary>A <see cref="ParkingScore"/>; unknown in a level without a stop zone.</summary>
    public int ParkingAreaScore => (int)(parkingArea.OrNull()?.Score ?? ParkingScore.Unknown);

    private static Vehicle? Vehicle => GameManager.Instance?.Vehicle;

    private Transform? Spot =>
        (truckPlacement = truckPlacement.OrNull() ?? Stage.FindTagged(Tags.TruckPlacement))?.Transform;

    public void ResetObjectState()
    {
        isCarInEndZone = false;
        parkingArea.OrNull()?.Initialize();
        SetRequiredParkingPrecision();
        hook ??= GameManagerHook.VehicleLoaded(() => Bind(Vehicle));
        Bind(Vehicle);
    }

    public void SetRequiredParkingPrecision() => RequiredPrecision = DefaultRequiredPrecision;

    public bool IsVehicleInEndZone() => isCarInEndZone;

    /// <summary>The level distance from the vehicle to the spot; 0 without either.</summary>
    public float CalculateDistance() =>
        Vehicle is not null && Spot is { } spot ? (Vehicle.Transform.Position - spot.Position).Flat.Length() : 0f;

    /// <summary>The precision of parking so many metres from the spot and so many degrees askew.</summary>
    public float PrecisionAt(float distance, float alignment)
    {
        var distanceMultiplier = Scalar.InverseLerp(maxRewardedDistance, 0f, distance);
        if (!includeAngleInCalculation)
            return distanceMultiplier;

        var straightness = maxApproachAngle == 0f ? 0f : (maxApproachAngle - alignment) / maxApproachAngle;
        return distanceMultiplier * (1f + Scalar.Clamp01(straightness + AngleAllowance)) / 2f;
    }

    protected override void OnWake() => ResetObjectState();

    protected override void OnFrame()
    {
        IsInFinishZoneStopped = Vehicle is not null && IsInFinishZone;
        IsInFinishZone = isCarInEndZone
            && Vehicle is { CorrectApproachAngle: true }
            && WaypointManager.Instance is null or { VisitedAll: true };
        if (GameManager.Instance is not { IsGameStarted: true } manager)
            return;

        ParkingPrecision = IsInFinishZone ? MeasurePrecision() : 0f;
        var parked = parkingArea.OrNull()?.Stopped ?? (IsInFinishZoneStopped && ParkingPrecision >= RequiredPrecision);
        if (parked && !finishTriggered && manager.IsUndecided)
        {
            finishTriggered = true;
            EndGame();
        }
    }

    protected override void OnDestroy()
    {
        hook?.Remove();
        Bind(null);
        parkingArea?.Deinitialize();
    }

    private float MeasurePrecision() => Vehicle is not null && Spot is { } spot
        ? PrecisionAt(CalculateDistance(), Vector3.Angle(Vehicle.Transform.Forward, spot.Forward))
        : 0f;

    private void EndGame()
    {
        Vehicle?.StopEngine();
        FinishGame?.Invoke();
        particles.OrNull()?.Emit(ConfettiCount);
        if (finishSoundKey != "")
            Core.Audio.Play(finishSoundKey);
    }

    private void Bind(Vehicle? vehicle)
    {
        bound?.EndGameTriggerEntered -= OnZoneEntered;
        bound?.EndGameTriggerExited -= OnZoneExited;
        bound = vehicle;
        bound?.EndGameTriggerEntered += OnZoneEntered;
        bound?.EndGameTriggerExited += OnZoneExited;
        finishTriggered = false;
    }

    private void OnZoneEntered(Transform zone) => isCarInEndZone = true;

    private void OnZoneExited(Transform zone) => isCarInEndZone = false;
}
