namespace Maltrove.Data;

/// <summary>Stores each property's text under the property's own key.</summary>
public sealed class DictionaryContainerFormatter : DictionaryProviderFormatter, IDictionaryContainerFormatter
{
    public void PushAllData(Dictionary<string, string> data) => SetAllData(data);

    public void PushSelectedData(Dictionary<string, string> data) => SetSelectedData(data);

    public void PushData(string key, string value) => SetData(key, value);

    public Dictionary<string, string> PullAllData() => GetAllData();

    public string? PullData(string key) => GetData(key);

    public void DeleteKey(string key)
    {
        if (GetAllData().Remove(key))
            KeysToRemove.Add(key);
    }
}
