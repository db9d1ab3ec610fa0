using Tollgrove.UI;

namespace Tollgrove;

/// <summary>The pictures that windows show of vehicles and licences.</summary>
public sealed class VehicleBlueprintCollection : Asset
{
    public List<VehicleBlueprint> data = [];
    public List<VehicleTypeBadge> badges = [];

    /// <param name="type">The id of a vehicle.</param>
    public VehicleBlueprint? Get(string? type) => data.Find(blueprint => blueprint.id == type);

    public VehicleTypeBadge? GetBadge(string? type) => badges.Find(badge => badge.id == type);
}
