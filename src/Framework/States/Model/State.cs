namespace Maltrove.States;

/// <summary>
/// One mode of the application. The state service takes it through its steps, each of which runs the hooks and then
/// raises the event. A state starts its own logic in <see cref="OnActivated"/>, and may ask for a switch from there.
/// </summary>
public abstract class State : IState
{
    public event Action? Created;

    public event Action? Destroyed;

    public event Action? Loaded;

    public event Action? Unloaded;

    public event Action<IState?>? Entered;

    public event Action<IState?>? Exited;

    public event Action<IState?>? Activated;

    public event Action<IState?>? Deactivated;

    public string Identifier { get; set; } = "";

    public string Key
    {
        get => Identifier;
        set => Identifier = value;
    }

    /// <summary>A substate with this flag set is not loaded again when it is entered.</summary>
    public bool HasResourcesLoaded { get; private set; }

    public virtual ITransitionDefinition? DefaultTransitionDefinitionAsOrigin => null;

    public virtual ITransitionDefinition? DefaultTransitionDefinitionAsTarget => null;

    public virtual void ProcessBackRequest() => Core.UI?.HideCurrentFocusedWindow();

    internal void NotifyCreated()
    {
        OnCreated();
        Created?.Invoke();
    }

    internal void NotifyDestroyed()
    {
        OnDestroyed();
        Destroyed?.Invoke();
    }

    internal void NotifyLoaded()
    {
        OnLoaded();
        Loaded?.Invoke();
    }

    internal void NotifyUnloaded()
    {
        OnUnloaded();
        Unloaded?.Invoke();
    }

    internal void NotifyEntered(State? previous)
    {
        OnEntered(previous);
        OnEnter(previous);
        Entered?.Invoke(previous);
    }

    internal void NotifyExited(State? next)
    {
        OnExited(next);
        OnExit(next);
        Exited?.Invoke(next);
    }

    internal void NotifyActivated(State? previous)
    {
        OnActivated(previous);
        BecameActive(previous);
        Activated?.Invoke(previous);
    }

    internal void NotifyDeactivated(State? current)
    {
        OnDeactivated(current);
        BecameInactive(current);
        Deactivated?.Invoke(current);
    }

    /// <summary>Loads what the state needs beyond its scenes, taking as many frames as it likes.</summary>
    protected internal virtual IEnumerator<Wait> ProcessLoad()
    {
        yield break;
    }

    /// <param name="loadedState">The state that is being switched to, if any.</param>
    protected internal virtual IEnumerator<Wait> ProcessUnload(State? loadedState)
    {
        yield break;
    }

    protected virtual void OnCreated() => Report("created");

    protected virtual void OnDestroyed() => Report("destroyed");

    /// <summary>An override must call the base.</summary>
    protected virtual void OnLoaded()
    {
        Report("loaded");
        HasResourcesLoaded = true;
    }

    /// <summary>An override must call the base.</summary>
    protected virtual void OnUnloaded()
    {
        Report("unloaded");
        HasResourcesLoaded = false;
    }

    protected virtual void OnEnter(State? previousState) => Report("entered");

    protected virtual void OnEntered(State? previousState) => Report("entered");

    protected virtual void OnExit(State? nextState) => Report("exited");

    protected virtual void OnExited(State? nextState) => Report("exited");

    protected virtual void BecameActive(State? previousActiveState) => Report("became active");

    protected virtual void OnActivated(State? previousActiveState) => Report("activated");

    protected virtual void BecameInactive(State? currentActiveState) => Report("became inactive");

    protected virtual void OnDeactivated(State? currentActiveState) => Report("deactivated");

    private void Report(string step) => Log.InfoFormat("State '{0}' {1}.", Identifier, step);
}
