namespace Maltrove.Events;

/// <summary>What an action passes to its method.</summary>
public enum ParameterType
{
    /// <summary>The value that the event fires with, if it has one.</summary>
    EventDefined,
    Void,
    Component,
    String,
    Float,
    Int,
    Bool,
}
