namespace Maltrove.Config;

/// <summary>The choices are type names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeSelectorAttribute : SelectorAttribute;
