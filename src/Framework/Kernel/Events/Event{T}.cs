namespace Maltrove.Events;

/// <summary>An event that fires with a value, which its actions may pass on.</summary>
public class Event<T> : Event
{
    [Transient]
    private List<EventAction<T>> genericActions = [];

    internal override IEnumerable<EventActionBase> WorkingActions => genericActions;

    public override void Initialize()
    {
        genericActions = actions.ConvertAll(action => new EventAction<T>(action));
        genericActions.ForEach(action => action.Initialize());
    }

    public void Execute(T parameter)
    {
        foreach (var action in genericActions)
            action.Execute(parameter);
    }
}
