using Maltrove.Events;

namespace Maltrove.States;

/// <summary>Names the substate that a bound event enters.</summary>
public sealed class SubStateParam : EventParameterComponent
{
    public string subState = "";
}
