using System.Diagnostics.CodeAnalysis;
using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>
/// Runs one configured container: loads it, saves it, deletes from it. A container whose stored text cannot be decoded
/// is marked corrupted and refuses every save from then on, so that the text is never overwritten.
/// </summary>
public sealed class DataContainerController
{
    private readonly DataContainerConfiguration dataContainerConfiguration;
    private readonly Properties properties;
    private readonly SaveRequestBatcher saveBatcher = new();
    private readonly ContainerLoader loader;
    private readonly AutoSaver autoSaver;

    /// <summary>Still in the registry until their deletion answers, but no save may write them back.</summary>
    private readonly List<string> keysBeingDeleted = [];

    private DataContainer? dataContainer;

    public DataContainerController(
        DataContainerConfiguration dataContainerConfiguration, Properties properties, string? profileIdentifier)
    {
        if (dataContainerConfiguration is null)
            Exceptions.Throw(new ArgumentNullException(nameof(dataContainerConfiguration)));
        if (properties is null)
            Exceptions.Throw(new ArgumentNullException(nameof(properties)));

        this.dataContainerConfiguration = dataContainerConfiguration!;
        this.properties = properties!;
        ProfileIdentifier = profileIdentifier;
        loader = new ContainerLoader(this.dataContainerConfiguration, this.properties);
        autoSaver = new AutoSaver(this, this.properties);
    }

    public event Action<DataContainerController>? InitializationSucceeded;

    public event Action<DataContainerController>? InitializationFailed;

    public event Action<string>? DataFormatError;

    public event Action? WillCheckDataConflict;

    public event Action? DataConflictChecked;

    public event DataContainerControllerConflict? DataConflict;

    public event DataContainerControllerConflictResolution? DataConflictResolutionFinished;

    public string Key => dataContainerConfiguration.key;

    public string? ProfileIdentifier { get; set; }

    public IDataProvider? DataProvider => dataContainer?.Provider;

    public bool IsInitializing { get; private set; }

    [MemberNotNullWhen(true, nameof(dataContainer))]
    public bool IsInitialized => dataContainer is { IsInitialized: true } && !IsDataCorrupted;

    public bool IsDataCorrupted { get; private set; }

    /// <summary>The configured storage could not be had, and the default one stands in for it.</summary>
    public bool IsFallbackProvider { get; private set; }

    /// <summary>Saves, at once and in a safe order, the containers between which properties have moved.</summary>
    internal Action? SaveMovedProperties { get; init; }

    private bool SupportsProfiles =>
        IsFallbackProvider || dataContainerConfiguration.CurrentDataContainerDefinition?.enableProfileSupport == true;

    public void Initialize(Action<bool>? callback)
    {
        if (IsInitializing || IsInitialized)
        {
            callback?.Invoke(false);
            return;
        }

        Log.InfoFormat("Initialize Data Container Controller for Data Container '{0}'", Key);
        var container = dataContainer ??= CreateDataContainer();
        IsInitializing = true;
        saveBatcher.Initialize(
            this, dataContainerConfiguration.enableSaveBatching, dataContainerConfiguration.saveBatchingDuration);
        autoSaver.Attach(dataContainerConfiguration.savingMode);
        container.Initialize(providerReady =>
        {
            IsInitializing = false;
            var succeeded = TryInitializeDataContainer(container, providerReady);
            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke(this);
            callback?.Invoke(succeeded);
        });
    }

    public void Deinitialize()
    {
        if (IsInitializing || !IsInitialized)
            return;

        autoSaver.Detach();
        dataContainer.DataUpdated -= OnDataUpdated;
        dataContainer.PropertyDataUpdated -= OnPropertyDataUpdated;
        saveBatcher.Deinitialize();
        dataContainer.Deinitialize();
    }

    /// <summary>Applies a saving mode that a patch has changed. Other settings take effect at the next start.</summary>
    public void UpdateConfigSettings()
    {
        if (autoSaver.CurrentSavingMode is { } mode && mode != dataContainerConfiguration.savingMode)
            autoSaver.Attach(dataContainerConfiguration.savingMode);
    }

