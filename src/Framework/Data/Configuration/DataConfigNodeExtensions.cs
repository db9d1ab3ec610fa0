using System.Runtime.CompilerServices;

namespace Maltrove.Data.Configuration;

/// <summary>Lists the containers of a data node, whichever of its fields names them.</summary>
public static class DataConfigNodeExtensions
{
    // Kept for each node: a restart reads a new one, whose containers are the ones that patches then reach.
    private static readonly ConditionalWeakTable<DataConfigNode, List<DataContainerConfiguration>>
        AllDataContainersCache = [];

    /// <summary>The internal container, then the configured ones, then the generated ones.</summary>
    public static IReadOnlyList<DataContainerConfiguration> GetAllDataContainers(this DataConfigNode? node) =>
        node is null ? [] : AllDataContainersCache.GetValue(node, Flatten);

    public static DataContainerConfiguration? FindDataContainer(this DataConfigNode? node, string? key) =>
        node.GetAllDataContainers().FirstOrDefault(container => container.key == key);

    private static List<DataContainerConfiguration> Flatten(DataConfigNode node)
    {
        List<DataContainerConfiguration?> all =
            [node.internalDataContainer, .. node.dataContainers ?? [], .. node.generatedDataContainers ?? []];
        return [.. all.OfType<DataContainerConfiguration>()];
    }
}
