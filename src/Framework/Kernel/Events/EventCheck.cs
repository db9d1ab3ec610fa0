using Maltrove.Utility;

namespace Maltrove.Events;

/// <summary>Finds bound calls that would do nothing, since at run time they fail without a word.</summary>
public static class EventCheck
{
    /// <summary>A line for each action, on or below the object, whose method or target cannot be found.</summary>
    public static IEnumerable<string> FindUnresolved(SceneObject root) =>
        from component in root.GetAllInChildren<Component>(includeInactive: true)
        from field in ReflectionUtility.GetAllFieldsForType(component.GetType())
        from boundEvent in EventsIn(field.GetValue(component))
        from action in FindUnresolved(boundEvent)
        select $"{component.SceneObject.Name}: {component.GetType().Name}.{field.Name} calls {action}";

    public static IEnumerable<EventActionBase> FindUnresolved(Event boundEvent)
    {
        boundEvent.Initialize();
        return boundEvent.WorkingActions.Where(action => !action.IsResolved);
    }

    private static IEnumerable<Event> EventsIn(object? value) => value switch
    {
        Event single => [single],
        IEnumerable<Event> several => several,
        _ => [],
    };
}
