namespace Maltrove.Data;

/// <summary>A container's provider has applied the chosen copy, or failed to.</summary>
public delegate void DataContainerControllerConflictResolution(
    string dataContainerKey, bool requiresCoreRestart, string? error);
