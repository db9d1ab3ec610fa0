/*
 * Decides on activation whether to run the benchmark or go straight to InitStateAfterBenchmarking.
 * That state derives from this one and replaces only RunActivationLogic, so it shares the version
 * log and the performance handler. The handler is attached from loading to unloading and sets
 * frame rate and shadows once performance is known.
 */
using Benchmarking;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;
using Maltrove.States;
using Performance;

namespace Ostrel.States;

/// <summary>The first state: has the computer measured, unless that was done for this version.</summary>
public class InitState : State
{
    protected override void OnLoaded()
    {
        base.OnLoaded();
        DevicePerformance.PerformanceInitialized += OnDevicePerformanceInitialized;
    }

    protected override void OnUnloaded()
    {
        base.OnUnloaded();
        DevicePerformance.PerformanceInitialized -= OnDevicePerformanceInitialized;
    }

    protected override void OnActivated(State? previousActiveState)
    {
        base.OnActivated(previousActiveState);
        EngineLog.Error($"AppVersion: {Application.Version}");
        RunActivationLogic();
    }

    protected virtual void RunActivationLogic()
    {
        // A stored version equal to the running one skips the benchmark. Otherwise the routine is
        // given the next state as its type argument.
        if (Core.Data.GetProperty<string>("BenchmarkStoredVersion", defaultValue: "")?.Value == Application.Version)
            Core.States.SwitchState<InitStateAfterBenchmarking>();
        else
            Core.FrameHost.StartRoutine(Benchmark.RunBenchmarking<InitStateAfterBenchmarking>());
    }

    private void OnDevicePerformanceInitialized()
    {
        // Both ends of the range are included, so Medium also gets 30 frames and no shadows.
        var isSlow = DevicePerformance.Instance.PerformanceClass
            is >= DevicePerformanceClass.Slow and <= DevicePerformanceClass.Medium;
        Application.TargetFrameRate = isSlow ? 30 : 60;
        if (isSlow)
            Quality.Shadows = ShadowQuality.Off;
    }
}
