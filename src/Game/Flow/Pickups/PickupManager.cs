using Maltrove;
using Tollgrove.Gameplay;

namespace Tollgrove.Pickup;

/// <summary>Counts what has been picked up in the current level, by type.</summary>
public sealed class PickupManager : ICoreService
{
    private readonly Dictionary<string, int> collected = [];
    private GameManagerHook? hook;

    /// <summary>The type, how many were added, and the new total.</summary>
    public event Action<string, int, int>? ItemCollected;

    public static PickupManager? Instance { get; private set; }

    public bool IsInitialized => hook is not null;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        hook = GameManagerHook.LevelLoaded(collected.Clear);
        Instance = this;
    }

    // One that never started must not take the running one's place away.
    public void Deinitialize()
    {
        if (hook is null)
            return;

        hook.Remove();
        (hook, Instance) = (null, null);
    }

    public void Collect(string pickupType, int count)
    {
        var total = collected[pickupType] = GetItemsCount(pickupType) + count;
        ItemCollected?.Invoke(pickupType, count, total);
    }

    public int GetItemsCount(string type) => collected.GetValueOrDefault(type);
}
