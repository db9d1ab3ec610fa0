/*
 * Matches one functionality against lists of device types and performance classes, which are set
 * directly or parsed from text separated by semicolons. Parsing replaces the whole list and skips
 * unknown names.
 */
namespace Performance;

/// <summary>A rule that switches a functionality off on some devices, and on all up to some classes.</summary>
public sealed class DisabledFunctionalityParams
{
    internal const char Separator = ';';

    public PerformanceFunctionality functionalityType;
    public iOSDeviceType[] devices = [];
    public DevicePerformanceClass[] classes = [];

    public bool HasDevicesDefined => devices.Length > 0;

    public bool HasClassDefined => classes.Length > 0;

    public bool DeviceExists(iOSDeviceType type) => devices.Contains(type);

    public bool ClassExists(DevicePerformanceClass performanceClass) => classes.Contains(performanceClass);

    /// <summary>
    /// Relies on the enum running from slow to fast. With only Medium listed, Slow and Medium match
    /// and Fast does not.
    /// </summary>
    public bool ClassFasterOrEqualExists(DevicePerformanceClass performanceClass) =>
        classes.Any(listed => listed >= performanceClass);

    public void ParseClasses(string text) => classes = EnumNames.ParseList<DevicePerformanceClass>(text, Separator);

    public void ParseDevices(string text) => devices = EnumNames.ParseList<iOSDeviceType>(text, Separator);
}
