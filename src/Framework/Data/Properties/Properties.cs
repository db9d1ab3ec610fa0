using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>
/// Every property in memory, by key. It decides which container a property belongs to, but saves nothing.
/// </summary>
public sealed class Properties
{
    private readonly OrderedDictionary<string, PropertyData> records = [];
    private DataConfigNode? dataConfigNode;

    public event Action<PropertyData>? PropertyCreated;

    public event Action<PropertyData>? PropertyRemoved;

    /// <summary>Raised when a record that was not just created joins a container: by loading, or on request.</summary>
    internal event Action<PropertyData>? PropertyAssigned;

    public IReadOnlyDictionary<string, PropertyData> PropertyData => records;

    /// <summary>
    /// Records that were asked for in another container than they came from, and are not yet saved there.
    /// </summary>
    public List<PropertyData> MovedProperties { get; } = [];

    internal IReadOnlyList<DataContainerConfiguration> DataContainerConfigs => dataConfigNode.GetAllDataContainers();

    public void Initialize(DataConfigNode dataConfiguration) => dataConfigNode = dataConfiguration;

    public SmartProperty<T>? GetProperty<T>(string key) => GetProperty<T>(key, defaultValue: default!);

    public SmartProperty<T>? GetProperty<T>(string key, T defaultValue) =>
        GetProperty(key, defaultValue, GetDefaultDataContainerKey());

    public SmartProperty<T>? GetProperty<T>(string key, string? dataContainerKey) =>
        GetProperty<T>(key, default!, dataContainerKey);

    public SmartProperty<T>? GetProperty<T>(string key, T defaultValue, string? dataContainerKey)
    {
        if (records.TryGetValue(key, out var record))
        {
            Request(record, dataContainerKey);
        }
        else
        {
            var container = ChooseContainer(key, dataContainerKey, out var definition);
            record = CreatePropertyData(key, container, defaultValue, CurrentVersion(definition));
        }

        return GetSmartPropertyFromPropertyData<T>(record);
    }

    public SmartProperty<T>? GetTemporaryProperty<T>(string key, T defaultValue = default!) =>
        GetSmartPropertyFromPropertyData<T>(GetPropertyData(key) ?? CreatePropertyData(key, null, defaultValue, 0));

    public PropertyData? GetPropertyData(string key) => records.GetValueOrDefault(key);

    public string? GetDefaultDataContainerKey() => dataConfigNode?.defaultDataContainerKey;

    public bool ContainsPropertyKey(string key) => records.ContainsKey(key);

    public Type? GetPropertyType(string key) => GetPropertyData(key)?.Property.GetType();

    public Type? GetPropertyValueType(string key) => GetPropertyType(key)?.GenericTypeArguments.FirstOrDefault();

    public bool RemoveProperty(string key)
    {
        if (!records.Remove(key, out var record))
            return false;
        PropertyRemoved?.Invoke(record);
        return true;
    }

    public bool WasPropertyMovedToOrFromContainer(string dataContainerKey) => MovedProperties.Exists(record =>
        record.CurrentDataContainerKey == dataContainerKey || record.LoadingDataContainerKey == dataContainerKey);

    /// <summary>
    /// Takes in a loaded record. A cell that callers already hold stays, and receives the loaded value.
    /// </summary>
    public void SetPropertyData(PropertyData propertyData)
    {
        var key = propertyData.Key;
        Log.InfoFormat("Set Property data '{0}' in Data Container '{1}'", key, propertyData.CurrentDataContainerKey);
        if (!records.TryAdd(key, propertyData))
        {
            var held = records[key];
            held.Clashing = held.Property.GetType() == propertyData.Property.GetType() ? null : propertyData;
            if (held.Clashing is null)
                (held.Version, held.Property.Value) = (propertyData.Version, propertyData.Property.Value);
            else
                ReportTypeClash(held);
            held.LoadingDataContainerKey = propertyData.LoadingDataContainerKey;
            if (string.IsNullOrEmpty(held.RequestDataContainerKey))
                held.RequestDataContainerKey = propertyData.RequestDataContainerKey;
            propertyData = held;
        }

        // Saved only by its new container, it would vanish from the old one first: both are written, in order.
        if (!string.IsNullOrEmpty(propertyData.RequestDataContainerKey)
            && propertyData.RequestDataContainerKey != propertyData.LoadingDataContainerKey
            && !MovedProperties.Contains(propertyData))
        {
            MovedProperties.Add(propertyData);
        }

        PropertyAssigned?.Invoke(propertyData);
    }

