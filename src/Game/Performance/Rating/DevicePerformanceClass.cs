namespace Performance;

/// <summary>How fast the computer is, from slow to fast.</summary>
public enum DevicePerformanceClass
{
    None = -1,
    Slow,
    Medium_Slow,
    Medium,
    Medium_Fast,
    Fast,
}
