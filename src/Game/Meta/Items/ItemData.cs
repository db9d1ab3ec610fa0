using Maltrove;

namespace Collectibles;

/// <summary>
/// What is stored about one item. Its properties go through the stored value, so every binding of a key agrees.
/// </summary>
public sealed class ItemData
{
    [Transient]
    private readonly Item data = null!;

    [Transient]
    private readonly SmartProperty<ItemData> property = null!;

    [Authored]
    private int presentedCount;

    [Authored]
    private bool isUnlocked;

    internal ItemData(string key)
    {
        data = CollectiblesService.GetItem(key)!;
        property = Core.Data.GetProperty(key, this)!;
    }

    // For the deserialiser.
    private ItemData()
    {
    }

    /// <summary>Raised whenever <see cref="IsUnlocked"/> is set, even to the value that it had.</summary>
    public event Action<Item, bool>? UnlockStateChanged;

    public SmartProperty<ItemData> SerializedData => property;

    /// <summary>How often the shop has shown the item.</summary>
    public int PresentedCount
    {
        get => property.Value.presentedCount;
        set => property.Value.presentedCount = value;
    }

    public bool IsUnlocked
    {
        get => property.Value.isUnlocked;
        set
        {
            property.Value.isUnlocked = value;
            UnlockStateChanged?.Invoke(data, value);
        }
    }
}
