/*
 * Moves points and poses between a local frame and the world, leaving scale out. The inverse
 * direction uses the conjugate in place of a true inverse, so rotations must have unit length.
 */
namespace Brisklane.Engine.Physics.Simulation;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Quaternion.Lerp takes the shorter way and normalizes, so the result is still a valid
    /// rotation.
    /// </summary>
    public static Pose Between(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    /// <summary>
    /// Undoes this frame's rotation after the other's is applied, so ToLocal of a pose on itself
    /// gives the identity.
    /// </summary>
    public Pose ToLocal(Pose pose) => new(ToLocal(pose.Position), Quaternion.Conjugate(Rotation) * pose.Rotation);

    /// <summary>Equal but for the rounding of a trip through world space.</summary>
    public bool IsNear(Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-6f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-8f;
}
