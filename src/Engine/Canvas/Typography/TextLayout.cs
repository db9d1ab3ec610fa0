using System.Runtime.InteropServices;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brisklane.Engine.Canvas.Typography;

/// <summary>
/// Shapes a text once, in ems, and breaks it into lines for any font size and width, which makes fitting cheap.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>The side of an inline picture, in ems.</summary>
    public const float PictureSize = 1.12f;

    /// <summary>The room kept on each side of an inline picture, in ems, so that an outlined digit never touches it.</summary>
    public const float PictureMargin = 0.08f;

    /// <summary>A text that is given exactly the width it asked for must not wrap over a rounding error.</summary>
    public const float Tolerance = 0.01f;

    private static readonly RichText Markup = new();
    private static readonly Buffer ShapingBuffer = new();

    private float ascent;
    private float lineHeight;

    public List<ShapedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>Whether the last arrangement had to cut a word that was wider than a line.</summary>
    public bool SplitsAWord { get; private set; }

    public void Shape(string text, Font font, FontStyle style, float size, bool richText)
    {
        Glyphs.Clear();
        (ascent, lineHeight) = (font.Face(style).Ascent, font.Face(style).LineHeight);
        Markup.Read(text, style, size, richText);

        var rest = CollectionsMarshal.AsSpan(Markup.Characters);
        while (!rest.IsEmpty)
        {
            var first = rest[0];
            var length = 1;
            if (IsLetter(first))
            {
                while (length < rest.Length && IsLetter(rest[length]) && rest[length].Style == first.Style)
                    length++;
                font.Face(first.Style).Shape(rest[..length], ShapingBuffer, Glyphs);
            }
            else
            {
                Glyphs.Add(new(first, 0, first.IsSprite ? (PictureSize + 2 * PictureMargin) * first.Scale : 0, default));
            }

            rest = rest[length..];
        }
    }

    /// <summary>Fills <see cref="Lines"/> and returns the size of the block.</summary>
    public Vector2 Arrange(float size, float maxWidth, float lineSpacing)
    {
        Lines.Clear();
        SplitsAWord = false;
        var block = Vector2.Zero;
        var top = 0f;
        for (var start = 0; start <= Glyphs.Count && Glyphs.Count > 0;)
        {
            var (end, next) = FindBreak(start, (maxWidth + Tolerance) / size);
            var width = 0f;
            var scale = end > start ? 0f : 1;
            for (var i = start; i < end; i++)
            {
                width += Glyphs[i].Advance * size;
                scale = MathF.Max(scale, Glyphs[i].Source.Scale);
            }

            var height = lineHeight * scale * size;
            Lines.Add(new(start, end, width, top + ascent * scale * size, top + height));
            block = new(MathF.Max(block.X, width), top + height);
            top += height * lineSpacing;
            start = next;
        }

        return block;
    }

    private static bool IsLetter(in StyledCharacter character) => !character.IsSprite && !character.IsLineBreak;

    /// <summary>Where the line that begins at a glyph ends, and where the next one begins.</summary>
    private (int End, int Next) FindBreak(int start, float room)
    {
        var wordEnd = start;
        var nextWord = start;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Source.IsLineBreak)
                return (i, i + 1);

            room -= glyph.Advance;
            if (glyph.Source.IsSpace)
            {
                wordEnd = nextWord == i ? wordEnd : i;
                nextWord = i + 1;
            }
            else if (room < 0 && i > start)
            {
                SplitsAWord |= wordEnd == start;
                return wordEnd > start ? (wordEnd, nextWord) : (i, i);
            }
        }

        return (Glyphs.Count, Glyphs.Count + 1);
    }
}
