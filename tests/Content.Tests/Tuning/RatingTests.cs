/*
 * Checks which performance class the benchmark gives a computer at the first start, and which
 * graphics follow from a class. Equip fakes the machine by frame time and memory, so the real one
 * has no say. Work runs inside FreshGame.Run, and results come back as plain values, with enums as
 * their names.
 */
using Benchmarking;
using Brisklane.Content.Tuning;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using Maltrove.UI.PredefinedWindows;
using Performance;

namespace Brisklane.Content.Tests.Tuning;

/// <summary>A process rates its computer once, so each launch here has a copy of the game to itself.</summary>
public sealed class RatingTests
{
    [Fact]
    public void The_first_start_measures_behind_the_loading_window_and_the_second_does_not()
    {
        var first = ((bool Measured, string Class, string Store))FreshGame.Run(Launch, null, 25)!;
        // A new measurement at 200 frames a second would give a better class than 25 did, so an
        // unchanged class shows that the stored one was used.
        var second = ((bool Measured, string Class, string Store))FreshGame.Run(Launch, first.Store, 200)!;

        Assert.Equal((true, "Medium_Slow"), (first.Measured, first.Class));
        Assert.Equal((false, "Medium_Slow"), (second.Measured, second.Class));

        static (bool, string, string) Launch(string? store, int framesPerSecond)
        {
            var measured = false;
            // Subscribed before the game is created, because the constructor already runs the
            // launch. The flag stays false if the benchmark does not run, or ends with the loading
            // window hidden.
            Benchmark.FinishedBenchmark += () => measured = Core.UI.GetWindow<LoadingWindow>()!.IsVisible;
            using var game = new RunningGame(store, prepare: host => Equip(host, framesPerSecond));
            Assert.InRange(game.Host.Store.GetFloat("BENCHMARK_VALUE_TIME"), 0.1f, 2);
            Assert.Null(Stage.Find("Benchmark"));
            // The store is read while the game still exists, since disposing of it deletes the
            // folder.
            return (measured, DevicePerformance.Instance.PerformanceClass.ToString(), File.ReadAllText(game.StorePath));
        }
    }

    [Fact]
    public void A_laptop_whose_driver_insists_on_vertical_sync_still_counts_as_fast() => FreshGame.Run(static () =>
    {
        // Vertical sync holds a fast machine just below 60, so 59.9 must not count as a miss.
        using var game = new RunningGame(prepare: host => Equip(host, framesPerSecond: 59.9));
        Assert.Equal(DevicePerformanceClass.Medium_Fast, DevicePerformance.Instance.PerformanceClass);
    });

    /// <summary>
    /// The third value names a quality level, not a class: "Fast" is the plain one that the three
    /// slower classes get. Without a class the game looks as it does for Medium_Fast.
    /// </summary>
    [Theory]
    [InlineData("None", 60, "Fine", true)]
    [InlineData("Slow", 30, "Fast", false)]
    [InlineData("Medium_Slow", 30, "Fast", false)]
    [InlineData("Medium", 30, "Fast", false)]
    [InlineData("Medium_Fast", 60, "Fine", true)]
    [InlineData("Fast", 60, "Finest", true)]
    public void Each_stored_class_gets_its_graphics(string mark, int frameRate, string quality, bool isRich)
    {
        // Shadows and effects go together, hence isRich twice. The sky is drawn for all classes.
        Assert.Equal((frameRate, quality, isRich, isRich, ClearMode.Sky.ToString()), FreshGame.Run(Graphics, mark));

        static (int, string, bool Shadows, bool Effects, string) Graphics(string mark)
        {
            // The marks must be in the store before the game is installed, so that it finds a
            // finished benchmark.
            using var game = new RunningGame(prepare: host =>
            {
                host.Store.SetInt("BENCHMARK_DONE", 1);
                host.Store.SetString("BENCHMARK_RAM", "High");
                host.Store.SetString("BENCHMARK_FPS", mark);
            });

            var detail = new SceneObject("Detail").OnlyOnFastComputers();
            // The detail is looked for only after frames have run, because an object's removal may
            // wait for the end of a frame.
            game.Host.RunFrames();
            Assert.Equal(DevicePerformance.Instance.PerformanceClass > DevicePerformanceClass.Medium, detail.Exists());

            var camera = Camera.Main!;
            return (Application.TargetFrameRate, Quality.Level.Name, Quality.Shadows != ShadowQuality.Off,
                camera.PostProfile!.HasActiveEffects, camera.ClearMode.ToString());
        }
    }

    /// <summary>The memory is what a laptop of 8 GB has left beside its integrated graphics.</summary>
    private static void Equip(HeadlessHost host, double framesPerSecond) =>
        (host.FrameSeconds, host.Device) = (1 / framesPerSecond, new Device { MemoryMegabytes = 5900 });
}
