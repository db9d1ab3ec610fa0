namespace Brisklane.Engine.Canvas;

/// <summary>How a canvas is scaled to a window whose shape is not that of its reference resolution.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight = 0,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand = 1,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink = 2,
}
