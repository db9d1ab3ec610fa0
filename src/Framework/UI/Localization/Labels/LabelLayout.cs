using System.Text.RegularExpressions;
using Brisklane.Engine.Canvas;
using Maltrove.Utility;

namespace Maltrove.Localization.Internal;

/// <summary>
/// Measures a text in a label's font, and finds the lines in which it fits the label at the largest size.
/// </summary>
internal sealed class LabelLayout(ILocalizedLabel label, Font font, float realLineHeight)
{
    /// <summary>By how much the search for a better wrap shortens the lines each time.</summary>
    private const int WrapStep = 6;

    private const int SpareWords = 10;

    /// <summary>Ideographic punctuation, which ends a word and stays in it.</summary>
    private const string InclusiveWordSplitChars = "\uFF0C\u3002\u3001";

    private const string ExclusiveWordSplitChars = " \n\r\f";

    private static readonly string[] LinesSplitStrings = ["\r\n", "\n", "\r"];
    private static readonly Regex RichTextRegex = new(@"(<\/?[\w=#]+>)");

    private readonly int spaceWidth = font.GetGlyph(' ', MeasuredSize(label, font), label.FontStyle).Advance;

    public Paragraph GetLogicalTextStructure(string text)
    {
        var paragraph = new Paragraph();
        foreach (var line in text.Split(LinesSplitStrings, StringSplitOptions.None))
        {
            if (paragraph.lines++ > 0)
                paragraph.words.Add(Word.NewLine);

            var length = -spaceWidth;
            foreach (var word in SplitWords(line))
            {
                paragraph.words.Add(word);
                paragraph.longestWordLength = Math.Max(paragraph.longestWordLength, word.advance);
                length += spaceWidth + word.advance;
            }

            paragraph.longestLineLength = Math.Max(paragraph.longestLineLength, length);
        }

        return paragraph;
    }

    /// <summary>The size of a paragraph at the label's full font size.</summary>
    public Vector2 CalculateBounds(Paragraph paragraph)
    {
        var ratio = (float)label.FontSize / font.BaseSize;
        var width = paragraph.MeasureWidth(spaceWidth) * (font.IsDynamic ? 1 : ratio);
        var lineHeight = ratio * (font.IsDynamic ? realLineHeight : font.LineHeight);
        return label.FontPixelScale * new Vector2(width, lineHeight * paragraph.lines * label.LineSpacing);
    }

    /// <summary>By how much a paragraph must shrink to fit the label; 1 when it fits.</summary>
    public float GetResizeScale(Paragraph paragraph)
    {
        if (paragraph.lines == 0)
            return 0;

        var bounds = CalculateBounds(paragraph);
        return MathF.Min(Fit(label.MaximumWidth, bounds.X), Fit(label.MaximumHeight, bounds.Y));

        static float Fit(float room, float length) => length > MathF.Max(room, 0) ? MathF.Max(room, 0) / length : 1;
    }

    /// <summary>
    /// Tries ever shorter lines, until the text fits at full size or has only got smaller for a while.
    /// </summary>
    /// <param name="maxLines">0 allows any number.</param>
    public (float Scale, Paragraph Paragraph) WrapText(Paragraph unwrapped, int maxLines)
    {
        var best = (Scale: GetResizeScale(unwrapped), Paragraph: unwrapped);
        var room = unwrapped.words.Count + SpareWords;
        var (wrap, spare) = (new Paragraph(room), new Paragraph(room));
        var failureLimit = unwrapped.longestWordLength / WrapStep + 1;
        var failures = 0;
        var target = unwrapped.longestLineLength - WrapStep;
        while (best.Scale < 1 && failures <= failureLimit && target > unwrapped.longestWordLength + WrapStep)
        {
            wrap.Wrap(unwrapped, target, spaceWidth);
            if (maxLines >= 1 && wrap.lines > maxLines)
                break;

            target = Math.Min(target, wrap.longestLineLength) - WrapStep;
            var scale = GetResizeScale(wrap);
            if (scale < best.Scale)
                failures++;
            else if (scale > best.Scale)
                (best, failures, wrap, spare) = ((scale, wrap), 0, spare, wrap);
        }

        return best;
    }

    private static int MeasuredSize(ILocalizedLabel label, Font font) =>
        font.IsDynamic ? label.FontSize : font.BaseSize;

    private IEnumerable<Word> SplitWords(string line)
    {
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var (keeps, drops) = (InclusiveWordSplitChars.Contains(line[i]), ExclusiveWordSplitChars.Contains(line[i]));
            if (!keeps && !drops && i < line.Length - 1)
                continue;

            // A word that ends its line counts as spaced, even one that ends in ideographic punctuation.
            var end = drops ? i : i + 1;
            if (end > start)
                yield return Measure(line[start..end], appendSpace: !keeps || i == line.Length - 1);
            start = i + 1;
        }
    }

    private Word Measure(string word, bool appendSpace)
    {
        if (string.IsNullOrWhiteSpace(word))
            return new Word(word, 0, 0, appendSpace);

        var drawn = label.SupportRichText ? RichTextRegex.Replace(word, "") : word;
        if (TextUtility.IsAnyCharacterRightToLeft(drawn))
            drawn = BidiText.ToVisual(drawn);

        var (advance, height) = (0, 0);
        foreach (var rune in drawn.EnumerateRunes())
        {
            var glyph = font.GetGlyph(rune.Value, MeasuredSize(label, font), label.FontStyle);
            (advance, height) = (advance + glyph.Advance, Math.Max(height, glyph.Height));
        }

        return new Word(word, advance, height, appendSpace);
    }
}
