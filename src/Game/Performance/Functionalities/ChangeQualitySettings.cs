/*
 * Picks one entry for the computer and applies it application-wide, each time the base class calls
 * ChangeParameters, unless a rule disables the functionality.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace Performance.Functionalities;

/// <summary>Sets the quality level and frame rate listed for the device or, failing that, for its class.</summary>
public sealed class ChangeQualitySettings : ChangeParametersOnTargetPerformanceBaseClass
{
    public List<QualityClassChange> qualityClass = [];
    public List<QualityDeviceChange> qualityDevices = [];

    protected override void ChangeParameters(PerformanceFunctionality changed)
    {
        if (isFunctionalityDisabled)
            return;

        // The first match in a list counts, and with none the defaults apply: Fast at 60 frames.
        var entry = qualityDevices.Find(each => each.deviceType == Computer.DeviceType)
            ?? qualityClass.Find(each => each.deviceClass == Computer.PerformanceClass)
            ?? new QualityChange();
        if (Quality.Find(entry.qualitySettingName) is { } level)
        {
            EngineLog.Info($"QualitySetting : Setting Quality to: {level.Name}");
            Quality.Level = level;
        }

        // Set even when no quality level has the entry's name.
        Application.TargetFrameRate = entry.targetFramerate;
    }
}
