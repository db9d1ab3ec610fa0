using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Maltrove.Utility;

/// <summary>Finds types by the names that configuration, saves and bound events use, former names included.</summary>
public static partial class ReflectionUtility
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly TypeRegistry Registry = new();
    private static readonly TypeNameResolver Resolver = new(Registry);

    [GeneratedRegex(@", (Culture=\w*|PublicKeyToken=\w*|Version=\d+\.\d+\.\d+\.\d+)")]
    private static partial Regex AssemblyDetails { get; }

    public static Type? GetType(string? fullName) =>
        string.IsNullOrEmpty(fullName) ? null : Resolver.Resolve(fullName, allowFormerNames: false);

    public static bool TryGetType(string? fullName, [NotNullWhen(true)] out Type? type) =>
        (type = GetType(fullName)) is not null;

    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;

        var stripped = StripQualifiedName(typeName);
        if (!stripped.EndsWith("]]", StringComparison.Ordinal))
            return Resolver.Resolve(stripped, allowFormerNames: true);

        Exceptions.Throw(new ArgumentException(
            $"Invalid type name exception for type '{typeName}'. "
            + "Generic types names are required to have assembly name specified"));
        return null;
    }

    /// <summary>The type that used to have this name, even if another type has it now.</summary>
    public static Type? GetTypeByFormerName(string previousName) => GetType(Registry.FindCurrentName(previousName));

    public static void AddFormerTypeName(Type type, string previousName) =>
        AddFormerTypeName(GetStrippedName(type), previousName);

    /// <summary>Registering a name again does nothing, unless it is for another type.</summary>
    public static void AddFormerTypeName(string currentTypeName, string previousName) =>
        Registry.AddFormerName(currentTypeName, previousName);

    /// <summary>A new object, or null when there is no type or no public constructor for the arguments.</summary>
    public static object? CreateInstance(Type? type, params object?[] arguments)
    {
        if (type is null || type.IsAbstract || type.ContainsGenericParameters)
            return null;

        try
        {
            return Activator.CreateInstance(type, arguments);
        }
        catch (MissingMethodException)
        {
            return null;
        }
    }

    public static object? CreateInstance(string? typeFullName, params object?[] arguments) =>
        CreateInstance(GetTypeIncludingFormerNames(typeFullName), arguments);

    public static IReadOnlyList<Type> GetAllTypes() => Registry.All();

    /// <summary>
    /// Whether the type is declared by the game or its engine, rather than by the runtime or a library.
    /// </summary>
    public static bool IsOwnType(Type type) => TypeRegistry.IsOwn(type.Assembly);

    public static List<Type> GetInheritingTypes(
        Type baseType,
        bool includeAbstract = false,
        bool includeInterfaces = false,
        Assembly? module = null,
        IReadOnlyCollection<Type>? excludingDerivingFrom = null,
        bool includeBaseType = false) =>
    [
        .. GetAllTypes().Where(type =>
            (module is null || type.Assembly == module)
            && (type.IsInterface ? includeInterfaces : includeAbstract || !type.IsAbstract)
            && (includeBaseType || type != baseType)
            && InheritsOrImplements(type, baseType)
            && excludingDerivingFrom?.Any(excluded => InheritsOrImplements(type, excluded)) != true),
    ];

    /// <summary>
    /// Like an assignability test, except that a generic definition matches all its constructed forms.
    /// </summary>
    public static bool InheritsOrImplements(Type checkedType, Type baseType) => baseType.IsGenericTypeDefinition
        ? SelfAndBases(checkedType).Concat(checkedType.GetInterfaces())
            .Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == baseType)
        : baseType.IsAssignableFrom(checkedType);

    /// <summary>The name under which a type is stored: its full name and assembly, with no version or key.</summary>
    public static string GetStrippedName(Type type) => StripQualifiedName(type.AssemblyQualifiedName!);

    public static string StripQualifiedName(string qualifiedName) => AssemblyDetails.Replace(qualifiedName, "");

    public static string StripGenericSpecification(string typeName) => typeName.Split('`')[0];

    public static bool IsListOrArray(Type type) =>
        type.IsArray || (type.IsGenericType && typeof(IList).IsAssignableFrom(type));

    public static Type GetArrayTypeElementType(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType()!,
        { IsGenericType: true } => type.GetGenericArguments()[0],
        _ => throw new ArgumentException("Give type is not an array type"),
    };

    public static bool IsDictionary(Type type) => typeof(IDictionary).IsAssignableFrom(type);

    /// <summary>The field that holds the value in one entry of a generic dictionary type.</summary>
    public static FieldInfo? GetDictionaryValueFieldInfo(Type type) =>
        IsDictionary(type) && type.GenericTypeArguments is [_, _] arguments
            ? typeof(KeyValuePair<,>).MakeGenericType(arguments).GetField("value", DeclaredInstanceFields)
            : null;

    public static object? GetDefaultValue(Type? type)
    {
        if (type is not { IsValueType: true })
            return null;

        const string Consequence = "so the default value cannot be retrieved";
        if (type.ContainsGenericParameters)
            throw new ArgumentException($"The supplied value type <{type}> contains generic parameters, {Consequence}");

        if (!type.IsVisible)
        {
            throw new ArgumentException(
                $"The supplied value type <{type}> is not a publicly-visible type, {Consequence}");
        }

        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception failure) when (failure is NotSupportedException or TargetInvocationException)
        {
            throw new ArgumentException(
                $"The supplied value type <{type}> cannot be created: {failure.Message}", failure);
        }
    }

    /// <summary>The instance fields that the type declares, followed by those of each of its bases.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsForType(Type? type) =>
        SelfAndBases(type).SelectMany(each => InDeclaredOrder(each.GetFields(DeclaredInstanceFields)));

    // A native build has no metadata tokens, and lists the fields in the order of their declaration.
    private static IEnumerable<FieldInfo> InDeclaredOrder(FieldInfo[] fields) =>
        RuntimeFeature.IsDynamicCodeSupported ? fields.OrderBy(field => field.MetadataToken) : fields;

    private static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
