namespace Performance;

/// <summary>A remote key whose value lists the device types of a class.</summary>
public sealed class RemoteDeviceClassData
{
    public string key = "";
    public DevicePerformanceClass performanceClass;
}
