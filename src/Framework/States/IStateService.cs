using Maltrove.Initialization;

namespace Maltrove.States;

/// <summary>
/// The application's state machine: one full state, with substates stacked on it. A switch takes several frames, and
/// refuses other requests while it runs.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "stateServiceType", "Maltrove.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : ICoreService
{
    /// <summary>Raised once the first switch has begun, not when it has ended.</summary>
    event Action? StartSucceeded;

    /// <summary>Never raised.</summary>
    event Action? StartFailed;

    event StateSwitchAction? ActiveStateWillChange;

    event StateSwitchAction? ActiveStateChanged;

    /// <summary>Raised after a scene update that loaded at least one scene.</summary>
    event Action? ScenesWereUpdated;

    /// <summary>Raised after a state's load routine, before its loaded step.</summary>
    event Action? StateWasLoaded;

    event Action<float>? ProgressChangedTo;

    event Action? OperationCompleted;

    /// <summary>The top of the stack; during a switch, the transition state.</summary>
    IState? Active { get; }

    /// <summary>The full state that became active last.</summary>
    IState? CurrentState { get; }

    /// <summary>Bottom first.</summary>
    IReadOnlyList<IState> StateStack { get; }

    bool IsStarted { get; }

    bool IsShuttingDown { get; }

    bool IsSwitchingState { get; }

    /// <summary>Of the running operation, from 0 to 1; 0 when none runs.</summary>
    float Progress { get; }

    void Run() => StartUp();

    void StartUp();

    /// <summary>Enters the substate of that key, calling back when it leaves, or else switches to the state.</summary>
    void EnterState(string id, Action<IState>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default);

    void EnterState(string id, LoadingWindowBehaviour behaviour) => EnterState(id, null, behaviour);

    T? EnterState<T>(Action<T>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
        where T : State;

    T? EnterState<T>(LoadingWindowBehaviour behaviour)
        where T : State => EnterState<T>(null, behaviour);

    /// <summary>Switches to a full state, and calls back when the switch has finished.</summary>
    void SwitchState(string id, Action<IState>? callback = null, LoadingWindowBehaviour behaviour = default);

    void SwitchState(string id, LoadingWindowBehaviour behaviour) => SwitchState(id, null, behaviour);

    T? SwitchState<T>(Action<T>? callback = null, LoadingWindowBehaviour behaviour = default)
        where T : State;

    T? SwitchState<T>(LoadingWindowBehaviour behaviour)
        where T : State => SwitchState<T>(null, behaviour);

    /// <param name="leaveSubstateCallback">Runs when the substate leaves, but not when it is exited or aborted.</param>
    void EnterSubstate(string key, Action<ISubState>? leaveSubstateCallback = null);

    T? EnterSubstate<T>(Action<T>? leaveSubstateCallback = null)
        where T : SubState;

    void UnloadSubstate(string key);

    void UnloadSubstate(ISubState? substate);

    /// <summary>Switches to the active full state again, loading its scenes anew.</summary>
    void ReloadCurrentState(LoadingWindowBehaviour behaviour = default, Action? callback = null);

    void ReloadCurrentState(Action? callback) => ReloadCurrentState(LoadingWindowBehaviour.Default, callback);

    void ProcessBackRequest();

    void Shutdown(Action callback) => ShutDown(callback);

    /// <summary>Leaves the current state and unloads its scenes, after any switch that is running.</summary>
    void ShutDown(Action callback);

    /// <summary>Leaves the top of the stack; a full state gives way to the idle state.</summary>
    void ExitCurrentState();

    void ExitState(string id);

    void ExitState(IState state);

    void ExitState<T>()
        where T : IState;
}
