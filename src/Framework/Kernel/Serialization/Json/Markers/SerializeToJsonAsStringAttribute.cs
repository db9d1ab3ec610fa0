namespace Maltrove.Serialization.Json;

/// <summary>Writes an enumeration by name, and a number, character or boolean in quotes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;
