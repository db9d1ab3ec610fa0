using System.Globalization;
using Brisklane.Engine.Text;

namespace Maltrove.Utility;

/// <summary>Letter case and writing direction. Without a culture, the current one decides.</summary>
public static class TextUtility
{
    public static string ToCase(string text, TextCaseFormat format, CultureInfo? culture = null) => format switch
    {
        TextCaseFormat.Raw => text,
        TextCaseFormat.UpperCase => Casing(culture).ToUpper(text),
        TextCaseFormat.LowerCase => Casing(culture).ToLower(text),
        TextCaseFormat.SentenceCase => ToSentenceCase(text, culture),
        TextCaseFormat.TitleCase => ToTitleCase(text, culture),
        _ => throw new NotSupportedException("Unsupported TextCaseFormat"),
    };

    public static string ToSentenceCase(string text, CultureInfo? culture = null, string delimiter = ".")
    {
        var casing = Casing(culture);
        return string.Join(delimiter, text.Trim().Split(delimiter).Select(sentence =>
        {
            var start = sentence.Length - sentence.AsSpan().TrimStart().Length;
            return start == sentence.Length
                ? ""
                : sentence[..start] + casing.ToUpper(sentence[start]) + casing.ToLower(sentence[(start + 1)..]);
        }));
    }

    public static string ToTitleCase(string text, CultureInfo? culture = null) =>
        Casing(culture).ToTitleCase(Casing(culture).ToLower(text));

    public static bool IsAnyCharacterRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Bidi.IsRightToLeft(rune.Value))
                return true;
        }

        return false;
    }

    /// <summary>Whether the code point at the position has the bidirectional class R or AL.</summary>
    public static bool IsCharacterRAndAlCat(string text, int position) =>
        Bidi.IsRightToLeft(char.IsSurrogatePair(text, position) ? char.ConvertToUtf32(text, position) : text[position]);

    /// <summary>Only changes the case: a text is reordered later, line by line, once it has been wrapped.</summary>
    public static string GetNonWrappedVisualStringFromBdiString(
        string text, bool rightToLeft, TextCaseFormat format, CultureInfo? culture = null) =>
        ToCase(text, format, culture);

    private static TextInfo Casing(CultureInfo? culture) => (culture ?? CultureInfo.CurrentCulture).TextInfo;
}
