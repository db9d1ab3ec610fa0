/*
 * Checks bidirectional text in two ways. The Unicode conformance file drives BidiParagraph
 * directly through Passes, which compares base level, levels and visual order as text.
 * Hand-written cases go through Bidi.ToVisual, which also mirrors brackets and shapes Arabic
 * letters.
 */
using System.Globalization;
using Brisklane.Engine.Text;

namespace Brisklane.Engine.Tests.Text;

public sealed class BidiTests
{
    private const string ConformanceFile = "/usr/share/unicode/BidiCharacterTest.txt";

    [Fact]
    public void Every_case_of_the_Unicode_conformance_file_passes()
    {
        Assert.SkipUnless(File.Exists(ConformanceFile), $"{ConformanceFile} is missing: install unicode-data.");

        // The list pattern drops empty lines as well as those starting with '#'.
        var cases = File.ReadLines(ConformanceFile).Where(line => line is [not '#', ..]).ToList();

        // Without this floor, an empty or truncated file would pass with nothing tested.
        Assert.InRange(cases.Count, 90_000, int.MaxValue);
        // Take ends the lazy search after five failures, which keeps the report short.
        Assert.Empty(cases.Where(line => !Passes(line.Split(';'))).Take(5));
    }

    /// <summary>
    /// The right-to-left mark sets the direction of its paragraph and is left out of the result.
    /// Line breaks stay in place, and surrogate pairs move as whole characters.
    /// </summary>
    [Theory]
    [InlineData("plain (text) 12", "plain (text) 12")]
    [InlineData("car \u05D0\u05D1\u05D2 12", "car 12 \u05D2\u05D1\u05D0")]
    [InlineData("\u200F\u05D0 (\u05D1)", "(\u05D1) \u05D0")]
    [InlineData("\u05D0\u05D1!\r\nab!\n", "!\u05D1\u05D0\r\nab!\n")]
    [InlineData("\U00010900\U00010901", "\U00010901\U00010900")]
    public void Each_paragraph_is_reordered_and_mirrored(string logical, string visual) =>
        Assert.Equal(visual, Bidi.ToVisual(logical));

    /// <summary>
    /// Results are in visual order, so the first letter typed appears last.
    /// </summary>
    [Theory]
    [InlineData("\u0628", "\uFE8F")]
    [InlineData("\u0628\u064A\u062A", "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("\u062F\u0627\u0631", "\uFEAD\uFE8D\uFEA9")] // letters that never join the next
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")] // the lam-alef ligature
    [InlineData("\u0628\u064E\u062A", "\uFE96\uFE91\u064E")] // joined across a vowel mark, which follows its letter
    [InlineData("\u0628\u200C\u062A", "\uFE95\uFE8F")] // kept apart by a non-joiner
    public void Arabic_letters_take_their_contextual_forms(string logical, string visual) =>
        Assert.Equal(visual, Bidi.ToVisual(logical));

    private static bool Passes(string[] fields)
    {
        var codePoints = Array.ConvertAll(fields[0].Split(' '), hex => Convert.ToInt32(hex, 16));
        // Any direction other than 0 or 1 becomes null, which leaves the base level to be found
        // from the text.
        var paragraph = new BidiParagraph(codePoints, fields[1] switch { "0" => 0, "1" => 1, _ => null });
        return Join([paragraph.BaseLevel]) == fields[2]
            && Join(paragraph.Levels) == fields[3]
            && Join(paragraph.VisualOrder()) == fields[4];
    }

    /// <summary>
    /// The conformance file writes "x" for a character that has no level.
    /// </summary>
    private static string Join(IEnumerable<int> numbers) => string.Join(
        ' ', numbers.Select(n => n == BidiParagraph.NoLevel ? "x" : n.ToString(CultureInfo.InvariantCulture)));
}
