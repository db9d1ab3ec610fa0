namespace Maltrove.Data;

/// <inheritdoc cref="IDataContainerConflict"/>
public sealed class DataContainerConflict(
    Profiles profiles,
    Dictionary<string, ConflictingDataContainers> conflictingDataContainers,
    Action? useCurrentContainer,
    Action? useAlternativeContainer,
    Action? conflictResolutionFailed) : IDataContainerConflict
{
    /// <summary>The copies, by profile identifier.</summary>
    public Dictionary<string, ConflictingDataContainers> ConflictingDataContainers { get; } = conflictingDataContainers;

    public bool IsResolved { get; private set; }

    private ConflictingDataContainers? DefaultCopies =>
        ConflictingDataContainers.GetValueOrDefault(Profiles.FirstProfileUniqueId);

    public void UseCurrentData() => Resolve(useCurrentContainer);

    public void UseAlternativeData() => Resolve(useAlternativeContainer);

    public void ConflictResolutionFailed() => Resolve(conflictResolutionFailed);

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer() => DefaultCopies?.CurrentDataContainer;

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string? profileKey) =>
        CopiesOf(profileKey)?.CurrentDataContainer;

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer() => DefaultCopies?.AlternativeDataContainer;

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string? profileKey) =>
        CopiesOf(profileKey)?.AlternativeDataContainer;

    public bool ProfileConflictExists(string? profileKey) => CopiesOf(profileKey) is not null;

    private ConflictingDataContainers? CopiesOf(string? profileKey)
    {
        // A profile without an identifier stores its keys unprefixed, as the first profile does.
        if (profiles.GetProfile(profileKey) is { } profile)
        {
            return ConflictingDataContainers.GetValueOrDefault(
                profile.UniqueIdentifier ?? Profiles.FirstProfileUniqueId);
        }

        Log.Error($"Profile with id '{profileKey}' not found. Unable to get container.");
        return null;
    }

    private void Resolve(Action? answer)
    {
        if (IsResolved)
            return;
        IsResolved = true;
        answer?.Invoke();
    }
}
