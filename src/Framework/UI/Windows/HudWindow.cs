using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>
/// A heads-up window: it lies on a fixed layer, never takes the focus, and by default skips the queue.
/// </summary>
public class HudWindow : Window
{
    public HudLayer hudLayer;
    public int renderOffset;
    public bool useQueue;

    public override int RenderLayer => 2 * (int)hudLayer + 1;

    public override int RenderOffset => renderOffset;

    public override void Show(ShowCallArgs args)
    {
        args.SkipQueue = !useQueue;
        base.Show(args);
    }

    public override void Hide(HideCallArgs args)
    {
        args.SkipQueue = !useQueue || args.IsDrop;
        base.Hide(args);
    }

    public override void Enable(EnableCallArgs args)
    {
        args.OverrideHierarchyLock |= hudLayer == HudLayer.OverModal;
        base.Enable(args);
    }

    public override void Disable(DisableCallArgs args)
    {
        if (args.CallType == EnableCallType.UiLock && hudLayer == HudLayer.OverModal)
            args.Terminate();
        base.Disable(args);
    }
}
