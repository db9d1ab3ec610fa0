/*
 * Keeps a busy window and its substate up while Enter calls outnumber Exit calls. The first Enter
 * requests the substate, at once or when the state machine is ready; OnActiveStateChanged sees it
 * become active and shows the window, which completes entering. The last Exit hides the window,
 * leaves the substate and completes exiting. Waits are kept as flags, which the state machine's
 * events read to decide what comes next. Without a state machine, the window is shown alone.
 */
using Maltrove.Logging;
using Maltrove.States;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;

namespace Maltrove;

/// <summary>
/// Enters the activity substate and then shows the activity window. It waits for the state machine while that is
/// starting or switching, and comes back after a switch has aborted it.
/// </summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public class ActivityService : AsyncCoreService, IActivityService
{
    /// <summary>
    /// Counts Enter calls not yet matched by an Exit. After two Enters and one Exit it stands at 1,
    /// so the window stays.
    /// </summary>
    private readonly Semaphore entered = new();
    private ActivityConfig config = null!;
    /// <summary>
    /// Held while the substate is active and its Exited event is listened to. Null before that, and
    /// once TakeActivityState has handed it over.
    /// </summary>
    private IState? activityState;
    private Action<bool>? enterCallback;
    private bool enterWithTransition;
    private Action<bool>? exitCallback;
    private bool isAwaitingStateTransition;
    private bool isAwaitingStateMachineStartup;
    /// <summary>
    /// Set when the last Exit comes during the switch to the substate. The exit is carried out once
    /// that state is active.
    /// </summary>
    private bool isAwaitingStateTransitionDuringExit;
    private bool lastExitStateWithTransition;
    /// <summary>
    /// Tells a wait after an abort, where the window has to be shown again, from a wait before the
    /// first entry.
    /// </summary>
    private bool wasActivityStateAborted;
    private bool isEntering;

    public bool IsEntered => entered.IsLocked;

    private static IActivityWindow? Window => Core.GetService<IUIService>()?.GetWindow<IActivityWindow>();

    public void Enter(bool withTransition, Action<bool>? callback)
    {
        Log.Info("Activity Enter");
        enterWithTransition = withTransition;
        entered.Raise();
        // The postponed exit is called off before it left anything: its callbacks get false, this
        // caller gets true, and the switch under way goes on as an entry.
        if (isAwaitingStateTransitionDuringExit)
        {
            isAwaitingStateTransitionDuringExit = false;
            FinishExiting(false);
            callback?.Invoke(true);
        }
        else if (entered.Value > 1)
        {
            Log.InfoFormat("Activity was already entered. Raising entered state to '{0}'", entered.Value);
            // A nested Enter shares the result of the entry in progress. After that there is
            // nothing left to wait for.
            if (isEntering)
                enterCallback += callback;
            else
                callback?.Invoke(true);
        }
        else
        {
            isEntering = true;
            enterCallback += callback;
            if (Core.States is null)
                ShowWindow(OnShowCancelled);
            else
                EnterStateWhenPossible();
        }
    }

    public void Exit(bool withTransition, Action<bool>? callback)
    {
        Log.Info("Activity Exit");
        // Stored before the release, so the callback of a nested Exit waits and runs with that of
        // the last one.
        exitCallback += callback;
        if (!TryRelease())
            return;

        if (IsEntered)
        {
            Log.InfoFormat("Activity entered state released. Current entered state is '{0}'", entered.Value);
            return;
        }

        lastExitStateWithTransition = withTransition;
        // During a wait no substate is held, so dropping the wait is enough. A switch without a
        // wait is the one this service asked for, and the exit has to follow it.
        if (isAwaitingStateMachineStartup || isAwaitingStateTransition)
            StopWaiting();
        else if (activityState is null && Core.States?.IsSwitchingState == true)
            isAwaitingStateTransitionDuringExit = true;
        else
            HideAndLeave();
    }

    protected override void Initialize(Action<bool> callback)
    {
        // Loaded before subscribing, because the state handler compares against its key.
        config = Core.Config.GetDeserializedPropertyTree<ActivityConfig>(ActivityConfig.ConfigKey);
        Core.States?.ActiveStateChanged += OnActiveStateChanged;
        Core.States?.StartSucceeded += OnStateMachineStarted;
        Core.Plugins?.System.DisableAllTouches += ((IActivityService)this).Enter;
        Core.Plugins?.System.EnableAllTouches += ((IActivityService)this).Exit;
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Delegates with the same target and method are equal, so these remove what Initialize
        // added.
        Core.States?.ActiveStateChanged -= OnActiveStateChanged;
        Core.States?.StartSucceeded -= OnStateMachineStarted;
        Core.Plugins?.System.DisableAllTouches -= ((IActivityService)this).Enter;
        Core.Plugins?.System.EnableAllTouches -= ((IActivityService)this).Exit;
        callback();
    }

    private bool TryRelease()
    {
        try
        {
            entered.Release();
            return true;
        }
        catch (InvalidOperationException)
        {
            // Answers the callback that Exit has just stored before the exception can leave this
            // method. Otherwise it would linger until a later exit.
            FinishExiting(false);
            Exceptions.Throw(new InvalidOperationException("Trying to exit Activity when it was not entered"));
            return false;
        }
    }

    private void StopWaiting()
    {
        Log.Info(isAwaitingStateMachineStartup
            ? "Exit Activity during state during state machine startup wait"
            : "Exit Activity during state transition wait");
        // Cleared after the log line, which reads one of them, and before the callbacks, which may
        // call Enter again. Later state machine events then find nothing to resume.
        isAwaitingStateMachineStartup = isAwaitingStateTransition = wasActivityStateAborted = false;
        // After an abort, entering may already have been reported as done.
        if (isEntering)
            FinishEntering(false);

        FinishExiting(true);
    }

    private void EnterStateWhenPossible()
    {
        if (Core.States.IsShuttingDown)
        {
            Log.Warning(
                "Activity attempting to enter activity state while state machine is shutting down. "
                + "This is a prohibited action.");
            isAwaitingStateMachineStartup = true;
        }
        else if (!Core.States.IsStarted)
        {
            Log.Info("Activity awaiting for state machine startup.");
            isAwaitingStateMachineStartup = true;
        }
        else if (Core.States.IsSwitchingState)
        {
            Log.Info("Activity awaiting for end of state transition.");
            isAwaitingStateTransition = true;
        }
        else
        {
            EnterState();
        }
    }

    private void EnterState()
    {
        if (string.IsNullOrEmpty(config.activityStateKey))
        {
            Log.Error("Activity State in activity config is not configured. Check ActivityConfig.");
            return;
        }

        Log.InfoFormat("Enter ActivityState '{0}'", config.activityStateKey);
        Core.States.EnterState(config.activityStateKey);
    }

    private void OnStateMachineStarted()
    {
        if (!isAwaitingStateMachineStartup)
            return;

        // Cleared first, because the next call may set it again or move on to waiting for a
        // switch.
        isAwaitingStateMachineStartup = false;
        EnterStateWhenPossible();
    }

    private void OnActiveStateChanged(IState? previous, IState? current)
    {
        // Changes reported in the middle of a switch are skipped; the one that arrives when it is
        // over is acted on.
        if (Core.States.IsSwitchingState || Core.IsDeinitializing)
            return;

        if (isAwaitingStateTransition)
        {
            isAwaitingStateTransition = false;
            if (wasActivityStateAborted)
                Window?.ShowWithoutTransition();

            wasActivityStateAborted = false;
            EnterState();
        }
        else if (current?.Identifier == config.activityStateKey
            && (isEntering || IsEntered || isAwaitingStateTransitionDuringExit))
        {
            OnActivityStateActive(previous, current);
        }
    }

    // Also reached when the state comes back after an abort. It must be held then too, or no exit would leave it.
    private void OnActivityStateActive(IState? previous, IState state)
    {
        Log.InfoFormat("ActivityState became active over '{0}'", previous);
        if (!IsEntered && !isAwaitingStateTransitionDuringExit)
        {
            Log.Warning(
                "Activity State became active without use of Core.Activity service. This is not recommended."
                + "Use 'Core.Activity.Enter' instead of manipulating ActivityState yourself.");
            return;
        }

        // A state already held keeps its one subscription, so its exit is handled once.
        if (activityState is null)
        {
            activityState = state;
            state.Exited += OnActivityStateExited;
        }

        if (isAwaitingStateTransitionDuringExit)
        {
            isAwaitingStateTransitionDuringExit = isAwaitingStateTransition = false;
            // The entry never got as far as being wanted again, so its callbacks hear false before
            // hiding starts and the exit callbacks follow.
            FinishEntering(false);
            HideAndLeave();
        }
        else if (isEntering)
        {
            ShowWindow(OnShowFailedInState);
        }
    }

    private void OnActivityStateExited(IState? next)
    {
        // Comes before hiding the window: if that cancels a running show, OnShowFailedInState
        // finds no state and keeps the entry open for the return.
        TakeActivityState();
        if (!IsEntered)
            return;

        Log.Info("ActivityState exited. It will be resumed once next state is loaded.");
        isAwaitingStateTransition = wasActivityStateAborted = true;
        Window?.HideWithoutTransition();
    }

    private IState? TakeActivityState()
    {
        // Unsubscribing first keeps an exit made by this service from looking like an abort. The
        // exchange hands the state to one caller, and a second gets null, so it is not left twice.
        activityState?.Exited -= OnActivityStateExited;
        return Interlocked.Exchange(ref activityState, null);
    }

    private void ShowWindow(Action failed)
    {
        // No window, or one already visible, counts as shown, so callers are not left waiting for
        // it.
        if (Window is not { IsVisible: false } window)
        {
            Log.Info("Activity cannot show ActivityWindow. Reporting successful show anyways.");
            FinishEntering(true);
            return;
        }

        Log.Info("Activity show ActivityWindow");
        if (enterWithTransition)
            window.Show(() => FinishEntering(true), failed);
        else
            window.ShowWithoutTransition(() => FinishEntering(true), failed);
    }

    private void OnShowFailedInState()
    {
        // The state was aborted, or left and asked for again: entering goes on when it is back.
        if (activityState is null && IsEntered)
            return;

        OnShowCancelled();
        // Null when HideAndLeave has already taken the state, which then leaves it itself.
        if (TakeActivityState() is { } state)
            Core.States.ExitState(state);
    }

    private void OnShowCancelled()
    {
        if (IsEntered)
        {
            Log.Error(
                "Something is interfering with ActivityWindow while Activity is using it. This should never happen!");
        }

        if (isEntering)
            FinishEntering(false);
    }

    private void HideAndLeave()
    {
        // Taken before hiding and kept in a local, so both outcomes below can leave this very
        // state even if the field changes meanwhile.
        var state = TakeActivityState();

        // A window that never came up would refuse the request, although it is where it should be.
        if (Window is not { } window || window is { IsHidden: true, IsRegisteredInShowQueue: false })
        {
            Log.Info("Activity cannot hide ActivityWindow. Reporting successful hide anyways.");
            OnHidden();
            return;
        }

        Log.Info("Activity hide ActivityWindow");
        if (lastExitStateWithTransition)
            window.Hide(OnHidden, OnHideFailed);
        else
            window.HideWithoutTransition(OnHidden, OnHideFailed);

        void OnHidden()
        {
            Log.InfoFormat("Hide Activity Window Success. Leaving ActivityState '{0}'", state);
            if (state is not null)
                Core.States.ExitState(state);

            FinishExiting(true);
        }

        void OnHideFailed()
        {
            Log.Info("Hide Activity Window Fail.");
            // An Enter during the hiding makes IsEntered true again, and the state is then left in
            // place.
            if (!IsEntered && state is not null)
            {
                Log.Info("Leaving ActivityState on exit cancel");
                Core.States.ExitState(state);
            }

            FinishExiting(false);
        }
    }

    private void FinishEntering(bool result)
    {
        // Lowered before the callbacks run, so an Enter made from one of them is answered at once
        // instead of joining a finished entry.
        isEntering = false;
        Log.InfoFormat("Activity finish entering with result '{0}'", result);
        Interlocked.Exchange(ref enterCallback, null)?.Invoke(result);
    }

    private void FinishExiting(bool result)
    {
        Log.InfoFormat("Activity call exit callback with result '{0}'", result);
        // Emptied before invoking, so no callback runs twice and one added during the call is kept
        // for the next exit.
        Interlocked.Exchange(ref exitCallback, null)?.Invoke(result);
    }
}
