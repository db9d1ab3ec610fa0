namespace HCTraffic;

/// <summary>One phase of a crossing, and how many seconds it lasts.</summary>
public sealed class CrossLightSetup
{
    public LightStatus status;
    public float time = 2f;
}
