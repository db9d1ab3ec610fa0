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

        var next = text.IndexOf('[', header + 1);
        var end = text.AsSpan(0, next < 0 ? text.Length : next).TrimEnd().Length;
        var line = new Regex($@"^[^#\n]*?{Word(key)}[ \t]*=", RegexOptions.Multiline).Match(text, header, end - header);
        if (!line.Success)
            return text.Insert(end, $"\n{key}={value}");

        var start = line.Index + line.Length;
        return text[..start] + value + text[EndOfValue(text, start)..];
    }

    private static int FindHeader(string text, string section) =>
        text.IndexOf($"[{section}]", StringComparison.Ordinal);

    private static Regex Word(string key) => new($@"\b{Regex.Escape(key)}\b");

    private static int EndOfValue(string text, int from) =>
        text.IndexOfAny(['\n', '#'], from) is >= 0 and var end ? end : text.Length;

    private static string ValueOf(string line) => line[(line.IndexOf('=') + 1)..].Trim();
}
