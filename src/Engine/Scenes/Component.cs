using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Scenes;

/// <summary>One behaviour of a scene object. The engine calls the hooks that a subclass overrides.</summary>
public abstract class Component : EngineObject
{
    private bool waking;
    private bool started;
    private bool dying;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    /// <summary>The owner; set when the component is added, so not yet while its initialiser runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the owner.</summary>
    public sealed override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActive { get; private set; }

    public bool IsAwake { get; private set; }

    internal ComponentTraits Traits { get; }

    internal Callback Listed { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}(bool)"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParent{T}"/>
    public T? GetInParent<T>()
        where T : class => SceneObject.GetInParent<T>();

    /// <summary>
    /// Runs the body up to its first wait inside this call. The routine outlives <see cref="Enabled"/>, but ends when
    /// the object is deactivated. A body that was stopped goes on from where it stood.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null) =>
        World.Current.Routines.Start(this, body, name);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator<Wait> body) => World.Current.Routines.Stop(this, body: body);

    /// <summary>Stops every routine that this component started under the name.</summary>
    public void StopRoutine(string name) => World.Current.Routines.Stop(this, name: name);

    public void StopAllRoutines()
    {
        if (SceneObject.HasRunRoutines)
            World.Current.Routines.Stop(this);
    }

    public sealed override void DestroyNow()
    {
        if (this is Transform)
        {
            SceneObject.DestroyNow();
            return;
        }

        Retire();
        MarkDestroyed();
        SceneObject.Remove(this);
    }

    /// <summary>Once, when the object is first active, with its whole tree in place. Runs even when disabled.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step or frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/> and routine, before drawing.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>The object, or one above it, got another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    /// <summary>Before anything is torn down.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs the hooks that bring the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        // A component that switches itself while it wakes is enabled only once it has woken in full.
        if (waking)
            return;

        if (!IsAwake && !dying && SceneObject.IsLive)
        {
            IsAwake = waking = true;
            Call(Callback.Wake);
            waking = false;
        }

        var active = Enabled && !dying && SceneObject.IsLive;
        if (active == IsActive)
            return;

        IsActive = active;
        if (active)
            World.Current.Components.Add(this);
        Call(active ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (started)
            return;

        started = true;
        Call(Callback.Start);
    }

    internal void Retire()
    {
        if (dying)
            return;

        dying = true;
        Refresh();
        if (IsAwake)
            Call(Callback.Destroy);
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.ApplicationPause: OnApplicationPause(flag); break;
                case Callback.ApplicationFocus: OnApplicationFocus(flag); break;
                case Callback.ApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }
}
