using Brisklane.Engine.Physics.Simulation;

namespace Brisklane.Engine.Physics;

/// <summary>A ball. It stays round under uneven scaling, of which it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Solid Describe(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return new Solid(Center * scale, Vector3.Zero, MathF.Max(radius, Solid.MinHalfSize));
    }
}
