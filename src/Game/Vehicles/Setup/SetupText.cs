using System.Text.RegularExpressions;

/// <summary>The text of a car's set-up: "[section]" headers, "key=value" lines and "#" comments.</summary>
internal static class SetupText
{
    public static bool HasSection(string text, string section) => FindHeader(text, section) >= 0;

    /// <summary>The first value of the key from the section's header on, which may lie in a later section.</summary>
    public static string Read(string text, string key, string section)
    {
        var header = FindHeader(text, section);
        if (header < 0 || Word(key).Match(text, header) is not { Success: true, Index: var start })
            return "";
        if (text.AsSpan(Math.Max(start - 2, 0)..start).Contains('#'))
            return "";
        return ValueOf(text[start..EndOfValue(text, start)]);
    }

    /// <summary>The values of all lines that hold the key, in whichever section.</summary>
    public static IEnumerable<string> ReadAll(string[] lines, string key) =>
        lines.Select(line => line[..EndOfValue(line, 0)])
            .Where(line => line.Contains(key, StringComparison.Ordinal))
            .Select(ValueOf);

    public static string Write(string text, string key, string value, string section)
    {
        var header = FindHeader(text, section);
        if (header < 0)
            return $"{text}{(text.Length == 0 ? "" : "\n\n")}[{section}]\n{key}={value}";

        var end = EndOfSection(text, header);
        var line = new Regex($@"^[^#\n]*?{Word(key)}[ \t]*=", RegexOptions.Multiline).Match(text, header, end - header);
        if (!line.Success)
            return text.Insert(end, $"\n{key}={value}");

        var start = line.Index + line.Length;
        return text[..start] + value + text[EndOfValue(text, start)..];
    }

    /// <summary>
    /// Two characters before the next header, where the blank line between sections starts, or the end of the text.
    /// A text without that blank line would have its last value cut there, so the section then ends with that line.
    /// </summary>
    private static int EndOfSection(string text, int header)
    {
        var next = text.IndexOf('[', header + 1);
        if (next < 0)
            return text.Length;
        if (next - 2 > header && text.AsSpan(next - 2, 2).IsWhiteSpace())
            return next - 2;
        return text.LastIndexOf('\n', next - 1) is var lineEnd && lineEnd > header ? lineEnd : next;
    }

    private static int FindHeader(string text, string section) =>
        text.IndexOf($"[{section}]", StringComparison.Ordinal);

    private static Regex Word(string key) => new($@"\b{Regex.Escape(key)}\b");

    private static int EndOfValue(string text, int from) =>
        text.IndexOfAny(['\n', '#'], from) is >= 0 and var end ? end : text.Length;

    private static string ValueOf(string line) => line[(line.IndexOf('=') + 1)..].Trim();
}
