namespace Maltrove.Events;

/// <summary>An action's constant argument; its <see cref="ParameterType"/> says which field counts.</summary>
public sealed class EventActionParameters
{
    public EventParameterComponent? parametersComponent;
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;
    public bool boolParameter;
}
