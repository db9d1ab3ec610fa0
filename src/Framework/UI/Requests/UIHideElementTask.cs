using Maltrove.UI.Internal;
using Task = Maltrove.Worker.Task;

namespace Maltrove.UI;

/// <summary>A queued hide. It cancels a show of the same element that waits directly before it.</summary>
public sealed class UIHideElementTask(UIElement targetElement, HideCallArgs args) : UITask(targetElement)
{
    internal override bool HasStarted => targetElement.HasStarted(args);

    public override void Execute()
    {
        base.Execute();
        if (Follow(args))
            targetElement.InvokeHide(args);
    }

    // A repeated show of an element that is up already does nothing, and must not take this hide with it.
    public override bool WouldCancel(Task other) =>
        other is UIShowElementTask show && show.targetElement == targetElement && !targetElement.IsVisible;
}
