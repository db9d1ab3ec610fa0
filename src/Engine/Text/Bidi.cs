using System.Text;

namespace Brisklane.Engine.Text;

/// <summary>Prepares text that holds right-to-left scripts for drawing glyph by glyph from left to right.</summary>
public static class Bidi
{
    public const char RightToLeftMark = '\u200F';

    /// <summary>Warms the algorithm up, so that the first right-to-left label does not stall its frame.</summary>
    public static void Prepare() => ToVisual("\u0644\u0627 (1)");

    /// <summary>Whether the character is a letter of a right-to-left script (class R or AL).</summary>
    public static bool IsRightToLeft(int codePoint) => CodePoint.ClassOf(codePoint) is BidiClass.R or BidiClass.AL;

    /// <summary>
    /// Reorders each paragraph from logical to visual order, joins Arabic letters and mirrors brackets. Paragraph
    /// separators stay in place; the invisible direction controls, having done their work, are left out.
    /// </summary>
    public static string ToVisual(string text)
    {
        var visual = new StringBuilder(text.Length);
        var paragraph = new List<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (CodePoint.ClassOf(rune.Value) == BidiClass.B)
            {
                AppendParagraph(visual, [.. paragraph]).Append((char)rune.Value);
                paragraph.Clear();
            }
            else
            {
                paragraph.Add(rune.Value);
            }
        }

        return AppendParagraph(visual, [.. paragraph]).ToString();
    }

    private static StringBuilder AppendParagraph(StringBuilder visual, int[] logical)
    {
        var shaped = ArabicShaper.Shape(logical);
        var paragraph = new BidiParagraph(shaped);
        var order = paragraph.VisualOrder();
        var cluster = new Stack<int>();
        foreach (var index in order.Where(index => !IsDirectionControl(shaped[index])))
        {
            // Reversal puts combining marks before their letter, but a font draws them over the glyph before.
            var reversed = paragraph.Levels[index] % 2 == 1;
            cluster.Push(reversed ? CodePoint.Mirror(shaped[index]) : shaped[index]);
            if (!reversed || CodePoint.ClassOf(shaped[index]) != BidiClass.NSM)
                Flush();
        }

        Flush();
        return visual;

        void Flush()
        {
            while (cluster.TryPop(out var codePoint))
                visual.Append(char.ConvertFromUtf32(codePoint));
        }
    }

    private static bool IsDirectionControl(int codePoint) =>
        codePoint is '\u200E' or RightToLeftMark or '\u061C' || CodePoint.ClassOf(codePoint).IsIsolateControl;
}
