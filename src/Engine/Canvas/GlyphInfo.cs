namespace Brisklane.Engine.Canvas;

/// <summary>The measures of one character at one font size, in whole canvas units.</summary>
public readonly record struct GlyphInfo(int Advance, int Width, int Height);
