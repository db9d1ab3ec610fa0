using Maltrove.UI.Internal;
using Task = Maltrove.Worker.Task;

namespace Maltrove.UI;

/// <summary>A request that waits for its turn in the hierarchy's queue, and holds the queue until it ends.</summary>
public abstract class UITask(UIElement targetElement) : Task
{
    public readonly UIElement targetElement = targetElement;

    /// <summary>The element has begun to carry the request out, so it waits no longer.</summary>
    internal abstract bool HasStarted { get; }

    public override bool WouldCancel(Task other) => false;

    // The queue keeps a finished task as its current one until the next frame. That one stands in for no request.
    public override bool IsTheSameAs(Task other) =>
        !IsFinished && other.GetType() == GetType() && ((UITask)other).targetElement == targetElement;

    /// <summary>Ties the task's end to the request's. False when there is no element left to ask.</summary>
    private protected bool Follow(UICallArgs args)
    {
        if (!targetElement.Exists() || args.IsTerminated)
        {
            Fail();
            return false;
        }

        args.SuccessCallback += Success;
        args.FailCallback += Fail;
        return true;
    }
}
