namespace Brisklane.Content.Levels.Routes;

/// <summary>A place on the ground and the way it faces, in degrees clockwise from +z.</summary>
public readonly record struct Pose(Vector3 Position, float Yaw)
{
    public Vector3 Forward => new(float.SinPi(Yaw / 180), 0, float.CosPi(Yaw / 180));

    public Vector3 Right => new(float.CosPi(Yaw / 180), 0, -float.SinPi(Yaw / 180));

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>The position on the map: x and z.</summary>
    public Vector2 Flat => new(Position.X, Position.Z);

    public static Pose Facing(Vector3 position, Vector3 direction) =>
        new(position, float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    public Pose Moved(float right, float ahead = 0) =>
        this with { Position = Position + Right * right + Forward * ahead };

    public Pose Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Pose AtHeight(float y) => this with { Position = Position with { Y = y } };

    /// <summary>How far a point of the map lies to the right (x) and ahead (y).</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        var (sin, cos) = float.SinCosPi(Yaw / 180);
        var offset = point - Flat;
        return new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
    }

    /// <summary>
    /// Whether a point of the map lies in a rectangle of this width (x) and length (y) round the pose.
    /// </summary>
    public bool Covers(Vector2 point, Vector2 size) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(point)), size / 2);

    /// <summary>Whether it lies in the square that reaches so far from the origin.</summary>
    public bool IsWithin(float reach) => MathF.Abs(Position.X) <= reach && MathF.Abs(Position.Z) <= reach;

    public Matrix4x4 ToMatrix() =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateTranslation(Position);
}
