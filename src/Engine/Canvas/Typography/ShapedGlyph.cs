namespace Brisklane.Engine.Canvas.Typography;

/// <summary>A glyph after kerning and mark placement. Lengths are in ems of the label's font size.</summary>
internal readonly record struct ShapedGlyph(StyledCharacter Source, uint Glyph, float Advance, Vector2 Offset);
