namespace Maltrove.Serialization.Json;

/// <summary>A leaf that remembers what kind of JSON value its text was, and whether it stood in quotes.</summary>
public sealed class JsonProperty(string value, JsonObjectType objectType = JsonObjectType.String)
    : SmartProperty<string>(value)
{
    internal const string NullText = "null";

    public JsonObjectType ObjectType { get; set; } = objectType;

    public bool EnquoteValue { get; set; } = objectType == JsonObjectType.String;

    public static JsonProperty CreateNull() => new(NullText, JsonObjectType.Null);

    /// <summary>Whether the leaf stands for no value. The quoted string "null" does not.</summary>
    public static bool IsNull(SmartProperty<string> leaf) =>
        leaf.Value is null || leaf is JsonProperty { ObjectType: JsonObjectType.Null, Value: NullText };

    internal void TakeTypeOf(SmartProperty<string> leaf) => (ObjectType, EnquoteValue) =
        leaf is JsonProperty other ? (other.ObjectType, other.EnquoteValue) : (JsonObjectType.String, true);
}
