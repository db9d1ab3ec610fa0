/*
 * Parses a written type name and resolves it piece by piece, so that a renamed type is found
 * inside arrays and generic arguments too. Composite names are taken apart until simple names
 * remain; those are looked up under their current name first and as a former name second. The
 * found parts are then put together again as array or generic types. A name that leads nowhere
 * gives null, so callers must check the result.
 */
using System.Reflection.Metadata;

namespace Maltrove.Utility;

/// <summary>Turns a written type name into a type, allowing former names at every level of it.</summary>
internal sealed class TypeNameResolver(TypeRegistry registry)
{
    // Names come from saves and patches, so their nesting is bounded, and so is a chain of renames.
    private const int MaxRenames = 16;
    private static readonly TypeNameParseOptions Options = new() { MaxNodes = 64 };

    public Type? Resolve(string text, bool allowFormerNames)
    {
        if (TypeName.TryParse(text, out var name, Options))
            return Resolve(name, allowFormerNames ? MaxRenames : 0);

        var arguments = text.IndexOf("[[", StringComparison.Ordinal);
        if (allowFormerNames && arguments > 0)
        {
            Log.ErrorFormat(
                "Invalid generic arguments format for type '{0}'. Passed arguments string was: '{1}'",
                text[..arguments],
                text[arguments..]);
        }

        return null;
    }

    /// <summary>
    /// The budget of renames is passed by value: each generic argument starts with what its parent
    /// had left, and only FindRenamed lowers it. With 0, just current names match.
    /// </summary>
    private Type? Resolve(TypeName name, int renames)
    {
        if (name.IsSimple)
            return FindCurrent(name) ?? FindRenamed(name, renames);

        try
        {
            if (name.IsConstructedGenericType)
                return ResolveGeneric(name, renames);

            // Pointer and by-reference names are no arrays, so their element stays null and so
            // does the result.
            var element = name.IsArray ? Resolve(name.GetElementType(), renames) : null;
            // MakeArrayType() gives T[], whereas MakeArrayType(1) gives the different type T[*].
            return name.IsSZArray ? element?.MakeArrayType() : element?.MakeArrayType(name.GetArrayRank());
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or TypeLoadException)
        {
            // Well-formed, but no such type can exist.
            return null;
        }
    }

    /// <summary>
    /// A name with an assembly is sought in that assembly alone; without one, the core library is
    /// the last resort.
    /// </summary>
    private Type? FindCurrent(TypeName name) => name.AssemblyName is { } module
        ? registry.FindAssembly(module.Name)?.GetType(name.FullName)
        : registry.Find(name.FullName) ?? typeof(object).Assembly.GetType(name.FullName);

    private Type? FindRenamed(TypeName name, int renames)
    {
        if (renames == 0)
            return null;

        var bare = ReflectionUtility.StripGenericSpecification(name.FullName);
        var current = (name.AssemblyName is { } module ? registry.FindCurrentName($"{bare}, {module.Name}") : null)
            ?? registry.FindCurrentName(bare);
        // The new name may itself be a former one, so it is resolved from the start; the falling
        // budget ends a circle of names. Without an entry current is null, which does not parse.
        return TypeName.TryParse(current, out var renamed, Options) ? Resolve(renamed, renames - 1) : null;
    }

    private Type? ResolveGeneric(TypeName name, int renames)
    {
        if (Resolve(name.GetGenericTypeDefinition(), renames) is not { } definition)
            return null;

        var arguments = new List<Type>();
        foreach (var argumentName in name.GetGenericArguments())
        {
            if (Resolve(argumentName, renames) is not { } argument)
            {
                Log.ErrorFormat("Unknown type '{0}' while resolving generic type.", argumentName.AssemblyQualifiedName);
                return null;
            }

            arguments.Add(argument);
        }

        return definition.MakeGenericType([.. arguments]);
    }
}
