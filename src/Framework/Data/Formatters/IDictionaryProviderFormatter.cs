namespace Maltrove.Data;

/// <summary>The provider's side of a formatter: the entries to store, and the keys to delete.</summary>
public interface IDictionaryProviderFormatter : IFormatter
{
    List<string> KeysToRemove { get; }

    /// <summary>Replaces all entries, and queues those that are gone for deletion.</summary>
    void SetAllData(Dictionary<string, string> data);

    void SetSelectedData(Dictionary<string, string> data);

    void SetData(string key, string value);

    Dictionary<string, string> GetAllData();

    string? GetData(string key);
}
