using Benchmarking.Measurements;
using Brisklane.Engine.Platform;
using Maltrove.States;

namespace Benchmarking;

/// <summary>Runs the measurements of the benchmark scene, one after another.</summary>
public sealed class Benchmark : Component
{
    private const string TimeParameter = "TIME";

    private static Benchmark? instance;
    private static bool _isRunning;

    public List<Measurement> _benchmarkMeasurements = [];

    /// <summary>A parameter's id and its value.</summary>
    public static event Action<string, float>? FinishedMeasurement;

    public static event Action? FinishedBenchmark;

    /// <summary>Measures the computer unless that has been done, and then switches to a state.</summary>
    public static IEnumerator<Wait> RunBenchmarking<TState>()
        where TState : State
    {
        if (_isRunning)
            yield break;

        if (!ResultSaver.IsBenchmarkDone())
        {
            _isRunning = true;
            ResultSaver.Initialize();
            Core.States.SwitchState<BenchmarkingState>();
            yield return Wait.While(() => _isRunning);
        }

        Core.States.SwitchState<TState>();
    }

    protected override void OnWake()
    {
        if (instance.Exists())
        {
            // It would otherwise start measuring before the frame's end destroys it.
            Enabled = false;
            SceneObject.Destroy();
        }
        else
        {
            instance = this;
        }
    }

    protected override void OnStart() => StartRoutine(Measure());

    private IEnumerator<Wait> Measure()
    {
        var start = Time.Now;
        EngineLog.Info("Started Benchmark");
        foreach (var measurement in _benchmarkMeasurements)
        {
            yield return Wait.For(measurement.RunMeasurement(FinishedMeasurement));
            yield return Wait.For(measurement.Clean());
        }

        FinishedMeasurement?.Invoke(TimeParameter, Time.Now - start);
        EngineLog.Info("Finished Benchmark");
        FinishedBenchmark?.Invoke();
        _isRunning = false;
    }
}
