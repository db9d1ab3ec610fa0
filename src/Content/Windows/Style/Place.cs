using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>
/// Where a piece goes in its parent, in units of a 1920 × 1080 screen. A distance from a side is measured inwards;
/// one from the middle, right and up.
/// </summary>
public static class Place
{
    public static LayoutRect Fill(float margin = 0) => LayoutRect.Stretched(new(margin));

    public static LayoutRect Fill(float left, float bottom, float right, float top) =>
        LayoutRect.Stretched(new(left, bottom, right, top));

    /// <summary>In the middle, or wherever a row or column puts it.</summary>
    public static LayoutRect Sized(float width, float height) => Center(0, 0, width, height);

    public static LayoutRect Center(float x, float y, float width, float height) =>
        At(Anchor.Center, x, y, width, height);

    public static LayoutRect Top(float x, float y, float width, float height) => At(Anchor.Top, x, y, width, height);

    public static LayoutRect Bottom(float x, float y, float width, float height) =>
        At(Anchor.Bottom, x, y, width, height);

    public static LayoutRect Left(float x, float y, float width, float height) => At(Anchor.Left, x, y, width, height);

    public static LayoutRect Right(float x, float y, float width, float height) =>
        At(Anchor.Right, x, y, width, height);

    public static LayoutRect TopLeft(float x, float y, float width, float height) =>
        At(Anchor.TopLeft, x, y, width, height);

    public static LayoutRect TopRight(float x, float y, float width, float height) =>
        At(Anchor.TopRight, x, y, width, height);

    public static LayoutRect BottomLeft(float x, float y, float width, float height) =>
        At(Anchor.BottomLeft, x, y, width, height);

    public static LayoutRect BottomRight(float x, float y, float width, float height) =>
        At(Anchor.BottomRight, x, y, width, height);

    /// <summary>A band as wide as the parent, less a margin at each side.</summary>
    public static LayoutRect AcrossTop(float y, float height, float margin = 0) =>
        Across(Top(0, y, -2 * margin, height));

    /// <inheritdoc cref="AcrossTop"/>
    public static LayoutRect AcrossBottom(float y, float height, float margin = 0) =>
        Across(Bottom(0, y, -2 * margin, height));

    // The pivot stays in the middle, so that whatever pops, pulses or spins does so in place.
    private static LayoutRect At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            SizeDelta = size,
            AnchoredPosition = offset + (Anchor.Center - anchor) * size,
        };
    }

    private static LayoutRect Across(LayoutRect rect)
    {
        rect.SetAnchors(rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
        return rect;
    }
}
