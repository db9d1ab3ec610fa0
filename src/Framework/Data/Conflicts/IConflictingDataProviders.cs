namespace Maltrove.Data;

/// <summary>The providers of two copies of one profile's data that disagree.</summary>
public interface IConflictingDataProviders
{
    IDataProvider CurrentDataProvider { get; }

    IDataProvider AlternativeDataProvider { get; }
}
