/*
 * Describes a capsule as an upright half segment with a radius around it, taking the larger of the
 * X and Z scales for the radius.
 */
using Brisklane.Engine.Physics.Simulation;

namespace Brisklane.Engine.Physics;

/// <summary>An upright post with round ends, which count towards its height.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Solid Describe(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = MathF.Max(Radius * MathF.Max(size.X, size.Z), Solid.MinHalfSize);
        // By default 2 / 2 - 0.5 leaves 0.5; a height under twice the radius leaves 0, a ball.
        return new Solid(Center * scale, Vector3.UnitY * MathF.Max(Height * size.Y / 2 - radius, 0), radius);
    }
}
