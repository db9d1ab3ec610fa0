using Maltrove.Events;

namespace Maltrove.States;

/// <summary>Names the state that a bound event switches to.</summary>
public sealed class StateParam : EventParameterComponent
{
    public string state = "";
}
