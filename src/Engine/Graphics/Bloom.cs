namespace Brisklane.Engine.Graphics;

/// <summary>A soft halo around glowing surfaces and the brightest highlights.</summary>
public sealed class Bloom : PostEffect
{
    public float Intensity { get; set; } = 0.6f;

    /// <summary>The brightness, up to 1, above which a surface that does not glow starts to bloom.</summary>
    public float Threshold { get; set; } = 0.85f;
}
