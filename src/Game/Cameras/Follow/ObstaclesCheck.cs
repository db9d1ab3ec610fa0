using Brisklane.Engine.Physics;
using Tollgrove.Gameplay;

namespace Tollgrove.Cameras;

/// <summary>
/// Pulls the outside camera in front of whatever stands between it and its target, and makes the vehicle see-through
/// when that leaves too little room. It acts only in the <see cref="RelativeCameraPosition.Bonnet"/> position.
/// </summary>
public sealed class ObstaclesCheck : Component
{
    public LayerMask collisionLayerMask;

    /// <summary>Children of the rig, around the camera, that rays are cast towards.</summary>
    public SceneObject[] cameraColliders = [];

    /// <summary>Whether the camera may come inside its minimum distance, with the vehicle see-through.</summary>
    public bool disableRenderers = true;

    public float distanceDampeningSpeed = 10f;
    public float bufferExtraOffset = 0.1f;
    public float maxLerpDistanceRatio = 0.3f;
    public CarCameras carCamera = null!;

    private ObjectTransparencyController transparencyController = null!;
    private GameManagerHook? hook;
    private float maxLerpDistance;
    private float bufferDistance;
    private float preferedDistance;

    // The rig's own values, for as long as its distance is forced.
    private (float Min, float Max, float Damping)? prefered;

    public float GetLimitedDistance() =>
        bufferDistance >= maxLerpDistance ? bufferDistance - maxLerpDistance : bufferDistance;

    protected override void OnWake()
    {
        transparencyController = SceneObject.Add<ObjectTransparencyController>();
        hook = GameManagerHook.VehicleLoaded(OnVehicleLoaded);
        OnVehicleLoaded();
        carCamera ??= Get<CarCameras>()!;
        carCamera.DistanceChanged += OnDistanceChanged;
        maxLerpDistance = maxLerpDistanceRatio
            * cameraColliders.Select(probe => MathF.Abs(probe.Transform.LocalPosition.Z)).DefaultIfEmpty().Max();
    }

    protected override void OnFrame()
    {
        // Letting go between two levels keeps the limits of the old vehicle from being restored over the new one's.
        var blocked = carCamera.target.OrNull() is { } target && Probe(target.Position)
            && preferedDistance > bufferDistance;
        if (blocked && CameraSettingsManager.Instance
            is { CurrentCamType: not CameraType.Cabin, CurrentCameraPosition: RelativeCameraPosition.Bonnet })
        {
            Force();
        }
        else
        {
            Release();
        }
    }

    protected override void OnDestroy()
    {
        hook?.Remove();
        carCamera.DistanceChanged -= OnDistanceChanged;
    }

    private bool Probe(Vector3 origin)
    {
        bufferDistance = preferedDistance;
        if (prefered is null)
            preferedDistance = carCamera.distance;

        var blocked = false;
        foreach (var probe in cameraColliders)
        {
            var reach = preferedDistance - probe.Transform.LocalPosition.Z;
            if (Cast.Ray(origin, probe.Transform.Position - origin, out var hit, reach, collisionLayerMask)
                && hit.Distance < bufferDistance)
            {
                bufferDistance = hit.Distance >= bufferExtraOffset ? hit.Distance - bufferExtraOffset : hit.Distance;
                blocked = true;
            }
        }

        return blocked;
    }

    private void Force()
    {
        var limited = GetLimitedDistance();
        if (prefered is null)
        {
            prefered = (carCamera.distanceMin, carCamera.distanceMax, carCamera.distanceDamping);
            carCamera.distanceDamping = distanceDampeningSpeed;
            carCamera.SetDistance(bufferDistance);
            carCamera.distance = limited;
        }

        // Easing in would carry the camera through the wall while it swings round.
        carCamera.PullIn(bufferDistance);
        var tooClose = bufferDistance <= prefered.Value.Min;
        carCamera.distanceMax = limited;
        if (!tooClose)
            carCamera.distance = limited;
        MakeRoom(tooClose, tooClose ? limited : prefered.Value.Min);
    }

    private void Release()
    {
        if (prefered is not var (min, max, damping))
            return;

        MakeRoom(false, min);
        (carCamera.distance, carCamera.distanceMax, carCamera.distanceDamping) = (preferedDistance, max, damping);
        prefered = null;
    }

    private void MakeRoom(bool seeThrough, float minimumDistance)
    {
        if (!disableRenderers)
            return;

        transparencyController.SetTransparency(seeThrough);
        carCamera.distanceMin = minimumDistance;
    }

    private void OnVehicleLoaded()
    {
        if (GameManager.Instance?.Vehicle is { } vehicle)
            transparencyController.Init([vehicle.SceneObject]);
    }

    private void OnDistanceChanged(bool allowIncrease)
    {
        var wanted = carCamera.distance;
        if (prefered is { } own && (allowIncrease || (wanted > own.Min && wanted < preferedDistance)))
            preferedDistance = wanted;
    }
}
