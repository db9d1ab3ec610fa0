namespace Brisklane.Engine.Graphics;

/// <summary>The looks that the renderer can draw. Any other name draws as <see cref="Standard"/>.</summary>
public static class Shaders
{
    /// <summary>Opaque, lit by sun and sky.</summary>
    public const string Standard = "Standard";

    /// <summary>Lit, and blended by its alpha.</summary>
    public const string Transparent = "Transparent/Diffuse";

    public const string Unlit = "Custom/Unlit";

    public const string UnlitTransparent = "Custom/Unlit/Transparent";

    /// <summary>Unlit; adds its colour, scaled by its alpha, to what lies behind.</summary>
    public const string Additive = "Custom/Unlit/Additive";

    /// <summary>Opaque and level, with moving ripples that mirror the sky.</summary>
    public const string Water = "Custom/Water";

    /// <summary>Takes its lighting and blending from the material's keywords.</summary>
    public const string Universal = "CustomMobile/Universal";
}
