namespace Brisklane.Engine.Canvas;

/// <summary>The way that a partly filled image grows.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}
