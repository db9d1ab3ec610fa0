using Brisklane.Engine.Physics;
using Maltrove.Config;

namespace Tollgrove.Config;

/// <summary>Every vehicle that the game can put on the road.</summary>
public sealed class VehiclesConfigNode : ConfigNode
{
    public const string NodeKey = "Vehicles";
    public const string DefaultNodeFileName = "Vehicles Config";

    public List<VehicleKey> vehicles = [];

    /// <summary>The types for which the player's choice of vehicle is kept.</summary>
    public List<string> types = [];

    public override string Key => NodeKey;

    /// <summary>Measures each vehicle's template, for authoring.</summary>
    public void RecalculateBounds()
    {
        foreach (var vehicle in vehicles)
        {
            if (Resources.Load<SceneObject>(vehicle.templatePath)?.GetInChildren<CarDynamics>() is { } car)
                vehicle.boundingSize = car.BoundingSize(car.Transform.Root.GetAllInChildren<Collider>());
        }
    }
}
