using Maltrove.Initialization;

namespace Maltrove.Data;

/// <summary>
/// Stored values. Ask for a property once and keep it: its container saves whatever it then holds, by default when the
/// application pauses or quits.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "dataServiceType", "Maltrove.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : ICoreService
{
    event Action<string>? ContainerInitializationSucceeded;

    event Action<string>? ContainerInitializationFailed;

    /// <summary>
    /// The container's stored text cannot be decoded. It is left as it is, and the container saves no more.
    /// </summary>
    event Action<string>? DataFormatError;

    event Action<string>? WillSaveContainer;

    event Action<string>? SavingContainerSucceeded;

    event Action<string>? SavingContainerFailed;

    event Action<string>? PropertyCreated;

    event Action<string>? PropertyRemoved;

    event Action<string>? WillSaveProperty;

    event Action<string>? SavingPropertySucceeded;

    event Action<string>? SavingPropertyFailed;

    /// <summary>Gives a message, where the events before it give a container's or a property's key.</summary>
    event Action<string>? DataSaveError;

    event Action<IDataConflict>? DataConflict;

    event Action<IDataConflictResolutionStatus>? DataConflictResolutionFinished;

    event DataConflictDelegate? DataConflictLegacy;

    string? CurrentProfileKey { get; }

    string DefaultContainerKey { get; }

    string DefaultLocalContainerKey { get; }

    string? DefaultCloudContainerKey { get; }

    string? InternalContainerKey { get; }

    bool IsContainerInitialized(string containerKey);

    bool IsContainerInitializing(string containerKey);

    void InitializeDataContainer(string containerKey, Action<bool>? callback = null);

    void DeinitializeDataContainer(string containerKey, Action<bool>? callback = null);

    /// <summary>
    /// The key's property, the same for every caller; null only when it holds a value of another type.
    /// </summary>
    SmartProperty<T>? GetProperty<T>(string key);

    /// <summary>
    /// The key's property in that container. A lone string argument always lands here, so the default of a string
    /// property must be named: <c>defaultValue: ""</c>.
    /// </summary>
    SmartProperty<T>? GetProperty<T>(string key, string? dataContainerKey);

    /// <param name="defaultValue">The value of a property that is neither stored nor in memory.</param>
    SmartProperty<T>? GetProperty<T>(string key, T defaultValue);

    SmartProperty<T>? GetProperty<T>(string key, T defaultValue, string? dataContainerKey);

    /// <summary>A property that is never stored, unless its key belongs to a container.</summary>
    SmartProperty<T>? GetTemporaryProperty<T>(string key, T defaultValue = default!);

    /// <summary>Takes the property out of memory. Storage loses it when its container next saves.</summary>
    bool RemoveProperty(string key);

    /// <summary>Deletes the property from storage, and then from memory.</summary>
    void DeleteProperty(string key, Action<bool>? callback = null);

    void DeleteProperties(IReadOnlyList<string> keys, Action<bool>? callback = null);

    bool ContainsPropertyKey(string key);

    Type? GetPropertyType(string key);

    Type? GetPropertyValueType(string key);

    void SetPropertyValue<T>(string key, T value, string? dataContainerKey);

    /// <summary>The same as <see cref="IsContainerAvailable"/>.</summary>
    bool IsPersistanceSupported(string persistence);

    /// <summary>Whether the container exists and runs on the provider that it is configured with.</summary>
    bool IsContainerAvailable(string containerKey);

    bool HasContainer(string containerKey);

    void CanSave(string containerKey, Action<string, bool>? callback);

    /// <summary>Saves every container. Unlike the immediate forms, it may answer in a later frame.</summary>
    void SaveAll(Action<bool>? callback = null);

    void SaveAllImmediately(Action<bool>? callback = null);

    void Save(string containerKey, Action<string, bool>? callback = null);

    void SaveImmediately(string containerKey, Action<string, bool>? callback = null);

    void SaveProperty(string propertyKey, Action<string, bool>? callback = null);

    void SavePropertyImmediately(string propertyKey, Action<string, bool>? callback = null);

    /// <summary>
    /// Chooses the profile and, unless configured otherwise, restarts the framework. Unsaved values are lost.
    /// </summary>
    void SwitchProfile(string profileKey);

    void GetProfileState(string profileKey, Action<bool, IProfileState>? callback);

    void GetProfileState(string profileKey, string containerKey, Action<bool, IProfileState>? callback);

    void GetProfilesStates(Action<bool, List<IProfileState>> callback);

    /// <summary>Deletes what is stored for the profile. Properties in memory keep their values.</summary>
    void ClearProfileData(string profileKey, Action<bool>? callback);

    void ClearProfileData(string profileKey, string containerKey, Action<bool>? callback);

    List<string> GetProfilesKeys();

    IProfile? GetProfile(string profileKey);

    List<IProfile> GetProfiles();

    /// <summary>The same as <see cref="ClearAllAndReinitialize"/>: the application keeps running.</summary>
    void ClearAllAndQuit();

    /// <summary>The same as <see cref="ClearAndReinitialize"/>: the application keeps running.</summary>
    void ClearAndQuit(string containerKey);

    /// <summary>
    /// Clears, restarts the framework whatever came of that, and then gives the result of the clearing.
    /// </summary>
    void ClearAllAndReinitialize(Action<bool>? callback = null);

    void ClearAndReinitialize(string containerKey, Action<bool>? callback = null);

    /// <summary>Deletes every container's properties from memory and from storage.</summary>
    void ClearAll(Action<bool>? callback = null);

    void Clear(string containerKey, Action<bool>? callback = null);

    /// <summary>False when the container is corrupted.</summary>
    bool IsDataFormatCorrect(string containerKey);
}
