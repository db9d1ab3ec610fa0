/*
 * Puts a FrameHostComponent on a persistent scene object and passes event subscriptions and
 * routines on to it. A routine with a completion runs as two: the routine itself, and a wrapper
 * from RunThenComplete that waits for it and then calls back. InvokeAfter and InvokeAfterRealtime
 * take the same path with a Delay as the routine. Two maps lead from a routine to its wrapper and
 * from a callback to its delay, so that both can be stopped early.
 */
using Maltrove.Logging;

namespace Maltrove.Engine;

/// <summary>Hosts frame callbacks and routines on one scene object that survives scene changes.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Maltrove.Engine.FrameHost")]
#pragma warning disable CS0618 // The service answers to its deprecated name too.
public sealed class FrameHostService : CoreService, IFrameHostService, FrameHost
#pragma warning restore CS0618
{
    private readonly Dictionary<IEnumerator<Wait>, IEnumerator<Wait>> callbackRoutinesMap = [];
    /// <summary>
    /// Delegates are equal when their target and method are, so a caller can cancel with a new
    /// delegate of the same method.
    /// </summary>
    private readonly Dictionary<Action, IEnumerator<Wait>> invokeAfterCallbackMap = [];
    /// <summary>
    /// Set by Initialize; subscribing to an event before that throws. The event accessors use it
    /// directly, not through Host, so handlers can still be removed after the service has stopped.
    /// </summary>
    private FrameHostComponent behaviour = null!;

    public event Action? FrameUpdate
    {
        add => behaviour.FrameUpdateEvent += value;
        remove => behaviour.FrameUpdateEvent -= value;
    }

    public event Action? LateFrameUpdate
    {
        add => behaviour.LateFrameUpdateEvent += value;
        remove => behaviour.LateFrameUpdateEvent -= value;
    }

    public event Action<bool>? ApplicationPause
    {
        add => behaviour.ApplicationPauseEvent += value;
        remove => behaviour.ApplicationPauseEvent -= value;
    }

    public event Action<bool>? ApplicationFocus
    {
        add => behaviour.ApplicationFocusEvent += value;
        remove => behaviour.ApplicationFocusEvent -= value;
    }

    public event Action? ApplicationQuit
    {
        add => behaviour.ApplicationQuitEvent += value;
        remove => behaviour.ApplicationQuitEvent -= value;
    }

    public event Action? Disable
    {
        add => behaviour.DisableEvent += value;
        remove => behaviour.DisableEvent -= value;
    }

    // The object of a stopped service lingers until the end of the frame.
    private FrameHostComponent? Host => IsInitialized ? behaviour.OrNull() : null;

    public Routine? InvokeAfterRealtime(Action? callback, float seconds) => Schedule(callback, seconds, scaled: false);

    public Routine? InvokeAfter(Action? callback, float seconds) => Schedule(callback, seconds, scaled: true);

    public void CancelInvokeAfter(Action callback)
    {
        if (invokeAfterCallbackMap.Remove(callback, out var delay))
            StopRoutine(delay);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public Routine? StartRoutine(IEnumerator<Wait> routine) => Host?.StartRoutine(routine);

    /// <summary>
    /// The wrapper is recorded before it starts. Without a host the argument is not evaluated, so
    /// nothing is recorded.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion) =>
        Host?.StartRoutine(callbackRoutinesMap[routine] = RunThenComplete(routine, completion));

    public void StopRoutine(IEnumerator<Wait> routine)
    {
        // The wrapper goes first, so that it cannot take the stopped routine for a finished one
        // and run the completion. A routine started without a completion has no wrapper, and only
        // the second stop applies.
        if (callbackRoutinesMap.Remove(routine, out var wrapper))
            Host?.StopRoutine(wrapper);

        Host?.StopRoutine(routine);
    }

    protected override void Initialize()
    {
        var host = new SceneObject("FrameHost");
        host.MoveTo(Stage.Persistent);
        behaviour = host.Add(new FrameHostComponent());
    }

    protected override void Deinitialize()
    {
        Host?.StopAllRoutines();
        Host?.SceneObject.Destroy();
        callbackRoutinesMap.Clear();
    }

    private static IEnumerator<Wait> Delay(float seconds, bool scaled)
    {
        for (var progress = 0f; progress < 1;)
        {
            // Progress is the share of the delay that has passed: with 0.5 seconds and frames of
            // 0.125, each step adds 0.25 and the fourth ends the loop. Zero seconds counts as one
            // full step, which avoids the division and still waits one frame.
            progress += seconds == 0 ? 1 : (scaled ? Time.Delta : Time.UnscaledDelta) / seconds;
            yield return Wait.NextFrame;
        }
    }

    private Routine? Schedule(Action? callback, float seconds, bool scaled)
    {
        if (callback is null)
            return null;

        return StartRoutine(invokeAfterCallbackMap[callback] = Delay(seconds, scaled), _ =>
        {
            // Removed before the call, so a callback that schedules itself again keeps its new
            // entry.
            invokeAfterCallbackMap.Remove(callback);
            callback();
        });
    }

    private IEnumerator<Wait> RunThenComplete(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion)
    {
        // Even a routine that ends at once completes later, never inside the call that started it.
        var running = behaviour.StartRoutine(routine);
        yield return running.IsRunning ? running : Wait.NextFrame;

        // Removed first, so a StopRoutine made from the completion does not find the wrapper that
        // is still executing.
        callbackRoutinesMap.Remove(routine);
        completion?.Invoke(routine);
    }
}
