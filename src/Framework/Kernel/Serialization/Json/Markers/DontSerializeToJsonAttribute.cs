namespace Maltrove.Serialization.Json;

/// <summary>Keeps a field out of JSON in both directions.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToJsonAttribute : Attribute;
