/*
 * Forwards each value the slider reports to events.Execute, from the moment the object wakes until
 * it is destroyed.
 */
using Brisklane.Engine.Canvas;

namespace Maltrove.Events;

/// <summary>Fires when its slider moves.</summary>
public sealed class SliderEventBinding : EventBinding<Slider>
{
    public SliderEvent events = new();

    protected override void InitializeEvents() => events.Initialize();

    protected override void Subscribe(Slider control) => control.ValueChanged += events.Execute;

    protected override void Unsubscribe(Slider control) => control.ValueChanged -= events.Execute;
}
