namespace Maltrove.Data;

/// <inheritdoc cref="IDataConflict"/>
public sealed class DataConflict : IDataConflict
{
    public Dictionary<string, IDataContainerConflict> DataContainersConflicts { get; } = [];

    public bool IsResolved => DataContainersConflicts.Values.All(conflict => conflict.IsResolved);

    public void UseCurrentData() => AnswerOpen(conflict => conflict.UseCurrentData());

    public void UseAlternativeData() => AnswerOpen(conflict => conflict.UseAlternativeData());

    public void ConflictResolutionFailed() => AnswerOpen(conflict => conflict.ConflictResolutionFailed());

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey) =>
        Of(dataContainerKey)?.GetCurrentReadOnlyDataContainer();

    public IReadonlyDataContainer? GetCurrentReadOnlyDataContainer(string dataContainerKey, string profileKey) =>
        Of(dataContainerKey)?.GetCurrentReadOnlyDataContainer(profileKey);

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey) =>
        Of(dataContainerKey)?.GetAlternativeReadOnlyDataContainer();

    public IReadonlyDataContainer? GetAlternativeReadOnlyDataContainer(string dataContainerKey, string profileKey) =>
        Of(dataContainerKey)?.GetAlternativeReadOnlyDataContainer(profileKey);

    private IDataContainerConflict? Of(string containerKey) => DataContainersConflicts.GetValueOrDefault(containerKey);

    private void AnswerOpen(Action<IDataContainerConflict> answer) =>
        DataContainersConflicts.Values.Where(conflict => !conflict.IsResolved).ToList().ForEach(answer);
}
