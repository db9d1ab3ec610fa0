namespace Maltrove.Data;

/// <summary>A provider's entries as last loaded or pushed, under their keys without the profile's prefix.</summary>
public class DictionaryProviderFormatter : IDictionaryProviderFormatter
{
    private Dictionary<string, string> cache = [];

    public virtual List<string> KeysToRemove { get; set; } = [];

    public virtual void SetAllData(Dictionary<string, string> data)
    {
        // A key that has come back must not be deleted right after it is written.
        KeysToRemove.RemoveAll(data.ContainsKey);
        KeysToRemove.AddRange(cache.Keys.Where(key => !data.ContainsKey(key)));
        cache = data;
    }

    public virtual void SetSelectedData(Dictionary<string, string> data)
    {
        foreach (var (key, value) in data)
            SetData(key, value);
    }

    public virtual void SetData(string key, string value)
    {
        KeysToRemove.RemoveAll(key.Equals);
        cache[key] = value;
    }

    public virtual Dictionary<string, string> GetAllData() => cache;

    public virtual string? GetData(string key) => cache.GetValueOrDefault(key);
}
