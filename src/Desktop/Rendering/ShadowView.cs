namespace Brisklane.Desktop.Rendering;

/// <summary>The sun's view of a patch of ground, which one shadow map covers.</summary>
/// <param name="Center">The patch's middle, in the sun's axes.</param>
internal readonly record struct ShadowView(Vector3 SunDirection, Vector3 Center, Vector3 HalfSize, int MapSize)
{
    private const float HalfDepth = 250;
    private const float Headroom = 8;

    public float TexelSize => 2 * HalfSize.X / MapSize;

    public Matrix4x4 WorldToClip =>
        Turn(SunDirection) * Matrix4x4.CreateTranslation(-Center) * Matrix4x4.CreateScale(Vector3.One / HalfSize);

    public Matrix4x4 WorldToMap =>
        WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Centres the patch on whole texels, so that shadows keep their outline when it moves.</summary>
    public static ShadowView Around(Vector3 focus, Vector3 sunDirection, float radius, int mapSize)
    {
        // A low sun sees the ground foreshortened, so the same texels can be spent on a narrower strip.
        var halfSize = new Vector3(radius, Math.Min(radius * Math.Abs(sunDirection.Y) + Headroom, radius), HalfDepth);
        var texel = 2 * halfSize / mapSize;
        var center = Vector3.Round(Vector3.Transform(focus, Turn(sunDirection)) / texel) * texel;
        return new ShadowView(sunDirection, center, halfSize, mapSize);
    }

    /// <summary>Whether this view serves in place of another whose middle is off by at most a share of it.</summary>
    public bool Serves(ShadowView wanted, float share) => this == wanted with { Center = Center }
        && Vector3.LessThanOrEqualAll(Vector3.Abs(wanted.Center - Center), HalfSize * share);

    private static Matrix4x4 Turn(Vector3 direction) => Matrix4x4.CreateLookToLeftHanded(
        Vector3.Zero, direction, Math.Abs(direction.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitZ);
}
