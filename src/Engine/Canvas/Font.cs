using Brisklane.Engine.Canvas.Typography;

namespace Brisklane.Engine.Canvas;

/// <summary>A typeface with a regular and a bold face. Glyphs are drawn on demand, at whatever size is asked.</summary>
public sealed class Font : Asset
{
    private readonly FontFace regular;
    private readonly FontFace bold;

    /// <summary>Makes a font from the bytes of a TrueType or OpenType file.</summary>
    public Font(string name, byte[] regular, byte[]? bold = null)
        : this(name, new FontFace(() => regular), new FontFace(() => bold ?? regular)) { }

    private Font(string name, FontFace regular, FontFace bold)
    {
        Name = name;
        this.regular = regular;
        this.bold = bold;
    }

    /// <summary>The built-in font for running text. It covers Latin, Greek and Cyrillic.</summary>
    public static Font Default { get; } = new("Inter", BuiltIn("SemiBold"), BuiltIn("Bold"));

    /// <summary>The built-in font swollen into a heavy face with round corners, for headings and buttons.</summary>
    public static Font Rounded { get; } = new("Inter Rounded", BuiltIn("Bold", 0.022f), BuiltIn("Bold", 0.034f));

    /// <summary>Whether glyphs are drawn on demand rather than baked at one size, which holds for every font.</summary>
    public bool IsDynamic => true;

    /// <summary>The font size at which <see cref="LineHeight"/> is stated.</summary>
    public int BaseSize => 100;

    /// <summary>The distance between two baselines at <see cref="BaseSize"/>.</summary>
    public int LineHeight => (int)MathF.Round(regular.LineHeight * BaseSize);

    public bool HasCharacter(int codePoint) => regular.GlyphOf(codePoint) != 0;

    /// <summary>
    /// Measures a character on its own, without kerning. One that the font lacks measures as its box.
    /// </summary>
    public GlyphInfo GetGlyph(int codePoint, float size, FontStyle style = FontStyle.Normal)
    {
        var face = Face(style);
        var glyph = face.GlyphOf(codePoint);
        var ink = face.InkSize(glyph) * size;
        return new((int)MathF.Round(face.Advance(glyph) * size), (int)MathF.Ceiling(ink.X), (int)MathF.Ceiling(ink.Y));
    }

    /// <summary>The size of a plain text as it would be drawn, kerned and without wrapping.</summary>
    public Vector2 Measure(string text, float size, FontStyle style = FontStyle.Normal)
    {
        var layout = new TextLayout();
        layout.Shape(text, this, style, size, richText: false);
        return layout.Arrange(size, float.PositiveInfinity, lineSpacing: 1);
    }

    internal FontFace Face(FontStyle style) => (style & FontStyle.Bold) != 0 ? bold : regular;

    private static FontFace BuiltIn(string weight, float swell = 0) => new(() => ReadBuiltIn(weight), swell);

    private static byte[] ReadBuiltIn(string weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
