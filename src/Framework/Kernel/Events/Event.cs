namespace Maltrove.Events;

/// <summary>Calls that content has bound to something that happens. <see cref="EventRecipes"/> adds them.</summary>
public class Event : EventBase<EventAction>
{
    /// <summary>Makes the calls in order. One that throws ends the run.</summary>
    public void Execute()
    {
        foreach (var action in actions)
            action.Execute();
    }
}
