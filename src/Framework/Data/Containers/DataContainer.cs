using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Maltrove.Data.Configuration;
using Maltrove.Utility;

namespace Maltrove.Data;

/// <summary>
/// Turns the records of stored properties into texts and back, and hands those to a provider. Saves answer their
/// callback with whether they succeeded and, if not, the error.
/// </summary>
public abstract class DataContainer : IReadonlyDataContainer
{
    public const string ProviderSaveError = "Save failed becase of provider error.";

    private const string DumpDirectory = "DataContainerDump/";

    private readonly RecordCodec codec = new();

    /// <summary>Gives the copies by profile identifier, and the answers: current, alternative, give up.</summary>
    public event Action<Dictionary<string, ConflictingDataContainers>, Action?, Action?, Action?>? DataConflict;

    public event Action? DataUpdated
    {
        add => Provider?.DataUpdated += value;
        remove => Provider?.DataUpdated -= value;
    }

    public event Action<string>? PropertyDataUpdated
    {
        add => Provider?.PropertyDataUpdated += value;
        remove => Provider?.PropertyDataUpdated -= value;
    }

    public event Action? WillCheckDataConflict
    {
        add => Provider?.WillCheckDataConflict += value;
        remove => Provider?.WillCheckDataConflict -= value;
    }

    public event Action? DataConflictChecked
    {
        add => Provider?.DataConflictChecked += value;
        remove => Provider?.DataConflictChecked -= value;
    }

    public event Action<bool, string?>? DataConflictResolutionFinished
    {
        add => Provider?.DataConflictResolutionFinished += value;
        remove => Provider?.DataConflictResolutionFinished -= value;
    }

    /// <summary>
    /// Missing until the container is set up. Without it a container is unavailable and may not be used.
    /// </summary>
    public IDataProvider Provider { get; set; } = null!;

    /// <summary>
    /// Binary saves that are not forced are encoded on a worker thread and complete in a later frame.
    /// </summary>
    public bool SerializeOnThread { get; set; }

    public bool IsInitialized => Provider?.IsInitialized == true;

    public bool IsAvailable => Provider?.IsAvailable == true;

    protected bool IsSerializing => codec.IsBusy;

