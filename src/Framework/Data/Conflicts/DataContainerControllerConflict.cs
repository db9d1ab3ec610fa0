namespace Maltrove.Data;

/// <summary>A container's conflict: its copies by profile identifier, and the three possible answers.</summary>
public delegate void DataContainerControllerConflict(
    string dataContainerKey,
    Dictionary<string, ConflictingDataContainers> conflictingDataContainers,
    Action? useCurrentDataContainer,
    Action? useAlternativeDataContainer,
    Action? conflictResolutionFailed);
