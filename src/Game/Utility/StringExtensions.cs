/*
 * Forwards to string.Split: "a;;b" without empties gives two pieces, and the count overload leaves
 * the unsplit rest in its last piece.
 */
namespace Tollgrove;

/// <summary>Ways to split a text.</summary>
public static class StringExtensions
{
    public static string[] SplitWithoutEmpty(this string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Split(string text, string separator) => text.Split(separator);

    public static string[] Split(string text, char separator, int count) => text.Split(separator, count);
}
