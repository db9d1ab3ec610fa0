namespace Maltrove.Data;

/// <inheritdoc cref="IDataConflictResolutionStatus"/>
public sealed class DataConflictResolutionStatus(DataConflict conflict) : IDataConflictResolutionStatus
{
    private readonly Dictionary<string, string> conflictResolutionErrors = [];

    public int ResolvedConflictsCount { get; private set; }

    public bool IsCoreRestartRequired { get; private set; }

    public IReadOnlyList<string> ConflictingDataContainersKeys { get; } = [.. conflict.DataContainersConflicts.Keys];

    public bool IsSuccessful => IsFinished && conflictResolutionErrors.Count == 0;

    internal bool IsFinished => ResolvedConflictsCount == ConflictingDataContainersKeys.Count;

    public bool IsDataContainerConflictResolutionSuccessful(string dataContainerKey) =>
        !conflictResolutionErrors.ContainsKey(dataContainerKey);

    public string? GetDataContainerConflictResolutionError(string dataContainerKey) =>
        conflictResolutionErrors.GetValueOrDefault(dataContainerKey);

    internal void Record(string dataContainerKey, bool requiresCoreRestart, string? error)
    {
        ResolvedConflictsCount++;
        IsCoreRestartRequired |= requiresCoreRestart;
        if (!string.IsNullOrEmpty(error))
            conflictResolutionErrors[dataContainerKey] = error;
    }
}
