namespace Tollgrove.VehicleSettings;

/// <summary>The steering limits of one vehicle.</summary>
public sealed class VehicleSteeringSettings
{
    public float SteerTimeDeviation { get; set; } = 0.5f;

    public int MaxSteeringWheelRotation { get; set; } = 540;

    public bool ManualReverse { get; set; } = true;
}
