namespace Maltrove.Config;

/// <summary>The choices are the values of one field at any depth below a path of the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigNestedValueSelectorAttribute(string path, string fieldName, bool onlyLeaves = false)
    : SelectorAttribute
{
    public string Path { get; } = path;

    public string FieldName { get; } = fieldName;

    public bool OnlyLeaves { get; } = onlyLeaves;
}
