using System.Reflection;

/// <summary>One line of a set-up, with the way to take its value from a car and to give it back.</summary>
/// <param name="Set">None for a key that is only written.</param>
internal sealed record SetupKey(string Section, string Name, Func<object?> Get, Action<string>? Set)
{
    /// <summary>
    /// Keys that stand for public members of an object, of which a missing object has none. A key is spelt like its
    /// member, or as "key:Member".
    /// </summary>
    public static IEnumerable<SetupKey> Members(string section, object? target, params string[] keys) =>
        target is null ? [] : keys.Select(key => Member(section, target, key.Split(':')));

    private static SetupKey Member(string section, object target, string[] names) =>
        target.GetType().GetMember(names[^1]) switch
        {
            [FieldInfo field] => new(
                section, names[0], () => field.GetValue(target),
                text => field.SetValue(target, SetupValue.Parse(text, field.FieldType))),
            [PropertyInfo property] => new(
                section, names[0], () => property.GetValue(target),
                text => property.SetValue(target, SetupValue.Parse(text, property.PropertyType))),
            _ => throw new MissingMemberException(target.GetType().Name, names[^1]),
        };
}
