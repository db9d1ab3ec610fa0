/*
 * Covers the benchmark from a measured value to its stored mark. A Benchmark runs its measurements
 * over several frames, ResultSaver turns each value into a percentage and looks for a band in the
 * configuration, and value and mark go to the host's store under separate keys. Most of the tests
 * configure that node before the host starts, and read results from the store or through
 * ResultSaver.
 */
using Benchmarking;
using Benchmarking.Config;
using Benchmarking.Measurements;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;

namespace Brisklane.Game.Tests.Performance;

public sealed class BenchmarkTests
{
    /// <summary>
    /// The bands share the bound of 25 and leave a gap between 40 and 50, which the cases below
    /// rely on.
    /// </summary>
    private const string Node = """
        { "BenchmarkParameters": [{ "ParameterID": "FPS", "ThresholdList": [
            { "ThresholdLabel": "Low", "BottomPercent": 10, "TopPercent": 25 },
            { "ThresholdLabel": "Medium", "BottomPercent": 25, "TopPercent": 40 },
            { "ThresholdLabel": "High", "BottomPercent": 50, "TopPercent": 100 }] }] }
        """;

    /// <summary>
    /// The bands are percentages of 300. 29 is below 10 percent and 130, at 43 percent, falls in
    /// the gap, so neither has a mark. 75 is exactly 25 percent and fits two bands, of which the
    /// later wins. 400 is beyond the top but still counts as High.
    /// </summary>
    [Theory]
    [InlineData(29, "")]
    [InlineData(74, "Low")]
    [InlineData(75, "Medium")]
    [InlineData(130, "")]
    [InlineData(400, "High")]
    public void The_last_band_that_holds_a_value_gives_its_mark(float value, string mark)
    {
        using var core = new CoreHost().Configure(BenchmarkingConfig.ConfigKey, Node).Start();
        Assert.Equal(mark, ResultSaver.CompareWithConfig("FPS", value));
    }

    [Fact]
    public void A_run_stores_every_value_and_only_the_marks_that_there_are()
    {
        using var core = new CoreHost().Configure(BenchmarkingConfig.ConfigKey, Node).Start();
        var scene = new SceneObject("Benchmark");
        var camera = scene.Add(new Camera { Enabled = false });
        Application.TargetFrameRate = 30;
        ResultSaver.Initialize();
        scene.Add(new Benchmark
        {
            _benchmarkMeasurements =
            [
                scene.Add(new MeasurementGPU { _parameterID = "FPS", _duration = 2.5f, _camera = camera }),
                scene.Add(new MeasurementCPU { _parameterID = "CPU", _duration = 0.1f }),
            ],
        });
        // A second benchmark must not run beside the first; it is gone after the two frames below.
        var second = new SceneObject("Second").Add<Benchmark>();

        core.RunFrames(2);
        // While it runs, the benchmark switches the camera on and raises the frame rate limit to
        // 300. Both return to their former values at the end.
        Assert.Equal((true, 300, false), (camera.Enabled, Application.TargetFrameRate, second.Exists()));
        Assert.False(ResultSaver.IsBenchmarkDone());
        core.RunUntil(ResultSaver.IsBenchmarkDone);

        var store = core.Host.Store;
        Assert.Equal((false, 30), (camera.Enabled, Application.TargetFrameRate));
        // 150 / 2.5 = 60, which is 20 percent of 300 and so in the Low band.
        Assert.Equal(3 * 50 / 2.5f, store.GetFloat("BENCHMARK_VALUE_FPS"), tolerance: 0.01f);
        Assert.Equal("Low", store.GetString("BENCHMARK_FPS"));
        // CPU is not in the node, so its value is stored without a mark.
        Assert.Equal((true, false), (store.Has("BENCHMARK_VALUE_CPU"), store.Has("BENCHMARK_CPU")));
        Assert.Contains("Parameter of ID TIME NOT FOUND in config!", core.Warnings);
    }

    [Fact]
    public void The_node_can_ask_for_a_run_at_every_launch()
    {
        using var core = new CoreHost().Configure("Benchmarking", """{ "BenchmarkOnEveryLaunch": true }""").Start();
        // The store says that a run is done, and the node's setting must outweigh it.
        core.Host.Store.SetInt(ResultSaver.DoneKey, 1);
        Assert.False(ResultSaver.IsBenchmarkDone());
    }

    [Fact]
    public void A_missing_record_is_reported_and_reads_as_nothing()
    {
        using var host = new HeadlessHost();
        // The type of the out argument selects the kind of record; a missing one gives "" or 0 and
        // logs one error each.
        ResultSaver.ReadRecord("RAM", out string mark);
        ResultSaver.ReadRecord("FPS", out float value);
        Assert.Equal(("", 0f), (mark, value));
        Assert.Equal(
            ["There is no record for key: RAM", "There is no record for key: FPS"], host.Messages(LogSeverity.Error));
    }
}
