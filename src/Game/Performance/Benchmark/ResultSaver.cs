/*
 * Listens to Benchmark's static events during a run and writes what they report to the
 * application's store, where the example labels and DevicePerformance read it. RunBenchmarking
 * calls Initialize before it switches to the benchmark state; each finished measurement then saves
 * a value and, if the config has a band for it, a mark. The end of the run sets the done flag and
 * unsubscribes.
 */
using Benchmarking.Config;
using Brisklane.Engine.Platform;

namespace Benchmarking;

/// <summary>Keeps the benchmark's values and marks in the store.</summary>
public static class ResultSaver
{
    public const string DoneKey = "BENCHMARK_DONE";

    private const string MarkPrefix = "BENCHMARK_";
    private const string ValuePrefix = "BENCHMARK_VALUE_";

    private static BenchmarkingConfig Node =>
        Core.Config.GetDeserializedContainer<BenchmarkingConfig>(BenchmarkingConfig.ConfigKey);

    private static KeyValueStore Store => Application.Store;

    public static void Initialize()
    {
        Benchmark.FinishedMeasurement += OnFinishedMeasurement;
        Benchmark.FinishedBenchmark += OnFinishedBenchmark;
    }

    public static void Deinitialize()
    {
        Benchmark.FinishedMeasurement -= OnFinishedMeasurement;
        Benchmark.FinishedBenchmark -= OnFinishedBenchmark;
    }

    public static bool IsBenchmarkDone() => !Node.BenchmarkOnEveryLaunch && Store.Has(DoneKey);

    public static void ReadRecord(string parameterID, out string mark) =>
        mark = Store.GetString(ExpectedKey(MarkPrefix, parameterID));

    public static void ReadRecord(string parameterID, out float value) =>
        value = Store.GetFloat(ExpectedKey(ValuePrefix, parameterID));

    public static void SaveRecord(string parameterID, string mark) => Store.SetString(MarkPrefix + parameterID, mark);

    public static void SaveRecord(string parameterID, float value) => Store.SetFloat(ValuePrefix + parameterID, value);

    public static string CompareWithConfig(string parameterID, float value) => Node.GetResultMark(parameterID, value);

    /// <summary>
    /// A missing record is only logged: the key is returned all the same, and the read goes ahead.
    /// </summary>
    private static string ExpectedKey(string prefix, string parameterID)
    {
        if (!Store.Has(prefix + parameterID))
            EngineLog.Error($"There is no record for key: {parameterID}");
        return prefix + parameterID;
    }

    private static void OnFinishedMeasurement(string parameterID, float value)
    {
        var mark = CompareWithConfig(parameterID, value);
        SaveRecord(parameterID, value);
        // A value in no band has an empty mark, which is not stored.
        if (mark.Length > 0)
            SaveRecord(parameterID, mark);
        EngineLog.Info(FormattableString.Invariant($"Saved {parameterID} with result: {value} and on mark: {mark}"));
    }

    private static void OnFinishedBenchmark()
    {
        // Set only once all measurements are through, so a run cut short does not count as done.
        Store.SetInt(DoneKey, 1);
        Store.Flush();
        // Handlers left on the static events would save each result twice in a second run.
        Deinitialize();
    }
}
