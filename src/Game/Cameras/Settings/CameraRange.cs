namespace Tollgrove.VehicleSettings;

/// <summary>Keeps the outside camera far enough back for a level's kind of vehicle, while its object lives.</summary>
public sealed class CameraRange : Component
{
    public float minDistance;

    protected override void OnWake() => VehicleSettingsManager.Instance.CurrentVehicleSettings =
        new VehicleSettingsData { CameraSettings = { OutsideMinDistance = minDistance } };

    protected override void OnDestroy() => VehicleSettingsManager.Instance.CurrentVehicleSettings = null;
}
