using Brisklane.Engine.Headless;
using Tollgrove.UI;

namespace Brisklane.Game.Tests.Screens;

public sealed class ParkingWindowTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.02)]
    [InlineData(0.03)]
    [InlineData(1 / 60.0)]
    public void The_slow_motion_eases_down_and_lands_on_its_time_scale(double frameSeconds)
    {
        host.FrameSeconds = frameSeconds;
        var scales = new List<float>();
        var runner = new SceneObject("Runner").Add<Runner>();
        host.RunFrames();

        runner.StartRoutine(EndGameParkingWindow.SlowMo(0.6f, 0.5f));
        for (var frame = 0; frame < 40; frame++)
        {
            scales.Add(Time.Scale);
            host.RunFrames();
        }

        Assert.Equal(1f, scales[0]);
        Assert.Equal(0.95f, scales[(int)Math.Round(0.25 / frameSeconds)], 0.01f);
        Assert.Equal(scales.OrderByDescending(s => s), scales);
        Assert.Equal(0.6f, Time.Scale);
    }

    private sealed class Runner : Component;
}
