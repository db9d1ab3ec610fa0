using System.Globalization;

namespace Maltrove.Data;

/// <summary>
/// A provider's keys, and the store entry that lists them. The entry is rewritten only when they change.
/// </summary>
public sealed class ProviderKeysCache(IProviderKeysCacheDataProvider dictionaryDataProvider)
{
    public const string MetadataKeyFormat = "dict_formatter_meta_{0}";
    public const string MetaSeparators = ";";

    private bool isKeysDirty;
    private HashSet<string>? keys;

    public IReadOnlySet<string> Keys => LoadedKeys;

    private HashSet<string> LoadedKeys => keys ??= LoadProfileKeys(dictionaryDataProvider.ProfileIdentifier);

    private string OwnMetadataKey => GetProfileMetadataKey(dictionaryDataProvider.ProfileIdentifier);

    public static string GetMetadataKey(string? dataIdentifier) =>
        string.Format(CultureInfo.InvariantCulture, MetadataKeyFormat, dataIdentifier);

    public void LoadKeys()
    {
        isKeysDirty = false;
        keys = LoadProfileKeys(dictionaryDataProvider.ProfileIdentifier);
    }

    public void AddNewKey(string key) => isKeysDirty |= LoadedKeys.Add(key);

    public void RemoveExistingKey(string key)
    {
        isKeysDirty |= LoadedKeys.Remove(key);
        if (LoadedKeys.Count == 0)
            dictionaryDataProvider.DeleteKey(OwnMetadataKey);
    }

    /// <summary>Drops the keys that the formatter has queued for deletion.</summary>
    public void RemoveUnusedKeys()
    {
        var unused = dictionaryDataProvider.Formatter.KeysToRemove;
        LoadedKeys.ExceptWith(unused);
        isKeysDirty |= unused.Count > 0;
    }

    /// <summary>Brings the stored list up to date. Without keys there is no list.</summary>
    public void SetKeys()
    {
        if (!isKeysDirty)
            return;

        if (LoadedKeys.Count > 0)
            dictionaryDataProvider.SetString(OwnMetadataKey, string.Join(MetaSeparators, LoadedKeys));
        else
            dictionaryDataProvider.DeleteKey(OwnMetadataKey);
        isKeysDirty = false;
    }

    public bool IsProfileEmpty(string? profileIdentifier) => LoadProfileKeys(profileIdentifier).Count == 0;

    public void DeleteProfileKeys(string? profileIdentifier)
    {
        foreach (var key in LoadProfileKeys(profileIdentifier))
            dictionaryDataProvider.DeleteKey(DictionaryDataProvider.CreateProfileString(key, profileIdentifier));
        dictionaryDataProvider.DeleteKey(GetProfileMetadataKey(profileIdentifier));
    }

    private HashSet<string> LoadProfileKeys(string? profileIdentifier) =>
        dictionaryDataProvider.GetString(GetProfileMetadataKey(profileIdentifier)) is { Length: > 0 } list
            ? [.. list.Split(MetaSeparators)]
            : [];

    private string GetProfileMetadataKey(string? profileIdentifier) => DictionaryDataProvider.CreateProfileString(
        GetMetadataKey(dictionaryDataProvider.DataIdentifier), profileIdentifier);
}
