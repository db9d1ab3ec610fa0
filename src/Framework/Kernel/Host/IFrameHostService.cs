using Maltrove.Initialization;

namespace Maltrove.Engine;

/// <summary>
/// Gives plain objects the engine's frame and application callbacks, and routines that outlive scenes.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "frameHostServiceType", "Maltrove.Engine.FrameHostService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFrameHostService : ICoreService
{
    event Action? FrameUpdate;

    event Action? LateFrameUpdate;

    event Action<bool>? ApplicationPause;

    event Action<bool>? ApplicationFocus;

    event Action? ApplicationQuit;

    event Action? Disable;

    /// <summary>Like <see cref="InvokeAfter"/>, but whatever the time scale.</summary>
    Routine? InvokeAfterRealtime(Action? callback, float seconds);

    /// <summary>Calls back after that much scaled time, and never before the next frame.</summary>
    Routine? InvokeAfter(Action? callback, float seconds);

    void CancelInvokeAfter(Action callback);

    /// <summary>
    /// Runs the routine to its first wait and then frame by frame. Null while the service is not running.
    /// </summary>
    Routine? StartRoutine(IEnumerator<Wait> routine);

    Routine? StartRoutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion);

    /// <summary>Stops the routine where it stands. Its completion does not run.</summary>
    void StopRoutine(IEnumerator<Wait> routine);
}
