namespace Maltrove.Config;

/// <summary>The choices are gathered from several lists of the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigsMultipleValueSelectorAttribute(string[] paths, string[] fieldNames) : SelectorAttribute
{
    public IReadOnlyList<string> Paths { get; } = paths;

    public IReadOnlyList<string> FieldNames { get; } = fieldNames;
}
