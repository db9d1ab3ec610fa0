namespace Tollgrove.VehicleSettings;

/// <summary>How one vehicle steers and is looked at.</summary>
public sealed class VehicleSettingsData
{
    public VehicleSteeringSettings SteeringSettings { get; set; } = new();

    public CarCameraSettings CameraSettings { get; set; } = new();
}
