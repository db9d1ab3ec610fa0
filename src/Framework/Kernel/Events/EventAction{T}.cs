/*
 * Makes one authored call with either the fired value or the action's own constant, as
 * parameterType decides.
 */
namespace Maltrove.Events;

/// <summary>The working copy of an action in an event that fires with a value.</summary>
public sealed class EventAction<T> : EventActionBase
{
    /// <summary>
    /// The parameters object is shared with the source, not cloned. The resolved method is not
    /// taken over, so Initialize must run on this copy.
    /// </summary>
    public EventAction(EventAction source)
    {
        actionType = source.actionType;
        classType = source.classType;
        classMethod = source.classMethod;
        parameterType = source.parameterType;
        actionComponent = source.actionComponent;
        parameters = source.parameters;
    }

    public override void Initialize()
    {
        if (parameterType == ParameterType.EventDefined)
            InitializeForFiredValue(typeof(T));
        else
            base.Initialize();
    }

    public void Execute(T parameter)
    {
        // Other kinds keep the constant that Initialize put in the argument array.
        if (parameterType == ParameterType.EventDefined)
            SetFiredValue(parameter);

        Invoke();
    }
}
