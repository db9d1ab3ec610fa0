using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>
/// The show, hide, enable and disable state machine behind every window. Requests wait in the hierarchy's queue unless
/// they skip it or turn the element's own running transition round; the effects below the element animate them.
/// </summary>
public class UIElement : CanvasComponent, IUIElement
{
    private const float ShortestTransition = 0.05f;

    public bool visibleOnActivation;
    public float showTransitionTime = 0.25f;
    public float hideTransitionTime = 0.25f;
    public bool equalTransitionTime = true;

    private Hierarchy? parentHierarchy;
    private ShowHideCallArgs? runningRequest;

    // The last show and hide to begin. A hide that a show has turned round has begun all the same.
    private ShowCallArgs? startedShow;
    private HideCallArgs? startedHide;

    public event Action? Initialized;

    public event Action? Deinitialized;

    public event Action? Shown;

    public event Action? Hidden;

    public new event Action? Enabled;

    public event Action? Disabled;

    public event Action? WillShow;

    public event Action? WillHide;

    public EffectGroup EffectGroup
    {
        get => field ?? throw new InvalidOperationException($"'{SceneObject.Name}' is used before it is initialised.");
        private set;
    }

    public bool IsInitialized { get; private set; }

    public Hierarchy ParentHierarchy
    {
        get => parentHierarchy
            ?? throw new InvalidOperationException($"'{SceneObject.Name}' is used before it is registered.");
        private protected set => parentHierarchy = value;
    }

    public bool IsEnabled { get; private set; }

    public bool IsDisabled => !IsEnabled;

    public bool IsShowing { get; private set; }

    public bool IsHiding { get; private set; }

    public bool IsVisible { get; private set; }

    public bool IsHidden { get; private set; }

    public bool IsInTransition => IsShowing || IsHiding;

    // Read from the queue itself, so that a request which the queue drops or refuses leaves no flag behind.
    public bool IsRegisteredInShowQueue => IsBound && ParentHierarchy.IsWaiting<UIShowElementTask>(this);

    public bool IsRegisteredInHideQueue => IsBound && ParentHierarchy.IsWaiting<UIHideElementTask>(this);

    public float ShowTransitionTime => Math.Max(showTransitionTime, ShortestTransition);

    public float HideTransitionTime =>
        equalTransitionTime ? ShowTransitionTime : Math.Max(hideTransitionTime, ShortestTransition);

    public virtual int HierarchyPower => 0;

    private protected bool IsBound => parentHierarchy is not null;

    public void Show() => Show(null, null);

    public void Show(Action? success, Action? fail)
    {
        LogElementEvent("Public show call requested");
        Show(new ShowCallArgs { SuccessCallback = success, FailCallback = fail });
    }

    public void ShowWithoutTransition() => ShowWithoutTransition(null, null);

    public void ShowWithoutTransition(Action? success, Action? fail)
    {
        LogElementEvent("Public show w/o transition call requested");
        Show(new ShowCallArgs
        {
            SkipTransition = true, SkipQueue = true, SuccessCallback = success, FailCallback = fail,
        });
    }

    public void Hide() => Hide(null, null);

    public void Hide(Action? success, Action? fail)
    {
        LogElementEvent("Public hide call requested");
        Hide(new HideCallArgs { SuccessCallback = success, FailCallback = fail });
    }

    public void HideWithoutTransition() => HideWithoutTransition(null, null);

    public void HideWithoutTransition(Action? success, Action? fail)
    {
        LogElementEvent("Public hide w/o transition call requested");
        Hide(new HideCallArgs
        {
            SkipTransition = true, SkipQueue = true, SuccessCallback = success, FailCallback = fail,
        });
    }

    public void Enable()
    {
        LogElementEvent($"Enable requested. Is enabled: {IsEnabled}");
        if (!IsEnabled)
            Enable(new EnableCallArgs());
    }

    public void Disable()
    {
        if (IsEnabled)
            Disable(new DisableCallArgs());
    }

