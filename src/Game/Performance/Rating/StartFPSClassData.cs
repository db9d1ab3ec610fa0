namespace Performance;

/// <summary>For authoring tools: the frame rate at which a class starts.</summary>
public sealed class StartFPSClassData
{
    public float minFps;
    public DevicePerformanceClass performanceClass;
}
