using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels.Routes;

/// <summary>How a stretch of road looks and what stands beside it.</summary>
public readonly record struct RoadStyle(RoadKind Kind, float Width, Frontage Left, Frontage Right)
{
    public static RoadStyle Default => new(RoadKind.Street, 8, Frontage.Houses, Frontage.Houses);
}
