using Maltrove.UI.Internal;
using Maltrove.Worker;

namespace Maltrove.UI;

/// <summary>
/// Keeps the registered windows, their focus, history and drawing order, the modal lock, and the queue in which their
/// requests take turns. The derived hierarchies place the windows on canvases.
/// </summary>
public abstract class Hierarchy
{
    /// <summary>The drawing order, bottom first.</summary>
    private protected readonly List<Window> visibleWindows = [];

    private readonly List<IFocusable> focusStack = [];
    private readonly WindowRegistry windows = new();
    private readonly Semaphore modalWindowsSemaphore = new();
    private readonly Semaphore focusTransitionSemaphore = new();
    private readonly SharedLock modalLock;
    private readonly SharedLock focusTransitions;

    private protected Hierarchy(IWindowsPools pools)
    {
        Pools = pools;
        QueueLock = new SharedLock(CommandWorker.Lock, CommandWorker.Unlock);
        modalLock = new SharedLock(modalWindowsSemaphore.Raise, modalWindowsSemaphore.Release);
        focusTransitions = new SharedLock(TriggerFocusTransitionStarted, TriggerFocusTransitionEnded);
        modalWindowsSemaphore.Locked += OnModalLock;
        modalWindowsSemaphore.Unlocked += OnModalUnlock;
        CommandWorker.TaskDropped += OnRequestDropped;
        Stage.SceneUnloaded += OnSceneUnloaded;
    }

    public event Action<IWindow>? WindowHidden;

    public event Action<IWindow>? WindowShown;

    public event Action<IWindow>? WindowDisabled;

    public event Action<IWindow>? WindowEnabled;

    public event Action<IWindow>? WindowWillShow;

    public event Action<IWindow>? WindowWillHide;

    public event Action<IFocusable>? WindowFocused;

    public event Action<IFocusable>? WindowUnfocused;

    public abstract bool IsShrankToSafeArea { get; }

    public Worker<UITask> CommandWorker { get; } = new();

    public WindowHistory History { get; } = new();

    public IFocusable? CurrentFocusedWindow => focusStack is [.., var top] ? top : null;

    public bool IsLockedByModal => modalWindowsSemaphore.IsLocked;

    public bool IsFocusInTransition => focusTransitionSemaphore.IsLocked;

    public bool IsInTransition => IsFocusInTransition;

    internal IWindowsPools Pools { get; }

    internal SharedLock QueueLock { get; }

    public bool IsValidWindowKey(string? key) => windows.IsFree(key);

    public void AddWindow(IWindow window) => windows.Add(window);

    public IWindow? GetWindow(string key) => windows[key];

    public T? GetWindow<T>()
        where T : class => windows.First<T>();

    public T? GetWindow<T>(string key)
        where T : class => windows[key] as T;

    public List<IWindow> GetWindows() => windows.All<IWindow>();

    public List<IWindow> GetWindows(Type windowType) => GetWindows().FindAll(windowType.IsInstanceOfType);

    public List<T> GetWindows<T>() => windows.All<T>();

    /// <summary>Unregisters a window. Its requests end unanswered, and every lock that it holds is released.</summary>
    public void RemoveWindow(string key)
    {
        if (windows[key] is not { } removed)
            return;

        windows.Remove(key);
        if (removed is Window window)
        {
            InternalDrop(window);
            window.AbandonTransition();
            if (window is ModalWindow modal)
                Unlock(modal);
            window.TryDeinitialize();
            ForgetRequests(window);
            RemoveWindowInternal(window);
        }

        FocusTop();
        QueueLock.ReleaseAll(removed);
    }

    /// <summary>
    /// Files the window above the last one that is no more powerful, and focuses it if that is the top.
    /// </summary>
    public void Focus(IFocusable window)
    {
        var previous = CurrentFocusedWindow;
        focusStack.Remove(window);
        focusStack.Insert(focusStack.FindLastIndex(entry => entry.HierarchyPower <= window.HierarchyPower) + 1, window);
        if (window != CurrentFocusedWindow)
            return;

        // A modal window that stays below another leaves the input with that one.
        if (window is ModalWindow && previous is ModalWindow && previous != window)
            previous.Disable();
        if (previous is not null)
            UnfocusWindow(previous);
        FocusWindow(window);
    }

