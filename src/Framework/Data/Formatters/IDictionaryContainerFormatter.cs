namespace Maltrove.Data;

/// <summary>The container's side of a formatter that keeps a text for each property.</summary>
public interface IDictionaryContainerFormatter : IFormatter
{
    void PushAllData(Dictionary<string, string> data);

    void PushSelectedData(Dictionary<string, string> data);

    void PushData(string key, string value);

    Dictionary<string, string> PullAllData();

    string? PullData(string key);

    void DeleteKey(string key);
}
