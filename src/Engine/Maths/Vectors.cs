namespace Brisklane.Engine.Maths;

/// <summary>Directions of our left-handed space, and vector maths that is safe for zero-length vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero where <see cref="Vector3.Normalize"/> would give NaN.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOn(Vector3 direction) =>
            direction.LengthSquared() is > Tiny * Tiny and var squared
                ? direction * (Vector3.Dot(vector, direction) / squared)
                : Vector3.Zero;

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.ProjectOn(normal);

        /// <summary><see cref="Vector3.Lerp(Vector3, Vector3, float)"/> with the amount held between 0 and 1.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance) =>
            Vector3.Distance(current, target) <= maxDistance
                ? target
                : current + (target - current).Normalized * maxDistance;

        /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0f
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

        /// <summary>Around <c>Up</c>, positive when <paramref name="to"/> lies to the right.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Follows the target like a critically damped spring, without overshooting it.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
            float maxSpeed = float.PositiveInfinity)
        {
            if (deltaTime <= 0f)
                return current;

            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var frequency = 2f / smoothTime;
            var decay = MathF.Exp(-frequency * deltaTime);
            var offset = (current - target).ClampLength(maxSpeed * smoothTime);
            var travel = (velocity + frequency * offset) * deltaTime;
            var result = current - offset + (offset + travel) * decay;
            var overshot = Vector3.Dot(target - current, result - target) > 0f;
            velocity = overshot ? Vector3.Zero : (velocity - frequency * travel) * decay;
            return overshot ? target : result;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero where <see cref="Vector2.Normalize"/> would give NaN.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Scalar.Clamp01(t));

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(new(from, 0f), new(to, 0f));

        /// <summary>Positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(new(from, 0f), new(to, 0f), Vector3.UnitZ);
    }
}