    public virtual void Show(ShowCallArgs args)
    {
        LogElementEvent("Internal show call");
        if (args.IsTerminated)
        {
            LogElementEvent("Show call aborted, because of args termiate flag.");
        }
        else if (MustQueue(args, IsHiding))
        {
            LogElementEvent("Show call will be registered in the queue");
            ParentHierarchy.CreateShowRequest(this, args);
        }
        else
        {
            LogElementEvent($"Show call will invoke immediately becasue SkipQueue: {args.SkipQueue} | "
                + $"Hiding & Override: {IsHiding && args.OverrideCall}");
            JumpQueue(args, IsHiding, () => InvokeShow(args));
        }
    }

    public virtual void Hide(HideCallArgs args)
    {
        LogElementEvent("Internal hide call");
        if (args.IsTerminated)
        {
            LogElementEvent("Hide call aborted, because of args terminate flag.");
        }
        else if (MustQueue(args, IsShowing))
        {
            LogElementEvent("Hide call will be registered in the queue");
            ParentHierarchy.CreateHideRequest(this, args);
        }
        else
        {
            LogElementEvent($"Hide call will invoke immediately because SkipQueue: {args.SkipQueue} | "
                + $"Showing & Override: {IsShowing && args.OverrideCall}");
            JumpQueue(args, IsShowing, () => InvokeHide(args));
        }
    }

    public virtual void Enable(EnableCallArgs args)
    {
        if (args.IsTerminated || IsHiding)
            return;

        IsEnabled = true;
        OnEnabled();
    }

    public virtual void Disable(DisableCallArgs args)
    {
        if (args.IsTerminated)
            return;

        IsEnabled = false;
        OnDisabled();
    }

    public void TryInitialize()
    {
        if (IsInitialized)
            return;

        InitializeInternal();
        Initialize();
        IsInitialized = true;
        Initialized?.Invoke();
        if (visibleOnActivation)
            ShowWithoutTransition();
    }

    public void TryDeinitialize()
    {
        if (!IsInitialized)
            return;

        Deinitialize();
        DeinitializeInternal();
        IsInitialized = false;
        Deinitialized?.Invoke();
    }

    public void BindToHierarchy(Hierarchy hierarchy, int layer, bool resetWindowPosition) =>
        BindToHierarchyInternal(hierarchy, layer, resetWindowPosition);

    internal void InvokeShow(ShowCallArgs args)
    {
        if (args.IsTerminated)
        {
            LogElementEvent("Show invoke aborted, because of args terminate flag.");
        }
        else if (IsShowing || IsVisible)
        {
            LogElementEvent($"Show invoke aborted, because IsShowing {IsShowing} | IsVisible {IsVisible}.");
            args.Terminate();
        }
        else
        {
            LogElementEvent("Show execution will be invoked.");
            RunExecuteShow(args);
        }
    }

    internal void InvokeHide(HideCallArgs args)
    {
        if (args.IsTerminated)
        {
            LogElementEvent("Hide invoke aborted, because of args termiate flag.");
        }
        else if (IsHiding || IsHidden)
        {
            LogElementEvent($"Hide invoke aborted, because IsHiding {IsHiding} | IsHidden {IsHidden}.");
            args.Terminate();
        }
        else
        {
            LogElementEvent("Hide execution will be invoked.");
            ExecuteHide(args);
        }
    }

    /// <summary>Whether the request's execution has begun, which ends its wait in the queue.</summary>
    internal bool HasStarted(ShowHideCallArgs args) => args == startedShow || args == startedHide;

    /// <summary>Ends a running transition where it stands, without an answer to whoever asked for it.</summary>
    internal void AbandonTransition()
    {
        if (!IsInTransition)
            return;

        IsShowing = IsHiding = false;
        EffectGroup.ResetStatus();
        EffectGroup.StopTransition();

        // The window that is to cover this one waits for the hide, and would hold the queue for ever.
        if (runningRequest is HideCallArgs { callType: CallType.History })
            runningRequest.OnSuccessCallback();
    }

    protected virtual void RunExecuteShow(ShowCallArgs args) => ExecuteShow(args);

    protected virtual void LogElementEvent(string message) =>
        Log.InfoFormat("[ui] '{0}' - {1}.", SceneObject.Name, message);

