namespace Maltrove.Data;

/// <inheritdoc cref="IConflictingDataProviders"/>
public sealed class ConflictingDataProviders : IConflictingDataProviders
{
    public required IDataProvider CurrentDataProvider { get; set; }

    public required IDataProvider AlternativeDataProvider { get; set; }
}
