namespace Collectibles;

/// <summary>
/// One build state of one city object. Items with the same key are equal, whether configured or stored.
/// </summary>
public sealed class Item : IEquatable<Item>
{
    public string key = "";

    /// <summary>The area of the city.</summary>
    public string prefix = "";

    /// <summary>The object, which all its states share.</summary>
    public string name = "";

    /// <summary>0 is how the object looks before anything is bought.</summary>
    public int state;

    public string displayName = "";

    [ItemSelector]
    public List<string> requirements = [];

    public int incomePerHour;

    [Transient]
    private ItemData serializedData = null!;

    public Item()
    {
    }

    /// <summary>From a row of a table, for configuration tools. The key stays empty.</summary>
    /// <param name="requirements">Keys with "|" between them.</param>
    public Item(string prefix, string name, int state, string displayName, string requirements)
    {
        (this.prefix, this.name, this.state, this.displayName) = (prefix, name, state, displayName);
        this.requirements = [.. requirements.Split('|', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>The player's progress with this item. Only the catalogue's items have it, not stored copies.</summary>
    public ItemData SerializedData => serializedData;

    public bool GenerateIncome => incomePerHour > 0;

    /// <summary>The key that the naming convention gives, such as "ParkFountain_03".</summary>
    public string ConventionalKey => FormattableString.Invariant($"{prefix}{name}_{state:D2}");

    /// <summary>Binds the item to its stored record.</summary>
    public void Initialize(Action<Item, bool> unlockStateChanged)
    {
        serializedData = new ItemData(key);
        serializedData.UnlockStateChanged += unlockStateChanged;
    }

    public bool IsRequirementsMeet() =>
        requirements.TrueForAll(required =>
            CollectiblesService.GetItem(required) is { SerializedData.IsUnlocked: true });

    public bool Equals(Item? other) => key == other?.key;

    public override bool Equals(object? obj) => Equals(obj as Item);

    public override int GetHashCode() => key.GetHashCode();
}
