using Collectibles;

namespace Offer;

/// <summary>
/// A city item for sale. Queued offers are stored by value, so they outlast changes of the configuration.
/// </summary>
public sealed class Offer
{
    [ItemSelector]
    public string id = "";

    public int tier;

    [PriceSelector]
    public string price = "";

    [DiscountSelector]
    public string discount = "";

    /// <summary>The item. Every offer that <see cref="OfferSystem"/> hands out has one.</summary>
    [Transient]
    public Item data = null!;

    internal bool IsBought => data.SerializedData.IsUnlocked;

    /// <summary>A state below one that the player owns would take the coins and change nothing.</summary>
    internal bool IsForSale => !IsBought && !CollectiblesService.IsOutgrown(data);

    public override string ToString() => $"Offer id: '{id}' tier: '{tier}' price: '{price}' discount: '{discount}'";

    /// <summary>Finds the item, and says whether there is one. The look-up logs a missing one.</summary>
    internal bool Resolve() => (data = CollectiblesService.GetItem(id)!) is not null;
}
