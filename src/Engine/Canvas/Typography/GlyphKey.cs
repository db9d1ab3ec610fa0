namespace Brisklane.Engine.Canvas.Typography;

/// <summary>Everything that decides the pixels of a glyph. Lengths are in device pixels.</summary>
/// <param name="Shift">The fraction of a pixel by which the glyph stands right of the grid.</param>
internal readonly record struct GlyphKey(
    FontFace Face, uint Glyph, float Size, float Outline, float Shift, bool Italic);
