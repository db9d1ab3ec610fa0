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

    public Matrix4x4 ToMatrix() =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateTranslation(Position);
}
