using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>The game's name and emblem.</summary>
public static class Brand
{
    private const string Name = "Brisk<color=#FFD23F>lane</color>";

    /// <summary>The emblem with the name beside it, five times as wide as high.</summary>
    public static LayoutRect Wordmark(this LayoutRect parent, LayoutRect place)
    {
        var height = place.SizeDelta.Y;
        var mark = parent.Group("Wordmark", place);
        mark.Icon(Icons.Logo, Place.Left(0, 0, height, height)).Transform.LocalEulerAngles = new(0, 0, 7);
        var name = mark.Heading(Name, Place.Fill(1.12f * height, 0, 0, 0), (int)(0.8f * height));
        (name.FontStyle, name.OutlineWidth) = (FontStyle.BoldAndItalic, 0.11f);
        return mark;
    }
}
