/*
 * Holds the settings of the data service, with defaults that work without a configuration file.
 * Each container lists its storage definitions oldest first and uses the last one. UpgradeVersion
 * repairs provider names in nodes whose version is 0 or lower.
 */
using Maltrove.Config;
using Maltrove.Utility;

namespace Maltrove.Data.Configuration;

/// <summary>
/// The containers and profiles of the data service. Out of the box there are two containers: "Local" for the
/// player's progress and "Internal" for the service's own bookkeeping.
/// </summary>
public class DataConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "data";
    public const int CurrentVersion = 1;
    public const string DefaultNodeFileName = "Data Config Node";

    private const string LocalKey = "Local";

    public int version = CurrentVersion;
    public bool allowClear = true;
    /// <summary>
    /// The default keys name containers by their key, so renaming the container below means
    /// changing these too.
    /// </summary>
    public string defaultDataContainerKey = LocalKey;
    public string defaultLocalDataContainerKey = LocalKey;
    public string? defaultCloudDataContainerKey;

    /// <summary>
    /// To move a container to other storage, append a definition to its history; replacing the old
    /// one would lose the way to data stored there.
    /// </summary>
    public List<DataContainerConfiguration>? dataContainers =
    [
        new()
        {
            key = LocalKey,
            uniqueDataIdentifier = SimpleGuid.FirstGuid(1),
            dataContainerDefinitionHistory = [DataContainerDefinition.CreateDefault()],
        },
    ];

    public List<GeneratedDataContainerConfiguration>? generatedDataContainers = [];

    /// <summary>
    /// Saves only when asked and keeps one set of data for all profiles, as its definition turns
    /// profile support off.
    /// </summary>
    public DataContainerConfiguration? internalDataContainer = new()
    {
        key = "Internal",
        uniqueDataIdentifier = "-1",
        savingMode = SavingMode.ManualOnly,
        serializeOnThread = false,
        dataContainerDefinitionHistory =
        [
            new()
            {
                providerTypeName = typeof(KeyValueStoreDataProvider).FullName,
                formatterTypeName = typeof(DictionaryContainerFormatter).FullName,
                serializationFormat = SerializationFormat.Json,
                enableProfileSupport = false,
            },
        ],
    };

    public bool reinitializeCoreOnProfileSwitch = true;
    public List<ProfileDefinition>? profiles;
    public bool saveAllDataOnDeinitialization;
    public List<FormerTypeNameDefinition>? formerTypeNameDefinitions;

    public override string Key => ConfigKey;

    /// <summary>
    /// Brings the provider names of a node from before versioning up to date; says whether any changed.
    /// </summary>
    public bool UpgradeVersion()
    {
        if (version > 0)
            return false;

        var changed = false;
        // Covers the whole history, not just the current definition, because older ones are still
        // needed to take over data. Internal and generated containers are left as they are.
        foreach (var definition in (dataContainers ?? []).SelectMany(each => each.dataContainerDefinitionHistory))
        {
            // Rewrites a name only if it no longer resolves by itself but does as a former name,
            // so former names have to be registered beforehand. A name that neither lookup finds
            // stays unchanged.
            if (ReflectionUtility.GetType(definition.providerTypeName) is null
                && ReflectionUtility.GetTypeIncludingFormerNames(definition.providerTypeName) is { } renamed)
            {
                definition.providerTypeName = renamed.FullName;
                changed = true;
            }
        }

        return changed;
    }
}
