namespace Brisklane.Engine.Scenes;

/// <summary>A set of <see cref="Layers"/>, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);

    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>An index that is no layer, such as the -1 of an unknown name, adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= layer is >= 0 and < Layers.Count ? 1 << layer : 0;
        return new LayerMask(bits);
    }

    public static LayerMask Named(params string[] names) => Of([.. names.Select(Layers.IndexOf)]);

    public bool Contains(int layer) => (Bits & Of(layer).Bits) != 0;
}
