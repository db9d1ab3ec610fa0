namespace Maltrove.UI;

/// <summary>Keeps the window pools below one inactive object that survives scene changes.</summary>
public sealed class WindowsPools : IWindowsPools
{
    public const string PoolsParentName = "CoreWindowsPools";

    private readonly Dictionary<IWindow, WindowPool> pools = [];
    private readonly Dictionary<IWindow, IWindowPool> instancesFromPools = [];
    private SceneObject poolsParent = null!;

    public void Initialize()
    {
        poolsParent = new SceneObject(PoolsParentName);
        poolsParent.MoveTo(Stage.Persistent);
        poolsParent.SetActive(false);
    }

    public void Deinitialize()
    {
        poolsParent.OrNull()?.Destroy();
        pools.Clear();
        instancesFromPools.Clear();
    }

    public IWindow GetPooledWindowInstance(IWindow originWindow)
    {
        if (originWindow is Window origin && !origin.Exists())
            throw new ArgumentException($"Could not create window pool for origin window with key: {origin.Key}.");

        var pool = pools.GetValueOrDefault(originWindow) ?? RegisterPooledWindow(originWindow);
        var copy = pool.GetInstance();
        instancesFromPools[copy] = pool;
        return copy;
    }

    public IWindowPool RegisterPooledWindow(IWindow originWindow)
    {
        if (pools.ContainsKey(originWindow))
        {
            throw new ArgumentException("WindowPool with the same origin window is already registered. "
                + $"Type of origin window: {originWindow.GetType().FullName}, "
                + $"key of origin window: {originWindow.Key}.");
        }

        var parent = poolsParent.AddChild($"{WindowPool.AsWindow(originWindow).SceneObject.Name} Pool");
        return pools[originWindow] = new WindowPool(originWindow, parent);
    }

    public void ReleasePooledWindow(IWindow window)
    {
        if (instancesFromPools.Remove(window, out var lender))
        {
            lender.ReleaseInstance(window);
        }
        else if (pools.Remove(window, out var pool))
        {
            foreach (var copy in pool.InstancesInUse)
                instancesFromPools.Remove(copy);
            pool.RemovePool();
        }
    }

    public IWindowPool? GetWindowPool(IWindow window) =>
        instancesFromPools.GetValueOrDefault(window) ?? pools.GetValueOrDefault(window);

    public IWindowPool GetOrCreateWindowPool(IWindow window) => GetWindowPool(window) ?? RegisterPooledWindow(window);
}
