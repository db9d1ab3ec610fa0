using System.Collections;
using System.Reflection;

namespace Maltrove.Serialization.Json;

/// <summary>
/// Writes values from the generic data of the top object. There every value is a node at the value's path: a plain
/// one holds its text in a leaf, a list or dictionary has a node per entry, and an object is its own node.
/// </summary>
internal static class GenericDataWriter
{
    public static void Write(FieldInfo field, JsonSerializationArgs args)
    {
        if (args.dataProvider?.GetGenericData(args.currentPath) is { } node)
            WriteNode(node, field.FieldType, field, args);
        else
            args.Refuse($"Could not serialize generic data of the {args.currentPath}");
    }

    public static void WriteAbsentObject(JsonSerializationArgs args)
    {
        if (args.dataProvider?.GetGenericData(args.currentPath) is { } node)
            WriteNode(node, typeof(object), null, args);
        else
            args.builder.Append(JsonProperty.NullText);
    }

    private static void WriteNode(PropertyTree node, Type type, FieldInfo? field, JsonSerializationArgs args)
    {
        if (JsonUtility.IsPlainValue(type) || node.ContainsPropertyKey(JsonUtility.InstanceValueKey))
            WriteValue(node, type, field, args);
        else if (TypeShape.EntryTypes(type) is [_, var valueType])
            WriteEntries(node, valueType, keyed: true, args);
        else if (type.IsAssignableTo(typeof(IDictionary)))
            args.Refuse("Cannot serialize non-generic dictionary");
        else if (TypeShape.ElementType(type) is { } elementType)
            WriteEntries(node, elementType, keyed: false, args);
        else
            JsonTreeWriter.Write(node, args.builder);
    }

    private static void WriteValue(PropertyTree node, Type declared, FieldInfo? field, JsonSerializationArgs args)
    {
        var type = node.GetProperty(JsonUtility.InstanceTypeKey)?.Value is { Length: > 0 } name
            ? StoredTypeNames.Resolve(name)
            : declared;
        var text = node.GetProperty(JsonUtility.InstanceValueKey)?.Value;
        if (type is null || text is null || !JsonDeserializer.TryParseValueType(type, text, out var value)
            || !JsonSerializer.TryWritePlainValue(value, field, args))
        {
            args.Refuse($"Unable to serialize generic object object {args.currentPath} of type {type}");
        }
    }

    private static void WriteEntries(PropertyTree node, Type type, bool keyed, JsonSerializationArgs args)
    {
        var keys = JsonUtility.ChildKeys(node, byIndex: !keyed).Where(node.PropertyTrees.ContainsKey);
        args.WriteChildren(keyed ? "{}" : "[]", keys.Select(key => (key, key)), key =>
        {
            if (keyed)
                args.builder.AppendQuoted(key).Append(':');
            WriteNode(node.PropertyTrees[key], type, null, args);
        });
    }
}
