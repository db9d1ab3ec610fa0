using Maltrove.Config;

namespace Tollgrove.Pickup;

/// <summary>Marks a field that holds a pickup type.</summary>
public sealed class PickupSelectorAttribute() : ConfigValueSelectorAttribute("Pickups/types", "");
