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
    public void The_slow_motion_eases_down_and_keeps_the_scale_of_its_last_frame_within_the_duration(double frameSeconds)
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

        // Nothing is written past the duration: the last frame within it sets the scale that stays.
        var last = 0f;
        while (last + (float)frameSeconds <= 0.5f)
            last += (float)frameSeconds;
        Assert.Equal(0.6f + (0.4f * (1 - MathF.Pow(last / 0.5f, 3))), Time.Scale, 0.001f);
        Assert.Equal(Time.Scale, scales[^10]);
    }

    private sealed class Runner : Component;
}
