namespace Brisklane.Engine.Graphics;

/// <summary>Darkens the picture towards its corners.</summary>
public sealed class Vignette : PostEffect
{
    /// <summary>The share of light that the very corners lose.</summary>
    public float Intensity { get; set; } = 0.18f;
}
