namespace Maltrove.Events;

/// <summary>The kind of method that an action's author chose.</summary>
public enum ActionType
{
    Static,
    Instance,
}
