using Maltrove.Config;

namespace Offer;

/// <summary>Marks a field that holds the id of a discount row.</summary>
public sealed class DiscountSelectorAttribute() : ConfigValueSelectorAttribute("Offers/discount", "id");
