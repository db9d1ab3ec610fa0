using static Brisklane.Content.Models.Palette;

namespace Brisklane.Content.Sceneries;

/// <summary>The shape and colours of a scenery's ground.</summary>
/// <param name="Low">One of the two colours that the ground wanders between.</param>
/// <param name="High">The other.</param>
/// <param name="Rock">The colour of steep slopes.</param>
/// <param name="Relief">How high the land rises away from the roads, in metres.</param>
public sealed record Landscape(Color Low, Color High, Color Rock, float Relief)
{
    public const float WaterLevel = -1.3f;

    /// <summary>Half the side of the square of land that a level builds. The scenery's own lies round it.</summary>
    public const float Reach = 210;

    public Color Road { get; init; } = Asphalt;

    public Color Pavement { get; init; } = Paving;

    public Color Shoulder { get; init; } = Gravel;

    public Color Water { get; init; } = Sea;

    /// <summary>The land ends in the sea all round.</summary>
    public bool IsCoast { get; init; }
}
