using Brisklane.Engine.Physics;

namespace Tollgrove;

/// <summary>Tells the player's vehicle from everything else that enters a trigger.</summary>
public static class VehicleColliders
{
    public static bool BelongsToVehicle(this Collider collider) =>
        collider.Body.OrNull()?.SceneObject.Tag == Tags.Vehicle;
}
