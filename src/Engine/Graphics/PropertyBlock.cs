/*
 * Keeps one table for each type of value, keyed by the id's number, so one id can hold a colour, a
 * number and a texture at once. Renderer stores its overrides through CopyFrom, so later changes
 * to the caller's block don't reach it until they are set again.
 */
namespace Brisklane.Engine.Graphics;

/// <summary>Colours, numbers and textures by property: a material's values, or one renderer's overrides.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Color> colors = [];
    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, Texture?> textures = [];

    /// <summary>
    /// Renderer drops its overrides when given a block for which this holds.
    /// </summary>
    public bool IsEmpty => colors.Count + floats.Count + textures.Count == 0;

    public bool HasProperty(PropertyId id) =>
        colors.ContainsKey(id.Value) || floats.ContainsKey(id.Value) || textures.ContainsKey(id.Value);

    public Color GetColor(PropertyId id, Color fallback = default) =>
        colors.TryGetValue(id.Value, out var color) ? color : fallback;

    public float GetFloat(PropertyId id, float fallback = 0) =>
        floats.TryGetValue(id.Value, out var value) ? value : fallback;

    /// <summary>
    /// A stored null counts as found, so it is returned in place of the fallback.
    /// </summary>
    public Texture? GetTexture(PropertyId id, Texture? fallback = null) =>
        textures.TryGetValue(id.Value, out var texture) ? texture : fallback;

    public void SetColor(PropertyId id, Color color) => colors[id.Value] = color;

    public void SetFloat(PropertyId id, float value) => floats[id.Value] = value;

    public void SetTexture(PropertyId id, Texture? texture) => textures[id.Value] = texture;

    public void Clear()
    {
        colors.Clear();
        floats.Clear();
        textures.Clear();
    }

    /// <summary>Makes this block a copy of another.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        // Without this, Clear would also empty the source.
        if (other == this)
            return;
        Clear();
        foreach (var (id, color) in other.colors)
            colors[id] = color;
        foreach (var (id, value) in other.floats)
            floats[id] = value;
        // Copies references: both blocks share each texture's pixels.
        foreach (var (id, texture) in other.textures)
            textures[id] = texture;
    }
}
