using Brisklane.Engine.Canvas;
using Tollgrove.Config;

namespace Tollgrove.UI;

/// <summary>The licence badge of a vehicle type.</summary>
public sealed class VehicleTypeBadge
{
    [VehicleTypeSelector] public string id = "";
    public Sprite? badge;
}
