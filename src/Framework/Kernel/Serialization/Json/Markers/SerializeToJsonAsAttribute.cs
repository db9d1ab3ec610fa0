namespace Maltrove.Serialization.Json;

/// <summary>Gives a field another key in JSON than its name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
