/*
 * Forwards the engine callbacks it overrides to its own events, which FrameHostService exposes to
 * plain objects. OnFrame also empties the queue of ThreadUtility, so work queued by other threads
 * waits until this component gets a frame.
 */
using Maltrove.Utility;

namespace Maltrove.Engine;

/// <summary>
/// Raises the engine's callbacks as events, and runs what worker threads have queued for the main thread.
/// </summary>
internal sealed class FrameHostComponent : Component
{
    public event Action? FrameUpdateEvent;

    public event Action? LateFrameUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnFrame()
    {
        FrameUpdateEvent?.Invoke();
        // Comes after the subscribers, so an exception from one of them leaves the queue untouched
        // for a later frame.
        ThreadUtility.InvokeAwaitingCallbacks();
    }

    protected override void OnLateFrame() => LateFrameUpdateEvent?.Invoke();

    protected override void OnApplicationPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    protected override void OnApplicationFocus(bool focused) => ApplicationFocusEvent?.Invoke(focused);

    protected override void OnApplicationQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable() => DisableEvent?.Invoke();
}
