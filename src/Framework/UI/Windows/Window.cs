/*
 * Carries an element's show, hide, enable and disable stages to the hierarchy that manages it:
 * each hook runs the base step and reports to ParentHierarchy. Binding assigns the window there,
 * and initialization finds or adds the canvas group that gates input. A window with pooling on
 * that is not itself a copy is an origin: it passes Show and Hide on to copies from its pool, and
 * a copy returns to the pool once hidden. The show and hide hooks use ParentHierarchy without
 * asking IsBound, so binding has to come first.
 */
using Brisklane.Engine.Canvas;
using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>
/// A keyed element of the hierarchy. Its object carries a <see cref="CanvasGroup"/>, through which it lets input in.
/// Derived windows call the base of every hook they override.
/// </summary>
public class Window : UIElement, IWindow, IHierarchyManagedWindow
{
    /// <summary>The key of the canvas to draw on. Empty means the main one.</summary>
    public string alternativeCanvas = "";

    public string groupIdentifier = "";
    public string key = "";

    /// <summary>The window itself is never shown: each request to show it shows one more copy.</summary>
    public bool useWindowPool;

    private CanvasGroup? inputGroup;

    /// <summary>
    /// Carries the old key, then the new one, and is raised even when the two are equal.
    /// </summary>
    public event Action<string, string>? KeyChanged;

    public string Key => key;

    public bool IsInstance { get; internal set; }

    public CanvasRoot? Canvas { get; internal set; }

    public string? SourceScene { get; internal set; }

    public bool UseWindowPool => useWindowPool;

    /// <summary>
    /// The IsInstance test ends the redirection: a copy with pooling on runs its own Show instead
    /// of asking for yet another copy.
    /// </summary>
    public bool IsPoolOrigin => useWindowPool && !IsInstance;

    public virtual string Group => groupIdentifier;

    public virtual int RenderOffset => 0;

    public virtual int RenderLayer => 0;

    public override int HierarchyPower => 1;

    private IWindowsPools Pools => ParentHierarchy.Pools;

    /// <summary>
    /// A key that the hierarchy rejects leaves the old one in place, with no event and no log line.
    /// </summary>
    public virtual void SetKey(string newKey)
    {
        if (!ParentHierarchy.IsValidWindowKey(newKey))
            return;

        SetKeyInternal(newKey);
        LogElementEvent("New key set");
    }

    /// <summary>
    /// Only hands the request over. The hide that carries IsDrop is in DropInternal, which callers
    /// reach through IHierarchyManagedWindow.
    /// </summary>
    public void Drop(Action? callback)
    {
        LogElementEvent("Drop requested.");
        ParentHierarchy.DropWindow(this, callback);
    }

    /// <summary>
    /// One callback serves both outcomes, so the caller hears back even when the hide fails.
    /// </summary>
    void IHierarchyManagedWindow.DropInternal(Action callback) => Hide(new HideCallArgs
    {
        IsDrop = true,
        SkipQueue = true,
        TriggerHierarchyEvents = false,
        SuccessCallback = callback,
        FailCallback = callback,
    });

    /// <summary>One more copy of a pool origin; any other window is its own instance.</summary>
    public T? GetNewWindowInstance<T>()
        where T : class
    {
        if (!IsPoolOrigin)
            return this as T;

        // For an origin, a missing copy and a copy of another type both throw, while a window that
        // is its own instance gives null for a wrong type.
        return Pools.GetPooledWindowInstance(this) as T
            ?? throw new ArgumentException($"Could not create instance of origin window with key: {Key}.");
    }

    /// <summary>The newest copy in use of a pool origin; any other window is its own instance.</summary>
    public T? GetLastWindowInstance<T>()
        where T : class
    {
        if (!IsPoolOrigin)
            return this as T;

        // Takes the last entry: with A and then B in use, that is B. With none in use the result
        // is null, though the pool may have been created by asking.
        return Pools.GetOrCreateWindowPool(this).InstancesInUse is [.., var newest] ? newest as T : null;
    }

    public override void Show(ShowCallArgs args)
    {
        if (IsPoolOrigin)
            GetNewWindowInstance<Window>()!.Show(args);
        else
            base.Show(args);
    }

    public override void Hide(HideCallArgs args)
    {
        if (!IsPoolOrigin)
        {
            base.Hide(args);
            return;
        }

        // Reaches the newest copy alone: with A and then B in use, B hides and A stays.
        var copy = GetLastWindowInstance<Window>() ?? throw new ArgumentException(
            "Methods of a window using pooling cannot be used while there are no active instances.");
        copy.Hide(args);
    }

