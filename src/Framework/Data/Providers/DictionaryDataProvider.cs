using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>A provider over a flat store of strings, in which a prefix keeps each profile's keys apart.</summary>
public abstract class DictionaryDataProvider : IDataProvider<IDictionaryProviderFormatter>
{
    public const string ProfileStringSeparator = "#";

    // Nobody else writes to a local store, so these never happen here.
    public virtual event Action? DataUpdated { add { } remove { } }

    public virtual event Action<string>? PropertyDataUpdated { add { } remove { } }

    public virtual event Action? WillCheckDataConflict { add { } remove { } }

    public virtual event Action? DataConflictChecked { add { } remove { } }

    public virtual event Action<Dictionary<string, IConflictingDataProviders>, Action?, Action?, Action?>?
        DataUpdateConflict
    { add { } remove { } }

    public virtual event Action<bool, string?>? DataConflictResolutionFinished { add { } remove { } }

    public bool IsInitialized { get; private set; }

    public abstract bool IsAvailable { get; }

    public IDictionaryProviderFormatter Formatter { get; set; } = null!;

    public object? FormatterObject
    {
        get => Formatter;
        set
        {
            if (value is IDictionaryProviderFormatter formatter)
            {
                Formatter = formatter;
                return;
            }

            Exceptions.Throw(new ArgumentException(
                "Invalid formatter type. Formatter has to implement IDictionaryProviderFormatter interface"));
        }
    }

    public string? DataIdentifier { get; set; }

    public SerializationFormat SerializationFormat { get; set; }

    public string? ProfileIdentifier { get; set; }

    public static string CreateProfileString(string baseString, string? profileIdentifier) =>
        string.IsNullOrEmpty(profileIdentifier) ? baseString : profileIdentifier + ProfileStringSeparator + baseString;

    public string CreateProfileString(string baseString) => CreateProfileString(baseString, ProfileIdentifier);

    public string StripProfileString(string profileString) => profileString[CreateProfileString("").Length..];

    public virtual void Initialize(Action<bool>? callback) => Initialize(readOnly: false, callback);

    public virtual void Initialize(bool readOnly, Action<bool>? callback)
    {
        Log.InfoFormat(
            "Initialize Dictionary Data Provider with identifier '{0}' and profile '{1}'",
            DataIdentifier, ProfileIdentifier);
        IsInitialized = true;
        callback?.Invoke(true);
    }

    public virtual void Deinitialize() => IsInitialized = false;

    public abstract void IsProfileEmpty(string? profileIdentifier, Action<bool, bool>? callback);

    public abstract void DeleteProfileData(string? profileIdentifier, Action<bool>? callback);

    public abstract void CanSave(Action<bool>? callback);

    public void LoadAll() =>
        Formatter.SetAllData(GetAllDataKeys().ToDictionary(key => key, key => GetString(CreateProfileString(key))));

    public void Load(string key) => Formatter.SetData(key, GetString(CreateProfileString(key)));

    public virtual void SaveAll(Action<bool>? callback)
    {
        Write(SetAllData);
        PersistAll(callback);
    }

    public virtual void SaveProperties(IEnumerable<string> keys, Action<bool>? callback)
    {
        var selected = keys.ToList();
        Write(() => selected.ForEach(SetData));
        PersistSelectedKeys(selected.Select(CreateProfileString), callback);
    }

    public virtual void SaveProperty(string key, Action<bool>? callback)
    {
        Write(() => SetData(key));
        PersistKey(CreateProfileString(key), callback);
    }

    public virtual void DeleteAll(Action<bool>? callback)
    {
        foreach (var key in GetAllDataKeys())
            DeleteProfileKey(key);
        EmptyFormatter();
        PersistAll(callback);
    }

    /// <summary>The store's text under a raw key; empty when there is none.</summary>
    public abstract string GetString(string key);

    public abstract void SetString(string key, string value);

    public abstract void DeleteKey(string key);

    /// <summary>A copy of the provider's keys, without the profile's prefix.</summary>
    protected abstract IEnumerable<string> GetAllDataKeys();

    /// <summary>Runs the writes of one save, after which the store is persisted.</summary>
    protected virtual void Write(Action writeEntries) => writeEntries();

    protected virtual void SetProfileString(string key, string value) => SetStringWithProfileKey(key, value);

    protected virtual void DeleteProfileKey(string key) => DeleteStringWithProfileKey(key);

    protected void SetStringWithProfileKey(string key, string value) => SetString(CreateProfileString(key), value);

    protected void DeleteStringWithProfileKey(string key) => DeleteKey(CreateProfileString(key));

    protected abstract void PersistAll(Action<bool>? callback);

    protected abstract void PersistSelectedKeys(IEnumerable<string> keys, Action<bool>? callback);

    protected abstract void PersistKey(string key, Action<bool>? callback);

    /// <summary>Forgets deleted entries, which the next save would otherwise write back.</summary>
    protected void EmptyFormatter()
    {
        Formatter.SetAllData([]);
        Formatter.KeysToRemove.Clear();
    }

    private void SetAllData()
    {
        foreach (var (key, value) in Formatter.GetAllData())
            SetProfileString(key, value);
        Formatter.KeysToRemove.ForEach(DeleteProfileKey);
        Formatter.KeysToRemove.Clear();
    }

    private void SetData(string key) => SetProfileString(key, Formatter.GetData(key) ?? "");
}
