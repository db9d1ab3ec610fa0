/*
 * Runs the authored calls in events on a click, with the base class deciding when to initialise,
 * subscribe and unsubscribe.
 */
using Brisklane.Engine.Canvas;

namespace Maltrove.Events;

/// <summary>Fires when its button is clicked.</summary>
public sealed class ButtonEventBinding : EventBinding<Button>
{
    public Event events = new();

    protected override void InitializeEvents() => events.Initialize();

    protected override void Subscribe(Button control) => control.Clicked += events.Execute;

    /// <summary>
    /// Matches the earlier subscription only while events is still the same object.
    /// </summary>
    protected override void Unsubscribe(Button control) => control.Clicked -= events.Execute;
}
