namespace Tollgrove;

/// <summary>The game's own layers. Their names resolve once <see cref="Define"/> has run.</summary>
public static class GameLayers
{
    public const int Vehicle = 8;

    /// <summary>Ground and whatever else a vehicle may touch without losing a heart.</summary>
    public const int IgnoreVehicleCollisions = 9;

    public const int Waypoints = 10;
    public const int Pickup = 11;

    /// <summary>What holds traffic at a red light, and nothing else.</summary>
    public const int Crossroad = 12;

    public const int Traffic = 13;
    public const int NoSkidMarks = 14;

    /// <summary>Walls and roofs that the camera must stay out of.</summary>
    public const int CameraBlocker = 15;

    public const int Wheel = 16;

    public static void Define()
    {
        Layers.Define(nameof(Vehicle), Vehicle);
        Layers.Define(nameof(IgnoreVehicleCollisions), IgnoreVehicleCollisions);
        Layers.Define(nameof(Waypoints), Waypoints);
        Layers.Define(nameof(Pickup), Pickup);
        Layers.Define(nameof(Crossroad), Crossroad);
        Layers.Define(nameof(Traffic), Traffic);
        Layers.Define(nameof(NoSkidMarks), NoSkidMarks);
        Layers.Define(nameof(CameraBlocker), CameraBlocker);
        Layers.Define(nameof(Wheel), Wheel);
    }
}
