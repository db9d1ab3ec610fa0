using Maltrove.UI.Internal;

namespace Maltrove.UI.PredefinedWindows;

/// <summary>Blocks all input, the back key too, while the application is busy. It is drawn above everything.</summary>
public class ActivityWindow : ModalWindow, IActivityWindow, IBackRequestHandler
{
    public const int RenderingLayer = int.MaxValue / 2;

    public override int RenderLayer => RenderingLayer;

    public override void Show(ShowCallArgs args)
    {
        args.SkipQueue = true;
        base.Show(args);
    }

    public void ProcessBackRequest() => Log.Info("ActivityWindow is blocking back requests during an activity.");
}
