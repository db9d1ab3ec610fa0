namespace Maltrove.Events;

/// <summary>Marks a method that is meant to be called by bound events. Nothing checks it at run time.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EventMethodAttribute : Attribute;
