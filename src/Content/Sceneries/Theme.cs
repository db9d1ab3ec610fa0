using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Sceneries;

/// <summary>
/// Everything that makes one scenery differ from another. Levels and scenery scenes are built from it.
/// </summary>
public sealed record Theme
{
    public required Region Region { get; init; }

    /// <summary>The name of the scenery scene.</summary>
    public string SceneName => $"Scenery_{(int)Region + 1}";

    public required Landscape Land { get; init; }

    /// <summary>One for each <see cref="Frontage"/>. The buildings of the water's district are its boats.</summary>
    public required IReadOnlyDictionary<Frontage, District> Districts { get; init; }

    /// <summary>Cheap woods for the land far from any road.</summary>
    public required IReadOnlyList<Prop> FarTrees { get; init; }

    /// <summary>From 0 to 1: how much of that land they take.</summary>
    public float FarCover { get; init; } = 0.45f;

    /// <summary>Tall things to steer by, each put once where the road points at it.</summary>
    public IReadOnlyList<Prop> Landmarks { get; init; } = [];

    /// <summary>The same, for open water.</summary>
    public IReadOnlyList<Prop> Seamarks { get; init; } = [];

    /// <summary>Makes the hills on the horizon.</summary>
    public required Func<Shape> Skyline { get; init; }

    /// <summary>One for each <see cref="Look"/>.</summary>
    public IReadOnlyList<Daylight> Looks { get; init; } = [Daylight.Noon, Daylight.Golden, Daylight.Dusk];

    public static Theme Of(Region region) => region switch
    {
        Region.Harbour => Harbour.Theme,
        Region.Mountain => MountainVillage.Theme,
        Region.Desert => DesertStop.Theme,
        _ => Town.Theme,
    };
}
