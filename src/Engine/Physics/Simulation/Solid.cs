namespace Brisklane.Engine.Physics.Simulation;

/// <summary>
/// A convex volume: a box grown by a radius, which also makes balls and capsules, or the hull of some scaled corners
/// inside that box.
/// </summary>
internal readonly record struct Solid(
    Vector3 Center, Vector3 HalfSize, float Radius, ReadOnlyMemory<Vector3> Corners = default, Vector3 Scale = default)
{
    public const float MinHalfSize = 0.001f;

    public bool IsBox => Radius == 0 && Corners.IsEmpty;

    /// <summary>The solver cannot handle a volume without thickness.</summary>
    public static Vector3 Thicken(Vector3 halfSize) => Vector3.Max(Vector3.Abs(halfSize), new Vector3(MinHalfSize));

    /// <summary>Half the size of the upright box around the turned solid.</summary>
    public Vector3 Extents(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var extents = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y
            + Vector4.Abs(axes.Z) * HalfSize.Z;
        return extents.AsVector3() + new Vector3(Radius);
    }

    /// <summary>The point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (Corners.IsEmpty)
        {
            var corner = Center + Vector3.CopySign(HalfSize, direction);
            return Radius > 0 && direction.Length() is > 0 and var length
                ? corner + direction * (Radius / length)
                : corner;
        }

        var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
        direction *= Scale;
        foreach (var corner in Corners.Span)
        {
            var along = Vector3.Dot(corner, direction);
            if (along > reach)
                (best, reach) = (corner, along);
        }

        return best * Scale;
    }
}
