using Brisklane.Content.Models;

namespace Brisklane.Content.Sceneries;

/// <summary>What a scenery puts beside a road of one frontage. A prop listed twice is chosen twice as often.</summary>
public sealed record District
{
    /// <summary>Lengths of fence along the back of the pavement; each plot picks one kind.</summary>
    public required IReadOnlyList<Prop> Fences { get; init; }

    public IReadOnlyList<Prop> Buildings { get; init; } = [];

    /// <summary>From the fence to the buildings. At 0 they stand on the pavement and need no fence.</summary>
    public float Setback { get; init; }

    /// <summary>From one building to the next.</summary>
    public float Gap { get; init; }

    /// <summary>Where there is one, a path leads through it to each door.</summary>
    public Prop? Gate { get; init; }

    public Prop? Lamp { get; init; }

    /// <summary>What stands on the pavement between the lamps.</summary>
    public IReadOnlyList<Prop> Furniture { get; init; } = [];

    /// <summary>Trees and other large things, strewn behind the fence.</summary>
    public IReadOnlyList<Prop> Trees { get; init; } = [];

    /// <summary>From 0 to 1: how much of the free ground they take.</summary>
    public float TreeCover { get; init; } = 0.4f;

    /// <summary>Shrubs, flowers and clutter for the ground that is left near the road.</summary>
    public IReadOnlyList<Prop> Undergrowth { get; init; } = [];

    /// <summary>Plain buildings for the land behind the first row.</summary>
    public IReadOnlyList<Prop> Backdrop { get; init; } = [];

    /// <summary>What covers the ground near the road, in place of the scenery's own.</summary>
    public Color? Ground { get; init; }
}
