namespace Tollgrove;

/// <summary>Where a level's vehicle starts.</summary>
public sealed class VehicleSpawner : VehicleVisualizer
{
    private static Transform? PlacedVehicle => Stage.FindComponent<Vehicle>()?.Transform.Parent;

    /// <summary>Takes the pose from the vehicle that stands in the level, if one does.</summary>
    public override void Initialize()
    {
        if (PlacedVehicle is { } placed)
            Transform.SetPose(placed.Position, placed.Rotation);
        base.Initialize();
    }

    /// <summary>Puts the level's vehicle, or the one that the player chose instead, into the level's scene.</summary>
    public void SpawnForLevel(Scene? level)
    {
        if (VehicleManager.Instance is not { } catalogue)
            return;

        catalogue.DefaultLevelVehicleType = vehicleType;
        Spawn(catalogue.GetVehicleTemplatePath())?.MoveTo(level ?? SceneObject.Scene);
    }

    public void SpawnVehicle(string path)
    {
        if (Stage.FindComponent<Vehicle>() is null)
            Spawn(path);
    }

    public void FindAndDestroyVehicle() => PlacedVehicle?.SceneObject.DestroyNow();

    private SceneObject? Spawn(string path) =>
        Resources.Load<SceneObject>(path)?.Instantiate(position, Quaternion.Euler(rotation));
}
