/*
 * Pins down the frame in which a routine resumes after each kind of wait, and what stopping,
 * nesting and deactivation do to it. Most tests start the iterator Through, which notes the frame
 * count at its start and after each wait, then run a number of frames and compare the list. Two
 * further tests cover the cap on a long frame and the thread on which an await continues.
 */
using Brisklane.Engine.Headless;

namespace Brisklane.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Component owner = new SceneObject("owner").Transform;
    private readonly List<int> frames = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Frames last 0.02 seconds here, so 0.1 real seconds end in frame 5 at any scale. The scaled
    /// wait then takes 5 frames at scale 1, 10 at scale 0.5, and does not end at scale 0. The first
    /// end of frame falls in the frame already running, the second in the next.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 0, 5, 10, 10, 11, 12 })]
    [InlineData(0.5f, new[] { 0, 5, 15, 15, 16, 17 })]
    [InlineData(0f, new[] { 0, 5 })]
    public void Each_wait_ends_in_its_own_frame(float scale, int[] expected)
    {
        Time.Scale = scale;
        owner.StartRoutine(
            Through(Wait.RealSeconds(0.1f), Wait.Seconds(0.1f), Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame));
        // Starting a routine runs it up to its first wait at once, before any frame.
        Assert.Equal([0], frames);

        host.RunFrames(30);

        Assert.Equal(expected, frames);
    }

    [Fact]
    public void Nested_routines_lose_no_frame()
    {
        var started = owner.StartRoutine(Through(Wait.NextFrame, Wait.NextFrame));
        // Drops the 0 noted by the first routine, so the leading 0 below is that of the outer one.
        frames.Clear();
        owner.StartRoutine(Through(started, Wait.For(Through(Wait.NextFrame))));

        host.RunFrames(5);

        // In frame 2 the first routine ends, the outer one resumes and the inner one starts, which
        // gives three entries. In frame 3 the inner one ends and the outer one resumes again.
        Assert.Equal([0, 1, 2, 2, 2, 3, 3], frames);
    }

    [Fact]
    public void A_stopped_body_goes_on_where_it_stood_and_deactivation_ends_it()
    {
        var body = Through(Wait.NextFrame, Wait.NextFrame, Wait.NextFrame, Wait.NextFrame);
        owner.StartRoutine(body, "count");
        owner.StopRoutine("count");
        host.RunFrames(4);

        // The same iterator is handed in again, so it goes on behind its first wait and notes
        // frame 4, not a new start.
        var resumed = owner.StartRoutine(body);
        host.RunFrames();
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.RunFrames(4);

        Assert.Equal([0, 4, 5], frames);
        Assert.False(resumed.IsRunning);
    }

    [Fact]
    public void A_long_frame_is_capped()
    {
        host.FrameSeconds = 60;
        host.RunFrames();

        Assert.Equal((Time.LongestFrame, 60f), (Time.Delta, Time.UnscaledDelta));
    }

    [Fact]
    public void An_await_continues_on_the_main_thread()
    {
        int? continuedOn = null;
        host.World.Run(async () =>
        {
            // The work finishes on a pool thread, so the continuation has to be brought back to
            // the thread that runs the frames.
            await Task.Run(() => Thread.Sleep(5));
            continuedOn = Environment.CurrentManagedThreadId;
        });

        host.WaitUntil(() => continuedOn is not null);

        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);
    }

    private IEnumerator<Wait> Through(params Wait[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
