/*
 * Registers a type's older name with ReflectionUtility, so that later lookups by that name find
 * the type.
 */
using Maltrove.Utility;

namespace Maltrove.Data.Configuration;

/// <summary>An older name under which stored data may mention a type.</summary>
public sealed class FormerTypeNameDefinition
{
    public string typeName = null!;
    public string formerTypeName = null!;

    internal void Register()
    {
        // The current name may itself be a former one. If it finds no type, a warning is logged
        // and startup can go on.
        if (ReflectionUtility.GetTypeIncludingFormerNames(typeName) is { } type)
        {
            ReflectionUtility.AddFormerTypeName(type, formerTypeName);
            return;
        }

        Log.Warning($"Data Service unable to load type '{typeName}' from former type name definition. "
            + "Check 'Data Config Node'.");
    }
}
