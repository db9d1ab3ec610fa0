using System.Globalization;
using System.Reflection;
using System.Text;

namespace Maltrove.Serialization.Json;

/// <summary>The rules that the JSON reader and writer share.</summary>
public static class JsonUtility
{
    /// <summary>The key under which an object names its own type.</summary>
    public const string InstanceTypeKey = "core_InstanceType";

    /// <summary>The key under which a node of generic data holds a plain value.</summary>
    public const string InstanceValueKey = "core_InstanceValue";

    internal const string ControlCharacters = "\b\f\n\r\t";
    internal const string ControlEscapes = "bfnrt";

    public static string PrettyPrintJson(string json)
    {
        var builder = new StringBuilder();
        var depth = 0;
        bool inString = false, escaped = false;
        foreach (var character in json)
        {
            if (!inString && character is ('}' or ']'))
                BreakLine(--depth);
            builder.Append(character);

            if (character == '"' && !escaped)
                inString = !inString;
            escaped = character == '\\' && !escaped;
            if (inString)
                continue;

            if (character is '{' or '[')
                BreakLine(++depth);
            else if (character == ',')
                BreakLine(depth);
            else if (character == ':')
                builder.Append(' ');
        }

        return builder.ToString();

        void BreakLine(int indentation) => builder.AppendLine().Append('\t', Math.Max(indentation, 0));
    }

    public static bool IsValidJsonNumber(string? text)
    {
        var rest = text.AsSpan();
        Skip(ref rest, "-");
        if (!Skip(ref rest, "0") && !SkipDigits(ref rest))
            return false;
        if (Skip(ref rest, ".") && !SkipDigits(ref rest))
            return false;
        if (!Skip(ref rest, "eE"))
            return rest.IsEmpty;

        Skip(ref rest, "+-");
        return SkipDigits(ref rest) && rest.IsEmpty;
    }

    public static List<FieldInfo> GetSerializableFields(Type type) => [.. TypeShape.DataFields(type).Where(field =>
        !field.Has<DontSerializeToJsonAttribute>()
        && (field.Has<SerializeToJsonAttribute>()
            || (field.IsPublic ? !field.IsMarkedNonSerialized() : field.IsMarkedSerialized())))];

    /// <summary>The serialisable field that a JSON key names, if any.</summary>
    public static FieldInfo? FindField(Type type, string key) => FindField(type, GetSerializableFields(type), key);

    /// <summary>Whether values of the type are written as one leaf.</summary>
    public static bool IsPlainValue(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsPrimitive || type.IsEnum
            || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime);
    }

    internal static FieldInfo? FindField(Type type, List<FieldInfo> fields, string key)
    {
        if (!TypeShape.IsMathsValue(type))
            return fields.Find(field => KeyOf(field) == key) ?? fields.Find(field => field.Name == key);

        // A designer writes a vector as [1, 2, 3], or with keys in lower case like all the others.
        return int.TryParse(key, CultureInfo.InvariantCulture, out var index)
            ? fields.ElementAtOrDefault(index)
            : fields.Find(field => KeyOf(field).Equals(key, StringComparison.OrdinalIgnoreCase));
    }

    internal static string KeyOf(FieldInfo field) =>
        field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.StoredName();

    /// <summary>The keys of a tree's children: by index for an array, otherwise leaves before subtrees.</summary>
    internal static IEnumerable<string> ChildKeys(PropertyTree tree, bool byIndex)
    {
        var keys = tree.Properties.Keys.Concat(tree.PropertyTrees.Keys);
        return byIndex
            ? keys.OrderBy(key => int.TryParse(key, CultureInfo.InvariantCulture, out var index) ? index : int.MaxValue)
            : keys;
    }

    private static bool Skip(ref ReadOnlySpan<char> text, string anyOf)
    {
        if (text.IsEmpty || !anyOf.Contains(text[0]))
            return false;
        text = text[1..];
        return true;
    }

    private static bool SkipDigits(ref ReadOnlySpan<char> text)
    {
        var length = text.Length;
        text = text.TrimStart("0123456789");
        return text.Length < length;
    }
}
