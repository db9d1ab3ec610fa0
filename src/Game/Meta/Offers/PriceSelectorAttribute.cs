using Maltrove.Config;

namespace Offer;

/// <summary>Marks a field that holds the id of a price row.</summary>
public sealed class PriceSelectorAttribute() : ConfigValueSelectorAttribute("Offers/price", "priceId");
