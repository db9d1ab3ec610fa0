using Maltrove.Config;

namespace Offer;

/// <summary>Marks a field that holds a currency id.</summary>
public sealed class CurrencySelectorAttribute() : ConfigValueSelectorAttribute("Offers/currencyId", "");
