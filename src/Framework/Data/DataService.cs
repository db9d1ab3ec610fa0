using Maltrove.Data.Configuration;
using Maltrove.Engine;
using Maltrove.Logging;

namespace Maltrove.Data;

/// <summary>
/// Sets up a controller for each configured container and hands out their properties. Saving, erasing, profiles and
/// conflicts each have a class of their own behind it.
/// </summary>
[RequiredServices(typeof(IFrameHostService))]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Maltrove.Data.Data")]
#pragma warning disable CS0618 // The service answers to its deprecated name too.
public sealed class DataService : AsyncCoreService, IDataService, Data
#pragma warning restore CS0618
{
    public const string CurrentProfileIdentifierPropertyKey = "dataServiceCurrentProfileId";

    private readonly Properties properties = new();
    private readonly ControllerSet controllers = new();
    private readonly Profiles profiles = new();
    private readonly DataSaver saver;
    private readonly DataEraser eraser;
    private readonly ProfileStorage profileStorage;
    private readonly ConflictCollector conflicts;
    private SmartProperty<string?>? currentProfileIdentifierProperty;
    private DataConfigNode dataConfigNode = new();

    public DataService()
    {
        saver = new DataSaver(properties, controllers);
        eraser = new DataEraser(properties, controllers, () => dataConfigNode.allowClear);
        profileStorage = new ProfileStorage(profiles, controllers);
        conflicts = new ConflictCollector(profiles, properties, () => CurrentProfileKey);

        saver.WillSaveContainer += key => WillSaveContainer?.Invoke(key);
        saver.SavingContainerSucceeded += key => SavingContainerSucceeded?.Invoke(key);
        saver.SavingContainerFailed += key => SavingContainerFailed?.Invoke(key);
        saver.WillSaveProperty += key => WillSaveProperty?.Invoke(key);
        saver.SavingPropertySucceeded += key => SavingPropertySucceeded?.Invoke(key);
        saver.SavingPropertyFailed += key => SavingPropertyFailed?.Invoke(key);
        saver.DataSaveError += message => DataSaveError?.Invoke(message);
    }

    public event Action<string>? ContainerInitializationSucceeded, ContainerInitializationFailed, DataFormatError;

    public event Action<string>? WillSaveContainer, SavingContainerSucceeded, SavingContainerFailed;

    public event Action<string>? PropertyCreated, PropertyRemoved;

    public event Action<string>? WillSaveProperty, SavingPropertySucceeded, SavingPropertyFailed;

    public event Action<string>? DataSaveError;

    public event Action<IDataConflict>? DataConflict
    {
        add => conflicts.Conflict += value;
        remove => conflicts.Conflict -= value;
    }

    public event Action<IDataConflictResolutionStatus>? DataConflictResolutionFinished
    {
        add => conflicts.ResolutionFinished += value;
        remove => conflicts.ResolutionFinished -= value;
    }

    public event DataConflictDelegate? DataConflictLegacy
    {
        add => conflicts.LegacyConflict += value;
        remove => conflicts.LegacyConflict -= value;
    }

    public string? CurrentProfileIdentifier
    {
        get => (currentProfileIdentifierProperty ??= FetchProfileIdentifier())?.Value;
        set
        {
            // Clearing the internal container takes the property out of the registry, so it is fetched anew.
            currentProfileIdentifierProperty = FetchProfileIdentifier();
            // Kept absent when it is: only then does it lead back to a profile configured without an identifier.
            currentProfileIdentifierProperty?.Value = value;
            SaveProperty(CurrentProfileIdentifierPropertyKey);
        }
    }

    public string? CurrentProfileKey => CurrentProfile?.Key;

    public string DefaultContainerKey => dataConfigNode.defaultDataContainerKey;

    public string DefaultLocalContainerKey => dataConfigNode.defaultLocalDataContainerKey;

    public string? DefaultCloudContainerKey => dataConfigNode.defaultCloudDataContainerKey;

    public string? InternalContainerKey => dataConfigNode.internalDataContainer?.key;

    private IProfile? CurrentProfile => profiles.GetProfileByIdentifier(CurrentProfileIdentifier);

    public bool HasContainer(string containerKey) => properties.GetDataContainerConfig(containerKey) is not null;

    public bool IsContainerInitialized(string containerKey) => controllers[containerKey] is { IsInitialized: true };

    public bool IsContainerInitializing(string containerKey) => controllers[containerKey] is { IsInitializing: true };

    public bool IsContainerAvailable(string containerKey) => controllers[containerKey] is { IsFallbackProvider: false };

    public bool IsPersistanceSupported(string persistence) => IsContainerAvailable(persistence);

    public bool IsDataFormatCorrect(string containerKey) => controllers[containerKey] is not { IsDataCorrupted: true };

    public IDataProvider? GetDataProvider(string dataContainerKey) => controllers[dataContainerKey]?.DataProvider;

    public void InitializeDataContainer(string containerKey, Action<bool>? callback = null)
    {
        if (IdleController(containerKey, "initialize", "not yet initialized") is { } controller)
            controller.Initialize(callback);
        else
            callback?.Invoke(false);
    }

    public void DeinitializeDataContainer(string containerKey, Action<bool>? callback = null)
    {
        var controller = IdleController(containerKey, "deinitialize", "not initialized");
        controller?.Deinitialize();
        callback?.Invoke(controller is not null);
    }

    public SmartProperty<T>? GetProperty<T>(string key) => properties.GetProperty<T>(key);

    public SmartProperty<T>? GetProperty<T>(string key, string? dataContainerKey) =>
        properties.GetProperty<T>(key, dataContainerKey);

    public SmartProperty<T>? GetProperty<T>(string key, T defaultValue) => properties.GetProperty(key, defaultValue);

    public SmartProperty<T>? GetProperty<T>(string key, T defaultValue, string? dataContainerKey) =>
        properties.GetProperty(key, defaultValue, dataContainerKey);

    public SmartProperty<T>? GetTemporaryProperty<T>(string key, T defaultValue = default!) =>
        properties.GetTemporaryProperty(key, defaultValue);

    public void SetPropertyValue<T>(string key, T value, string? dataContainerKey) =>
        GetProperty<T>(key, dataContainerKey)?.Value = value;

    public bool ContainsPropertyKey(string key) => properties.ContainsPropertyKey(key);

    public Type? GetPropertyType(string key) => properties.GetPropertyType(key);

    public Type? GetPropertyValueType(string key) => properties.GetPropertyValueType(key);

    public bool RemoveProperty(string key) => properties.RemoveProperty(key);

    public void DeleteProperty(string key, Action<bool>? callback = null) => eraser.DeleteProperty(key, callback);

    public void DeleteProperties(IReadOnlyList<string> keys, Action<bool>? callback = null) =>
        eraser.DeleteProperties(keys, callback);

    public void CanSave(string containerKey, Action<string, bool>? callback)
    {
        if (!IsInitialized)
        {
            Log.WarningFormat(
                "Cannot save data of data container '{0}' until all data containers are initialized", containerKey);
        }

        if (IsInitialized && controllers[containerKey] is { } controller)
            controller.CanSave(possible => callback?.Invoke(containerKey, possible));
        else
            callback?.Invoke(containerKey, false);
    }

    public void SaveAll(Action<bool>? callback = null) => SaveAll(isImmediate: false, callback);

    public void SaveAllImmediately(Action<bool>? callback = null) => SaveAll(isImmediate: true, callback);

    public void Save(string containerKey, Action<string, bool>? callback = null) =>
        Save(containerKey, isImmediate: false, callback);

    public void SaveImmediately(string containerKey, Action<string, bool>? callback = null) =>
        Save(containerKey, isImmediate: true, callback);

    public void SaveProperty(string propertyKey, Action<string, bool>? callback = null) =>
        saver.SaveProperty(propertyKey, isImmediate: false, callback);

    public void SavePropertyImmediately(string propertyKey, Action<string, bool>? callback = null) =>
        saver.SaveProperty(propertyKey, isImmediate: true, callback);

    public List<string> GetProfilesKeys() => profiles.GetProfilesKeys();

    public IProfile? GetProfile(string profileKey) => profiles.GetProfile(profileKey);

    public List<IProfile> GetProfiles() => profiles.GetProfiles();

    public void SwitchProfile(string profileKey)
    {
        if (CurrentProfileKey == profileKey)
        {
            Log.Warning($"Profile already set to '{profileKey}'");
            return;
        }

        if (profileStorage.Find(profileKey) is not { } profile)
            return;

        CurrentProfileIdentifier = profile.UniqueIdentifier;
        if (dataConfigNode.reinitializeCoreOnProfileSwitch)
            RestartCore(null);
    }

    public void GetProfileState(string profileKey, Action<bool, IProfileState>? callback) =>
        profileStorage.GetState(profileKey, callback);

    public void GetProfileState(string profileKey, string containerKey, Action<bool, IProfileState>? callback) =>
        profileStorage.GetState(profileKey, containerKey, callback);

    public void GetProfilesStates(Action<bool, List<IProfileState>> callback) => profileStorage.GetStates(callback);

    public void ClearProfileData(string profileKey, Action<bool>? callback) =>
        profileStorage.Clear(profileKey, callback);

    public void ClearProfileData(string profileKey, string containerKey, Action<bool>? callback) =>
        profileStorage.Clear(profileKey, containerKey, callback);

    public void Clear(string containerKey, Action<bool>? callback = null) => eraser.Clear(containerKey, callback);

    public void ClearAll(Action<bool>? callback = null) => eraser.ClearAll(callback);

    public void ClearAndReinitialize(string containerKey, Action<bool>? callback = null) =>
        Clear(containerKey, cleared => RestartCore(_ => callback?.Invoke(cleared)));

    public void ClearAllAndReinitialize(Action<bool>? callback = null) =>
        ClearAll(cleared => RestartCore(_ => callback?.Invoke(cleared)));

    public void ClearAndQuit(string containerKey) => ClearAndReinitialize(containerKey);

    public void ClearAllAndQuit() => ClearAllAndReinitialize();

    /// <summary>Succeeds even when a container fails to load: that is told through the events.</summary>
    protected override void Initialize(Action<bool> callback)
    {
        dataConfigNode = Core.Config.GetDeserializedPropertyTree<DataConfigNode>(DataConfigNode.ConfigKey);
        dataConfigNode.formerTypeNameDefinitions?.ForEach(definition => definition.Register());
        dataConfigNode.UpdatedExternally += OnConfigUpdated;
        properties.PropertyCreated += OnPropertyCreated;
        properties.PropertyRemoved += OnPropertyRemoved;
        properties.Initialize(dataConfigNode);
        profiles.Initialize(dataConfigNode.profiles);

        // The internal container says which profile all the others serve.
        var internalContainer = dataConfigNode.internalDataContainer;
        if (internalContainer is not null)
            SetUpContainer(internalContainer, profileIdentifier: null);

        var profileIdentifier = CurrentProfile?.UniqueIdentifier;
        foreach (var container in dataConfigNode.GetAllDataContainers().Where(each => each != internalContainer))
            SetUpContainer(container, profileIdentifier);
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        properties.PropertyCreated -= OnPropertyCreated;
        properties.PropertyRemoved -= OnPropertyRemoved;
        if (dataConfigNode.saveAllDataOnDeinitialization)
            SaveAll(_ => StopContainers());
        else
            StopContainers();

        void StopContainers()
        {
            foreach (var controller in controllers.All)
                TearDown(controller);
            dataConfigNode.UpdatedExternally -= OnConfigUpdated;
            callback();
        }
    }

    private static void RestartCore(Action<bool>? callback) => Core.Deinitialize(() => Core.Initialize(callback));

    private SmartProperty<string?>? FetchProfileIdentifier() =>
        GetProperty<string?>(CurrentProfileIdentifierPropertyKey, Profiles.FirstProfileUniqueId, InternalContainerKey);

    private void SetUpContainer(DataContainerConfiguration configuration, string? profileIdentifier)
    {
        var controller = new DataContainerController(configuration, properties, profileIdentifier)
        {
            SaveMovedProperties = () => saver.PerformMovedPropertiesSave(isImmediate: true, null),
        };
        controllers.Put(controller);
        controller.InitializationSucceeded += OnContainerInitialized;
        controller.InitializationFailed += OnContainerFailed;
        controller.DataFormatError += OnDataFormatError;
        conflicts.Attach(controller);
        if (configuration.initializeAutomatically)
            controller.Initialize(null);
    }

    private void TearDown(DataContainerController controller)
    {
        controller.InitializationSucceeded -= OnContainerInitialized;
        controller.InitializationFailed -= OnContainerFailed;
        controller.DataFormatError -= OnDataFormatError;
        conflicts.Detach(controller);
        controller.Deinitialize();
    }

    /// <summary>The controller, if it may be started or stopped now. Otherwise the log says why not.</summary>
    private DataContainerController? IdleController(string containerKey, string verb, string serviceState)
    {
        var controller = controllers[containerKey];
        var obstacle = (IsInitialized, controller) switch
        {
            (false, _) => $". Data module is {serviceState}.",
            (_, null) => ". Container with this key not found.",
            (_, { IsInitializing: true }) => " while it's being initialized.",
            _ => null,
        };
        if (obstacle is null)
            return controller;

        Log.Warning($"Cannot {verb} data container '{containerKey}'{obstacle}");
        return null;
    }

    private void SaveAll(bool isImmediate, Action<bool>? callback)
    {
        if (IsInitialized)
        {
            saver.SaveAll(isImmediate, callback);
            return;
        }

        Log.Warning("Cannot save data until all containers are initialized");
        callback?.Invoke(false);
    }

    private void Save(string containerKey, bool isImmediate, Action<string, bool>? callback)
    {
        if (IsInitialized)
            saver.Save(containerKey, isImmediate, callback);
        else
            saver.RefuseEarlySave(containerKey, callback);
    }

    private void OnConfigUpdated()
    {
        foreach (var controller in controllers.All)
            controller.UpdateConfigSettings();
    }

    private void OnPropertyCreated(PropertyData record) => PropertyCreated?.Invoke(record.Key);

    private void OnPropertyRemoved(PropertyData record) => PropertyRemoved?.Invoke(record.Key);

    private void OnContainerInitialized(DataContainerController controller) =>
        ContainerInitializationSucceeded?.Invoke(controller.Key);

    private void OnContainerFailed(DataContainerController controller) =>
        ContainerInitializationFailed?.Invoke(controller.Key);

    private void OnDataFormatError(string containerKey) => DataFormatError?.Invoke(containerKey);
}
