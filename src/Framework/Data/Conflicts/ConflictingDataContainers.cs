namespace Maltrove.Data;

/// <summary>The two copies of one container for one profile.</summary>
public sealed class ConflictingDataContainers
{
    public DataContainer? CurrentDataContainer { get; set; }

    public DataContainer? AlternativeDataContainer { get; set; }
}
