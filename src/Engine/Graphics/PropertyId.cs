using System.Collections.Concurrent;

namespace Brisklane.Engine.Graphics;

/// <summary>Names a material property. A name or a number from <see cref="Of"/> converts to it by itself.</summary>
public readonly record struct PropertyId(int Value)
{
    // Markers look their names up every frame, so reading takes no lock.
    private static readonly ConcurrentDictionary<string, int> Ids = [];
    private static readonly Lock Adding = new();

    /// <summary>Multiplies the vertex colours.</summary>
    public static PropertyId Color { get; } = "_Color";

    /// <summary>Multiplies the colour's alpha; it shows on blended materials.</summary>
    public static PropertyId Alpha { get; } = "_Alpha";

    /// <summary>Light added while the material has the keyword <see cref="Material.EmissionKeyword"/>.</summary>
    public static PropertyId EmissionColor { get; } = "_EmissionColor";

    /// <summary>Added to every vertex's <see cref="Finish.Glow"/>.</summary>
    public static PropertyId Intensity { get; } = "_Intensity";

    /// <summary>Added to every vertex's <see cref="Finish.Gloss"/>.</summary>
    public static PropertyId Gloss { get; } = "_Gloss";

    public static PropertyId MainTexture { get; } = "_MainTex";

    public static implicit operator PropertyId(string name) => new(Of(name));

    public static implicit operator PropertyId(int id) => new(id);

    public static int Of(string name)
    {
        if (Ids.TryGetValue(name, out var id))
            return id;

        lock (Adding)
            return Ids.TryGetValue(name, out id) ? id : Ids[name] = Ids.Count + 1;
    }
}
