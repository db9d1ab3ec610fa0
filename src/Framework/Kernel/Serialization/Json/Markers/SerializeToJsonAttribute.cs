namespace Maltrove.Serialization.Json;

/// <summary>Writes a field that is private or marked as not serialised.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;
