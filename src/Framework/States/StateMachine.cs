/*
 * Keeps the stack of states and moves between them in routines spread over frames. A full switch
 * aborts the substates, takes the remaining state off the stack, leaves it, loads what the new
 * state needs and then makes that one active. Entering a substate loads it if necessary and puts
 * it above the state, which stays on the stack. Both routines, and a substate's exit, end in
 * SwitchActiveState, which places the state, updates the properties and calls the hooks in order.
 * The routines set IsSwitchingState but do not test it, so the caller must check it before
 * starting one.
 */
using Maltrove.UI.PredefinedWindows;
using Maltrove.Utility;

namespace Maltrove.States;

/// <summary>
/// The stack of states and the routines that change it. <see cref="StateService"/> decides what may run.
/// </summary>
internal sealed class StateMachine
{
    /// <summary>
    /// The three shares sum to 1 (0.3 + 0.4 + 0.3), the whole of one switch, so a change to one has
    /// to be balanced in another.
    /// </summary>
    private const float LeaveShare = 0.3f;
    private const float LoadShare = 0.4f;
    private const float PreloadShare = 0.3f;

    /// <summary>
    /// Bottom first, so the last element is the top. Substates lie above the state they were
    /// entered from.
    /// </summary>
    private readonly List<State> stateStack = [];
    /// <summary>
    /// Stands in as Active during a full switch, but is not put on the stack.
    /// </summary>
    private readonly State transitionState = new CoreTransitionState();
    private readonly ConfigReader configReader;
    private readonly OperationsProgressTracker tracker;

    public StateMachine(ConfigReader configReader, OperationsProgressTracker tracker)
    {
        this.configReader = configReader;
        this.tracker = tracker;
        Scenes = new SceneKeeper(tracker);
        Loader = new StateLoader(configReader, Scenes, tracker);
    }

    public event StateSwitchAction? ActiveStateWillChange;

    public event StateSwitchAction? ActiveStateChanged;

    public SceneKeeper Scenes { get; }

    public StateLoader Loader { get; }

    public IReadOnlyList<State> Stack => stateStack;

    public State? Top => stateStack.Count > 0 ? stateStack[^1] : null;

    public State? Active { get; private set; }

    /// <summary>
    /// The latest state that is not a substate. It keeps its value while substates come and go, and
    /// during a switch until the new state is placed.
    /// </summary>
    public State? CurrentState { get; private set; }

    public bool IsSwitchingState { get; private set; }

    /// <summary>Begins with this state alone, whatever an earlier run left on the stack.</summary>
    public void Reset(State bottom)
    {
        stateStack.Clear();
        stateStack.Add(bottom);
        // Assigned directly, so neither the events nor the states' hooks run for the bottom state.
        Active = CurrentState = bottom;
    }

