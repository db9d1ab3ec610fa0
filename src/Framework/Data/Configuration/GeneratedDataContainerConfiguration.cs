using Maltrove.Serialization.Json;

namespace Maltrove.Data.Configuration;

/// <summary>A container that a tool added to the configuration.</summary>
public sealed class GeneratedDataContainerConfiguration : DataContainerConfiguration
{
    [DontSerializeToJson]
    public string? generatorId;
}
