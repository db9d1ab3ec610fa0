/*
 * Turns the arrays of one settings asset into dictionaries for quick lookup. The first call of
 * LoadSettings loads the asset, fills the maps and keeps the instance in a static field, which
 * later calls return as it is. The maps start empty and are filled only on that path, so read them
 * from the instance that LoadSettings returns.
 */
using Brisklane.Engine.Platform;

namespace Performance;

/// <summary>The rules that switch functionalities off, the cheaper shaders, and the known device models.</summary>
public sealed class DevicePerformanceSettings : Asset
{
    public const string SettingsPath = "Settings/DevicePerformanceSetting";

    private static DevicePerformanceSettings? loaded;

    public bool useRemoteParams;
    public RemoteDeviceClassData[] deviceClassRemoteKeys = [];
    public List<DisabledFunctionalityParams>? disabledFunctionalities = [];
    public string[] shadersHQ = [];

    /// <summary>What replaces the shader at the same index of <see cref="shadersHQ"/>.</summary>
    public string[] shadersLQ = [];

    public DeviceData[] devicesData = [];

    public Dictionary<string, string> shadersMap { get; } = [];

    public Dictionary<string, iOSDeviceType> devicesTypeMap { get; } = [];

    public Dictionary<iOSDeviceType, DevicePerformanceClass> deviceClassMap { get; } = [];

    public static DevicePerformanceSettings LoadSettings()
    {
        if (loaded is not null)
            return loaded;

        loaded = Resources.Load<DevicePerformanceSettings>(SettingsPath)
            ?? throw new InvalidOperationException($"There is no resource '{SettingsPath}'.");
        loaded.MapShaders();
        loaded.MapDevices();
        // Must follow MapDevices: remote classes overwrite entries of the same device type, while
        // MapDevices adds and would throw on a type that is already there.
        if (loaded.useRemoteParams)
            loaded.ApplyRemoteClasses();
        return loaded;
    }

    /// <summary>Always empty: no remote source lists devices.</summary>
    public string GetRemoteParam(string key) => "";

    private void MapShaders()
    {
        // Shaders are paired by index, so on unequal lengths no pair is mapped and shadersMap
        // stays empty.
        if (shadersHQ.Length != shadersLQ.Length)
        {
            EngineLog.Error("Keys list dont match values list");
            return;
        }

        foreach (var (high, low) in shadersHQ.Zip(shadersLQ))
            shadersMap.Add(high, low);
    }

    private void MapDevices()
    {
        foreach (var device in devicesData)
        {
            // A device type listed twice, or an id that occurs under two devices, makes Add throw.
            deviceClassMap.Add(device.deviceType, device.performanceClass);
            foreach (var id in device.deviceIDs)
                devicesTypeMap.Add(id, device.deviceType);
        }
    }

    private void ApplyRemoteClasses()
    {
        foreach (var remote in deviceClassRemoteKeys)
        {
            var types = GetRemoteParam(remote.key);
            foreach (var type in EnumNames.ParseList<iOSDeviceType>(types, DisabledFunctionalityParams.Separator))
                deviceClassMap[type] = remote.performanceClass;
        }
    }
}
