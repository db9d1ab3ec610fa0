namespace Brisklane.Engine.Graphics;

/// <summary>Darkens creases and the ground close to what stands on it.</summary>
public sealed class AmbientOcclusion : PostEffect
{
    public float Intensity { get; set; } = 0.55f;

    /// <summary>How far a surface shades its neighbours, in metres.</summary>
    public float Radius { get; set; } = 0.7f;
}
