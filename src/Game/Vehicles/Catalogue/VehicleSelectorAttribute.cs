using Maltrove.Config;

namespace Tollgrove.Config;

/// <summary>Marks a field that holds a vehicle's id.</summary>
public sealed class VehicleSelectorAttribute() : ConfigValueSelectorAttribute("Vehicles/vehicles", "id");
