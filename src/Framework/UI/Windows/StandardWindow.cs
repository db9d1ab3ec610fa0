/*
 * Ties the showing and hiding of a page to the window history. A show first registers with the
 * history and goes on only when Continue is called, which lets the page below hide before it or
 * alongside it; a hide is reported so that the page below can return. ReactOnShowCall and
 * ReactOnHideCall are the covered page's half of that exchange. The success and failure overrides
 * tell the history that the transition has ended.
 */
using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>A page in the history: showing it hides the page before, and hiding it brings that page back.</summary>
public class StandardWindow : FocusableWindow, IHistoryTrigger
{
    /// <summary>Two pages that both set this change places at once, not one after the other.</summary>
    public bool supportsSimultaneousTransition;

    public bool SupportsSimultaneousTransition => supportsSimultaneousTransition;

    public bool HidesWhenNextWindowShows => true;

    private WindowHistory History => ParentHierarchy.History;

    public virtual void ReactOnShowCall(
        IHistoryTrigger newTopWindow, Action continueTransitionCallback, Action failAction)
    {
        var args = new HideCallArgs { SkipQueue = true, callType = CallType.History, CallSourceWindow = newTopWindow };
        var together = MovesTogetherWith(newTopWindow);
        LogElementEvent(together
            ? $"will hide simultaneously with the show of window {newTopWindow.Key}."
            : $"will hide triggering show of window  {newTopWindow.Key}.");

        // When both move together, the continuation runs straight after Hide is called. Otherwise
        // only a successful hide calls it, and the return keeps it from running a second time. A
        // page that is already hidden continues at once.
        if (!IsHidden)
        {
            args.FailCallback = failAction;
            args.SuccessCallback = together ? null : continueTransitionCallback;
            Hide(args);
            if (!together)
                return;
        }

        continueTransitionCallback();
    }

    public virtual void ReactOnHideCall(IHistoryTrigger prevTopWindow)
    {
        var together = MovesTogetherWith(prevTopWindow);
        LogElementEvent(together
            ? $"will show simultaneously during {prevTopWindow.Key} window hide."
            : $"will show after {prevTopWindow.Key} window hide.");

        var enableArgs = new EnableCallArgs { CallType = EnableCallType.History, CallSourceWindow = prevTopWindow };
        var showArgs = new ShowCallArgs { callType = CallType.History, CallSourceWindow = prevTopWindow };
        showArgs.SkipQueue = together;
        // A page that is not visible is shown again. One still visible is only enabled: at once if
        // both move together or the other has already gone, else when the other's Hidden event
        // fires.
        if (!IsVisible)
            Show(showArgs);
        else if (together)
            Enable(enableArgs);
        else if (prevTopWindow.IsHidden)
            Enable();
        else
            prevTopWindow.Hidden += EnableOnce;

        void EnableOnce()
        {
            prevTopWindow.Hidden -= EnableOnce;
            if (IsVisible)
                Enable(enableArgs);
        }
    }

    protected override void RunExecuteShow(ShowCallArgs args)
    {
        History.RegisterHistoryTriggerShow(this, Continue, Fail);

        void Continue()
        {
            // A request that skipped the queue may have shown this page while the one below was making way.
            if (IsShowing || IsVisible)
            {
                args.Terminate();
                return;
            }

            // A negative position means that the page is not in the history, for instance because
            // it was removed while waiting. ExecuteShow still receives the terminated arguments,
            // and for them FocusableWindow does not take the focus.
            if (History.GetHistoryPosition(this) < 0)
                args.Terminate();
            ExecuteShow(args);
        }

        void Fail()
        {
            History.RemoveWindowFromHistory(this);
            ShowFailed(args);
        }
    }

    protected override void ShowSuccessful(ShowCallArgs args)
    {
        History.ShowTransitionFinished(this, args);
        if (args.ClearHistoryWhenShown)
            History.RebuildWindowHistory(this);
        base.ShowSuccessful(args);
    }

    protected override void ShowFailed(ShowCallArgs args)
    {
        base.ShowFailed(args);
        History.ShowTransitionFinished(this, args);
    }

    protected override void ExecuteHide(HideCallArgs args)
    {
        // Overrides the caller's choice, so a page keeps the focus until its hide succeeds.
        args.unfocusAtStart = false;
        base.ExecuteHide(args);
        if (!args.IsTerminated && !args.SkipTransition)
            History.HistoryTriggerHide(this, args);
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        // ExecuteHide leaves out hides that skip the transition, so they are reported here, and no
        // successful hide is reported twice.
        if (args.SkipTransition)
            History.HistoryTriggerHide(this, args);
        History.HideTransitionFinished(this);
        base.HideSuccessful(args);
    }

    protected override void HideFailed(HideCallArgs args)
    {
        base.HideFailed(args);
        History.HideTransitionFinished(this);
    }

    private bool MovesTogetherWith(IHistoryTrigger other) =>
        SupportsSimultaneousTransition && other.SupportsSimultaneousTransition;
}
