namespace Brisklane.Desktop.Rendering;

/// <summary>What a variant of the surface shader does. Each name, in capitals, is a symbol in its source.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,

    /// <summary>Lit at every pixel rather than at every vertex.</summary>
    Fine = 2,

    Water = 4,
    Textured = 8,
    Cutout = 16,
    Blended = 32,
    Additive = 64,
    Shadowed = 128,
    Penumbra = 256,
}