    /// <summary>The container to which the configuration assigns the key, if it does.</summary>
    public DataContainerConfiguration? TryGetPropertyConfig(string key, out PropertyDefinition? propertyDefinition)
    {
        var container = DataContainerConfigs.FirstOrDefault(each => each.FindProperty(key) is not null);
        propertyDefinition = container?.FindProperty(key);
        return container;
    }

    public DataContainerConfiguration? GetDataContainerConfig(string? dataContainerKey) =>
        dataConfigNode.FindDataContainer(dataContainerKey);

    internal List<PropertyData> RecordsOf(string dataContainerKey) =>
        [.. records.Values.Where(record => record.CurrentDataContainerKey == dataContainerKey)];

    private static SmartProperty<T>? GetSmartPropertyFromPropertyData<T>(PropertyData record)
    {
        if (record.Property is SmartProperty<T> cell)
            return cell;
        ReportTypeClash(record);
        return null;
    }

    private static uint CurrentVersion(PropertyDefinition? definition) => (uint)(definition?.converters?.Count ?? 0);

    private static void ReportTypeClash(PropertyData record) => Log.Error(
        $"Property with Key '{record.Key}' was already created with different type '{record.Property.GetType()}'.");

    private static void ReportUnknownContainer(string key, string? asked, string? kept) => Log.Error(
        $"Attempting to GetProperty '{key}' from data container '{asked}', but '{asked}' is not valid data container. "
        + (string.IsNullOrEmpty(kept) ? "Property will not be saved." : $"Property stays in '{kept}'."));

    private string? ChooseContainer(string key, string? asked, out PropertyDefinition? definition)
    {
        if (TryGetPropertyConfig(key, out definition)?.key is { } configured)
        {
            if (!string.IsNullOrEmpty(asked) && asked != configured)
            {
                Log.Warning($"Trying to get property '{key}' from container '{asked}', but it is configured in Data "
                    + $"Config with container '{configured}'. "
                    + $"Container '{configured}' will be used for this property.");
            }

            return configured;
        }

        if (GetDataContainerConfig(asked) is not null)
            return asked;
        ReportUnknownContainer(key, asked, kept: null);
        return null;
    }

    private PropertyData CreatePropertyData<T>(string key, string? dataContainer, T defaultValue, uint version)
    {
        Log.InfoFormat(
            "Create Property data '{0}' with default value '{1}', Data Container '{2}', version '{3}'",
            key, defaultValue, dataContainer, version);
        var record = records[key] = new PropertyData
        {
            Key = key,
            RequestDataContainerKey = dataContainer,
            LoadingDataContainerKey = dataContainer,
            Version = version,
            Property = new SmartProperty<T>(defaultValue),
        };
        PropertyCreated?.Invoke(record);
        return record;
    }

    private void Request(PropertyData record, string? asked)
    {
        var current = record.CurrentDataContainerKey;
        if (!string.IsNullOrEmpty(record.RequestDataContainerKey))
        {
            if (current != asked)
            {
                Log.Error($"You are trying to access property '{record.Key}' from two different data containers: "
                    + $"'{current}' and '{asked}'. This is not supported. "
                    + "Call either GetProperty or GetTemporaryProperty for one property key.");
            }

            return;
        }

        if (GetDataContainerConfig(asked) is null)
        {
            ReportUnknownContainer(record.Key, asked, current);
            return;
        }

        record.RequestDataContainerKey = asked;
        if (string.IsNullOrEmpty(current))
        {
            // A temporary value was made in this run, so it needs none of the key's converters.
            TryGetPropertyConfig(record.Key, out var definition);
            record.Version = CurrentVersion(definition);
        }
        else if (current != asked)
        {
            Log.InfoFormat(
                "Changing container for property '{0}' from '{1}' to '{2}' based on request change.",
                record.Key, current, asked);
            MovedProperties.Add(record);
        }

        PropertyAssigned?.Invoke(record);
    }
}
