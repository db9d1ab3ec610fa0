/*
 * Gets audio properties by key, either from the data service or from static dictionaries that live
 * as long as the process. The public getters only fix the value type and its name for the log;
 * Persistent and Temporary do the lookup, and both finish in Logged. Asking twice for a temporary
 * key gives the same object, which is how channels, fades and sources share state without knowing
 * each other.
 */
using Maltrove.Data;

namespace Maltrove.Audio;

/// <summary>
/// Hands out the audio module's shared values: stored ones, and ones that last until the process ends.
/// </summary>
public static class AudioProperties
{
    private static readonly Dictionary<string, SmartProperty<float>> FloatTemporaryProperties = [];
    private static readonly Dictionary<string, SmartProperty<IEnumerator<Wait>?>> IEnumeratorTemporaryProperties = [];

    public static SmartProperty<float> GetPersistentFloatProperty(string key, float defaultValue) =>
        Persistent("float", key, defaultValue);

    public static SmartProperty<int> GetPersistentIntProperty(string key, int defaultValue) =>
        Persistent("int", key, defaultValue);

    public static SmartProperty<bool> GetPersistentBoolProperty(string key, bool defaultValue) =>
        Persistent("bool", key, defaultValue);

    public static SmartProperty<float> GetTemporaryFloatProperty(string key, float defaultValue) =>
        Temporary(FloatTemporaryProperties, "float", key, defaultValue);

    public static SmartProperty<IEnumerator<Wait>?> GetTemporaryIEnumeratorProperty(
        string key, IEnumerator<Wait>? defaultValue) =>
        Temporary(IEnumeratorTemporaryProperties, "iEnumerator", key, defaultValue);

    private static SmartProperty<T> Persistent<T>(string kind, string key, T defaultValue)
    {
        var data = Core.GetService<IDataService>();
        // Stored values go to the default local container. Without a data service or a property
        // from it, the caller gets a fresh one that is neither stored nor shared.
        var property = data?.GetProperty(key, defaultValue, data.DefaultLocalContainerKey) ?? new(defaultValue);
        return Logged("persistent", kind, key, property);
    }

    private static SmartProperty<T> Temporary<T>(
        Dictionary<string, SmartProperty<T>> store, string kind, string key, T defaultValue)
    {
        // The default counts only for the first request: a fade factor created with 0 is still
        // that property when it is next requested with 1.
        if (!store.TryGetValue(key, out var property))
            store[key] = property = new(defaultValue);
        return Logged("temporary", kind, key, property);
    }

    private static SmartProperty<T> Logged<T>(string lifetime, string kind, string key, SmartProperty<T> property)
    {
        Log.InfoFormat(
            "Audio Properties got {0} {1} property with a key: '{2}' and a value: '{3}'.",
            lifetime, kind, key, property.Value);
        return property;
    }
}
