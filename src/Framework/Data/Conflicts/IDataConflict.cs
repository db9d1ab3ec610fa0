namespace Maltrove.Data;

/// <summary>The conflicts that containers found together. An answer applies to each that is still open.</summary>
public interface IDataConflict
{
    bool IsResolved { get; }

    Dictionary<string, IDataContainerConflict> DataContainersConflicts { get; }

    void UseCurrentData();

    void UseAlternativeData();

    void ConflictResolutionFailed();

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey);

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey, string profileKey);

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey);

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey, string profileKey);
}
