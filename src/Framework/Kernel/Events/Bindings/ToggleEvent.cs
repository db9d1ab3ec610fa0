namespace Maltrove.Events;

/// <summary>An event that fires with the new state.</summary>
public sealed class ToggleEvent : Event<bool>;
