namespace Maltrove.Events;

/// <summary>An authored list of calls.</summary>
public class EventBase<T>
    where T : EventActionBase
{
    public List<T> actions = [];

    /// <summary>The actions that run when the event fires.</summary>
    internal virtual IEnumerable<EventActionBase> WorkingActions => actions;

    /// <summary>Resolves the actions. Until then, firing the event does nothing.</summary>
    public virtual void Initialize() => actions.ForEach(action => action.Initialize());
}
