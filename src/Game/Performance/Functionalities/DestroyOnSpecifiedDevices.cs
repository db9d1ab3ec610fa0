namespace Performance.Functionalities;

/// <summary>Destroys its object on the listed devices, and on any computer up to a class.</summary>
public sealed class DestroyOnSpecifiedDevices : ChangeParametersOnTargetPerformanceBaseClass
{
    public DevicePerformanceClass performanceClass;
    public iOSDeviceType[] devices = [];

    protected override void ChangeParameters(PerformanceFunctionality changed)
    {
        if (!isFunctionalityDisabled)
            DestroyIfTooCostly();
    }

    protected override void OnLevelLoaded() => DestroyIfTooCostly();

    private void DestroyIfTooCostly()
    {
        if (!Computer.ClassSlowerEqual(performanceClass) && !devices.Contains(Computer.DeviceType))
            return;

        // Drawn even once, static scenery would be merged with it and then again without it.
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }
}
