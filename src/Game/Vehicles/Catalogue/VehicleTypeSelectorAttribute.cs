using Maltrove.Config;

namespace Tollgrove.Config;

/// <summary>Marks a field that holds a vehicle type.</summary>
public sealed class VehicleTypeSelectorAttribute() : ConfigValueSelectorAttribute("Vehicles/types", "");
