using Maltrove.Config;

namespace Tollgrove.Config;

/// <summary>One level of the catalogue.</summary>
public class LevelData
{
    /// <summary>The name of the level's scene.</summary>
    [SceneSelector] public string level = "";

    /// <summary>The name of the scene that it is played in.</summary>
    [SceneSelector] public string scenery = "";

    [GraphicsProfileSelector] public string graphicsProfile = "";

    /// <summary>Every five levels of one type raise the tier.</summary>
    [VehicleSelector] public string vehicleType = "";

    /// <summary>What this level's licence unlocks.</summary>
    [VehicleSelector] public string vehicleToUnlock = "";

    public bool changeCarAvailable;

    /// <summary>Resolved from <see cref="graphicsProfile"/> when the level service starts.</summary>
    [Transient] public SceneryGraphicsSettings? Settings;
}
