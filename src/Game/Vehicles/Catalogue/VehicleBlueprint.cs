using Brisklane.Engine.Canvas;
using Tollgrove.Config;

namespace Tollgrove.UI;

/// <summary>The pictures of one vehicle: finished, and in the stages of earning it.</summary>
public sealed class VehicleBlueprint
{
    [VehicleSelector] public string id = "";
    public Sprite? completed;
    public Sprite[] blueprint = [];
}
