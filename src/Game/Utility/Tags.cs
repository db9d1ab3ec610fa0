namespace Tollgrove;

/// <summary>The tags that the game looks for.</summary>
public static class Tags
{
    public const string Vehicle = "Vehicle";
    public const string InstantDeath = "InstantDeath";
    public const string TruckPlacement = "TruckPlacement";
    public const string TrailerPlacement = "TrailerPlacement";
    public const string Checkpoint = "Checkpoint";
}
