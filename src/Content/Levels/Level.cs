using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels;

/// <summary>One level file, read and checked, with every place worked out in world coordinates.</summary>
public sealed record Level
{
    /// <summary>Half the side of the square round the origin that the route and its streets must stay in.</summary>
    public const float Extent = 170;

    public const string FreeDriveName = "free_drive";

    /// <summary>The file's name without its extension, which is also the scene's name.</summary>
    public required string Name { get; init; }

    public required Region Scenery { get; init; }

    public required Look Look { get; init; }

    /// <summary>The type of vehicle that the level is driven in.</summary>
    public required string Vehicle { get; init; }

    /// <summary>The vehicle of that type that stands at the start, by its id in the catalogue.</summary>
    public required string Model { get; init; }

    public bool IsFreeDrive => Name == FreeDriveName;

    /// <summary>The vehicle that this level's licence unlocks.</summary>
    public string? Unlocks { get; init; }

    /// <summary>For a bonus level, the number of the level that it follows.</summary>
    public int? BonusAfter { get; init; }

    /// <summary>Chooses the buildings, trees and parked cars.</summary>
    public int Seed { get; init; }

    /// <summary>The middle of the road from the start to the goal.</summary>
    public required Route Route { get; init; }

    public required DrivingLine Line { get; init; }

    public Pose Start => Line.At(0);

    public required Goal Goal { get; init; }

    /// <summary>In the order in which they are passed.</summary>
    public IReadOnlyList<Marker> Markers { get; init; } = [];

    public bool MaySkipMarkers { get; init; }

    /// <summary>For a first lesson: bumps cost nothing, and a rough stop in the bay will do.</summary>
    public bool IsForgiving { get; init; }

    /// <summary>The route's own road first, then all other streets.</summary>
    public IReadOnlyList<Road> Roads { get; init; } = [];

    public IReadOnlyList<Junction> Junctions { get; init; } = [];

    public IReadOnlyList<Yard> Yards { get; init; } = [];

    /// <summary>Every painted bay, the goal's included.</summary>
    public IReadOnlyList<Bay> Bays { get; init; } = [];

    public IReadOnlyList<RoadMark> Paint { get; init; } = [];

    public IReadOnlyList<PlacedProp> Props { get; init; } = [];

    public IReadOnlyList<Pickup> Pickups { get; init; } = [];

    public IReadOnlyList<BarrierSite> Barriers { get; init; } = [];

    public IReadOnlyList<TrafficLane> Traffic { get; init; } = [];

    public Railway? Railway { get; init; }

    public SwitchPoint? Switch { get; init; }
}
