using Maltrove.Serialization.Json;

namespace Maltrove.Data.Configuration;

/// <summary>The properties that one generator added to a container.</summary>
public sealed class GeneratedPropertiesDefinition
{
    [DontSerializeToJson]
    public string? generatorId;

    public List<GeneratedPropertyDefinition>? propertiesDefinitions = [];
}
