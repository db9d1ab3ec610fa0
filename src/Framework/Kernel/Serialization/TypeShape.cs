using System.Collections;
using System.Reflection;
using Maltrove.Utility;

namespace Maltrove.Serialization;

/// <summary>
/// What both serialisers need to know of a type: its fields, its elements and how to make and fill one.
/// </summary>
internal static class TypeShape
{
    /// <summary>How deep stored data may nest, which keeps hostile input from exhausting the stack.</summary>
    public const int MaxDepth = 128;

    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The fields that hold data: the type's own first, then those of each base.</summary>
    public static IEnumerable<FieldInfo> DataFields(Type type) =>
        ReflectionUtility.GetAllFieldsForType(type).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    public static bool Has<T>(this MemberInfo? member) where T : Attribute =>
        member?.IsDefined(typeof(T), true) == true;

    public static bool IsMarkedSerialized(this FieldInfo field) =>
        field.Has<AuthoredAttribute>() || IsMathsValue(field.DeclaringType!);

    public static bool IsMarkedNonSerialized(this FieldInfo field) =>
        field.Has<TransientAttribute>() || field.Has<NonSerializedAttribute>();

    /// <summary>
    /// Vectors, colours and their like are stored whole, whether they are written with fields or not.
    /// </summary>
    public static bool IsMathsValue(Type type) =>
        type.IsValueType && (type.Namespace == typeof(Vector3).Namespace || type.Namespace == typeof(Color).Namespace);

    /// <summary>The field's name, or that of the automatic property that it stands behind.</summary>
    public static string StoredName(this FieldInfo field) =>
        field.Name is ['<', ..] ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    public static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType() : ArgumentsOf(type, typeof(IEnumerable<>))?[0];

    /// <summary>The key and value types of a generic dictionary; none for any other type.</summary>
    public static Type[]? EntryTypes(Type type) =>
        ArgumentsOf(type, typeof(IDictionary<,>)) ?? ArgumentsOf(type, typeof(IReadOnlyDictionary<,>));

    /// <summary>
    /// How to put an item, or a key and its value, into a collection. Lists and dictionaries are filled through their
    /// untyped interfaces, which a native build can call without the metadata of their typed methods. A missing value
    /// is the type's default, as it is for a method called by reflection.
    /// </summary>
    public static Action<object?[]>? Adder(object collection, params Type[] parameters) => (collection, parameters) switch
    {
        (IList { IsReadOnly: false, IsFixedSize: false } list, [var item]) =>
            items => list.Add(items[0] ?? DefaultValue(item)),
        (IDictionary { IsReadOnly: false } dictionary, [_, var value]) =>
            items => dictionary.Add(items[0]!, items[1] ?? DefaultValue(value)),
        _ => collection.GetType().GetMethod("Add", parameters) is { } add ? items => add.Invoke(collection, items) : null,
    };

    public static bool CanCreate(Type type) =>
        type.IsValueType || type.IsArray || (!type.IsAbstract && type.GetConstructor(Instance, []) is not null);

    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    public static object? DefaultValue(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static Type[]? ArgumentsOf(Type type, Type definition) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == definition)
        ?.GenericTypeArguments;
}
