namespace Maltrove.Serialization.Json;

/// <summary>The kinds of value that JSON knows.</summary>
public enum JsonObjectType
{
    String,
    Object,
    Number,
    Boolean,
    Array,
    Null,
}
