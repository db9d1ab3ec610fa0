using System.Collections.Concurrent;
using Maltrove.Utility;

namespace Maltrove.Serialization;

/// <summary>
/// Names the types that saves and patches mention, and resolves those names again. Such text comes from outside the
/// program, so a name only ever yields one of our own types, a primitive or a plain collection of those.
/// </summary>
public static class StoredTypeNames
{
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    private static readonly HashSet<Type> PlainTypes =
    [
        typeof(object), typeof(string), typeof(decimal), typeof(DateTime), typeof(TimeSpan), typeof(Guid),
        typeof(Type), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Nullable<>),
        typeof(List<>), typeof(IList<>), typeof(IReadOnlyList<>), typeof(HashSet<>), typeof(SortedSet<>),
        typeof(Dictionary<,>), typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>), typeof(SortedDictionary<,>),
        typeof(OrderedDictionary<,>),
    ];

    /// <summary>The qualified name without version, culture and key token.</summary>
    public static string Of(Type type) => Names.GetOrAdd(type, ReflectionUtility.GetStrippedName);

    /// <summary>The type of a current or former name; none when it is unknown or has no place in stored data.</summary>
    public static Type? Resolve(string name) =>
        ReflectionUtility.GetTypeIncludingFormerNames(name) is { } type && IsAllowed(type) ? type : null;

    public static bool IsAllowed(Type type)
    {
        if (type.HasElementType)
            return type.IsArray && IsAllowed(type.GetElementType()!);
        if (type.ContainsGenericParameters || type.IsByRefLike || type.IsSubclassOf(typeof(Delegate)))
            return false;

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        var known = type.IsPrimitive || type.IsEnum || PlainTypes.Contains(definition)
            || ReflectionUtility.IsOwnType(type);
        return known && Array.TrueForAll(type.GenericTypeArguments, IsAllowed);
    }
}
