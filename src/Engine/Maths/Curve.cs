/*
 * Sorts its keys by time once, then evaluates by scanning for the segment around a time and
 * blending its two ends in Hermite. The factories differ in the slopes they give their keys. Slope
 * reads points in argument order, before the sort, so Lines and Through need them in ascending
 * time.
 */
namespace Brisklane.Engine.Maths;

/// <summary>
/// An immutable Hermite curve. It holds its first and last value outside its keys, and is 0 with none.
/// </summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    public static Curve Linear(float fromTime, float from, float toTime, float to) =>
        Lines((fromTime, from), (toTime, to));

    public static Curve EaseInOut(float fromTime, float from, float toTime, float to) =>
        new(new CurveKey(fromTime, from), new CurveKey(toTime, to));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A smooth line through the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            // The strict test passes over segments of zero length, so Hermite never divides by a
            // zero span.
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        // The second term adds the slopes and vanishes at both ends. From 0 to 1 over a span of 2
        // with slopes of 0.5, t = 0.25 gives 0.15625 + 0.09375 = 0.25, a straight line.
        return Scalar.SmoothStep(from.Value, to.Value, t) + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }

    private static float Slope((float Time, float Value)[] points, int first, int last)
    {
        // Clamped indices give Lines the same point twice at its outer ends, hence slope 0.
        var (from, to) = (points[Math.Max(first, 0)], points[Math.Min(last, points.Length - 1)]);
        return to.Time == from.Time ? 0f : (to.Value - from.Value) / (to.Time - from.Time);
    }
}
