namespace Collectibles;

/// <summary>One city object, with its states in the order in which they are built.</summary>
public sealed class SubObject
{
    /// <summary>The name of its items.</summary>
    public string id = "";

    public List<Item> state = [];

    /// <summary>The index of the highest bought state, or -1.</summary>
    public int FindCurrentlyActiveIndex() => state.FindLastIndex(item => item.SerializedData.IsUnlocked);

    public bool HasUnlockedItems() => FindCurrentlyActiveIndex() >= 0;
}
