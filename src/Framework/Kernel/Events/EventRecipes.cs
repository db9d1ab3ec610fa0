/*
 * Turns a delegate into an EventAction entry in an event's list of actions. Every overload ends in
 * Add, which checks the delegate and stores the names of its type and method, not the delegate
 * itself. Call records a fixed argument or none, while Forward records only that the event's own
 * value is to be passed on. Event<T> builds its working actions from this list in Initialize, so
 * an entry added later has no effect there until Initialize runs again.
 */
namespace Maltrove.Events;

/// <summary>
/// Binds public methods, static or of a component, to an event with the compiler checking names and arguments:
/// <c>new Event().Call(window.Hide).Call(AudioCommands.Play, sound)</c>.
/// </summary>
public static class EventRecipes
{
    public static TEvent Call<TEvent>(this TEvent source, Action method)
        where TEvent : Event => Add(source, method, ParameterType.Void, new());

    /// <param name="argument">A string, float, int, bool or parameter component.</param>
    public static TEvent Call<TEvent, T>(this TEvent source, Action<T> method, T argument)
        where TEvent : Event => argument switch
        {
            // The match is on the value, not on T, so a null string or component fits no arm and
            // throws, as a double or a long does.
            EventParameterComponent it =>
                Add(source, method, ParameterType.Component, new() { parametersComponent = it }),
            string it => Add(source, method, ParameterType.String, new() { stringParameter = it }),
            float it => Add(source, method, ParameterType.Float, new() { floatParameter = it }),
            int it => Add(source, method, ParameterType.Int, new() { intParameter = it }),
            bool it => Add(source, method, ParameterType.Bool, new() { boolParameter = it }),
            _ => throw new ArgumentException($"An event cannot pass '{argument}' as a {typeof(T)}.", nameof(argument)),
        };

    /// <summary>Binds a method that receives the value which the event fires with.</summary>
    public static TEvent Forward<TEvent>(this TEvent source, Action<bool> method)
        where TEvent : Event<bool> => Add(source, method, ParameterType.EventDefined, new());

    /// <summary>
    /// The constraint ties the method's parameter to the event's value: an Action&lt;int&gt; cannot
    /// be forwarded from an Event&lt;bool&gt;.
    /// </summary>
    public static TEvent Forward<TEvent>(this TEvent source, Action<int> method)
        where TEvent : Event<int> => Add(source, method, ParameterType.EventDefined, new());

    public static TEvent Forward<TEvent>(this TEvent source, Action<float> method)
        where TEvent : Event<float> => Add(source, method, ParameterType.EventDefined, new());

    public static TEvent Forward<TEvent>(this TEvent source, Action<string> method)
        where TEvent : Event<string> => Add(source, method, ParameterType.EventDefined, new());

    private static TEvent Add<TEvent>(
        TEvent source, Delegate call, ParameterType kind, EventActionParameters parameters)
        where TEvent : Event
    {
        // Only a type name, a method name and a component are stored, so a delegate with any other
        // target could not be found again. Lambdas are refused too, even inside a component.
        if (call is not { Method: { IsPublic: true } method, Target: null or Component })
        {
            throw new ArgumentException(
                $"'{call.Method.Name}' cannot be bound: it must be a public method, static or of a component.");
        }

        source.actions.Add(new EventAction
        {
            actionType = method.IsStatic ? ActionType.Static : ActionType.Instance,
            classType = method.DeclaringType!.FullName!,
            classMethod = method.Name,
            parameterType = kind,
            actionComponent = call.Target as Component,
            parameters = parameters,
        });
        return source;
    }
}
