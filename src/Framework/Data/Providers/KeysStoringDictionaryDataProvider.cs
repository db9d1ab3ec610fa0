namespace Maltrove.Data;

/// <summary>A provider over a store that cannot list its keys, so that the list is kept as one more entry.</summary>
public abstract class KeysStoringDictionaryDataProvider : DictionaryDataProvider, IProviderKeysCacheDataProvider
{
    private readonly ProviderKeysCache providerKeysCache;

    protected KeysStoringDictionaryDataProvider() => providerKeysCache = new ProviderKeysCache(this);

    public override void IsProfileEmpty(string? profileIdentifier, Action<bool, bool>? callback) =>
        callback?.Invoke(true, providerKeysCache.IsProfileEmpty(profileIdentifier));

    public override void DeleteProfileData(string? profileIdentifier, Action<bool>? callback)
    {
        providerKeysCache.DeleteProfileKeys(profileIdentifier);
        if (this.Serves(profileIdentifier))
        {
            providerKeysCache.LoadKeys();
            EmptyFormatter();
        }

        callback?.Invoke(true);
    }

    protected override IEnumerable<string> GetAllDataKeys() => [.. providerKeysCache.Keys];

    protected override void Write(Action writeEntries)
    {
        providerKeysCache.RemoveUnusedKeys();
        writeEntries();
        providerKeysCache.SetKeys();
    }

    protected override void SetProfileString(string key, string value)
    {
        providerKeysCache.AddNewKey(key);
        base.SetProfileString(key, value);
    }

    protected override void DeleteProfileKey(string key)
    {
        providerKeysCache.RemoveExistingKey(key);
        base.DeleteProfileKey(key);
    }
}
