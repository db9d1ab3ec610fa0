namespace Maltrove.Data.Configuration;

/// <summary>One data container: its storage, when it saves, and the properties assigned to it.</summary>
public class DataContainerConfiguration
{
    public string key = null!;
    public bool initializeAutomatically = true;

    /// <summary>Part of every stored key, so changing it orphans the container's data.</summary>
    public string? uniqueDataIdentifier;

    public SavingMode savingMode = SavingMode.Minimal;
    public bool enableSaveBatching;

    /// <summary>Seconds of real time over which save requests are collected.</summary>
    public float saveBatchingDuration = 0.0333f;

    public bool serializeOnThread = true;
    public bool initializeConflictingContainers;
    public List<PropertyDefinition>? propertiesDefinitions = [];
    public List<GeneratedPropertiesDefinition>? generatedPropertiesDefinitions = [];

    /// <summary>Oldest first. When the current storage holds nothing, data is taken over from an earlier one.</summary>
    public List<DataContainerDefinition> dataContainerDefinitionHistory = [];

    public DataContainerDefinition? CurrentDataContainerDefinition => dataContainerDefinitionHistory?.LastOrDefault();

    internal PropertyDefinition? FindProperty(string propertyKey) =>
        propertiesDefinitions?.Find(definition => definition.key == propertyKey)
        ?? generatedPropertiesDefinitions?.SelectMany(group => group.propertiesDefinitions ?? [])
            .FirstOrDefault(definition => definition.key == propertyKey);
}
