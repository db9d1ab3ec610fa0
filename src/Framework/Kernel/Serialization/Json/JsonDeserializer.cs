using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.Serialization;

namespace Maltrove.Serialization.Json;

/// <summary>
/// Builds objects from trees. Keys that name no field are ignored; fields without a key keep their value.
/// </summary>
public static class JsonDeserializer
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? tree)
    {
        if (tree is null)
        {
            Exceptions.Throw(new ArgumentException("Property tree cannot be null"));
            return null;
        }

        if ((TaggedType(tree) ?? type) is not { } actual)
        {
            Exceptions.Throw(new ArgumentException("Type cannot be null when deserializing object"));
            return null;
        }

        return type == typeof(PropertyTree) ? tree : ReadAs(actual, tree, new DeserializationArgs());
    }

    public static object DeserializeFromContainer(Type type, Container container) => throw new NotSupportedException();

    /// <summary>
    /// The leaf as a value of the type. Text that does not fit is reported and gives the type's default.
    /// </summary>
    /// <param name="name">What the report calls the value.</param>
    public static object? ReadLeaf(Type type, SmartProperty<string> leaf, string name)
    {
        if (JsonProperty.IsNull(leaf))
            return TypeShape.DefaultValue(type);
        if (TryParseValueType(type, leaf.Value, out var value))
            return value;

        if (leaf.Value != JsonProperty.NullText)
            ReportMismatch(name, leaf.Value);
        return TypeShape.DefaultValue(type);
    }

    public static bool TryParseValueType(Type type, string text, [NotNullWhen(true)] out object? value)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.TryParse(type, text, out value);

        value = Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            TypeCode.Char =>
                ushort.TryParse(text, Invariant, out var code) ? (char)code : text is [var one] ? one : null,
            TypeCode.SByte => Parse<sbyte>(text),
            TypeCode.Byte => Parse<byte>(text),
            TypeCode.Int16 => Parse<short>(text),
            TypeCode.UInt16 => Parse<ushort>(text),
            TypeCode.Int32 => Parse<int>(text),
            TypeCode.UInt32 => Parse<uint>(text),
            TypeCode.Int64 => Parse<long>(text),
            TypeCode.UInt64 => Parse<ulong>(text),
            TypeCode.Single => Parse<float>(text, NumberStyles.Any),
            TypeCode.Double => Parse<double>(text, NumberStyles.Any),
            TypeCode.Decimal => Parse<decimal>(text, NumberStyles.Any),
            TypeCode.DateTime => DateTime.TryParse(text, Invariant, out var moment) ? moment : null,
            _ => type == typeof(object) ? text : ParseAuthoredValue(type, text),
        };
        return value is not null;
    }

    /// <summary>
    /// The short forms that designers write: a colour as "#RRGGBB", a template or an asset as its path.
    /// </summary>
    private static object? ParseAuthoredValue(Type type, string text)
    {
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : null;
        return type.IsAssignableTo(typeof(EngineObject))
            ? typeof(Resources).GetMethod(nameof(Resources.Load))!.MakeGenericMethod(type).Invoke(null, [text])
            : null;
    }

    private static object? Parse<T>(string text, NumberStyles style = NumberStyles.Integer) where T : INumberBase<T> =>
        T.TryParse(text, style, Invariant, out var number) ? number : null;

    private static Type? TaggedType(PropertyTree tree)
    {
        if (TypeTag(tree) is not { } tag)
            return null;

        return StoredTypeNames.Resolve(tag)
            ?? throw new InvalidJsonFormatException($"Type '{tag}' is unknown or may not be read from JSON.");
    }

    // An empty or null leaf under the tag's key is no tag, so a dictionary keeps it as an entry.
    private static string? TypeTag(PropertyTree tree) =>
        tree.Properties.TryGetValue(JsonUtility.InstanceTypeKey, out var tag) && !JsonProperty.IsNull(tag)
            && tag.Value.Length > 0
            ? tag.Value
            : null;

    private static object? ReadChild(Type type, PropertyTree parent, string key, DeserializationArgs args)
    {
        if (parent.Properties.TryGetValue(key, out var leaf))
            return ReadLeaf(type, leaf, key);

        var tree = parent.PropertyTrees[key];
        if (type == typeof(PropertyTree))
            return tree;

        var actual = TaggedType(tree) ?? Nullable.GetUnderlyingType(type) ?? type;
        if (!actual.IsAssignableTo(type))
            throw new InvalidJsonFormatException($"'{key}' holds a {actual}, which is not a {type}.");
        if (!JsonUtility.IsPlainValue(actual))
            return ReadAs(actual, tree, args);

        ReportMismatch(key, Json.GetJsonFromPropertyTree(tree));
        return TypeShape.DefaultValue(type);
    }

    private static object? ReadAs(Type type, PropertyTree tree, DeserializationArgs args)
    {
        if (type.IsAssignableTo(typeof(ICustomJsonSerialization)))
        {
            var custom = (ICustomJsonSerialization)Create(type);
            custom.Deserialize(tree);
            return custom;
        }

        if (TypeShape.EntryTypes(type) is { } entryTypes)
            return ReadDictionary(type, entryTypes, tree, args);
        if (type.IsArray)
            return ReadArray(type, tree, args);
        if (type.IsAssignableTo(typeof(IEnumerable)) && !type.Has<SerializeToJsonDirectlyAttribute>())
            return ReadCollection(type, tree, args);
        return ReadFields(type, tree, args);
    }

    private static object ReadFields(Type type, PropertyTree tree, DeserializationArgs args)
    {
        // A colour that leaves out its alpha is opaque.
        var instance = type == typeof(Color) ? Color.Black : Create(type);
        foreach (var key in JsonUtility.ChildKeys(tree, byIndex: false))
        {
            if (args.FindField(type, key) is { } field)
                field.SetValue(instance, ReadChild(field.FieldType, tree, key, args));
        }

        (instance as IDeserializationCallback)?.OnDeserialization(null);
        return instance;
    }

    private static object ReadDictionary(Type type, Type[] entryTypes, PropertyTree tree, DeserializationArgs args)
    {
        var dictionary =
            (IDictionary)Create(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(entryTypes) : type);
        var tagged = TypeTag(tree) is not null;
        foreach (var key in JsonUtility.ChildKeys(tree, byIndex: false))
        {
            if (tagged && key == JsonUtility.InstanceTypeKey && tree.Properties.ContainsKey(key))
                continue;
            if (TryParseValueType(entryTypes[0], key, out var typedKey))
                dictionary[typedKey] = ReadChild(entryTypes[1], tree, key, args);
            else
                ReportMismatch(type.Name, key);
        }

        return dictionary;
    }

    private static object? ReadCollection(Type type, PropertyTree tree, DeserializationArgs args)
    {
        if (TypeShape.ElementType(type) is not { } elementType)
        {
            Log.Warning($"Could not fetch array element type from array of type {type}");
            return null;
        }

        var collection = Create(type.IsInterface ? typeof(List<>).MakeGenericType(elementType) : type);
        var add = TypeShape.Adder(collection, elementType)
            ?? throw new InvalidJsonFormatException($"A {type} cannot be filled from JSON.");
        foreach (var key in Elements(tree))
            add([ReadChild(elementType, tree, key, args)]);
        return collection;
    }

    private static Array ReadArray(Type type, PropertyTree tree, DeserializationArgs args)
    {
        // Every row is measured before anything is allocated, so the array is never larger than its text.
        var lengths = new int[type.GetArrayRank()];
        List<(PropertyTree Parent, string Key, int[] Indexes)> cells = [];
        Measure(tree, []);

        var array = Array.CreateInstanceFromArrayType(type, lengths);
        foreach (var (parent, key, indexes) in cells)
            array.SetValue(ReadChild(type.GetElementType()!, parent, key, args), indexes);
        return array;

        void Measure(PropertyTree? row, int[] path)
        {
            var keys = row is null ? null : Elements(row).ToList();
            if (keys is null || (path.Any(index => index > 0) && keys.Count != lengths[path.Length]))
                throw new InvalidJsonFormatException($"The rows of a {type} must be arrays of equal length.");

            lengths[path.Length] = keys.Count;
            foreach (var (index, key) in keys.Index())
            {
                if (path.Length + 1 == lengths.Length)
                    cells.Add((row!, key, [.. path, index]));
                else
                    Measure(row!.PropertyTrees.GetValueOrDefault(key), [.. path, index]);
            }
        }
    }

    private static IEnumerable<string> Elements(PropertyTree tree) =>
        JsonUtility.ChildKeys(tree, byIndex: true).Where(key => key != JsonUtility.InstanceTypeKey);

    private static object Create(Type type) => TypeShape.CanCreate(type)
        ? TypeShape.Create(type)
        : throw new InvalidJsonFormatException($"A {type} cannot be created without a type tag or arguments.");

    private static void ReportMismatch(string name, string text) =>
        Log.Error($"Can't parse and match type for field: {name} with value '{text}'");
}
