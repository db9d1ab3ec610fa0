using Benchmarking;
using Brisklane.Content.Tuning;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using Maltrove.UI.PredefinedWindows;
using Performance;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Tests.Tuning;

public sealed class RatingTests
{
    [Fact]
    public void The_first_start_measures_behind_the_loading_window_and_the_second_does_not()
    {
        var folder = Directory.CreateTempSubdirectory("brisklane-");

        // Neither launch quits, so the marks last only if they were written at once.
        Assert.Equal((true, "Medium_Slow"), FreshGame.Run(Launch, folder.FullName, 25));
        Assert.Equal((false, "Medium_Slow"), FreshGame.Run(Launch, folder.FullName, 200));
        folder.Delete(recursive: true);

        static (bool Measured, string Class) Launch(string folder, int framesPerSecond)
        {
            using var host = new HeadlessHost(folder) { FrameSeconds = 1.0 / framesPerSecond };
            var measured = false;
            Benchmark.FinishedBenchmark += () => measured = Core.UI.GetWindow<LoadingWindow>()!.IsVisible;
            Start(host);
            Assert.InRange(host.Store.GetFloat("BENCHMARK_VALUE_TIME"), 0.1f, 2);
            Assert.Null(Stage.Find("Benchmark"));
            return (measured, DevicePerformance.Instance.PerformanceClass.ToString());
        }
    }

    [Fact]
    public void A_laptop_whose_driver_insists_on_vertical_sync_still_counts_as_fast() => FreshGame.Run(static () =>
    {
        using var host = new HeadlessHost { FrameSeconds = 1 / 59.9, Device = new Device { MemoryMegabytes = 5900 } };
        Start(host);
        Assert.Equal(DevicePerformanceClass.Medium_Fast, DevicePerformance.Instance.PerformanceClass);
    });

    [Theory]
    [InlineData("None", 60, "Fine", true)]
    [InlineData("Slow", 30, "Fast", false)]
    [InlineData("Medium_Slow", 30, "Fast", false)]
    [InlineData("Medium", 30, "Fast", false)]
    [InlineData("Medium_Fast", 60, "Fine", true)]
    [InlineData("Fast", 60, "Finest", true)]
    public void Each_stored_class_gets_its_graphics(string mark, int frameRate, string quality, bool isRich)
    {
        Assert.Equal((frameRate, quality, isRich, isRich, ClearMode.Sky.ToString()), FreshGame.Run(Graphics, mark));

        static (int, string, bool Shadows, bool Effects, string) Graphics(string mark)
        {
            using var host = new HeadlessHost();
            host.Store.SetInt("BENCHMARK_DONE", 1);
            host.Store.SetString("BENCHMARK_RAM", "High");
            host.Store.SetString("BENCHMARK_FPS", mark);
            Start(host);

            var detail = new SceneObject("Detail").OnlyOnFastComputers();
            host.RunFrames();
            Assert.Equal(DevicePerformance.Instance.PerformanceClass > DevicePerformanceClass.Medium, detail.Exists());

            var camera = Camera.Main!;
            return (Application.TargetFrameRate, Quality.Level.Name, Quality.Shadows != ShadowQuality.Off,
                camera.PostProfile!.HasActiveEffects, camera.ClearMode.ToString());
        }
    }

    private static void Start(HeadlessHost host)
    {
        host.Device = host.Device with { MemoryMegabytes = Math.Max(host.Device.MemoryMegabytes, 4096) };
        host.World.Run(GameContent.Install);
        host.RunUntil(() => GameManager.Instance is { IsLoading: false, Vehicle: not null });
    }
}
