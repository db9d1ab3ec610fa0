using System.Reflection;
using Maltrove.Utility;

namespace Maltrove.Events;

/// <summary>One call of an event. It names its method, so that a clone calls the cloned target.</summary>
public class EventActionBase
{
    public ActionType actionType = ActionType.Instance;
    public string classType = "";
    public string classMethod = "";
    public ParameterType parameterType;
    public Component? actionComponent;
    public EventActionParameters parameters = new();

    [Transient]
    private MethodInfo? method;

    [Transient]
    private object?[]? invokeParameters;

    /// <summary>Whether initialising found the method, and there is something to call it on.</summary>
    public bool IsResolved => method is not null
        && (method.IsStatic || method.DeclaringType!.IsInstanceOfType(actionComponent.OrNull()));

    /// <summary>Looks the method up. An action whose names do not resolve stays inert.</summary>
    public virtual void Initialize()
    {
        method = null;
        if (ReflectionUtility.GetTypeIncludingFormerNames(classType) is not { } type)
            return;

        invokeParameters = CreateInvokeParameters();
        if (invokeParameters is [null])
            Log.Error("Event definition error. Event cannot be initialized");
        else
            method = CreateMethodInfo(type, classMethod, invokeParameters?[0]!.GetType());
    }

    public override string ToString() => $"{classType}.{classMethod}({parameterType})";

    /// <summary>Looks up a method that takes the value which the event fires with.</summary>
    private protected void InitializeForFiredValue(Type valueType)
    {
        var type = ReflectionUtility.GetType(classType);
        if (type is null)
            Log.Warning("Undefined action");

        invokeParameters = new object?[1];
        method = type is null ? null : CreateMethodInfo(type, classMethod, valueType);
    }

    private protected void SetFiredValue(object? value) => invokeParameters?[0] = value;

    private protected void Invoke() =>
        method?.Invoke(actionComponent, BindingFlags.DoNotWrapExceptions, null, invokeParameters, null);

    private static MethodInfo? CreateMethodInfo(Type type, string name, Type? argumentType) => type.GetMethod(
        name,
        genericParameterCount: 0,
        BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.ExactBinding,
        argumentType is null ? [] : [argumentType]);

    private object?[]? CreateInvokeParameters() => parameterType switch
    {
        ParameterType.Component => [parameters.parametersComponent.OrNull()],
        ParameterType.String => [parameters.stringParameter ?? ""],
        ParameterType.Float => [parameters.floatParameter],
        ParameterType.Int => [parameters.intParameter],
        ParameterType.Bool => [parameters.boolParameter],
        _ => null,
    };
}
