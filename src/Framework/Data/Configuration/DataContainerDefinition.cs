namespace Maltrove.Data.Configuration;

/// <summary>Where and how a container keeps its data.</summary>
public sealed class DataContainerDefinition
{
    public string? providerTypeName;

    /// <summary>The formatter's kind decides whether the records are stored as one text or one by one.</summary>
    public string? formatterTypeName;

    public SerializationFormat serializationFormat = SerializationFormat.Binary;
    public bool enableProfileSupport = true;

    /// <summary>All records as one binary text in the key-value store, apart for each profile.</summary>
    public static DataContainerDefinition CreateDefault() => new()
    {
        providerTypeName = typeof(KeyValueStoreDataProvider).FullName,
        formatterTypeName = typeof(StringContainerToDictionaryProviderFormatter).FullName,
    };
}
