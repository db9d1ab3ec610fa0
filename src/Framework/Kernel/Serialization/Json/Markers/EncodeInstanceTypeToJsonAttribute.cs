namespace Maltrove.Serialization.Json;

/// <summary>Writes an object with a tag that names its type, so that it is read back as that type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;
