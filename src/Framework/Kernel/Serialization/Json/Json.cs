using System.Text;

namespace Maltrove.Serialization.Json;

/// <summary>Turns JSON text into trees and objects, and back.</summary>
public static class Json
{
    /// <exception cref="InvalidJsonFormatException">The text is malformed or cut off.</exception>
    /// <exception cref="ArgumentException">An object holds the same key twice.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string? text) =>
        JsonParser.ParseJsonToPropertyTree(text, 0, out _);

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false)
    {
        var builder = new StringBuilder();
        JsonTreeWriter.Write(tree, builder);
        return Finish(builder, prettyPrint);
    }

    public static string SerializeToString(object? value, bool prettyPrint = false)
    {
        var args = new JsonSerializationArgs(value as IGenericDataProvider);
        JsonSerializer.Serialize(value, null, null, args);
        return Finish(args.builder, prettyPrint);
    }

    public static PropertyTree SerializeToPropertyTree(object value) =>
        GetPropertyTreeFromJson(SerializeToString(value));

    /// <exception cref="InvalidJsonFormatException">The text is malformed, cut off or names a foreign type.</exception>
    public static object? DeserializeFromString(Type type, string? text)
    {
        PropertyTree tree;
        try
        {
            tree = GetPropertyTreeFromJson(text);
        }
        catch (Exception error) when (error is InvalidJsonFormatException or ArgumentException)
        {
            Log.Error("Can't deserialize as object");
            throw;
        }

        return DeserializeFromPropertyTree(type, tree);
    }

    public static T? DeserializeFromString<T>(string? text) => (T?)DeserializeFromString(typeof(T), text);

    public static object? DeserializeFromPropertyTree(Type type, PropertyTree tree) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, tree);

    public static T? DeserializeFromPropertyTree<T>(PropertyTree tree) =>
        (T?)DeserializeFromPropertyTree(typeof(T), tree);

    public static Container SerializeToContainer(object value) => SerializeToPropertyTree(value);

    public static object? DeserializeFromContainer(Type type, Container container) =>
        DeserializeFromPropertyTree(type, (PropertyTree)container);

    public static T? DeserializeFromContainer<T>(Container container) =>
        DeserializeFromPropertyTree<T>((PropertyTree)container);

    public static string GetJsonFromContainer(Container container) => GetJsonFromPropertyTree((PropertyTree)container);

    public static Container GetContainerFromJson(string text) => throw new NotSupportedException();

    public static string Enquote(string? text) => $"\"{text}\"";

    public static string Escape(string? text)
    {
        var builder = new StringBuilder();
        foreach (var character in text ?? "")
        {
            if (character is '"' or '\\')
                builder.Append('\\').Append(character);
            else if (JsonUtility.ControlCharacters.IndexOf(character) is >= 0 and var index)
                builder.Append('\\').Append(JsonUtility.ControlEscapes[index]);
            else if (IsInvisible(character))
                builder.Append($"\\u{(int)character:x4}".AsSpan());
            else
                builder.Append(character);
        }

        return builder.ToString();
    }

    private static bool IsInvisible(char character) => (int)character is < 0x20 or (>= 0x7F and <= 0x9F) or 0xAD
        or (>= 0x600 and <= 0x604) or 0x70F or 0x17B4 or 0x17B5 or (>= 0x200C and <= 0x200F)
        or (>= 0x2028 and <= 0x202F) or (>= 0x2060 and <= 0x206F) or 0xFEFF or >= 0xFFF0;

    private static string Finish(StringBuilder compact, bool prettyPrint) =>
        prettyPrint ? JsonUtility.PrettyPrintJson(compact.ToString()) : compact.ToString();
}
