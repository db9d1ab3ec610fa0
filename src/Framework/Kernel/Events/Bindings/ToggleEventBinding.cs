/*
 * Forwards the toggle's new state to events.Execute, with the subscription held from waking until
 * the object is destroyed.
 */
using Brisklane.Engine.Canvas;

namespace Maltrove.Events;

/// <summary>Fires when its toggle is switched.</summary>
public sealed class ToggleEventBinding : EventBinding<Toggle>
{
    public ToggleEvent events = new();

    protected override void InitializeEvents() => events.Initialize();

    protected override void Subscribe(Toggle control) => control.ValueChanged += events.Execute;

    protected override void Unsubscribe(Toggle control) => control.ValueChanged -= events.Execute;
}
