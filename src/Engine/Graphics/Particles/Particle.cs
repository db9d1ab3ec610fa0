namespace Brisklane.Engine.Graphics.Particles;

/// <summary>One living particle, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>Radians.</summary>
    public float Angle;

    public float Spin;
}
