namespace Tollgrove.VehicleSettings;

/// <summary>Holds the current vehicle's own settings. While it is empty, the cameras use their defaults.</summary>
public sealed class VehicleSettingsManager
{
    public const string pathInResources = "VehicleSettings/";
    public const string dataFileName = "VehicleSettings";

    public static VehicleSettingsManager Instance { get; } = new();

    public VehicleSettingsData? CurrentVehicleSettings { get; set; }
}
