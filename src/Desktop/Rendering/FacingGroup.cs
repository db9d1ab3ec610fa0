using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// Triangles of one cell that face roughly the same way. Where all of them turn their backs on the eye, they can be
/// left out before a single vertex is transformed.
/// </summary>
/// <param name="Normals">The box around their normals.</param>
/// <param name="Lead">The most that the cell's middle lies in front of any of them.</param>
/// <param name="Shading">The box around the normals that their corners are lit with.</param>
internal readonly record struct FacingGroup(MeshPart Part, Bounds Normals, float Lead, Bounds Shading)
{
    public const int Kinds = Sectors + 2;

    private const int Sectors = 8;

    // The shaders' sums round differently; a corner this close to edge-on may still catch a glimmer.
    private const float EdgeOn = 1e-3f;

    /// <summary>Up comes first, then the compass in order, then down, so that what shows lies in few runs.</summary>
    public static int KindOf(Vector3 normal) => normal.Y switch
    {
        > 0.8f => 0,
        < -0.97f => Kinds - 1,
        _ => 1 + (int)((float.Atan2Pi(normal.X, normal.Z) / 2 + 1) * Sectors + 0.5f) % Sectors,
    };

    /// <param name="toEye">From the cell's middle.</param>
    public bool MayFace(Vector3 toEye) =>
        Vector3.Sum(Vector3.Max(Normals.Min * toEye, Normals.Max * toEye)) + Lead > 0;

    /// <summary>Whether the sun may light any corner. Where it lights none, shadows cannot darken anything.</summary>
    public bool MayCatch(Vector3 toSun) =>
        Vector3.Sum(Vector3.Max(Shading.Min * toSun, Shading.Max * toSun)) > -EdgeOn;
}