    /// <summary>
    /// The callback runs last, when the new state is active and IsSwitchingState is false again, so
    /// it may request another switch.
    /// </summary>
    public IEnumerator<Wait> ProcessStateSwitch(
        State newState, StateData newStateData, bool releaseScenes, Action? callback, LoadingWindowBehaviour behaviour)
    {
        IsSwitchingState = true;
        // Must come before TakeActiveState, which expects the active state to be a plain one at
        // the top of the stack.
        AbortSubStates();
        var lastState = TakeActiveState();
        var progress = tracker.RegisterOperation();

        // ForceShow overrides the state's own setting, Default follows it, and with another
        // behaviour the window stays null and is neither shown nor hidden.
        var forced = behaviour == LoadingWindowBehaviour.ForceShow;
        var window = forced || (behaviour == LoadingWindowBehaviour.Default && newStateData.showLoadingWindow)
            ? Core.UI?.GetWindow<ILoadingWindow>()
            : null;
        if (window is not null)
            yield return Wait.For(ShowLoadingWindow(window));

        Log.InfoFormat(
            "Will invoke ActiveStateWillChange event. Last state: '{0}', new state: '{1}'", lastState, newState);
        ActiveStateWillChange?.Invoke(lastState, newState);

        // With no last state, or none configured, default data takes its place, so the code below
        // needs no null checks.
        var lastStateData = (lastState is null ? null : configReader.GetStateData(lastState.Identifier)) ?? new();
        // An early release updates the scenes and sends NotifyUnloaded inside Leave. Otherwise
        // that notification waits until the new state's scenes have been loaded.
        var releaseEarly = releaseScenes || lastStateData.releaseScenesBeforeLoadingNewState;
        if (lastState is null)
            progress.Advance(LeaveShare);
        else
            yield return Wait.For(Leave(lastState, lastStateData, newState, releaseEarly, progress));

        yield return Wait.For(Loader.UnloadSubstates(newState, newStateData));
        yield return Wait.For(LoadScenesOf(newState, newStateData));
        if (!releaseEarly)
            lastState?.NotifyUnloaded();

        yield return Wait.For(Loader.ProcessStateLoad(newState));
        tracker.NextSuboperationMagnitude = PreloadShare;
        yield return Wait.For(Loader.ProcessSubstatesPreload(newStateData, lastState is CoreInitState));

        // A forced window is hidden whatever the configuration says. Otherwise, without automatic
        // hiding, it stays up after the switch and somebody else has to close it.
        if (window is not null && (forced || newStateData.automaticallyHideLoadingWindow))
        {
            Log.InfoFormat("Will hide loading window '{0}' from ProcessStateSwitch.", window.Key);
            window.Hide();
        }

        tracker.UnregisterOperation(progress);
        Log.InfoFormat("Will switch active state from '{0}' to '{1}'", lastState, newState);
        // The old state was already announced and deactivated above, so deactivateLast is false to
        // keep that from happening twice.
        SwitchActiveState(lastState, newState, deactivateLast: false, enter: true);
        callback?.Invoke();
    }

    /// <summary>
    /// The state below is deactivated but not exited, because it will be returned to. A substate
    /// whose resources are already loaded skips the loading step.
    /// </summary>
    public IEnumerator<Wait> ProcessSubstateEnter(SubState substate, SubStateData entry)
    {
        IsSwitchingState = true;
        var window = entry.showLoadingWindow ? Core.UI?.GetWindow<ILoadingWindow>() : null;
        if (window is not null)
            yield return new WaitForWindowShow(window);

        if (!substate.HasResourcesLoaded)
            yield return Wait.For(Loader.ProcessSubstateLoad(substate, entry));

        window?.Hide();
        SwitchActiveState(Active, substate, deactivateLast: true, enter: true);
    }

    public void FinalizeSubstate(SubState substate)
    {
        // Mid-switch the stack is empty, and there is nothing to leave.
        if (stateStack.Count == 0)
            return;

        if (substate != Top)
            Log.Warning("State that is called to leave is not top substate! Make sure it is intended");

        // A substate that is not on the stack is ignored, so finalizing it a second time does
        // nothing.
        if (!stateStack.Remove(substate))
            return;

        // If nothing is left below, an idle state fills the gap. A state that was waiting below is
        // activated again but not entered again, hence enter is false.
        var next = Top ?? new CoreIdleState();
        substate.NotifyExited(next);
        SwitchActiveState(substate, next, deactivateLast: true, enter: false);
    }

    private void AbortSubStates()
    {
        // Works from the top down, telling each substate which state lies beneath it, and keeps
        // Active in step with the shrinking stack.
        while (Top is SubState substate)
        {
            stateStack.RemoveAt(stateStack.Count - 1);
            Log.InfoFormat("Will abort substate '{0}'", substate.Identifier);
            substate.Abort();
            substate.NotifyExited(Top);
            Active = Top;
        }

        if (stateStack.Count > 1)
            Log.Error("All substates has been aborted, but there is unexpected amount of states left in the stack");
    }

    /// <summary>
    /// Returns the state to leave, or null if there was none. If the top and the active state
    /// disagree, the stack is left as it is.
    /// </summary>
    private State? TakeActiveState()
    {
        var lastState = Active;
        Active = transitionState;
        if (Top != lastState)
            Log.ErrorFormat("Top state in stack ('{0}') is incorrect.", Top);
        else if (lastState is not null)
            stateStack.RemoveAt(stateStack.Count - 1);

        return lastState;
    }

