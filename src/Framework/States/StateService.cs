/*
 * Accepts requests to start, switch, enter, exit, reload and shut down, and turns them into
 * routines of the state machine. Initialize builds the machine and relays its events; until then
 * requests are ignored and the properties report null, zero or empty. Full switches go through
 * StartSwitch and substates through EnterSubstate. A request refused because a switch is running
 * is logged and dropped, not queued, whereas ShutDown waits for that switch to end.
 */
using System.Runtime.CompilerServices;
using Maltrove.Logging;

namespace Maltrove.States;

/// <summary>Vets the requests made of the state machine, and starts its routines on the frame host.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Maltrove.States.DefaultStateModule")]
#pragma warning disable CS0618 // The service answers to its deprecated name too.
public sealed class StateService : AsyncCoreService, IStateService, DefaultStateModule
#pragma warning restore CS0618
{
    /// <summary>
    /// Appended to a refusal by IsBusy, which fills the '{0}' of the joined text with its subject.
    /// </summary>
    private const string BusyReason = ", because is currently in state switching progress";
    private const string CannotSwitchTo = "Can't switch state to '{0}'";
    private const string CannotEnterSubstate = "Can't enter substate";

    private ConfigReader configReader = null!;
    private OperationsProgressTracker? operationsProgressTracker;
    private StateMachine machine = null!;
    /// <summary>
    /// Gathers the callbacks of all callers that ask for the same shutdown, until FinishShutDown
    /// takes them.
    /// </summary>
    private Action? shutDownCallbacks;

    public event Action? StartSucceeded;

    /// <summary>
    /// Both accessors are empty, so a handler added here is not kept and does not run.
    /// </summary>
    public event Action? StartFailed
    {
        add { }
        remove { }
    }

    public event StateSwitchAction? ActiveStateWillChange;

    public event StateSwitchAction? ActiveStateChanged;

    public event Action? ScenesWereUpdated;

    public event Action? StateWasLoaded;

    public event Action<float>? ProgressChangedTo;

    public event Action? OperationCompleted;

    // Services that start earlier can already see this one, and may ask before there is a machine.
    public IState? Active => machine?.Active;

    public IState? CurrentState => machine?.CurrentState;

    public IReadOnlyList<IState> StateStack => machine?.Stack ?? [];

    public bool IsSwitchingState => machine?.IsSwitchingState == true;

    public bool IsStarted { get; private set; }

    public bool IsShuttingDown { get; private set; }

    public float Progress => operationsProgressTracker?.Progress ?? 0;

    public void StartUp()
    {
        if (IsEarly())
            return;

        if (IsStarted)
        {
            Log.Warning(IsShuttingDown
                ? "State machine cannot be started up while process of shutting it down is in progress."
                : "States Service already started. Redundant StartUp call.");
            return;
        }

        Stage.Active = Core.Scene;
        var firstScene = Stage.Persistent.Name;
        var initialState = configReader.ConfigNode.initialState;
        Log.InfoFormat("Starting Core state machine. Current scene: '{0}'", firstScene);
        if (string.IsNullOrEmpty(initialState))
        {
            StartIdle();
            return;
        }

        Log.InfoFormat("Initializing state machine with state ('{1}') for scene '{0}'.", firstScene, initialState);
        // Gives the first switch a state to leave. The machine also recognises this type as
        // start-up: it shows the loading window without a transition and tells the substate
        // preload about it.
        machine.Reset(new CoreInitState());
        SwitchState(initialState);
        // Follows the request without waiting for its routine, so StartSucceeded does not mean
        // that the initial state is active.
        MarkStarted();
    }

    /// <summary>
    /// The callback's timing depends on the id. For a substate it is handed to EnterSubstate and
    /// runs on leaving; for a state it runs once the switch is complete. The behaviour applies to
    /// states alone.
    /// </summary>
    public void EnterState(
        string id, Action<IState>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
    {
        if (IsEarly())
            return;

        if (machine.Loader.GetStateInstance(id, isSubstate: true) is not null)
            EnterSubstate(id, enterStateCallback);
        else
            SwitchState(id, enterStateCallback, behaviour);
    }

    /// <summary>
    /// Chooses by type what the overload above chooses by looking up the id, with the same timing
    /// of the callback. The instance is returned without waiting for it to become active.
    /// </summary>
    public T? EnterState<T>(Action<T>? enterStateCallback = null, LoadingWindowBehaviour behaviour = default)
        where T : State
    {
        if (IsEarly())
            return null;

        if (!typeof(T).IsAssignableTo(typeof(SubState)))
            return SwitchState(enterStateCallback, behaviour);

        var state = InstanceOf<T>(isSubstate: true);
        if (state is not null)
            EnterSubstate(state.Identifier, _ => enterStateCallback?.Invoke(state));

        return state;
    }

    /// <summary>
    /// An id for which the loader gives no state starts nothing, and the callback is then not
    /// called.
    /// </summary>
    public void SwitchState(string id, Action<IState>? callback = null, LoadingWindowBehaviour behaviour = default)
    {
        if (IsEarly())
            return;

        if (IsBusy(CannotSwitchTo, id))
            return;

        if (configReader.ConfigNode.IsDefaultConfig)
        {
            Log.Error(
                "Used config is default config. Please make sure you have a config created, before using State "
                + "Machine.");
        }
        else if (machine.Loader.GetStateInstance(id, isSubstate: false) is { } state)
        {
            Log.InfoFormat("Will switch state to '{0}'.", state.Identifier);
            StartSwitch(state, () => callback?.Invoke(state), behaviour);
        }
    }

    /// <summary>
    /// Returns null when the service is not ready, a switch is running or the type has no
    /// configured key. Otherwise the state is returned while its switch may still be in progress.
    /// </summary>
    public T? SwitchState<T>(Action<T>? callback = null, LoadingWindowBehaviour behaviour = default)
        where T : State
    {
        if (IsEarly())
            return null;

        if (IsBusy(CannotSwitchTo, typeof(T).FullName) || InstanceOf<T>(isSubstate: false) is not { } state)
            return null;

        StartSwitch(state, () => callback?.Invoke(state), behaviour);
        return state;
    }

    public void EnterSubstate(string key, Action<ISubState>? leaveSubstateCallback = null)
    {
        if (IsEarly())
            return;

        if (IsBusy(CannotEnterSubstate) || machine.Loader.GetStateInstance(key, isSubstate: true) is not { } instance)
            return;

        var substate = (SubState)instance;
        // Set before the routine starts, so the substate already has its service when its hooks
        // run.
        substate.StateService = this;
        if (leaveSubstateCallback is not null)
            CallOnLeave(substate, leaveSubstateCallback);

        // Relies on a key that produced an instance also having an entry in the configuration.
        Core.FrameHost.StartRoutine(machine.ProcessSubstateEnter(substate, configReader.GetSubstateData(key)!));
    }

    /// <summary>
    /// As T is a SubState, EnterState takes its substate branch and passes the callback on as the
    /// one for leaving.
    /// </summary>
    public T? EnterSubstate<T>(Action<T>? leaveSubstateCallback = null)
        where T : SubState => IsEarly() || IsBusy(CannotEnterSubstate) ? null : EnterState(leaveSubstateCallback);

    public void UnloadSubstate(string key)
    {
        if (IsEarly())
            return;

        if (machine.Loader.FindSubstate(key) is { } state)
            UnloadSubstate(state as ISubState);
    }

    public void UnloadSubstate(ISubState? substate)
    {
        if (IsEarly())
            return;

        // Null fails this test too, so it is reported in the same way as a foreign implementation
        // of ISubState.
        if (substate is not SubState state)
        {
            Log.ErrorFormat("Invalid substate type. Substate has to be of type '{0}'", typeof(SubState).FullName);
            return;
        }

        machine.Loader.Release(state);
        machine.Loader.Forget(state);
        // The scenes are updated in the completion callback, after the substate has finished its
        // own unloading.
        Core.FrameHost.StartRoutine(
            state.ProcessUnload(null), _ => Core.FrameHost.StartRoutine(machine.Scenes.UpdateScenes(false, null)));
    }

    /// <summary>
    /// The active state serves as both the old and the new one. Releasing its scenes early makes
    /// them go before they are loaded again, rather than being carried over.
    /// </summary>
    public void ReloadCurrentState(LoadingWindowBehaviour behaviour = default, Action? callback = null)
    {
        if (IsEarly())
            return;

        if (IsBusy("Can't switch state"))
            return;

        if (machine.Active is SubState)
            Log.Error("Can't reload state, as the current active state is a substate");
        else if (machine.Active is { } active)
            StartSwitch(active, callback, behaviour, releaseScenes: true);
    }

    /// <summary>
    /// Goes to whatever is active: a substate before the state below it, and the transition state
    /// during a full switch.
    /// </summary>
    public void ProcessBackRequest() => machine?.Active?.ProcessBackRequest();

    /// <summary>
    /// If nothing is started, the callback runs at once, before this method returns. Otherwise it
    /// runs when the switch to the closing state is complete.
    /// </summary>
    public void ShutDown(Action callback)
    {
        if (callback is null)
            throw new ArgumentException("Callback is required when using shutdown method!");

        if (!IsStarted)
        {
            Log.Warning("State machine cannot be shut down while it is not started.");
            callback();
            return;
        }

        // Added before the check below, so a second caller is also notified although no second
        // routine is started.
        shutDownCallbacks += callback;
        if (IsShuttingDown)
        {
            Log.Warning("State machine is already shutting down. Redundant call.");
            return;
        }

        IsShuttingDown = true;
        Core.FrameHost.StartRoutine(ProcessShutDown());
    }

    public void ExitCurrentState()
    {
        if (IsEarly())
            return;

        // A substate on top just leaves. A lone state gives way to the idle state. With several
        // entries and a plain state on top, that state is switched to again. An empty stack, as in
        // the middle of a switch, matches no case.
        if (machine.Top is SubState substate)
            FinalizeSubstate(substate);
        else if (machine.Stack.Count == 1)
            SwitchToIdleState();
        else if (machine.Top is { } top)
            SwitchState(top.Identifier);
    }

    public void ExitState(string id)
    {
        if (!IsEarly())
            ExitIf(machine.Top?.Identifier == id, id);
    }

    public void ExitState(IState state)
    {
        // Before initialisation StateStack is empty, so the machine is not touched. A state that
        // is not on the stack is ignored without a log entry.
        if (StateStack.Contains(state))
            ExitIf(machine.Top == state, state.Identifier);
    }

    public void ExitState<T>()
        where T : IState
    {
        // The search runs from the bottom of the stack, but the exit goes ahead only if the top
        // itself is a T.
        if (!IsBusy("Can't exit state '{0}'", typeof(T).Name) && StateStack.OfType<T>().FirstOrDefault() is { } state)
            ExitIf(machine.Top is T, state.Identifier);
    }

    /// <summary>
    /// Has no busy check, because a substate may leave while another one is loading. The machine
    /// then leaves IsSwitchingState as it is.
    /// </summary>
    internal void FinalizeSubstate(SubState substate) => machine.FinalizeSubstate(substate);

    protected override void Initialize(Action<bool> callback)
    {
        configReader = new ConfigReader();
        operationsProgressTracker = new OperationsProgressTracker(
            progress => ProgressChangedTo?.Invoke(progress), () => OperationCompleted?.Invoke());
        machine = new StateMachine(configReader, operationsProgressTracker);
        // The lambdas read this service's events at the moment of raising, so handlers added
        // before or after initialisation are both reached.
        machine.ActiveStateWillChange += (previous, current) => ActiveStateWillChange?.Invoke(previous, current);
        machine.ActiveStateChanged += (previous, current) => ActiveStateChanged?.Invoke(previous, current);
        machine.Scenes.ScenesWereUpdated += () => ScenesWereUpdated?.Invoke();
        machine.Loader.StateWasLoaded += () => StateWasLoaded?.Invoke();
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        machine.Loader.DestroyAll();
        callback();
    }

    // The callback belongs to this stay on the stack: after an exit or an abort, a later leave must not run it.
    private static void CallOnLeave(SubState substate, Action<ISubState> callback)
    {
        substate.WillLeave += OnWillLeave;
        substate.Exited += Unsubscribe;

        void OnWillLeave(ISubState leaving)
        {
            // Unsubscribes first, so that a callback which enters the same substate again with a
            // new callback does not leave the old one attached.
            Unsubscribe(null);
            callback(leaving);
        }

        void Unsubscribe(IState? next)
        {
            substate.WillLeave -= OnWillLeave;
            substate.Exited -= Unsubscribe;
        }
    }

    // Services that start before this one may already call it; until it has initialised there is nothing to change.
    private bool IsEarly([CallerMemberName] string request = "")
    {
        if (machine is not null)
            return false;

        Log.WarningFormat("State machine is not initialized yet. '{0}' call is ignored.", request);
        return true;
    }

    /// <summary>
    /// Logs an error as well as answering, so ask only when the request will really be refused.
    /// With CannotSwitchTo and "Menu" the text begins "Can't switch state to 'Menu', because".
    /// </summary>
    private bool IsBusy(string refusal, string? subject = null)
    {
        if (IsSwitchingState)
            Log.ErrorFormat(refusal + BusyReason, subject);

        return IsSwitchingState;
    }

    /// <summary>
    /// Goes from type to configured key to instance. A missing or empty key gives null, as does an
    /// instance of another type.
    /// </summary>
    private T? InstanceOf<T>(bool isSubstate)
        where T : State => configReader.GetStateKeyForType(typeof(T), isSubstate) is { Length: > 0 } key
            ? machine.Loader.GetStateInstance(key, isSubstate) as T
            : null;

    private void StartIdle()
    {
        Log.Warning("Could not resolve state identifier for startup. The initial state key is not set in the config.");
        var idle = new CoreIdleState();
        machine.Reset(idle);
        machine.Scenes.LockAllKnownScenes();
        MarkStarted();
        // Reset raises no events, so the change is announced here, with a new CoreInitState as the
        // previous state.
        ActiveStateChanged?.Invoke(new CoreInitState(), idle);
    }

    private void MarkStarted()
    {
        IsStarted = true;
        StartSucceeded?.Invoke();
    }

    private void SwitchToIdleState()
    {
        if (!IsBusy("Can't switch state to IdleState"))
            StartSwitch(new CoreIdleState(), null, LoadingWindowBehaviour.ForceShow);
    }

    /// <summary>
    /// Without configuration data for the state no routine starts and the callback does not run.
    /// The busy check is left to the callers.
    /// </summary>
    private void StartSwitch(
        State state, Action? callback, LoadingWindowBehaviour behaviour, bool releaseScenes = false)
    {
        if (configReader.GetStateData(state.Identifier) is { } entry)
            Core.FrameHost.StartRoutine(machine.ProcessStateSwitch(state, entry, releaseScenes, callback, behaviour));
    }

    private IEnumerator<Wait> ProcessShutDown()
    {
        // Waits for a running switch, since two switch routines at once would both change the
        // stack.
        while (IsSwitchingState)
            yield return Wait.NextFrame;

        // The shutdown setting decides in both directions, so the target state's own
        // showLoadingWindow value plays no part.
        var behaviour = configReader.ConfigNode.showLoadingWindowOnShutdown
            ? LoadingWindowBehaviour.ForceShow
            : LoadingWindowBehaviour.ForceDontShow;
        StartSwitch(new CoreInitState(), FinishShutDown, behaviour, releaseScenes: true);
    }

    private void FinishShutDown()
    {
        // The flags are cleared before the callbacks run, so that one of them can call StartUp
        // again. The exchange empties the field first, leaving a later shutdown to begin with its
        // own callbacks.
        IsStarted = false;
        IsShuttingDown = false;
        Interlocked.Exchange(ref shutDownCallbacks, null)?.Invoke();
    }

    private void ExitIf(bool isTop, string identifier)
    {
        if (isTop)
            ExitCurrentState();
        else
            Log.ErrorFormat("Cannot exit inactive State '{0}'", identifier);
    }
}