    /// <param name="callback">Gets whether the question could be answered, and then the answer.</param>
    public void IsProfileEmpty(string? profileIdentifier, Action<bool, bool>? callback)
    {
        if (!SupportsProfiles)
        {
            Log.InfoFormat("Is Profile Empty Profile support disabled for container '{0}'.", Key);
            callback?.Invoke(true, true);
        }
        else if (dataContainer is null)
        {
            callback?.Invoke(false, false);
        }
        else
        {
            dataContainer.IsProfileEmpty(profileIdentifier, callback);
        }
    }

    public void ClearProfileData(string? profileIdentifier, Action<bool>? callback)
    {
        // Data that all profiles share has the same keys as that of the profile with the empty identifier.
        if (dataContainer is not null && SupportsProfiles)
            dataContainer.ClearProfileData(profileIdentifier, callback);
        else
            callback?.Invoke(true);
    }

    public void DeleteProperty(string key, bool forceSynchronous, Action<bool>? callback) =>
        Delete([key], (container, done) => container.DeleteProperty(key, forceSynchronous, done), callback);

    public void DeleteProperties(IReadOnlyList<string> keys, bool forceSynchronous, Action<bool>? callback) =>
        Delete(keys, (container, done) => container.DeleteProperties(keys, forceSynchronous, done), callback);

    public void DeleteAllProperties(Action<bool>? callback)
    {
        if (loader.IsSettingProperties)
        {
            Log.Warning("Deleting properties is not possible while properties are being set up.");
            callback?.Invoke(false);
            return;
        }

        RemoveProperties();
        if (dataContainer is null)
        {
            callback?.Invoke(true);
            return;
        }

        dataContainer.DeleteAll(deleted =>
        {
            // Whoever heard of the removals may have created properties anew.
            if (deleted)
                RemoveProperties();
            callback?.Invoke(deleted);
        });
    }

    public void CanSave(Action<bool>? callback)
    {
        if (dataContainer is null)
            callback?.Invoke(false);
        else
            dataContainer.CanSave(callback);
    }

    /// <summary>Saves all of the container's properties, through the batcher when batching is on.</summary>
    public void FilterAndSaveProperties(bool isImmediate, Action<bool, string?>? callback)
    {
        if (!saveBatcher.IsEnabled)
            FilterAndSavePropertiesInternal(isImmediate, callback);
        else if (isImmediate)
            saveBatcher.SaveContainerImmediate(callback);
        else
            saveBatcher.BatchContainerSave(callback);
    }

    /// <summary>Saves one property, through the batcher when batching is on.</summary>
    public void SaveProperty(PropertyData record, bool isImmediate, Action<PropertyData, bool, string?>? callback)
    {
        if (!saveBatcher.IsEnabled)
        {
            Log.InfoFormat("Saving property '{0}' from data container '{1}'", record.Key, Key);
            SavePropertyInternal(record, isImmediate, callback);
        }
        else if (isImmediate)
        {
            saveBatcher.SavePropertyImmediate(record, callback);
        }
        else
        {
            saveBatcher.BatchPropertySave(record, callback);
        }
    }

    internal void FilterAndSavePropertiesInternal(bool forceSynchronous, Action<bool, string?>? callback)
    {
        Log.InfoFormat("Saving data container '{0}'", Key);
        if (CanSaveProperties(out var error))
            dataContainer.SaveAll(ByKey(properties.RecordsOf(Key)), forceSynchronous, callback);
        else
            callback?.Invoke(false, error);
    }

    internal void SaveProperties(
        IEnumerable<PropertyData> records, bool forceSynchronous, Action<bool, string?>? callback)
    {
        // A record may have been deleted while its request waited in a batch.
        var living = records.Where(record => properties.GetPropertyData(record.Key) == record);
        if (CanSaveProperties(out var error))
            dataContainer.SaveProperties(ByKey(living), forceSynchronous, callback);
        else
            callback?.Invoke(false, error);
    }

    internal void SavePropertyInternal(
        PropertyData record, bool forceSynchronous, Action<PropertyData, bool, string?>? callback)
    {
        if (keysBeingDeleted.Contains(record.Key))
            Answer(record, false, $"Property '{record.Key}' is being deleted.");
        else if (CanSaveProperties(out var error))
            dataContainer.SaveProperty(record.Saved, forceSynchronous, Answer);
        else
            Answer(record, false, error);

        void Answer(PropertyData written, bool saved, string? reason) => callback?.Invoke(record, saved, reason);
    }

    internal void DeleteStoredEntry(string key) =>
        dataContainer?.DeleteProperty(key, forceSynchronousSerialization: true, null);