    public void Unfocus(IFocusable window)
    {
        var wasTop = window == CurrentFocusedWindow;
        if (!focusStack.Remove(window))
        {
            Log.WarningFormat(
                "[ui] Window {0} send a request to un-focus itself, but it is not present in the focus queue",
                window.Key);
        }
        else if (wasTop)
        {
            UnfocusWindow(window);
            FocusTop();
        }
    }

    public void FocusWindow(IFocusable window)
    {
        window.Focus();
        WindowFocused?.Invoke(window);
    }

    public void UnfocusWindow(IFocusable window)
    {
        window.Unfocus();
        WindowUnfocused?.Invoke(window);
    }

    /// <summary>Hides the focused window and returns the one that will have the focus after it.</summary>
    public IWindow? HideCurrentFocusedWindow()
    {
        IWindow? focused = CurrentFocusedWindow;
        IWindow? next = focused == History.TopHistoryWindow ? History.BelowTop : null;
        next ??= focusStack is [.., var below, _] ? below : null;
        focused?.Hide();
        return next;
    }

    /// <summary>Takes the window's one count of the modal lock, unless it still has it.</summary>
    public void Lock(ModalWindow window)
    {
        if (!modalLock.IsHeldBy(window))
            modalLock.Take(window);
    }

    public void Unlock(ModalWindow window)
    {
        if (!modalLock.IsHeldBy(window))
            return;

        modalLock.Release(window);
        (CurrentFocusedWindow as ModalWindow)?.Enable();
    }

    /// <summary>Puts the window in its place in the drawing order, above its equals.</summary>
    public void UpdateRenderQueue(Window window)
    {
        visibleWindows.Remove(window);
        var rank = (window.RenderLayer, window.RenderOffset);
        var higher = visibleWindows.FindIndex(other => (other.RenderLayer, other.RenderOffset).CompareTo(rank) > 0);
        var index = higher < 0 ? visibleWindows.Count : higher;
        visibleWindows.Insert(index, window);
        SortWindow(window, index);
    }

    public void NotifyWindowWillShow(IWindow window)
    {
        WindowWillShow?.Invoke(window);
        if (window is IFocusable)
            focusTransitions.Take(window);
    }

    public void NotifyWindowWillHide(IWindow window)
    {
        WindowWillHide?.Invoke(window);
        if (window is IFocusable)
            focusTransitions.Take(window);
    }

    public void ShowOrHideEnded(IWindow window) => focusTransitions.Release(window);

    public void WindowWasShown(IWindow window) => WindowShown?.Invoke(window);

    public void WindowWasEnabled(IWindow window) => WindowEnabled?.Invoke(window);

    public void WindowWasDisabled(IWindow window) => WindowDisabled?.Invoke(window);

    public virtual void WindowWasHidden(Window window)
    {
        visibleWindows.Remove(window);
        WindowHidden?.Invoke(window);
    }

    public void CreateShowRequest(UIElement element, ShowCallArgs args) =>
        CommandWorker.RegisterTask(new UIShowElementTask(element, args));

    public void CreateHideRequest(UIElement element, HideCallArgs args) =>
        CommandWorker.RegisterTask(new UIHideElementTask(element, args));

    public void CancelShowRequest(UIElement element) =>
        CommandWorker.RemoveTask(task => task is UIShowElementTask && task.targetElement == element);

    public void CancelHideRequest(UIElement element) =>
        CommandWorker.RemoveTask(task => task is UIHideElementTask && task.targetElement == element);

    public bool HasTasksForElement(UIElement element) => IsWaiting<UITask>(element, countCurrent: false);

