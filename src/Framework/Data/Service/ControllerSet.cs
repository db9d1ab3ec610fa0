namespace Maltrove.Data;

/// <summary>The service's controllers by container key, in the order that they were set up.</summary>
internal sealed class ControllerSet
{
    private readonly OrderedDictionary<string, DataContainerController> controllers = [];

    public IReadOnlyList<DataContainerController> All => controllers.Values;

    /// <summary>The container's controller; none for an unknown key or for no key at all.</summary>
    public DataContainerController? this[string? containerKey] =>
        containerKey is null ? null : controllers.GetValueOrDefault(containerKey);

    public void Put(DataContainerController controller) => controllers[controller.Key] = controller;
}
