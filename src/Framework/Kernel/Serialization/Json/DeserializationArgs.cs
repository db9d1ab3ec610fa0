using System.Reflection;

namespace Maltrove.Serialization.Json;

/// <summary>The working state of one call that reads an object.</summary>
internal sealed class DeserializationArgs
{
    private readonly Dictionary<Type, List<FieldInfo>> fieldCache = [];

    public FieldInfo? FindField(Type type, string key)
    {
        if (!fieldCache.TryGetValue(type, out var fields))
            fieldCache[type] = fields = JsonUtility.GetSerializableFields(type);
        return JsonUtility.FindField(type, fields, key);
    }
}
