namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Curves as lists of points, to sweep sections along.</summary>
public static class Paths
{
    /// <summary>
    /// A smooth curve through all the points, with <paramref name="steps"/> pieces between two of them.
    /// </summary>
    public static Vector3[] Through(int steps, params Vector3[] points)
    {
        return Sample((points.Length - 1) * steps, t =>
        {
            var i = Math.Min((int)(t * (points.Length - 1)), points.Length - 2);
            Vector3 from = points[i], to = points[i + 1];
            return Bezier(from, from + Handle(i), to - Handle(i + 1), to, t * (points.Length - 1) - i);
        });

        Vector3 Handle(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }

    /// <summary>A rope hanging between two points.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int steps = 6) =>
        Sample(steps, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t)));

    /// <summary>The points of any curve, for t from 0 to 1.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];

    /// <summary>
    /// Stands a section across the path at each point. It starts upright and twists as little as it can.
    /// </summary>
    internal static IEnumerable<Vector3[]> Carry(IReadOnlyList<Vector2> section, IReadOnlyList<Vector3> path)
    {
        var up = MathF.Abs(Leg(0).Y) > 0.999f ? -Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            Vector3 before = Leg(i - 1), after = Leg(i);
            var forward = Vector3.Normalize(before + after);
            var right = Vector3.Normalize(Vector3.Cross(up, forward));
            up = Vector3.Cross(forward, right);

            // A corner is mitred: the section widens across the bend, so that both legs keep their thickness.
            var bend =
                Vector3.DistanceSquared(before, after) < 1e-8f ? Vector3.Zero : Vector3.Normalize(after - before);
            var widening = 1 / MathF.Max(Vector3.Dot(forward, after), 0.3f) - 1;
            var ring = new Vector3[section.Count];
            for (var k = 0; k < ring.Length; k++)
            {
                var offset = right * section[k].X + up * section[k].Y;
                ring[k] = path[i] + offset + bend * (Vector3.Dot(offset, bend) * widening);
            }

            yield return ring;
        }

        Vector3 Leg(int index)
        {
            index = Math.Clamp(index, 0, path.Count - 2);
            return Vector3.Normalize(path[index + 1] - path[index]);
        }
    }

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        (1 - t) * (1 - t) * ((1 - t) * a + 3 * t * b) + t * t * (3 * (1 - t) * c + t * d);
}
