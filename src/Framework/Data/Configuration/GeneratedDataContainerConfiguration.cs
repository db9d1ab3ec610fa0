using Maltrove.Serialization.Json;

namespace Maltrove.Data.Configuration;

/// <summary>A container that was generated rather than written by hand.</summary>
public sealed class GeneratedDataContainerConfiguration : DataContainerConfiguration
{
    [DontSerializeToJson]
    public string? generatorId;
}
