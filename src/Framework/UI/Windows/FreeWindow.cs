using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>A focusable window that hands the focus on as soon as it starts to hide.</summary>
public class FreeWindow : FocusableWindow
{
    public override void Hide(HideCallArgs args)
    {
        args.unfocusAtStart = true;
        base.Hide(args);
    }
}
