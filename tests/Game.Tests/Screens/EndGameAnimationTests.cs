/*
 * Runs the finish animation in a headless world and checks time scale, camera and events. Each
 * test gets a new world from the constructor, where one frame passes before the time scale is set.
 */
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;

namespace Brisklane.Game.Tests.Screens;

public sealed class EndGameAnimationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];
    private readonly CarCameras camera;
    private readonly EndGameAnimation animation;

    public EndGameAnimationTests()
    {
        camera = new SceneObject("Camera").Add(new CarCameras { distance = 0 });
        animation = new SceneObject("Finish").Add<EndGameAnimation>();
        animation.AnimationCanceled += () => events.Add("canceled");
        animation.AnimationFinished += () => events.Add("finished");
        host.RunFrames();
        // Differs from 1, so the tests can tell a restored scale from a reset one.
        Time.Scale = 0.8f;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_slows_time_swings_the_camera_and_ends_by_itself()
    {
        animation.Play();
        host.RunFor(0.3);
        // Half way down from 0.8 to 0.2, which is (0.8 + 0.2) / 2 = 0.5.
        Assert.Equal(0.5f, Time.Scale, 0.03f);
        host.RunFor(1);
        Assert.Equal(0.2f, Time.Scale);

        host.RunFor(3);
        Assert.Equal(0.8f, Time.Scale);
        Assert.Equal(45, camera.yawAngle, 0.5f);
        Assert.Equal(18, camera.pitchAngle, 0.2f);
        Assert.Equal(18, camera.distance, 0.2f);
    }

    [Fact]
    public void A_press_ends_it_a_frame_later()
    {
        animation.Play();
        host.Send(InputEvent.Down(Vector2.One));
        host.RunFrames();
        // The press has been handled, but the end waits for a later frame.
        Assert.True(animation.IsPlaying);

        // One second is less than the animation needs by itself, as it is still slowed after 1.3
        // seconds, so the press ended it.
        host.RunFor(1);
        Assert.Equal(["canceled", "finished"], events);
        Assert.Equal(0.8f, Time.Scale);
    }

    [Fact]
    public void Ending_it_while_idle_leaves_the_time_scale_alone()
    {
        // Of these two calls only one reports an end, and nothing is reported as canceled.
        animation.Stop();
        animation.EndAnimation();

        Assert.Equal(["finished"], events);
        Assert.Equal(0.8f, Time.Scale);
    }
}
