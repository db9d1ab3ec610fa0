/*
 * Connects subclasses to DevicePerformance: it looks up the rule for the chosen functionality,
 * stores the outcome in two fields and calls ChangeParameters, which a subclass fills in. This
 * happens on waking if the class is known by then, and again at each class change. Low quality
 * mode and loaded levels reach subclasses through hooks that do nothing by default.
 */
using Tollgrove.Gameplay;

namespace Performance.Functionalities;

/// <summary>Suits its object to the computer's performance class, when it wakes and when that changes.</summary>
public abstract class ChangeParametersOnTargetPerformanceBaseClass : Component
{
    public PerformanceFunctionality functionality;

    protected DisabledFunctionalityParams? parameters;
    protected bool isFunctionalityDisabled;

    protected static DevicePerformance Computer => DevicePerformance.Instance;

    protected override void OnWake()
    {
        if (DevicePerformance.IsInitialized)
            Init();

        DevicePerformance.PerformanceClassChanged += Init;
        DevicePerformance.LowQualityModeChanged += LowQualityModeChanged;
        GameManager.Instance?.LevelLoaded += OnLevelLoaded;
    }

    protected override void OnDestroy()
    {
        // The static events would otherwise keep calling a destroyed object.
        DevicePerformance.PerformanceClassChanged -= Init;
        DevicePerformance.LowQualityModeChanged -= LowQualityModeChanged;
        GameManager.Instance?.LevelLoaded -= OnLevelLoaded;
    }

    protected virtual void OnLevelLoaded()
    {
    }

    protected virtual void Init()
    {
        // Both fields are set first because ChangeParameters reads them.
        parameters = Computer.GetSettings(functionality);
        isFunctionalityDisabled = Computer.IsFunctionalityDisabledOnDevice(functionality);
        ChangeParameters(functionality);
    }

    protected abstract void ChangeParameters(PerformanceFunctionality changed);

    protected virtual void LowQualityModeChanged(bool state)
    {
    }
}
