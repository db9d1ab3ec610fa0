namespace Maltrove.Data;

/// <summary>
/// The conflict of one container. Only the first answer counts; without a profile key, the default is meant.
/// </summary>
public interface IDataContainerConflict
{
    bool IsResolved { get; }

    void UseCurrentData();

    void UseAlternativeData();

    void ConflictResolutionFailed();

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer();

    IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string? profileKey);

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer();

    IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string? profileKey);

    bool ProfileConflictExists(string? profileKey);
}
