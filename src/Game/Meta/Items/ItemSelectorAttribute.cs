using Maltrove.Config;

namespace Collectibles;

/// <summary>Marks a field that holds an item's key.</summary>
public sealed class ItemSelectorAttribute() : ConfigValueSelectorAttribute("Collectibles/items", "key");
