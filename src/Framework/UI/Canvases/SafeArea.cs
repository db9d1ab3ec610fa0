using Brisklane.Engine.Platform;
using Maltrove.UI.Configuration;

namespace Maltrove.UI;

/// <summary>
/// The margins, in reference units, that keep windows in the authored proportions on a screen that is longer.
/// </summary>
internal readonly record struct SafeArea(bool IsShrank, float Left, float Right, float Top, float Bottom)
{
    /// <summary>By how much the canvas outgrows its reference resolution.</summary>
    public Vector2 Enlargement => new(Left + Right, Top + Bottom);

    public static SafeArea Of(CanvasConfiguration canvas, UIConfigNode node)
    {
        var (width, height) = (canvas.referenceResolutionWidth, canvas.referenceResolutionHeight);
        var (shortSide, longSide) = (Math.Min(width, height), Math.Max(width, height));
        var screenRatio = (float)Math.Min(Display.Width, Display.Height) / Math.Max(Display.Width, Display.Height);
        var isShrank = node.safeAreaTriggerThreshold < shortSide / longSide - screenRatio;
        var extra = isShrank ? shortSide / screenRatio - longSide : 0;
        var (before, after) = (node.safeAreaProportions * extra, (1 - node.safeAreaProportions) * extra);
        if (height >= width)
            return new SafeArea(isShrank, 0, 0, before, after);

        var hasHomeBar = node.safeAreaHorizontalBottomOffsetDevices.Contains(Device.Current.Model);
        return new SafeArea(isShrank, before, after, 0, hasHomeBar ? node.safeAreaHorizontalBottomOffset : 0);
    }
}
