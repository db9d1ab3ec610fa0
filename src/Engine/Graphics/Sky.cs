namespace Brisklane.Engine.Graphics;

/// <summary>A time of day, apart from its sun: the dome's colours, its clouds and the light that it sheds.</summary>
public sealed class Sky : Asset
{
    /// <summary>A clear summer's day.</summary>
    public static Sky Day { get; } = new() { Name = "Day" };

    public Color Zenith { get; init; } = new(0.25f, 0.56f, 0.93f);

    /// <summary>The dome's lowest band. Fog of this colour hides where the ground ends.</summary>
    public Color Horizon { get; init; } = new(0.78f, 0.90f, 0.98f);

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>From 0, none, to 1, a crowded sky.</summary>
    public float CloudCover { get; init; } = 0.5f;

    /// <summary>What a white surface that faces up looks like in the shade.</summary>
    public Color SkyLight { get; init; } = new(0.64f, 0.70f, 0.82f);

    /// <summary>What a white surface that faces down looks like.</summary>
    public Color GroundLight { get; init; } = new(0.60f, 0.57f, 0.56f);

    /// <summary>From 0 by day to 1 at dusk: how far windows and street lamps are lit.</summary>
    public float Lamps { get; init; }

    public Color LampColor { get; init; } = new(1, 0.82f, 0.48f);
}
