using Brisklane.Engine.Canvas;

namespace Maltrove.UI;

/// <summary>Stretches a rectangle, such as a backdrop, out of the safe area to the edges of the screen.</summary>
public sealed class SafeAreaStretch : ScreenFitter
{
    /// <summary>Reach a little past the edge, so that rounding never leaves a line uncovered.</summary>
    public bool alwaysAddSmallPadding = true;

    public float smallPadding = 2;
    public bool stretchToTheRight = true;
    public bool stretchToTheLeft = true;
    public bool stretchToTheTop = true;
    public bool stretchToTheBottom = true;

    private Window? window;

    public void Apply(Window window)
    {
        this.window = window;
        Fit();
    }

    protected override void Fit()
    {
        if (window is null || Transform is not LayoutRect rect)
            return;

        Vector2 horizontal = default, vertical = default;
        if (window.ParentHierarchy.IsShrankToSafeArea)
            CanvasUtility.CalculateSafeArea(window.alternativeCanvas, out _, out horizontal, out vertical);

        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = -new Vector2(Reach(stretchToTheLeft, horizontal.X), Reach(stretchToTheBottom, vertical.Y));
        rect.OffsetMax = new Vector2(Reach(stretchToTheRight, horizontal.Y), Reach(stretchToTheTop, vertical.X));
    }

    private float Reach(bool stretches, float inset) =>
        stretches ? inset + (alwaysAddSmallPadding ? smallPadding : 0) : 0;
}
