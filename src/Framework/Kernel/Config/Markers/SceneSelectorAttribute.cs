namespace Maltrove.Config;

/// <summary>The choices are scene names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneSelectorAttribute : SelectorAttribute;
