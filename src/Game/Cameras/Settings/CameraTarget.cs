namespace Tollgrove.VehicleSettings;

/// <summary>What the outside camera looks at.</summary>
public enum CameraTarget
{
    Cabin = 0,
    SensorCenter = 1,
    SensorFront = 2,
    SensorBack = 3,
    SensorLeft = 4,
    SensorRight = 5,
    SensorBonnet = 6,
}
