namespace Brisklane.Engine.Graphics;

/// <summary>The space that a view sees, for telling quickly what lies outside it.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    /// <param name="m">From world space to clip space, where -w to w is visible on every axis.</param>
    public Frustum(in Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (left, right, bottom, top, near, far) = (w + x, w - x, w + y, w - y, w + z, w - z);
    }

    /// <summary>False only when the box lies wholly outside; a box just beyond a corner may pass.</summary>
    public bool Intersects(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1), extents = new(bounds.Extents, 0);
        return Reaches(left) && Reaches(right) && Reaches(near) && Reaches(far) && Reaches(bottom) && Reaches(top);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
