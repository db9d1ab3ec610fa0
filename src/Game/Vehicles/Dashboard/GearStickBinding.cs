using Tollgrove.Config;

namespace Tollgrove.UI;

/// <summary>The set of gear controls for one type of vehicle. Types may share a set.</summary>
public sealed class GearStickBinding
{
    [VehicleTypeSelector] public string vehicleType = "";
    public SceneObject uiControls = null!;
}
