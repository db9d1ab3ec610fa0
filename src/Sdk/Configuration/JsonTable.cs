using System.Text.Json;

namespace Quenfold.HyperCasual;

/// <summary>Reads a JSON object as a flat table of texts, which is how plug-ins and servers are heard.</summary>
internal static class JsonTable
{
    /// <summary>A member that is no string keeps its JSON text; null reads as empty.</summary>
    /// <exception cref="JsonException">The text is not an object, or repeats a key.</exception>
    public static Dictionary<string, string> Parse(string json)
    {
        using var document = ReadDocument(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not a JSON object.");

        try
        {
            return ToTable(document.RootElement);
        }
        catch (InvalidOperationException failure)
        {
            // A string with half of a surrogate pair is only noticed when it is read.
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <summary>Null when the text cannot be read.</summary>
    public static Dictionary<string, string>? TryParse(string? json)
    {
        try
        {
            return Parse(json ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonDocument ReadDocument(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException failure)
        {
            // The reader's own message may quote the rest of the text, which can hold keys.
            var (line, column) = (failure.LineNumber + 1, failure.BytePositionInLine + 1);
            throw new JsonException($"The text is not valid JSON: see line {line}, column {column}.");
        }
    }

    private static Dictionary<string, string> ToTable(JsonElement members)
    {
        Dictionary<string, string> table = [];
        foreach (var member in members.EnumerateObject())
        {
            var isText = member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null;
            if (!table.TryAdd(member.Name, isText ? member.Value.GetString() ?? "" : member.Value.GetRawText()))
                throw new JsonException($"The key '{member.Name}' occurs twice.");
        }

        return table;
    }
}
