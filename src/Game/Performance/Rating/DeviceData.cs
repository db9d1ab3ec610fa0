namespace Performance;

/// <summary>A device model, its class and the identifiers that it goes by.</summary>
public sealed class DeviceData
{
    public iOSDeviceType deviceType;
    public DevicePerformanceClass performanceClass;
    public string[] deviceIDs = [];
}
