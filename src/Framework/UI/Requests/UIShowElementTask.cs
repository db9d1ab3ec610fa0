using Maltrove.UI.Internal;
using Task = Maltrove.Worker.Task;

namespace Maltrove.UI;

/// <summary>A queued show. It cancels a hide of the same element that waits directly before it.</summary>
public sealed class UIShowElementTask(UIElement targetElement, ShowCallArgs args) : UITask(targetElement)
{
    internal override bool HasStarted => targetElement.HasStarted(args);

    public override void Execute()
    {
        base.Execute();
        if (Follow(args))
            targetElement.InvokeShow(args);
    }

    // A repeated hide of an element that is gone already does nothing, and must not take this show with it.
    public override bool WouldCancel(Task other) =>
        other is UIHideElementTask hide && hide.targetElement == targetElement && !targetElement.IsHidden;
}
