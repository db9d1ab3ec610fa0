using Maltrove;

namespace Collectibles;

/// <summary>Looks up the city's items, and relates the states of one object to each other.</summary>
public sealed class CollectiblesService : CoreService, ICoreService
{
    public static CollectiblesService? Instance { get; private set; }

    public CollectiblesConfigNode Config { get; private set; } = null!;

    public static Item? GetItem(string key)
    {
        var item = Instance?.Config.GetItem(key);
        if (item is null)
            Log.Error($"Couldn't find item with id '{key}'");
        return item;
    }

    public static Item? GetNextState(Item? item) => LaterStates(item).FirstOrDefault();

    /// <summary>Whether a later state of the same object is bought, so that this one neither shows nor earns.</summary>
    public static bool IsOutgrown(Item item) => LaterStates(item).Any(later => later.SerializedData.IsUnlocked);

    /// <summary>Whether the player owns a lower state of the same object.</summary>
    public bool IsUpgrade(Item item) =>
        Config.GetAllStates(item)?.Exists(other => other.state < item.state && other.SerializedData.IsUnlocked)
            ?? false;

    protected override void Initialize()
    {
        // The items look themselves up while they bind.
        Instance = this;
        Config = Core.Config.GetDeserializedPropertyTree<CollectiblesConfigNode>(CollectiblesConfigNode.NodeKey);
        Config.Initialize();
    }

    protected override void Deinitialize()
    {
        Config.Deinitialize();
        Instance = null;
    }

    private static IEnumerable<Item> LaterStates(Item? item)
    {
        if (item is null)
            return [];
        if (Instance?.Config.GetAllStates(item) is { } states)
            return states.SkipWhile(other => !other.Equals(item)).Skip(1);

        Log.Error($"Couldn't find substates for item with id '{item.key}'");
        return [];
    }
}
