using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>
/// The back end of a container: it moves texts between a formatter and some store, and makes them last.
/// </summary>
public interface IDataProvider
{
    /// <summary>The stored data changed from outside.</summary>
    event Action? DataUpdated;

    event Action<string>? PropertyDataUpdated;

    event Action? WillCheckDataConflict;

    event Action? DataConflictChecked;

    /// <summary>
    /// Two copies disagree. Gives the copies by profile identifier and the three answers: use the current one, use the
    /// alternative, or give up.
    /// </summary>
    event Action<Dictionary<string, IConflictingDataProviders>, Action?, Action?, Action?>? DataUpdateConflict;

    /// <summary>The chosen copy was applied. Gives whether the framework must restart, and the error if any.</summary>
    event Action<bool, string?>? DataConflictResolutionFinished;

    bool IsInitialized { get; }

    bool IsAvailable { get; }

    object? FormatterObject { get; set; }

    string? DataIdentifier { get; set; }

    string? ProfileIdentifier { get; set; }

    SerializationFormat SerializationFormat { get; set; }

    void Initialize(Action<bool>? callback);

    void Initialize(bool readOnly, Action<bool>? callback);

    void Deinitialize();

    /// <param name="callback">Gets whether the question could be answered, and then the answer.</param>
    void IsProfileEmpty(string? profileIdentifier, Action<bool, bool>? callback);

    void DeleteProfileData(string? profileIdentifier, Action<bool>? callback);

    void LoadAll();

    void Load(string key);

    void CanSave(Action<bool>? callback);

    void SaveAll(Action<bool>? callback);

    void SaveProperties(IEnumerable<string> keys, Action<bool>? callback);

    void SaveProperty(string key, Action<bool>? callback);

    void DeleteAll(Action<bool>? callback);
}
