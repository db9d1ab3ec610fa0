namespace Performance.Functionalities;

/// <summary>The quality for one performance class.</summary>
public sealed class QualityClassChange : QualityChange
{
    public DevicePerformanceClass deviceClass;
}
