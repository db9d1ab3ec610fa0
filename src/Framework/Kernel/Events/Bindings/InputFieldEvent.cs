namespace Maltrove.Events;

/// <summary>An event that fires with the text.</summary>
public sealed class InputFieldEvent : Event<string>;
