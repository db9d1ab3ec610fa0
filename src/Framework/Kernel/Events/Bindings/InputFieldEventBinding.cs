/*
 * Keeps separate call lists for typing and for the end of editing, and feeds both from one text
 * field.
 */
using Brisklane.Engine.Canvas;

namespace Maltrove.Events;

/// <summary>Fires with a text field's text on each change, and again when editing ends.</summary>
public sealed class InputFieldEventBinding : EventBinding<TextField>
{
    public InputFieldEvent onValueChange = new();
    public InputFieldEvent onEndEdit = new();

    protected override void InitializeEvents()
    {
        // Both need this before Subscribe, since an event whose actions are unresolved does
        // nothing when it fires.
        onValueChange.Initialize();
        onEndEdit.Initialize();
    }

    protected override void Subscribe(TextField control)
    {
        control.ValueChanged += onValueChange.Execute;
        control.EditEnded += onEndEdit.Execute;
    }

    protected override void Unsubscribe(TextField control)
    {
        control.ValueChanged -= onValueChange.Execute;
        control.EditEnded -= onEndEdit.Execute;
    }
}
