using System.Text;
using Brisklane.Engine.Text;

namespace Maltrove.Localization.Internal;

/// <summary>A label's text as words and line breaks, in logical order.</summary>
internal sealed class Paragraph(int capacity = 0)
{
    public readonly List<Word> words = new(capacity);
    public int lines;
    public int longestLineLength;
    public int longestWordLength;

    /// <summary>
    /// Becomes another paragraph, with a line break before each word that would pass the target length.
    /// </summary>
    public void Wrap(Paragraph text, int targetLineLength, int spaceWidth)
    {
        words.Clear();
        (lines, longestLineLength, longestWordLength) = (text.words.Count > 0 ? 1 : 0, 0, text.longestWordLength);
        var start = 0;
        foreach (var word in text.words)
        {
            if (word.isNewLine || (word.isNonWhitespace && start + word.advance > targetLineLength))
            {
                words.Add(Word.NewLine);
                lines++;
                start = 0;
            }

            if (!word.isNonWhitespace)
                continue;

            words.Add(word);
            longestLineLength = Math.Max(longestLineLength, start + word.advance);
            start += word.advance + (word.appendSpace ? spaceWidth : 0);
        }
    }

    /// <summary>The length of the longest line, with a space between any two words.</summary>
    public int MeasureWidth(int spaceWidth)
    {
        var (longest, line) = (0, 0);
        foreach (var word in words)
        {
            if (word.isNewLine)
                line = 0;
            else if (word.isNonWhitespace)
                line += word.advance + (line > 0 ? spaceWidth : 0);
            longest = Math.Max(longest, line);
        }

        return longest;
    }

    public string BuildText()
    {
        // Each line is reordered on its own, and keeps the direction of the whole even if it starts with a number.
        var isRightToLeft = words is [var first, ..] && BidiText.StartsRightToLeft(first.rawLogicalString);
        var lineBreak = isRightToLeft ? $"\n{Bidi.RightToLeftMark}" : "\n";
        var text = new StringBuilder();
        var lineHasWord = false;
        foreach (var word in words)
        {
            text.Append(word.isNewLine ? lineBreak : lineHasWord && word.appendSpace ? " " : "");
            text.Append(word.rawLogicalString);
            lineHasWord = !word.isNewLine;
        }

        return text.ToString();
    }
}
