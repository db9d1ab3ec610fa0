namespace Maltrove.Config;

/// <summary>The choices are the values of one field in a list of the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class ConfigValueSelectorAttribute(string path, string fieldName) : SelectorAttribute
{
    public string Path { get; } = path;

    public string FieldName { get; } = fieldName;
}
