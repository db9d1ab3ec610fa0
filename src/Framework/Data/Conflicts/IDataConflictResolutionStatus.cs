namespace Maltrove.Data;

/// <summary>How applying the chosen copies went.</summary>
public interface IDataConflictResolutionStatus
{
    bool IsCoreRestartRequired { get; }

    bool IsSuccessful { get; }

    IReadOnlyList<string> ConflictingDataContainersKeys { get; }

    bool IsDataContainerConflictResolutionSuccessful(string dataContainerKey);

    string? GetDataContainerConflictResolutionError(string dataContainerKey);
}
