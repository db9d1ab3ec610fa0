using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>The pages that the player has come through, bottom first, and the transitions between them.</summary>
public sealed class WindowHistory
{
    private readonly List<IHistoryTrigger> history = [];
    private readonly Semaphore historyTransitionsSemaphore = new();

    public event Action<IHistoryTrigger?, IHistoryTrigger?>? HistoryTransitionWillStart;

    public event Action<IHistoryTrigger?, IHistoryTrigger?>? HistoryTransitionEnded;

    public IHistoryTrigger? TopHistoryWindow => history is [.., var top] ? top : null;

    public List<IWindow> WindowsHistory => [.. history];

    public bool IsHistoryInTransition => historyTransitionsSemaphore.IsLocked;

    internal IHistoryTrigger? BelowTop => history is [.., var below, _] ? below : null;

    /// <summary>Files the window above the last one that is no more powerful, and returns that one's index.</summary>
    public int AddWindowToHistory(IHistoryTrigger window)
    {
        Log.InfoFormat("[ui] Window {0} -- will be registered in history.", window.Key);
        history.Remove(window);
        var below = Math.Max(0, history.FindLastIndex(entry => entry.HierarchyPower <= window.HierarchyPower));
        history.Insert(Math.Min(below + 1, history.Count), window);
        return below;
    }

    public void RemoveWindowFromHistory(IHistoryTrigger window) => history.Remove(window);

    public void RebuildWindowHistory(IHistoryTrigger window)
    {
        history.Clear();
        history.Add(window);
    }

    /// <summary>The window's distance from the top, or -1 when it is not in the history.</summary>
    public int GetHistoryPosition(IHistoryTrigger window) =>
        history.IndexOf(window) is >= 0 and var index ? history.Count - 1 - index : -1;

    public void RegisterHistoryTriggerShow(
        IHistoryTrigger? window, Action continueTransitionCallback, Action failAction)
    {
        if (window is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(window)));
        }
        else if (window == TopHistoryWindow)
        {
            continueTransitionCallback();
        }
        else if (history.Count == 0)
        {
            AddWindowToHistory(window);
            TriggerHistoryTransitionStarted(null, window);
            continueTransitionCallback();
        }
        else
        {
            var covered = history[AddWindowToHistory(window)];
            TriggerHistoryTransitionStarted(covered, window);
            covered.ReactOnShowCall(window, continueTransitionCallback, failAction);
        }
    }

    public void HistoryTriggerHide(IHistoryTrigger? window, HideCallArgs args)
    {
        if (window is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(window)));
            return;
        }

        if (args.TriggerHierarchyEvents && !history.Contains(window))
        {
            Exceptions.Throw(new InvalidOperationException(history.Count == 0
                ? "History call trigger was called, but no window is present in history! "
                    + $"(call from window: {window.Key})"
                : $"History call trigger was called but the window is not present in history({window.Key})"));
            return;
        }

        Log.InfoFormat("[ui] Window {0} will hide and unregister from history.", window.Key);
        if (window == TopHistoryWindow)
        {
            history.Remove(window);
            var next = args.TriggerHierarchyEvents ? TopHistoryWindow : null;
            TriggerHistoryTransitionStarted(window, next);
            next?.ReactOnHideCall(window);
        }
        else if (args.callType != CallType.History)
        {
            history.Remove(window);
        }
    }

    public void ShowTransitionFinished(IHistoryTrigger window, ShowCallArgs args)
    {
        var from = BelowTop ?? args.CallSourceWindow as IHistoryTrigger;
        if (window == TopHistoryWindow)
            EndTransitions(from, window);
        else
            TriggerHistoryTransitionEnded(from, window);
    }

    public void HideTransitionFinished(IHistoryTrigger window)
    {
        // A window below that has yet to appear ends the transition with its own show.
        if (TopHistoryWindow is null or { IsVisible: true })
            EndTransitions(window, TopHistoryWindow);
    }

    /// <summary>Ends the transitions that a window will never finish, as it or its request is gone.</summary>
    internal void AbandonTransitions(IHistoryTrigger window)
    {
        if (TopHistoryWindow is not ({ IsShowing: true } or { IsRegisteredInShowQueue: true }))
            EndTransitions(window, TopHistoryWindow);
    }

    internal void Validate() => history.RemoveAll(window => window is Component component && !component.Exists());

    private void TriggerHistoryTransitionStarted(IHistoryTrigger? from, IHistoryTrigger? to)
    {
        historyTransitionsSemaphore.Raise();
        if (historyTransitionsSemaphore.Value > 1)
            return;

        Log.InfoFormat("[ui] History transition started from '{0}' to '{1}'.", from, to);
        HistoryTransitionWillStart?.Invoke(from, to);
    }

    private void TriggerHistoryTransitionEnded(IHistoryTrigger? from, IHistoryTrigger? to)
    {
        // A window that was pushed to the top by hand is shown without a transition having started.
        if (!IsHistoryInTransition)
            return;

        historyTransitionsSemaphore.Release();
        if (IsHistoryInTransition)
            return;

        Log.InfoFormat("[ui] History transition ended from '{0}' to '{1}'.", from, to);
        HistoryTransitionEnded?.Invoke(from, to);
    }

    /// <summary>The top is at rest, so transitions that were turned round on the way are over too.</summary>
    private void EndTransitions(IHistoryTrigger? from, IHistoryTrigger? to)
    {
        for (var open = historyTransitionsSemaphore.Value; open > 0; open--)
            TriggerHistoryTransitionEnded(from, to);
    }
}
