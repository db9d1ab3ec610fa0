namespace Brisklane.Engine.Canvas;

/// <summary>The weight and slant that text is drawn in.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}