    private IEnumerator<Wait> ShowLoadingWindow(ILoadingWindow window)
    {
        Log.InfoFormat("Will show loading window '{0}' from ProcessStateSwitch.", window.Key);

        // At start-up there is nothing on screen to fade from.
        if (CurrentState is CoreInitState)
            window.ShowWithoutTransition();
        else
            yield return new WaitForWindowShow(window);
    }

    private IEnumerator<Wait> Leave(
        State lastState, StateData entry, State newState, bool releaseEarly, CumulativeProgress progress)
    {
        lastState.NotifyDeactivated(newState);
        lastState.NotifyExited(newState);
        Log.InfoFormat("Will unload '{0}' state and load '{1}' state.", lastState.Identifier, newState.Identifier);
        yield return StateLoader.Run(lastState.ProcessUnload(newState));

        entry.scenes.ForEach(scene => Log.InfoFormat("Will release last state scene: '{0}'", scene));
        Scenes.ReleaseScenes(lastState, entry.scenes);
        if (releaseEarly)
        {
            // Either branch accounts for LeaveShare: here the scene update is given it, below it
            // is added in one step.
            tracker.NextSuboperationMagnitude = LeaveShare;
            yield return Wait.For(Scenes.UpdateScenes(entry.clearMemoryImmediately, null));
            lastState.NotifyUnloaded();
        }
        else
        {
            progress.Advance(LeaveShare);
        }

        if (!entry.reuseInstanceObject)
            Loader.Destroy(lastState);
    }

    /// <summary>
    /// Has no yield of its own, so the share is set and the logs are written at the call, before
    /// the returned routine is advanced.
    /// </summary>
    private IEnumerator<Wait> LoadScenesOf(State state, StateData entry)
    {
        tracker.NextSuboperationMagnitude = LoadShare;
        entry.scenes.ForEach(scene => Log.InfoFormat("Will load scene from the new state: '{0}'.", scene));
        Log.InfoFormat("Scene with index '{0}' will be set as the new active scene.", entry.activeSceneIndex);
        return Scenes.LoadNewScenes(state, entry.scenes, entry.activeSceneIndex);
    }

    /// <summary>
    /// Pass deactivateLast when the previous state has not yet been told, and enter when the new
    /// state was not on the stack before. If an activity keeps the top, the new state is entered
    /// but not activated, Active stays the same and no event is raised.
    /// </summary>
    private void SwitchActiveState(State? previous, State newState, bool deactivateLast, bool enter)
    {
        var becomesActive = Place(newState);
        if (becomesActive && deactivateLast)
        {
            ActiveStateWillChange?.Invoke(previous, newState);
            previous?.NotifyDeactivated(newState);
        }

        if (newState is not SubState)
            CurrentState = newState;

        // Cleared before the hooks, so that they can ask for the next switch. A substate that leaves while another
        // is loading must not clear it, or two routines could run at once.
        if (enter)
            IsSwitchingState = false;

        if (becomesActive)
        {
            Active = newState;
            ActiveStateChanged?.Invoke(previous, newState);
        }

        if (enter)
            newState.NotifyEntered(previous);

        if (becomesActive)
        {
            newState.NotifyActivated(previous);
            Log.InfoFormat("Switched active state to '{0}'", newState.Identifier);
        }
    }

    /// <summary>
    /// Puts the state on the stack, and says whether it is the top. An activity always stays above it.
    /// </summary>
    private bool Place(State state)
    {
        if (Top == state)
            return true;

        if (Top is not ActivitySubstate)
        {
            stateStack.Add(state);
            return true;
        }

        // With [A, Activity], placing S gives [A, S, Activity]. Placing S again finds it beneath
        // the activity and inserts nothing. A lone activity does not match the pattern, so S goes
        // in at index 0.
        if (stateStack is not [.., var beneath, _] || beneath != state)
            stateStack.Insert(stateStack.Count - 1, state);

        return false;
    }
}
