using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>A window that locks the others from the start of its show to the end of its hide.</summary>
public class ModalWindow : FocusableWindow
{
    public override int HierarchyPower => 4;

    public override int RenderLayer => 4;

    public override void Enable(EnableCallArgs args)
    {
        if (IsBound && ParentHierarchy.CurrentFocusedWindow == this)
        {
            args.OverrideHierarchyLock = true;
        }
        else if (IsBound)
        {
            LogElementEvent("Modal enable terminated, because it's not a top window in the focus queue'");
            args.Terminate();
        }

        base.Enable(args);
    }

    protected override void ExecuteShow(ShowCallArgs args)
    {
        if (!args.IsTerminated)
            ParentHierarchy.Lock(this);
        base.ExecuteShow(args);
    }

    protected override void HideSuccessful(HideCallArgs args)
    {
        base.HideSuccessful(args);
        // One of the callbacks may have shown the window again, and then it still needs its lock.
        if (IsHidden)
            ParentHierarchy.Unlock(this);
    }
}
