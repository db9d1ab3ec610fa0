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
    [InlineData(1 / 144.0)]
    public void The_slow_motion_eases_down_and_keeps_the_scale_of_its_last_frame_within_the_duration(double frameSeconds)
    {
        host.FrameSeconds = frameSeconds;
        var scales = new List<float>();
        var runner = new SceneObject("Runner").Add<Runner>();
        host.RunFrames();

        runner.StartRoutine(EndGameParkingWindow.SlowMo(0.6f, 0.5f));
        for (var frame = 0; frame < (int)Math.Ceiling(0.8 / frameSeconds); frame++)
        {
            scales.Add(Time.Scale);
            host.RunFrames();
        }

        Assert.Equal(1f, scales[0]);
        Assert.Equal(0.95f, scales[(int)Math.Round(0.25 / frameSeconds)], 0.01f);
        Assert.Equal(scales.OrderByDescending(s => s), scales);

        // Nothing is written past the duration: the last frame within it sets the scale that stays, which is the
        // target itself when a frame falls on the duration.
        var last = Math.Floor((0.5 / frameSeconds) + 1e-9) * frameSeconds;
        Assert.Equal((float)(0.6 + (0.4 * (1 - Math.Pow(last / 0.5, 3)))), Time.Scale, 0.0001f);
        Assert.Equal(Time.Scale, scales[^10]);
    }

    private sealed class Runner : Component;
}
