using Brisklane.Engine.Graphics;

namespace Performance.Functionalities;

/// <summary>The screen effects for one performance class.</summary>
public sealed class PerformanceClassProfile
{
    public DevicePerformanceClass devicePerformanceClass;
    public PostProfile? screenEffectProfile;
}
