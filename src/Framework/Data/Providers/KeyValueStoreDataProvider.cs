using Brisklane.Engine.Platform;

namespace Maltrove.Data;

/// <summary>Keeps a container in the engine's key-value store. A save succeeds once the store is on disk.</summary>
public sealed class KeyValueStoreDataProvider : KeysStoringDictionaryDataProvider
{
    public override bool IsAvailable => true;

    public override void CanSave(Action<bool>? callback) => callback?.Invoke(true);

    public override string GetString(string key) => Application.Store.GetString(key, "");

    public override void SetString(string key, string value) => Application.Store.SetString(key, value);

    public override void DeleteKey(string key) => Application.Store.Delete(key);

    protected override void PersistAll(Action<bool>? callback)
    {
        var flushed = Application.Store.Flush();
        callback?.Invoke(flushed);
    }

    protected override void PersistSelectedKeys(IEnumerable<string> keys, Action<bool>? callback) =>
        PersistAll(callback);

    protected override void PersistKey(string key, Action<bool>? callback) => PersistAll(callback);
}
