namespace Brisklane.Desktop.Rendering;

/// <summary>The sun's view of a square of ground, which one shadow map covers.</summary>
/// <param name="Center">The square's middle, in the sun's axes.</param>
internal readonly record struct ShadowView(Vector3 SunDirection, Vector3 Center, float HalfSize, int MapSize)
{
    private const float HalfDepth = 250;

    public float TexelSize => 2 * HalfSize / MapSize;

    public Matrix4x4 WorldToClip => Turn(SunDirection) * Matrix4x4.CreateTranslation(-Center)
        * Matrix4x4.CreateScale(1 / HalfSize, 1 / HalfSize, 1 / HalfDepth);

    public Matrix4x4 WorldToMap =>
        WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Centres the square on whole texels, so that shadows keep their outline when it moves.</summary>
    public static ShadowView Around(Vector3 focus, Vector3 sunDirection, float halfSize, int mapSize)
    {
        var texel = 2 * halfSize / mapSize;
        var center = Vector3.Round(Vector3.Transform(focus, Turn(sunDirection)) / texel) * texel;
        return new ShadowView(sunDirection, center, halfSize, mapSize);
    }

    /// <summary>Whether this view serves in place of another whose middle is at most a margin away.</summary>
    public bool Serves(ShadowView wanted, float margin)
    {
        var offset = Vector3.Abs(wanted.Center - Center);
        return this == wanted with { Center = Center }
            && Math.Max(offset.X, offset.Y) <= margin && offset.Z <= HalfSize;
    }

    private static Matrix4x4 Turn(Vector3 direction) => Matrix4x4.CreateLookToLeftHanded(
        Vector3.Zero, direction, Math.Abs(direction.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitZ);
}