    protected virtual void ExecuteShow(ShowCallArgs args)
    {
        if (args.IsTerminated)
        {
            LogElementEvent("Show execution aborted, because of args terminate flag.");
            IsShowing = false;
            return;
        }

        runningRequest = startedShow = args;
        IsHiding = IsHidden = false;
        OnWillShow();
        IsShowing = true;
        SceneObject.SetActive(true);

        if (args.SkipTransition)
        {
            LogElementEvent("Show execution will start without transition.");
            EffectGroup.PlayImmediateShowTransition();
            ShowSuccessful(args);
            return;
        }

        LogElementEvent("Show execution will start with transition.");
        EffectGroup.ShowTransitionTime = ShowTransitionTime;
        EffectGroup.PlayShowTransition(() => ShowSuccessful(args), () => ShowFailed(args));
        args.FailCallback += OnProcessTerminated;
    }

    protected virtual void ShowFailed(ShowCallArgs args)
    {
        LogElementEvent("Show failed");
        IsShowing = false;
        args.OnFailCallback();
    }

    protected virtual void ShowSuccessful(ShowCallArgs args)
    {
        LogElementEvent("Show succeeded");
        IsShowing = IsHidden = false;
        IsVisible = true;
        OnShown();
        args.OnSuccessCallback();
        if (!IsHidden)
            Enable();
    }

    protected virtual void ExecuteHide(HideCallArgs args)
    {
        if (args.IsTerminated)
            return;

        runningRequest = startedHide = args;
        IsShowing = IsVisible = false;
        OnWillHide();
        IsHiding = true;
        Disable();

        if (args.SkipTransition)
        {
            LogElementEvent("Hide execution will start without transition.");
            EffectGroup.PlayImmediateHideTransition();
            HideSuccessful(args);
            return;
        }

        LogElementEvent("Hide execution will start with transition.");
        EffectGroup.HideTransitionTime = HideTransitionTime;
        EffectGroup.PlayHideTransition(() => HideSuccessful(args), () => HideFailed(args));
        args.FailCallback += OnProcessTerminated;
    }

    protected virtual void HideFailed(HideCallArgs args)
    {
        IsHiding = false;
        args.OnFailCallback();
    }

    protected virtual void HideSuccessful(HideCallArgs args)
    {
        IsHidden = true;
        IsHiding = IsVisible = false;
        SceneObject.OrNull()?.SetActive(false);
        OnHidden();
        args.OnSuccessCallback();
    }

    protected virtual void OnWillShow() => WillShow?.Invoke();

    protected virtual void OnWillHide() => WillHide?.Invoke();

    protected virtual void OnEnabled() => Enabled?.Invoke();

    protected virtual void OnDisabled() => Disabled?.Invoke();

    protected virtual void OnShown() => Shown?.Invoke();

    protected virtual void OnHidden() => Hidden?.Invoke();

    protected virtual void InitializeInternal()
    {
        IsEnabled = IsShowing = IsHiding = IsVisible = false;
        IsHidden = true;
        EffectGroup = new EffectGroup(this);
    }

    protected virtual void DeinitializeInternal()
    {
    }

    /// <summary>Runs when the element is registered, while its object is still inactive.</summary>
    protected virtual void Initialize()
    {
    }

    /// <summary>Runs when the element is unregistered.</summary>
    protected virtual void Deinitialize()
    {
    }

    protected virtual void BindToHierarchyInternal(Hierarchy hierarchy, int layer, bool resetWindowPosition)
    {
        SceneObject.Layer = layer;
        Disable();
        SceneObject.SetActive(false);
        ParentHierarchy = hierarchy;
    }

    private bool MustQueue(ShowHideCallArgs args, bool oppositeIsRunning) =>
        !args.SkipQueue && !(oppositeIsRunning && args.OverrideCall && !ParentHierarchy.HasTasksForElement(this));

    /// <summary>A request that turns a transition round runs in the queue's stead, so the queue waits for it.</summary>
    private void JumpQueue(ShowHideCallArgs args, bool oppositeIsRunning, Action invoke)
    {
        args.CausedCallOverride = oppositeIsRunning;
        if (!oppositeIsRunning)
        {
            invoke();
            return;
        }

        ParentHierarchy.QueueLock.Take(this);
        if (args.SkipQueue)
        {
            // The interrupted request frees the queue as it fails, but the next must not start inside this call.
            invoke();
            Release();
        }
        else
        {
            args.SuccessCallback += Release;
            args.FailCallback += Release;
            invoke();
        }

        void Release() => ParentHierarchy.QueueLock.Release(this);
    }

    private void OnProcessTerminated() => EffectGroup.StopTransition();
}