    public override void Enable(EnableCallArgs args)
    {
        LogElementEvent("Internal Enable call");
        if (args.IsTerminated)
            return;

        // The modal lock holds back bound windows only, and IsBound is asked before the hierarchy
        // is touched. Terminating the arguments marks the call as refused.
        if (IsBound && ParentHierarchy.IsLockedByModal && !args.OverrideHierarchyLock)
        {
            LogElementEvent("Enable could not be executed because of current hierarchy state.");
            args.Terminate();
            return;
        }

        base.Enable(args);
    }

    /// <summary>
    /// Skips the validity check of SetKey. The field is written before the event, so a handler that
    /// reads Key gets the new one.
    /// </summary>
    internal void SetKeyInternal(string newKey)
    {
        var oldKey = key;
        key = newKey;
        KeyChanged?.Invoke(oldKey, newKey);
    }

    protected override void LogElementEvent(string message) =>
        Log.InfoFormat("[ui] Window '{0}' -- '{1}'.", Key, message);

    protected override void OnWillShow()
    {
        // Comes before the base step, so whatever that step sets off already finds the render
        // queue updated.
        ParentHierarchy.UpdateRenderQueue(this);
        base.OnWillShow();
        ParentHierarchy.NotifyWindowWillShow(this);
        LogElementEvent("Will show");
    }

    protected override void OnWillHide()
    {
        base.OnWillHide();
        ParentHierarchy.NotifyWindowWillHide(this);
        LogElementEvent("Will hide");
    }

    protected override void OnShown()
    {
        base.OnShown();
        ParentHierarchy.WindowWasShown(this);
        // Marks the end of the attempt. ShowFailed and HideFailed send this notice too, but
        // without the one for success.
        ParentHierarchy.ShowOrHideEnded(this);
        LogElementEvent("Shown");
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // IsHidden is read after the base hook, so a copy that is visible again by then stays out
        // of the pool.
        if (IsInstance && IsHidden)
            Pools.ReleasePooledWindow(this);
        LogElementEvent("Hidden");
    }

    protected override void OnEnabled()
    {
        LetInputIn(true);
        if (IsBound)
            ParentHierarchy.WindowWasEnabled(this);
        base.OnEnabled();
        LogElementEvent("Enabled");
    }

    protected override void OnDisabled()
    {
        // Input closes before the hierarchy and the base hook are told, so they run with it
        // already shut.
        LetInputIn(false);
        if (IsBound)
            ParentHierarchy.WindowWasDisabled(this);
        base.OnDisabled();
        LogElementEvent("Disabled");
    }

    protected override void ShowFailed(ShowCallArgs args)
    {
        base.ShowFailed(args);
        ParentHierarchy.ShowOrHideEnded(this);
    }

    protected override void HideFailed(HideCallArgs args)
    {
        base.HideFailed(args);
        ParentHierarchy.ShowOrHideEnded(this);
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        base.HideSuccessful(args);
        // One of the callbacks may have shown the window again, and then it keeps its place on screen.
        if (IsHidden)
            ParentHierarchy.WindowWasHidden(this);
        // Sent even if the window is back on screen, because this hide has ended either way.
        ParentHierarchy.ShowOrHideEnded(this);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        // A group already on the object is reused. Input stays shut until OnEnabled opens it.
        inputGroup = SceneObject.Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        LetInputIn(false);
    }

    protected override void BindToHierarchyInternal(Hierarchy hierarchy, int layer, bool resetWindowPosition)
    {
        // Read first, so it names the scene that held the object before the binding steps below.
        SourceScene = SceneObject.Scene.Name;
        base.BindToHierarchyInternal(hierarchy, layer, resetWindowPosition);
        hierarchy.AssignWindow(this);
        if (resetWindowPosition)
            Transform.LocalPosition = Vector3.Zero;
        // Stretches on inactive children are included, or they would appear unadjusted when
        // switched on later.
        foreach (var stretch in SceneObject.GetAllInChildren<SafeAreaStretch>(includeInactive: true))
            stretch.Apply(this);
        if (IsPoolOrigin)
            Pools.GetOrCreateWindowPool(this);
    }

    /// <summary>
    /// Does nothing before initialization has found the group.
    /// </summary>
    private void LetInputIn(bool open)
    {
        if (inputGroup is not null)
            inputGroup.Interactable = inputGroup.BlocksRays = open;
    }
}
