namespace Maltrove.Data;

/// <summary>
/// What <see cref="ProviderKeysCache"/> needs of its provider. Keys are raw, with the profile's prefix.
/// </summary>
public interface IProviderKeysCacheDataProvider
{
    string? DataIdentifier { get; set; }

    string? ProfileIdentifier { get; set; }

    IDictionaryProviderFormatter Formatter { get; set; }

    string GetString(string key);

    void SetString(string key, string value);

    void DeleteKey(string key);
}
