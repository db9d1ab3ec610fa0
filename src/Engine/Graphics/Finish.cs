namespace Brisklane.Engine.Graphics;

/// <summary>
/// How the surface at a vertex answers light, so that one material serves paint, glass and lamps, and which coat of
/// paint it is.
/// </summary>
/// <param name="Gloss">0 is matt; towards 1 the surface mirrors the sky and the sun.</param>
/// <param name="Glow">0 is lit by the scene; 1 shines in its own colour.</param>
/// <param name="NightGlow">How brightly it takes the sky's lamp colour when the lamps are on.</param>
/// <param name="Coat">
/// 0 for a surface; a decal painted on it in the same mesh lies in the same place and is drawn over it, a higher coat
/// over a lower one. A decal that is a mesh of its own takes its material's <see cref="Material.DepthBias"/> instead.
/// </param>
public readonly record struct Finish(float Gloss = 0, float Glow = 0, float NightGlow = 0, int Coat = 0)
{
    /// <summary>The most coats that a renderer tells apart.</summary>
    public const int MostCoats = 255;

    public static Finish Matt => default;
    public static Finish Paint => new(Gloss: 0.55f);
    public static Finish Glass => new(Gloss: 1);
    public static Finish Lamp => new(Glow: 1);
    public static Finish LitWindow => new(Gloss: 0.8f, NightGlow: 1);
}
