namespace Maltrove.Serialization.Json;

/// <summary>Writes a collection as an object with its fields rather than as an array.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;