    private Dictionary<string, PropertyData> ByKey(IEnumerable<PropertyData> records) => records
        .Where(record => !keysBeingDeleted.Contains(record.Key))
        .ToDictionary(record => record.Key, record => record.Saved);

    private DataContainer CreateDataContainer()
    {
        var identifier = dataContainerConfiguration.uniqueDataIdentifier;
        var definition = dataContainerConfiguration.CurrentDataContainerDefinition;
        var container = DataContainerUtility.CreateDataContainer(identifier, ProfileIdentifier, definition);
        if (container is not { IsAvailable: true })
        {
            container = DataContainerUtility.CreateDataContainer(
                identifier, ProfileIdentifier, DataContainerDefinition.CreateDefault())!;
            IsFallbackProvider = true;
            Log.Error($"Data provider '{definition?.providerTypeName}' is unavailable. "
                + $"Data dataContainerKey '{Key}' will use default data dataContainerKey");
        }

        container.SerializeOnThread = dataContainerConfiguration.serializeOnThread;
        container.WillCheckDataConflict += () => WillCheckDataConflict?.Invoke();
        container.DataConflictChecked += () => DataConflictChecked?.Invoke();
        container.DataConflict +=
            (copies, current, other, fail) => DataConflict?.Invoke(Key, copies, current, other, fail);
        container.DataConflictResolutionFinished +=
            (restart, error) => DataConflictResolutionFinished?.Invoke(Key, restart, error);
        return container;
    }

    private bool TryInitializeDataContainer(DataContainer container, bool providerReady)
    {
        if (!loader.TryLoad(container, ProfileIdentifier))
        {
            MarkCorrupted($"Unable to load data from container '{Key}'.");
            return false;
        }

        if (providerReady)
        {
            container.DataUpdated += OnDataUpdated;
            container.PropertyDataUpdated += OnPropertyDataUpdated;
        }

        Log.Info($"Data container controller '{Key}' initialization {(providerReady ? "succeeded" : "failed")}");
        return providerReady;
    }

    private void OnDataUpdated()
    {
        if (dataContainer!.TryLoadAll(out var records))
            loader.SetProperties(records);
        else
            MarkCorrupted($"Unable to load data from container '{Key}' on data update.");
    }

    private void OnPropertyDataUpdated(string propertyKey)
    {
        if (dataContainer!.TryLoad(propertyKey, out var record))
            loader.SetProperty(propertyKey, record);
        else
            MarkCorrupted($"Unable to load data of property '{propertyKey}' from container '{Key}'.");
    }

    private void MarkCorrupted(string reason)
    {
        IsDataCorrupted = true;
        Log.Error($"{reason} Marking container as corrupted.");
        DataFormatError?.Invoke(Key);
    }

    [MemberNotNullWhen(true, nameof(dataContainer))]
    private bool CanSaveProperties(out string? error)
    {
        error = null;
        if (IsInitialized && !loader.IsSettingProperties)
            return true;

        var impossible = $"Trying to save properties of data container '{Key}'. Saving is not possible";
        if (IsDataCorrupted)
            Log.Error(error = $"{impossible} after data has been corrupted.");
        else if (!IsInitialized)
            Log.Warning(error = $"Trying to save data container '{Key}' before it is initialized.");
        else
            Log.Warning(error = $"{impossible} while properties are being set up.");
        return false;
    }

    private void Delete(IReadOnlyList<string> keys, Action<DataContainer, Action<bool>> delete, Action<bool>? callback)
    {
        if (loader.IsSettingProperties)
        {
            Log.WarningFormat(
                "Deleting property '{0}' is not possible while properties are being set up.", string.Join(", ", keys));
        }

        if (loader.IsSettingProperties || dataContainer is null)
        {
            callback?.Invoke(false);
            return;
        }

        keysBeingDeleted.AddRange(keys);
        delete(dataContainer, deleted =>
        {
            foreach (var key in keys)
            {
                if (deleted)
                    properties.RemoveProperty(key);
                keysBeingDeleted.Remove(key);
            }

            callback?.Invoke(deleted);
        });
    }

    private void RemoveProperties()
    {
        foreach (var record in properties.RecordsOf(Key))
        {
            Log.InfoFormat("Remove property '{0}' of container '{1}'.", record.Key, Key);
            properties.RemoveProperty(record.Key);
        }
    }
}
