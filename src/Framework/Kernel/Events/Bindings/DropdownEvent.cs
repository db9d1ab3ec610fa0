namespace Maltrove.Events;

/// <summary>An event that fires with the selected index.</summary>
public sealed class DropdownEvent : Event<int>;
