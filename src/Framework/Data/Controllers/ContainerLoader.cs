using Maltrove.Data.Configuration;
using Maltrove.Utility;

namespace Maltrove.Data;

/// <summary>
/// Brings a container's stored records into the registry, upgrading older storage and formats on the way.
/// </summary>
internal sealed class ContainerLoader(DataContainerConfiguration configuration, Properties properties)
{
    /// <summary>Loaded records are being handed over, so what is in memory is not yet fit to be saved.</summary>
    public bool IsSettingProperties { get; private set; }

    /// <summary>False when the stored text cannot be decoded, which is then logged and dumped.</summary>
    public bool TryLoad(DataContainer container, string? profileIdentifier)
    {
        // Whether a failure is worth a report is only known once the earlier definitions have been tried.
        Action<bool>? signalError = null;
        var loaded = container.TryLoadAll(out var records, (_, signal) => signalError = signal);
        if ((!loaded || records!.Count == 0) && LoadPreviousProviderData(profileIdentifier) is var (source, previous))
        {
            // Text that an earlier definition has just read was merely old. Any other is about to be lost.
            signalError?.Invoke(!IsSameStorage(source.Provider, container.Provider));
            container.SaveAll(previous, forceSynchronousSerialization: true, null);
            SetProperties(previous);
            return true;
        }

        if (loaded)
            SetProperties(records!);
        else
            signalError?.Invoke(true);
        return loaded;
    }

    public void SetProperties(Dictionary<string, PropertyData> records)
    {
        IsSettingProperties = true;
        try
        {
            foreach (var (key, record) in records)
                SetProperty(key, record);
        }
        finally
        {
            IsSettingProperties = false;
        }
    }

    public void SetProperty(string key, PropertyData record)
    {
        record.Key = key;
        record.LoadingDataContainerKey = configuration.key;
        if (properties.TryGetPropertyConfig(key, out var definition)?.key is { } assigned
            && assigned != configuration.key)
        {
            // It stays where it was loaded from until it has been written where it goes, or it could be lost.
            record.RequestDataContainerKey = assigned;
            Log.Info($"Changing dataContainerKey for Property '{key}' from '{configuration.key}' to '{assigned}' "
                + "based on change in config.");
        }

        if (definition?.converters is { } converters && record.Version < converters.Count)
            UpdatePropertyFormat(converters, record);
        properties.SetPropertyData(record);
    }

    private static bool IsSameStorage(IDataProvider first, IDataProvider second) =>
        first.GetType() == second.GetType() && first.Serves(second.ProfileIdentifier);

    /// <summary>Applies the converters that the record has not been through: all of them, or none.</summary>
    private static void UpdatePropertyFormat(List<string> converters, PropertyData record)
    {
        var value = record.Property;
        foreach (var name in converters.Skip((int)record.Version))
        {
            if (ReflectionUtility.CreateInstance(name) is not ISmartPropertyConverter converter)
            {
                Log.Error($"Unable to create converter '{name}'. Data of property '{record.Key}' will not be updated");
                return;
            }

            value = converter.ConvertSmartProperty(value);
        }

        record.Property = value;
        record.Version = (uint)converters.Count;
    }

    /// <summary>The records of the newest earlier definition that has any.</summary>
    private (DataContainer Source, Dictionary<string, PropertyData> Records)? LoadPreviousProviderData(string? profile)
    {
        foreach (var definition in (configuration.dataContainerDefinitionHistory ?? []).SkipLast(1).Reverse())
        {
            var older =
                DataContainerUtility.CreateDataContainer(configuration.uniqueDataIdentifier, profile, definition);
            if (older?.Provider is not null && older.TryLoadAll(out var records, (_, signal) => signal(false))
                && records.Count > 0)
            {
                return (older, records);
            }
        }

        return null;
    }
}
