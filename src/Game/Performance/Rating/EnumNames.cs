namespace Performance;

/// <summary>Reads an enumeration's members by name alone, where the framework would also take any number.</summary>
internal static class EnumNames
{
    public static T? Parse<T>(string name, StringComparison comparison = StringComparison.Ordinal)
        where T : struct, Enum =>
        Enum.GetValues<T>().Cast<T?>().FirstOrDefault(value => name.Equals(value.ToString(), comparison));

    /// <summary>Leaves out what is not a name.</summary>
    public static T[] ParseList<T>(string text, char separator)
        where T : struct, Enum => [.. text.Split(separator).Select(name => Parse<T>(name)).OfType<T>()];
}
