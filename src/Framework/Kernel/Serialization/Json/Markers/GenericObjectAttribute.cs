namespace Maltrove.Serialization.Json;

/// <summary>Writes a field from its owner's generic data rather than from the value that it holds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GenericObjectAttribute : Attribute;