    /// <summary>Hides a window ahead of the queue and takes it out of focus, history and drawing order.</summary>
    public void DropWindow(IWindow? window, Action? callback = null)
    {
        if (window is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(window)));
            return;
        }

        QueueLock.Take(window);
        if ((window.IsShowing || window.IsVisible) && window is IHierarchyManagedWindow managed)
            managed.DropInternal(Complete);
        else
            Complete();

        void Complete()
        {
            if (window is Window { IsShowing: false } dropped)
                InternalDrop(dropped);
            QueueLock.Release(window);
            if (!CommandWorker.IsLocked)
                RestoreTop();
            if (window is IHistoryTrigger page)
                History.AbandonTransitions(page);
            callback?.Invoke();
        }
    }

    public void DropWindowsFromGroup(string groupKey)
    {
        foreach (var window in GetWindows().FindAll(window => window.Group == groupKey))
            DropWindow(window);
    }

    public void InternalDrop(Window window)
    {
        // A window that still thought itself focused would not ask for the focus at its next show.
        if (window is IFocusable focusable && focusStack.Remove(focusable) && focusable.IsFocused)
            UnfocusWindow(focusable);
        if (window is IHistoryTrigger page)
            History.RemoveWindowFromHistory(page);
        visibleWindows.Remove(window);
    }

    /// <summary>Forgets the windows that were destroyed behind the hierarchy's back.</summary>
    public void Validate()
    {
        focusStack.RemoveAll(window => window is Component component && !component.Exists());
        History.Validate();
    }

    /// <summary>Places a window that has just been bound.</summary>
    public abstract void AssignWindow(Window window);

    /// <summary>Whether a request of this kind for the element waits in the queue, or is its turn but not begun.</summary>
    internal bool IsWaiting<TTask>(UIElement element, bool countCurrent = true)
        where TTask : UITask
    {
        foreach (var task in CommandWorker.Tasks)
        {
            if (task is TTask && task.targetElement == element)
                return true;
        }

        return countCurrent
            && CommandWorker.CurrentTask is TTask { IsFinished: false, HasStarted: false } current
            && current.targetElement == element;
    }

    /// <summary>Lets go of the engine, which outlives the hierarchy when the framework restarts.</summary>
    internal void Close()
    {
        Stage.SceneUnloaded -= OnSceneUnloaded;
        CommandWorker.ClearTasks();
        CommandWorker.CurrentTask?.Abort();
    }

    /// <summary>Moves a window on screen to the place that it has just taken in the drawing order.</summary>
    protected abstract void SortWindow(Window window, int index);

    protected virtual void RemoveWindowInternal(Window window)
    {
    }

    private void ForgetRequests(Window window)
    {
        CommandWorker.RemoveTask(task => task.targetElement == window);
        if (CommandWorker.CurrentTask is UITask current && current.targetElement == window)
            current.Abort();
        focusTransitions.ReleaseAll(window);
        if (window is IHistoryTrigger page)
            History.AbandonTransitions(page);
    }

    private void RestoreTop()
    {
        if (History.TopHistoryWindow is { IsHidden: true } covered)
            covered.Show();
        else if (History.TopHistoryWindow is { IsVisible: true, IsEnabled: false } disabled)
            disabled.Enable();
        FocusTop();
    }

    private void FocusTop()
    {
        if (CurrentFocusedWindow is { IsFocused: false } top)
            FocusWindow(top);
    }

    private void OnModalLock()
    {
        Log.Info("[ui] Locked.");
        var args = new DisableCallArgs { CallType = EnableCallType.UiLock };
        foreach (var window in visibleWindows.ToArray())
            window.Disable(args);
    }

    private void OnModalUnlock()
    {
        Log.Info("[ui] Unlocked.");
        var args = new EnableCallArgs { CallType = EnableCallType.UiLock };
        foreach (var window in visibleWindows.ToArray())
            window.Enable(args);
    }

    private void TriggerFocusTransitionStarted()
    {
        Log.Info("[ui] Focus transition started.");
        focusTransitionSemaphore.Raise();
    }

    private void TriggerFocusTransitionEnded()
    {
        Log.Info("[ui] Focus transition ended.");
        focusTransitionSemaphore.Release();
    }

    private void OnRequestDropped(UITask request)
    {
        if (request is UIShowElementTask { targetElement: IHistoryTrigger page } && page == History.TopHistoryWindow)
            History.AbandonTransitions(page);

        // A pooled copy whose show was cancelled never hides, which is what would take it back.
        if (request.targetElement is Window { IsInstance: true, IsHidden: true } copy && !HasTasksForElement(copy))
            Pools.ReleasePooledWindow(copy);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        Validate();
        foreach (var window in GetWindows<Window>().FindAll(window => window.SourceScene == scene.Name))
        {
            window.SourceScene = null;
            Core.UI.UnloadAndUnregisterWindow(window);
        }
    }
}
