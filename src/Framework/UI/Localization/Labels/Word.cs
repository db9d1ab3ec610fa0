namespace Maltrove.Localization.Internal;

/// <summary>A measured word of a label's text, or a line break.</summary>
internal readonly struct Word(
    string rawLogicalString, int advance, int maxHeight, bool appendSpace, bool isNewLine = false)
{
    public static readonly Word NewLine = new("", 0, 0, appendSpace: false, isNewLine: true);

    public readonly string rawLogicalString = rawLogicalString;
    public readonly bool isNonWhitespace = !string.IsNullOrWhiteSpace(rawLogicalString);
    public readonly int advance = advance;
    public readonly bool isNewLine = isNewLine;
    public readonly int maxHeight = maxHeight;

    /// <summary>A space or the end of the line follows the word in the source.</summary>
    public readonly bool appendSpace = appendSpace;
}
