namespace Maltrove.Data;

/// <summary>A simpler conflict report: one call for each container, for the current profile only.</summary>
public delegate void DataConflictDelegate(
    string dataContainerKey,
    IReadonlyDataContainer? currentContainer,
    IReadonlyDataContainer? alternativeContainer,
    Action useCurrentContainer,
    Action useAlternativeContainer);
