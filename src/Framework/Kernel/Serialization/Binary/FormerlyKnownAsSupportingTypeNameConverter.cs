namespace Maltrove.Serialization;

/// <summary>
/// Converts between types and the entries of a stream's types table, where the empty text means none.
/// </summary>
public static class FormerlyKnownAsSupportingTypeNameConverter
{
    public static string ConvertToTypeName(Type? type) => type is null ? "" : StoredTypeNames.Of(type);

    public static Type? ConvertToType(string? typeName) =>
        string.IsNullOrEmpty(typeName) ? null : StoredTypeNames.Resolve(typeName);
}
