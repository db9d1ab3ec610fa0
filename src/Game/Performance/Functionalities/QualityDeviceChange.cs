namespace Performance.Functionalities;

/// <summary>The quality for one device model.</summary>
public sealed class QualityDeviceChange : QualityChange
{
    public iOSDeviceType deviceType;
}
