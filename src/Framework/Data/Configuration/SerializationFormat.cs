namespace Maltrove.Data.Configuration;

/// <summary>How a container turns records into text.</summary>
public enum SerializationFormat
{
    /// <summary>The binary form, as Base64.</summary>
    Binary,

    Json,
}
