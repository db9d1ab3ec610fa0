using Maltrove.Config;

namespace Collectibles;

/// <summary>The catalogue of city items.</summary>
public sealed class CollectiblesConfigNode : ConfigNode
{
    public const string NodeKey = "Collectibles";

    public List<Item> items = [];

    /// <summary>The same items by area and object. Left empty, it is worked out from <see cref="items"/>.</summary>
    public List<Plane> planes = [];

    private readonly Dictionary<string, Item> mapItem = [];

    public event Action<Item, bool>? ItemStateChanged;

    public override string Key => NodeKey;

    public bool IsInitialized { get; private set; }

    /// <summary>Binds every item to its stored record.</summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;

        foreach (var item in items)
            mapItem.Add(item.key, item);
        if (planes.Count == 0)
            RebuildPlanes();
        foreach (var item in items.Concat(planes.SelectMany(plane => plane.subObjects).SelectMany(each => each.state)))
            item.Initialize(OnUnlockStateChanged);
        IsInitialized = true;
    }

    public Item? GetItem(string key) => mapItem.GetValueOrDefault(key);

    /// <summary>Every state of the object that the item belongs to.</summary>
    public List<Item>? GetAllStates(Item item) =>
        planes.Find(plane => plane.id == item.prefix)?.subObjects.Find(each => each.id == item.name)?.state;

    public void RebuildPlanes() => planes =
    [
        .. items.GroupBy(item => item.prefix).Select(area => new Plane
        {
            id = area.Key,
            subObjects = area.GroupBy(item => item.name)
                .Select(states => new SubObject { id = states.Key, state = [.. states] })
                .ToList(),
        }),
    ];

    /// <summary>The node may outlive the data service whose records its items are bound to.</summary>
    internal void Deinitialize()
    {
        mapItem.Clear();
        IsInitialized = false;
    }

    private void OnUnlockStateChanged(Item item, bool unlocked) => ItemStateChanged?.Invoke(item, unlocked);
}
