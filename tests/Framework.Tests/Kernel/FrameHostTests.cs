using Maltrove.Utility;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class FrameHostTests : IDisposable
{
    private readonly CoreHost core = new CoreHost().Start();
    private readonly List<string> calls = [];

    public void Dispose() => core.Dispose();

    [Fact]
    public void At_time_scale_zero_only_real_time_delays_and_a_delay_of_nothing_end()
    {
        Time.Scale = 0;
        core.RunFrames();
        Core.FrameHost.InvokeAfter(() => calls.Add("zero"), 0);
        Core.FrameHost.InvokeAfter(() => calls.Add("scaled"), 0.1f);
        Core.FrameHost.InvokeAfterRealtime(() => calls.Add("real"), 0.1f);
        Assert.Empty(calls);

        core.RunFrames();
        Assert.Equal(["zero"], calls);
        core.RunFor(1);
        Assert.Equal(["zero", "real"], calls);

        Time.Scale = 1;
        core.RunFor(0.2);
        Assert.Equal(["zero", "real", "scaled"], calls);
    }

    [Fact]
    public void Cancelling_and_stopping_suppress_the_callback_and_a_completion_never_runs_inside_the_call()
    {
        Action cancelled = () => calls.Add("cancelled");
        var stopped = Frames(2);
        Core.FrameHost.InvokeAfter(cancelled, 0.05f);
        Core.FrameHost.StartRoutine(stopped, _ => calls.Add("stopped"));
        Core.FrameHost.StartRoutine(Frames(0), _ => calls.Add("instant"));

        Core.FrameHost.CancelInvokeAfter(cancelled);
        Core.FrameHost.CancelInvokeAfter(cancelled);
        Core.FrameHost.StopRoutine(stopped);

        Assert.Empty(calls);
        core.RunFor(1);
        Assert.Equal(["instant"], calls);
        Assert.Equal(["Could not find delegate. Impossible to cancel invokation."], core.Warnings);
    }

    [Fact]
    public void Nothing_runs_on_a_host_that_has_stopped()
    {
        var host = Core.FrameHost;
        host.InvokeAfter(() => calls.Add("late"), 0);

        core.Stop();

        Assert.Null(host.StartRoutine(Frames(1)));
        core.RunFrames(3);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_failed_worker_still_calls_back_and_its_result_arrives_after_the_frame_s_subscribers()
    {
        Core.FrameHost.FrameUpdate += () => calls.Add("frame");

        ThreadUtility.RunMethodInThread(
            () => throw new InvalidOperationException("boom"),
            () => ThreadUtility.ExecuteOnMainThread(() => calls.Add($"main: {ThreadUtility.IsMainThread}"))).Join();

        Assert.Empty(calls);
        core.RunFrames();
        Assert.Equal(["frame", "main: True"], calls);
        Assert.Contains("boom", Assert.Single(core.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_callback_that_throws_ends_neither_the_process_nor_the_callbacks_queued_behind_it()
    {
        Action faulty = () => throw new InvalidOperationException("boom");
        ThreadUtility.RunMethodInThread(
            () =>
            {
                ThreadUtility.ExecuteOnMainThread(faulty);
                ThreadUtility.ExecuteOnMainThread(() => calls.Add("behind"));
            },
            faulty).Join();

        Assert.Throws<InvalidOperationException>(ThreadUtility.InvokeAwaitingCallbacks);
        core.RunFrames();
        Assert.Equal(["behind"], calls);
    }

    private static IEnumerator<Wait> Frames(int count) => Enumerable.Repeat(Wait.NextFrame, count).GetEnumerator();
}