    public void SetupProvider(
        string? uniqueDataIdentifier, string? profileIdentifier, DataContainerDefinition? dataContainerDefinition)
    {
        if (dataContainerDefinition is not { } definition)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(dataContainerDefinition)));
            return;
        }

        if (ReflectionUtility.CreateInstance(definition.providerTypeName) is not IDataProvider provider)
        {
            Exceptions.Throw(new TypeLoadException($"Could not load provider type '{definition.providerTypeName}'. "
                + "Check configuration of Data Containers in Data Config to fix the issue."));
            return;
        }

        provider.DataIdentifier = uniqueDataIdentifier;
        provider.ProfileIdentifier = definition.enableProfileSupport ? profileIdentifier : "";
        SetupProvider(provider, definition.formatterTypeName, definition.serializationFormat);
    }

    public virtual void SetupProvider(
        IDataProvider providerInstance, string? formatterTypeName, SerializationFormat serializationFormat)
    {
        if (string.IsNullOrEmpty(formatterTypeName))
        {
            Exceptions.Throw(new ArgumentNullException(nameof(formatterTypeName)));
            return;
        }

        Provider = providerInstance;
        Provider.SerializationFormat = serializationFormat;
        Provider.FormatterObject = ReflectionUtility.CreateInstance(formatterTypeName);
        Provider.DataUpdateConflict += OnDataUpdateConflict;
    }

    public void Initialize(Action<bool>? callback) => Provider.Initialize(callback);

    public void Initialize(bool readOnly, Action<bool>? callback) => Provider.Initialize(readOnly, callback);

    void IReadonlyDataContainer.Initialize(Action<bool>? callback) => Initialize(readOnly: true, callback);

    /// <summary>Saves in flight are completed first: afterwards they could overwrite those of a successor.</summary>
    public void Deinitialize()
    {
        codec.Finish();
        Provider.Deinitialize();
    }

    public T? GetPropertyValue<T>(string key) => GetPropertyValue<T>(key, default);

    public T? GetPropertyValue<T>(string key, T? defaulValue)
    {
        if (TryLoad(key, out var record))
            return record.Property.Value is { } value ? (T)value : defaulValue;

        Log.Error("Property not found: " + key);
        return defaulValue;
    }

    /// <param name="handler">Without one, text that cannot be decoded is logged and dumped at once.</param>
    public abstract bool TryLoadAll(
        [NotNullWhen(true)] out Dictionary<string, PropertyData>? propertiesData,
        DeserializationExceptionHandler? handler = null);

    public abstract bool TryLoad(string key, [NotNullWhen(true)] out PropertyData? propertyData);

    /// <summary>Replaces everything stored with these records.</summary>
    public abstract void SaveAll(
        Dictionary<string, PropertyData> propertiesData,
        bool forceSynchronousSerialization,
        Action<bool, string?>? callback);

    public abstract void SaveProperties(
        Dictionary<string, PropertyData> propertiesData,
        bool forceSynchronousSerialization,
        Action<bool, string?>? callback);

    public abstract void SaveProperty(
        PropertyData propertyData, bool forceSynchronousSerialization, Action<PropertyData, bool, string?>? callback);

    public abstract void DeleteProperty(string key, bool forceSynchronousSerialization, Action<bool>? callback);

    /// <summary>Deletes nothing unless all the keys are stored.</summary>
    public abstract void DeleteProperties(
        IReadOnlyList<string> keys, bool forceSynchronousSerialization, Action<bool>? callback);

    public virtual void DeleteAll(Action<bool>? callback)
    {
        OnCleared();
        Provider.DeleteAll(callback);
    }

    public void ClearProfileData(string? profileIdentifier, Action<bool>? callback)
    {
        if (Provider.Serves(profileIdentifier))
            OnCleared();
        Provider.DeleteProfileData(profileIdentifier, callback);
    }

    public void IsProfileEmpty(string? profileIdentifier, Action<bool, bool>? callback) =>
        Provider.IsProfileEmpty(profileIdentifier, callback);

    public void CanSave(Action<bool>? callback) => Provider.CanSave(callback);

    /// <summary>Passes a provider's answer on as the answer of a save.</summary>
    protected static Action<bool> AsSaveResult(Action<bool, string?>? callback, string error = ProviderSaveError) =>
        saved => callback?.Invoke(saved, saved ? null : error);

    /// <summary>The stored data is going: neither a cache nor a save still in flight may bring it back.</summary>
    protected abstract void OnCleared();

    /// <param name="callback">Gets true and the text, or false and the error.</param>
    protected void TrySerialize(object value, bool forceSynchronousSerialization, Action<bool, string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var onThread = SerializeOnThread && !forceSynchronousSerialization;
        codec.Encode(value, Provider.SerializationFormat, onThread, callback);
    }

    protected bool TryDeserialize<T>(
        string? serializedData, [NotNullWhen(true)] out T? deserializedObject, DeserializationExceptionHandler? handler)
        where T : class
    {
        deserializedObject = null;
        if (string.IsNullOrEmpty(serializedData))
            return false;

        try
        {
            deserializedObject = RecordCodec.Decode<T>(serializedData, Provider.SerializationFormat);
            return true;
        }
        catch (Exception error)
        {
            handler ??= (_, signal) => signal(true);
            handler(error, signal =>
            {
                if (signal)
                    SignalSerialziationError(error, serializedData);
            });
            return false;
        }
    }

    private void SignalSerialziationError(Exception exception, string serializedData)
    {
        Log.Error(exception);
        DumpInvalidData(serializedData);
    }

    private void DumpInvalidData(string data)
    {
        try
        {
            var moment = Time.LocalNow.ToString("s", CultureInfo.InvariantCulture);
            if (OperatingSystem.IsWindows())
                moment = moment.Replace(':', '-');

            var path = $"{DumpDirectory}{GetType().Name}_{moment}.txt";
            FileUtility.WriteTextFile(path, data, TargetDirectory.PersistentDataPath);
            var fullPath = FileUtility.GetGlobalPathToFile(path, TargetDirectory.PersistentDataPath);
            Log.Error($"Saved invalid data dump at '{fullPath}'");
        }
        catch (Exception error)
        {
            Log.Error("Unable to save data dump. Exception:\n" + error);
        }
    }

    private void OnDataUpdateConflict(
        Dictionary<string, IConflictingDataProviders> providers,
        Action? useCurrent,
        Action? useAlternative,
        Action? fail)
    {
        DataConflict?.Invoke(providers.ToDictionary(pair => pair.Key, Open), useCurrent, useAlternative, fail);

        ConflictingDataContainers Open(KeyValuePair<string, IConflictingDataProviders> pair) => new()
        {
            CurrentDataContainer =
                pair.Value.CurrentDataProvider == Provider ? this : CreateOver(pair.Value.CurrentDataProvider),
            AlternativeDataContainer = CreateOver(pair.Value.AlternativeDataProvider),
        };
    }

    private DataContainer? CreateOver(IDataProvider provider)
    {
        var container = ReflectionUtility.CreateInstance(GetType()) as DataContainer;
        if (container is null)
            Log.Error($"Unable to create instance of '{GetType()}'.");
        container?.SetupProvider(provider, Provider.FormatterObject?.GetType().FullName, Provider.SerializationFormat);
        return container;
    }
}
