namespace Maltrove.Data.Configuration;

/// <summary>A property that was generated rather than written by hand.</summary>
public sealed class GeneratedPropertyDefinition : PropertyDefinition;
