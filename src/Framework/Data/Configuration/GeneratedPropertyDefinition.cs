namespace Maltrove.Data.Configuration;

/// <summary>A property that a tool added to the configuration.</summary>
public sealed class GeneratedPropertyDefinition : PropertyDefinition;
