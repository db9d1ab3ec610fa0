using Maltrove.Data.Configuration;
using Maltrove.Utility;

namespace Maltrove.Data;

/// <summary>Makes containers and opens them.</summary>
public static class DataContainerUtility
{
    /// <summary>A container of the kind that suits the formatter, still without a provider.</summary>
    public static DataContainer? CreateDataContainer(string? formatterTypeName)
    {
        if (ReflectionUtility.GetTypeIncludingFormerNames(formatterTypeName) is not { } formatter)
        {
            Log.Error("Invalid formatter type.");
            return null;
        }

        if (formatter.IsAssignableTo(typeof(IStringContainerFormatter)))
            return new StringSerializedDataContainer();
        return formatter.IsAssignableTo(typeof(IDictionaryContainerFormatter)) ? new DictionaryDataContainer() : null;
    }

    /// <summary>A view of a provider's data, read the way that the configured container reads its own.</summary>
    public static IReadonlyDataContainer? CreateAndSetupDataContainer(string dataContainerKey, IDataProvider provider)
    {
        var node = Core.Config.GetDeserializedPropertyTree<DataConfigNode>(DataConfigNode.ConfigKey);
        if (node.FindDataContainer(dataContainerKey) is not { } configuration)
        {
            Log.Error($"Data Container Config with key '{dataContainerKey}' not found.");
            return null;
        }

        if (configuration.CurrentDataContainerDefinition is not { } definition
            || CreateDataContainer(definition.formatterTypeName) is not { } container)
        {
            Log.Error("Could not create data container from provided config.");
            return null;
        }

        container.SetupProvider(provider, definition.formatterTypeName, definition.serializationFormat);
        return container;
    }

    /// <summary>The copies that are not open yet: profile by profile, the alternative before the current one.</summary>
    public static List<DataContainer> SelectUninitializedDataContainers(
        Dictionary<string, ConflictingDataContainers> conflictingDataContainers) =>
    [
        .. conflictingDataContainers.Values
            .SelectMany(pair => new[] { pair.AlternativeDataContainer, pair.CurrentDataContainer })
            .OfType<DataContainer>()
            .Where(container => !container.IsInitialized),
    ];

    public static void InitializeContainersSequentially(List<DataContainer> containers, Action<bool>? callback) =>
        InitializeContainersSequentially(containers, readOnly: false, callback);

    public static void InitializeContainersSequentially(
        List<DataContainer> containers, bool readOnly, Action<bool>? callback) =>
        CallbackFlow.InTurn(
            containers.OfType<DataContainer>(), (container, next) => container.Initialize(readOnly, next), callback);

    public static void InitializeContainersSequentially(
        List<IReadonlyDataContainer> containers, Action<bool>? callback) =>
        CallbackFlow.InTurn(
            containers.OfType<IReadonlyDataContainer>(), (container, next) => container.Initialize(next), callback);

    internal static DataContainer? CreateDataContainer(
        string? uniqueDataIdentifier, string? profileIdentifier, DataContainerDefinition? definition)
    {
        if (string.IsNullOrEmpty(definition?.formatterTypeName))
        {
            Log.Error("Invalid formatter type. "
                + "Check Data Config's Data Storing Config and Storing Config History of each provider.");
            return null;
        }

        var container = CreateDataContainer(definition.formatterTypeName);
        container?.SetupProvider(uniqueDataIdentifier, profileIdentifier, definition);
        return container;
    }
}
