namespace Brisklane.Content.Levels.Routes;

/// <summary>
/// The line a good driver takes: the route, shifted into a lane or swerving round obstacles. The start, the markers,
/// the pickups and the goal lie on it.
/// </summary>
/// <param name="swerves">
/// Offsets to the vehicle's right at ascending distances; the line eases from one to the next.
/// </param>
public sealed class DrivingLine(Route route, IReadOnlyList<(float Distance, float Offset)> swerves)
{
    /// <summary>The pose of a vehicle that follows the line, at a distance along the route.</summary>
    public Pose At(float distance)
    {
        const float step = 0.1f;
        var point = route.At(distance);
        var drift = (OffsetAt(distance + step) - OffsetAt(distance - step)) / (2 * step);
        var angle = float.RadiansToDegrees(MathF.Atan(drift));
        return point.Pose.Moved(OffsetAt(distance)).Turned(point.Reverse ? -angle : angle);
    }

    public float OffsetAt(float distance)
    {
        for (var i = 0; i < swerves.Count; i++)
        {
            if (distance >= swerves[i].Distance)
                continue;
            if (i == 0)
                return swerves[0].Offset;

            var (from, to) = (swerves[i - 1], swerves[i]);
            var t = (distance - from.Distance) / (to.Distance - from.Distance);
            return float.Lerp(from.Offset, to.Offset, t * t * (3 - 2 * t));
        }

        return swerves.Count == 0 ? 0 : swerves[^1].Offset;
    }
}
