using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Maltrove.Serialization.Json;

/// <summary>
/// Writes objects as compact JSON through their fields. What it cannot write it reports, and goes on.
/// </summary>
internal static class JsonSerializer
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static void Serialize(object? value, string? key, FieldInfo? field, JsonSerializationArgs args) =>
        Write(value, key, field, args, field is not null && NeedsTypeTag(field));

    /// <summary>Writes a string, enumeration, number, boolean or date; false for anything else.</summary>
    public static bool TryWritePlainValue(object value, FieldInfo? field, JsonSerializationArgs args)
    {
        var asString = field.Has<SerializeToJsonAsStringAttribute>();
        var (text, quoted) = value switch
        {
            string words => (words, true),
            Enum when asString || value.GetType().Has<SerializeToJsonAsStringAttribute>() => (value.ToString(), true),
            Enum member => (member.ToString("D"), false),
            DateTime moment => (moment.ToString("s", Invariant), true),
            _ => (ScalarText(value), asString),
        };

        if (text is not null && quoted)
            args.builder.AppendQuoted(text);
        else
            args.builder.Append(text);
        return text is not null;
    }

    private static void Write(object? value, string? key, FieldInfo? field, JsonSerializationArgs args, bool tag)
    {
        if (key is not null)
            args.builder.Append(key.Contains('"') ? key : Json.Enquote(key)).Append(':');

        if (args.dataProvider is not null && field.Has<GenericObjectAttribute>())
        {
            GenericDataWriter.Write(field!, args);
        }
        else if (value is null)
        {
            GenericDataWriter.WriteAbsentObject(args);
        }
        else if (!TryWritePlainValue(value, field, args))
        {
            if (value.GetType().IsPrimitive || args.openObjects.Count >= TypeShape.MaxDepth
                || !args.openObjects.Add(value))
            {
                args.Refuse($"Unable to parse object {args.currentPath} of type {value.GetType()} with key {key}");
                return;
            }

            WriteComposite(value, args, tag);
            args.openObjects.Remove(value);
        }
    }

    private static void WriteComposite(object value, JsonSerializationArgs args, bool tag)
    {
        switch (value)
        {
            case PropertyTree tree:
                JsonTreeWriter.Write(tree, args.builder);
                break;
            case ICustomJsonSerialization custom:
                JsonTreeWriter.Write(custom.Serialize(), args.builder);
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary, args, tag);
                break;
            case Array array:
                WriteDimension(array, new int[array.Rank], 0, args, tag);
                break;
            case IEnumerable items when !value.GetType().Has<SerializeToJsonDirectlyAttribute>():
                tag |= IsOpen(TypeShape.ElementType(value.GetType()));
                args.WriteChildren("[]", Numbered(items.Cast<object?>()), item => Write(item, null, null, args, tag));
                break;
            default:
                WriteFields(value, args, tag || value.GetType().Has<EncodeInstanceTypeToJsonAttribute>());
                break;
        }
    }

    private static void WriteFields(object value, JsonSerializationArgs args, bool tag)
    {
        var members = JsonUtility.GetSerializableFields(value.GetType())
            .Select(field => (Key: JsonUtility.KeyOf(field), Value: field.GetValue(value), Field: (FieldInfo?)field));
        if (tag)
            members = members.Prepend((JsonUtility.InstanceTypeKey, StoredTypeNames.Of(value.GetType()), null));

        args.WriteChildren(
            "{}",
            members.Select(member => (member.Key, member)),
            member => Serialize(member.Value, member.Key, member.Field, args));
    }

    private static void WriteDimension(Array array, int[] indexes, int dimension, JsonSerializationArgs args, bool tag)
    {
        tag |= IsOpen(array.GetType().GetElementType());
        var range = Enumerable.Range(array.GetLowerBound(dimension), array.GetLength(dimension));
        args.WriteChildren("[]", Numbered(range), index =>
        {
            indexes[dimension] = index;
            if (dimension + 1 < array.Rank)
                WriteDimension(array, indexes, dimension + 1, args, tag);
            else
                Write(array.GetValue(indexes), null, null, args, tag);
        });
    }

    private static void WriteDictionary(IDictionary dictionary, JsonSerializationArgs args, bool tag)
    {
        var type = dictionary.GetType();
        if (!type.IsGenericType)
        {
            args.Refuse("Can't serialize non-generic dictionary");
        }
        else if (type.GenericTypeArguments is not [var keyType, var valueType])
        {
            args.Refuse("Can't serialize dictionary of different number of args than 2!");
        }
        else if (!keyType.IsPrimitive && !keyType.IsEnum && keyType != typeof(string))
        {
            args.Refuse($"Type {keyType} can't be used as a key in serialized dictionary!");
        }
        else
        {
            args.WriteChildren("{}", dictionary.Keys.Cast<object>().Select(key => (KeyText(key), key)), key =>
            {
                args.builder.AppendQuoted(KeyText(key)).Append(':');
                Write(dictionary[key], null, null, args, tag || IsOpen(valueType));
            });
        }
    }

    private static string KeyText(object key) => ScalarText(key) ?? key.ToString()!;

    private static string? ScalarText(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        char character => ((int)character).ToString(Invariant),
        float number => number.ToString("G7", Invariant),
        double number => number.ToString("G15", Invariant),
        sbyte or byte or short or ushort or int or uint or long or ulong or decimal =>
            Convert.ToString(value, Invariant),
        _ => null,
    };

    private static IEnumerable<(string, T)> Numbered<T>(IEnumerable<T> items) =>
        items.Select((item, index) => (index.ToString(Invariant), item));

    private static bool NeedsTypeTag(FieldInfo field) =>
        field.Has<EncodeInstanceTypeToJsonAttribute>() || field.Has<GenericObjectAttribute>()
        || IsOpen(ContentType(field.FieldType));

    private static Type ContentType(Type type) =>
        TypeShape.EntryTypes(type)?[1] ?? TypeShape.ElementType(type) ?? type;

    /// <summary>Whether the declared type leaves the reader guessing what to create.</summary>
    private static bool IsOpen(Type? declared) => declared is { IsAbstract: true };
}
