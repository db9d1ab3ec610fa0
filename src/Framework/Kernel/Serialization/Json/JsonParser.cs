using System.Globalization;
using System.Text;

namespace Maltrove.Serialization.Json;

/// <summary>Reads JSON text into a tree in one pass. Values stay text until they are bound to a field.</summary>
public sealed class JsonParser
{
    private const int ExcerptLead = 10;
    private const int ExcerptLength = 30;

    private readonly string text;
    private int position;

    private JsonParser(string text, int start)
    {
        this.text = text;
        position = start;
    }

    private char Current => position < text.Length ? text[position] : throw Error("The text ends too early.");

    /// <summary>Reads the object or array that opens at <paramref name="start"/>, or just before it.</summary>
    /// <param name="end">Where its closing character stands. What follows is not read.</param>
    public static PropertyTree ParseJsonToPropertyTree(string? text, int start, out int end)
    {
        end = start;
        if (string.IsNullOrWhiteSpace(text))
            return new PropertyTree();

        var parser = new JsonParser(text, start);
        var tree = parser.ReadRoot();
        end = parser.position - 1;
        return tree;
    }

    public static Container ParseJsonToContainer(string text, int start, out int end) =>
        throw new NotSupportedException();

    private PropertyTree ReadRoot()
    {
        if (position > 0 && text[position - 1] is ('{' or '['))
            position--;
        return SkipWhiteSpace() is '{' or '[' ? ReadTree(1) : throw Unexpected();
    }

    private PropertyTree ReadTree(int depth)
    {
        if (depth > TypeShape.MaxDepth)
            throw Error($"Objects and arrays are nested more than {TypeShape.MaxDepth} deep.");

        var tree = new PropertyTree();
        var isArray = text[position++] == '[';
        var index = 0;
        while (SkipWhiteSpace() is not ('}' or ']'))
        {
            if (Current == ',')
            {
                position++;
                index++;
                continue;
            }

            ReadValue(tree, isArray ? index.ToString(CultureInfo.InvariantCulture) : ReadKey(), depth);
            if (!IsSeparator(SkipWhiteSpace()))
                throw Unexpected();
        }

        tree.HasSequentialLayout = text[position++] == ']';
        return tree;
    }

    private string ReadKey()
    {
        var key = Current == '"' ? ReadQuoted() : throw Unexpected();
        if (SkipWhiteSpace() != ':')
            throw Unexpected();
        position++;
        return key;
    }

    private void ReadValue(PropertyTree tree, string key, int depth)
    {
        switch (SkipWhiteSpace())
        {
            case '{' or '[':
                tree.AddPropertyTree(key, ReadTree(depth + 1));
                break;
            case '"':
                tree.AddProperty(key, new JsonProperty(ReadQuoted()));
                break;
            case ',' or '}' or ']' or ':':
                throw Unexpected();
            default:
                var word = ReadUnquoted();
                tree.AddProperty(key, new JsonProperty(word, TypeOf(word)) { EnquoteValue = false });
                break;
        }
    }

    /// <summary>Reads up to the next separator, of which only the first word counts.</summary>
    private string ReadUnquoted()
    {
        var start = position;
        int? end = null;
        for (; !IsSeparator(Current); position++)
        {
            if (Current == '"')
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
            if (char.IsWhiteSpace(Current))
                end ??= position;
        }

        return text[start..(end ?? position)];
    }

    private string ReadQuoted()
    {
        var builder = new StringBuilder();
        for (position++; Current != '"'; position++)
            builder.Append(Current == '\\' ? ReadEscape() : Current);
        position++;
        return builder.ToString();
    }

    private char ReadEscape()
    {
        position++;
        if (Current is '"' or '\\' or '/')
            return Current;
        if (JsonUtility.ControlEscapes.IndexOf(Current) is >= 0 and var index)
            return JsonUtility.ControlCharacters[index];
        if (Current != 'u')
        {
            throw new InvalidJsonFormatException(
                $"The incoming character '{Current}' ({(int)Current}) is not a valid escaped character!");
        }

        var digits = text[(position + 1)..Math.Min(position + 5, text.Length)];
        position += 4;
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)
            ? (char)code
            : throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
    }

    private char SkipWhiteSpace()
    {
        while (char.IsWhiteSpace(Current))
            position++;
        return Current;
    }

    private InvalidJsonFormatException Unexpected() => Error(Current == ':'
        ? "Read a ':' character, but there is no key before it."
        : $"Read a '{Current}' character, but because currently not parsing neither key, nor value");

    private InvalidJsonFormatException Error(string reason)
    {
        var from = Math.Clamp(position - ExcerptLead, 0, text.Length);
        var excerpt = text.Substring(from, Math.Min(ExcerptLength, text.Length - from));
        return new InvalidJsonFormatException($"JSON error at '{position}' '{excerpt}': {reason}");
    }

    private static bool IsSeparator(char character) => character is ',' or '}' or ']';

    private static JsonObjectType TypeOf(string word)
    {
        if (word is "true" or "false")
            return JsonObjectType.Boolean;
        if (word == JsonProperty.NullText)
            return JsonObjectType.Null;
        if (JsonUtility.IsValidJsonNumber(word))
            return JsonObjectType.Number;

        Log.Error($"The value {word} is not a proper unescaped value in JSON. "
            + "This will throw exceptions in future updates");
        return JsonObjectType.String;
    }
}
