using Maltrove;
using Tollgrove.Config;

namespace Tollgrove;

/// <summary>Serves the vehicle catalogue, and keeps for each type the vehicle that the player switched to.</summary>
public sealed class VehicleManager : ICoreService
{
    private readonly Dictionary<string, SmartProperty<string>?> vehicleTypeOverride = [];
    private VehiclesConfigNode config = null!;

    public static VehicleManager? Instance { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The id of the vehicle that the current level asks for.</summary>
    public string? DefaultLevelVehicleType { get; set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;

        config = Core.Config.GetDeserializedPropertyTree<VehiclesConfigNode>(VehiclesConfigNode.NodeKey);
        foreach (var type in config.types)
            vehicleTypeOverride[type] = Core.Data.GetProperty($"OverrideFor_{type}", defaultValue: "");
        (Instance, IsInitialized) = (this, true);
    }

    public void Deinitialize()
    {
        if (IsInitialized)
            (Instance, IsInitialized) = (null, false);
    }

    public VehicleKey? GetVehicleData() => GetVehicleData(DefaultLevelVehicleType, true);

    /// <param name="vehicle">An id; null means the current level's vehicle.</param>
    public VehicleKey? GetVehicleData(string? vehicle, bool withOverride) =>
        Look(vehicle ?? Settings.Instance.CurrentLevel?.vehicleType, withOverride, "Can't find vehicle");

    public string GetVehicleTemplatePath() => GetVehicleTemplatePath(DefaultLevelVehicleType, true);

    public string GetVehicleTemplatePath(string? vehicle, bool withOverride) =>
        Look(vehicle, withOverride, "Can't find vehicle of type")?.templatePath ?? "";

    /// <summary>
    /// The id to use in place of this one. No stored choice is null or "", and one that has left the catalogue is
    /// passed over.
    /// </summary>
    public string? CheckForOverride(string? vehicle) =>
        OverrideFor(vehicle)?.Value is { Length: > 0 } chosen ? Find(chosen)?.id ?? vehicle : vehicle;

    /// <summary>Stores the player's choice for the type of the current level's vehicle.</summary>
    public void SetVehicleTypeOverride(string newVehicle) => OverrideFor(DefaultLevelVehicleType)?.Value = newVehicle;

    private SmartProperty<string>? OverrideFor(string? vehicle) =>
        GetVehicleData(vehicle, false) is { } entry ? vehicleTypeOverride.GetValueOrDefault(entry.type) : null;

    private VehicleKey? Find(string? id) => config.vehicles.Find(vehicle => vehicle.id == id);

    private VehicleKey? Look(string? vehicle, bool withOverride, string complaint)
    {
        var id = withOverride ? CheckForOverride(vehicle) : vehicle;
        var entry = Find(id);
        if (entry is null)
            Log.Error($"{complaint}: '{id}'");
        return entry;
    }
}
