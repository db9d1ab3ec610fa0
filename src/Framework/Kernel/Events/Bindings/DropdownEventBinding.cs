/*
 * Forwards the dropdown's selected index to events.Execute, after the base class has initialised
 * the event and found the dropdown on its own object.
 */
using Brisklane.Engine.Canvas;

namespace Maltrove.Events;

/// <summary>Fires when another option of its dropdown is selected.</summary>
public sealed class DropdownEventBinding : EventBinding<Dropdown>
{
    public DropdownEvent events = new();

    protected override void InitializeEvents() => events.Initialize();

    protected override void Subscribe(Dropdown control) => control.ValueChanged += events.Execute;

    protected override void Unsubscribe(Dropdown control) => control.ValueChanged -= events.Execute;
}
