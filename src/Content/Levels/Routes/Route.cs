namespace Brisklane.Content.Levels.Routes;

/// <summary>
/// A centre line made of straights and arcs, with its width and height, measured in metres from its start.
/// </summary>
public sealed class Route
{
    /// <summary>Over how many metres a change of width or slope is spread.</summary>
    private const float Easing = 8;

    private readonly Leg[] legs;
    private readonly float[] starts;
    private readonly Pose[] startPoses;

    public Route(Pose start, IEnumerable<Leg> legs)
    {
        this.legs = [.. legs];
        starts = new float[this.legs.Length + 1];
        startPoses = new Pose[this.legs.Length + 1];
        startPoses[0] = start;
        foreach (var (i, leg) in this.legs.Index())
            (starts[i + 1], startPoses[i + 1]) = (starts[i] + leg.Length, leg.Drive(startPoses[i], leg.Length));
        Reversals = [.. starts[..^1].Where((_, i) => i > 0 && this.legs[i].Reverse != this.legs[i - 1].Reverse)];
    }

    public IReadOnlyList<Leg> Legs => legs;

    /// <summary>The distances at which the vehicle stops and changes direction.</summary>
    public IReadOnlyList<float> Reversals { get; }

    public float Length => starts[^1];

    /// <summary>It ends where it began.</summary>
    public bool IsRing => Vector3.Distance(startPoses[0].Position, startPoses[^1].Position) < 0.5f;

    /// <summary>Where a leg begins. One past the last leg gives the route's length.</summary>
    public float StartOf(int leg) => starts[leg];

    /// <summary>Before the start and past the end, the route runs straight on.</summary>
    public RoutePoint At(float distance)
    {
        var index = 0;
        while (index < legs.Length - 1 && distance >= starts[index + 1])
            index++;

        var leg = legs[index];
        var along = Math.Clamp(distance - starts[index], 0, leg.Length);
        var beyond = distance - starts[index] - along;
        var pose = leg.Drive(startPoses[index], along).Moved(0, leg.Reverse ? -beyond : beyond);
        var style = leg.Style with { Width = WidthAt(index, along) };
        return new RoutePoint(distance, pose.AtHeight(HeightAt(distance)), style, leg.Reverse);
    }

    /// <summary>Evenly spaced points, at most <paramref name="step"/> apart and with both ends included.</summary>
    public RoutePoint[] Sample(float from, float to, float step)
    {
        var count = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / step));
        return [.. Enumerable.Range(0, count + 1).Select(i => At(float.Lerp(from, to, (float)i / count)))];
    }

    /// <summary>
    /// The distance of the route's point nearest to a position, within a window: a route may cross or retrace itself.
    /// </summary>
    public float Nearest(Vector3 position, float from, float to)
    {
        const float step = 0.25f;
        var target = new Vector2(position.X, position.Z);
        float nearest = from, smallest = float.MaxValue;
        for (var distance = from; distance < to + step; distance += step)
        {
            var gap = Vector2.DistanceSquared(At(MathF.Min(distance, to)).Pose.Flat, target);
            if (gap < smallest)
                (nearest, smallest) = (MathF.Min(distance, to), gap);
        }

        return nearest;
    }

    /// <summary>A ramp that starts at 0 and rises at slope 1, with its knee rounded.</summary>
    private static float SoftRamp(float x) =>
        x >= Easing / 2 ? x : MathF.Pow(MathF.Max(x + Easing / 2, 0), 2) / (2 * Easing);

    private float HeightAt(float distance)
    {
        var height = startPoses[0].Position.Y;
        for (var i = 0; i < legs.Length; i++)
        {
            var climbed = SoftRamp(distance - starts[i]) - SoftRamp(distance - starts[i + 1]);
            height += legs[i].Rise / legs[i].Length * climbed;
        }

        return height;
    }

    private float WidthAt(int index, float along)
    {
        var t = MathF.Min(along / MathF.Min(Easing, legs[index].Length), 1);
        return float.Lerp(legs[Math.Max(index - 1, 0)].Style.Width, legs[index].Style.Width, t * t * (3 - 2 * t));
    }
}
