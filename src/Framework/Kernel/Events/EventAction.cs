namespace Maltrove.Events;

/// <summary>A call with a constant argument or with none.</summary>
public sealed class EventAction : EventActionBase
{
    public void Execute() => Invoke();
}
