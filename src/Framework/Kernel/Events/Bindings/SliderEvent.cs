namespace Maltrove.Events;

/// <summary>An event that fires with the new value.</summary>
public sealed class SliderEvent : Event<float>;
