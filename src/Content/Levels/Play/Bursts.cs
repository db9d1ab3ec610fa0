/*
 * Makes the particle emitters that celebrate a passed waypoint and a finished level. Each call
 * returns a new emitter for the caller to add to an object, but the two materials are shared, so a
 * change to one shows in all emitters that use it.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Particles;

namespace Brisklane.Content.Levels.Play;

/// <summary>The little celebrations of a level.</summary>
internal static class Bursts
{
    private static readonly Material Paper = Fittings.Glow(Color.White);

    private static readonly Material Twinkle = new(Shaders.UnlitTransparent)
    {
        DoubleSided = true,
        MainTexture = Texture.Paint(48, 48, uv =>
        {
            // Draws a four-pointed star: the sum of the roots is 1 at the tips of the axes but
            // about 1.41 halfway to a corner, which is past 1.1 and so clear.
            var arm = Vector2.SquareRoot(Vector2.Abs(uv * 2f - Vector2.One));
            return Color.White.WithAlpha(Scalar.InverseLerp(1.1f, 0.95f, arm.X + arm.Y));
        }),
    };

    public static ParticleEmitter Confetti() => new()
    {
        Material = Paper,
        Look = ParticleLook.Tumbling,
        Palette = [Fittings.Gold, Fittings.Go, Color.Hex(0xFF4F8B), Color.Hex(0x35B6FF), Color.White],
        StartSpeed = 13f,
        StartSize = 0.36f,
        StartLifetime = 3f,
        Variation = 0.35f,
        Spread = 48f,
        Radius = 1.2f,
        Gravity = 5f,
        Drag = 2.2f,
        Spin = 520f,
    };

    /// <summary>
    /// Room for twice the count lets a second burst start while the first still fades.
    /// </summary>
    public static ParticleEmitter Sparkles(Color color, int count, float speed) => new()
    {
        Material = Twinkle,
        Palette = [color, color, Color.White],
        Burst = count,
        MaxParticles = 2 * count,
        StartSpeed = speed,
        StartSize = 0.7f,
        StartLifetime = 0.6f,
        Variation = 0.4f,
        Spread = 100f,
        Radius = 0.5f,
        Drag = 3f,
        Spin = 200f,
        SizeOverLife = Curve.Lines((0f, 0.5f), (0.2f, 1f), (1f, 0f)),
    };
}
