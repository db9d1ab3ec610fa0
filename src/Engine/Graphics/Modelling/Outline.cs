namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>A closed flat figure to extrude, loft or sweep. It may be concave, but must not cross itself.</summary>
public sealed class Outline
{
    private readonly Vector2[] points;

    public Outline(IEnumerable<Vector2> points)
    {
        this.points = [.. points];
        var area = 0f;
        for (var i = 0; i < Count; i++)
            area += Cross(this[i], this[i + 1]);
        if (area < 0)
            Array.Reverse(this.points);
    }

    /// <summary>The corners, anticlockwise whichever way they were given.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public int Count => points.Length;

    private Vector2 this[int index] => points[(index + Count) % Count];

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    /// <summary>A figure given by its right half, from bottom to top, and mirrored about x = 0.</summary>
    public static Outline Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. half.Where(p => p.X != 0).Reverse().Select(p => (-p.X, p.Y))]);

    /// <summary>A centred rectangle whose corners are cut off (one step) or rounded (more).</summary>
    public static Outline Rectangle(float width, float height, float corner = 0, int steps = 1) =>
        Symmetric((width / 2, -height / 2), (width / 2, height / 2)).Rounded(corner, steps);

    /// <summary>A regular polygon that rests on one of its sides.</summary>
    public static Outline Circle(float radius, int sides = 12) =>
        Of(Arc(0, 0, radius, 180f / sides - 90, 270 - 180f / sides, sides - 1));

    public static Outline Star(float outer, float inner, int tips = 5) => new(Enumerable.Range(0, 2 * tips)
        .Select(i => Direction(90 + i * 180f / tips) * (i % 2 == 0 ? outer : inner)));

    /// <summary>
    /// Points of an arc, to spread into a figure: <c>Of([(0, 0), .. Arc(1, 0, 0.4f, 180, 0), (3, 0), (3, 1)])</c>.
    /// Angles are degrees anticlockwise from +x.
    /// </summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Direction(float.Lerp(from, to, (float)i / steps)) * radius)
            .Select(p => (x + p.X, y + p.Y)),
    ];

    /// <summary>The smallest convex figure that holds all the points.</summary>
    public static Outline Around(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        return new Outline([.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))]);

        static IEnumerable<Vector2> Chain(IEnumerable<Vector2> run)
        {
            var chain = new List<Vector2>();
            foreach (var point in run)
            {
                while (chain.Count >= 2 && Cross(chain[^1] - chain[^2], point - chain[^2]) <= 1e-5f)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }

            return chain.SkipLast(1);
        }
    }

    public Outline At(float x, float y) => new(points.Select(p => p + new Vector2(x, y)));

    public Outline Scaled(float x, float y) => new(points.Select(p => p * new Vector2(x, y)));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    /// <summary>Moves every side inwards, or outwards for a negative distance.</summary>
    public Outline Inset(float distance) => new(points.Select((point, i) =>
    {
        Vector2 before = Inward(point - this[i - 1]), after = Inward(this[i + 1] - point);
        return point + (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.25f));
    }));

    /// <summary>
    /// Cuts off (one step) or rounds (more) every corner, from up to <paramref name="reach"/> before it.
    /// </summary>
    public Outline Rounded(float reach, int steps = 3) => reach <= 0 ? this : new(points.SelectMany((point, i) =>
    {
        Vector2 from = Toward(point, this[i - 1], reach), to = Toward(point, this[i + 1], reach);
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
    }));

    /// <summary>The figure upright, across the z axis: a section for a loft that runs towards +z.</summary>
    public Vector3[] AtZ(float z) => [.. points.Select(p => new Vector3(p.X, p.Y, z))];

    /// <summary>The figure as a floor plan, its y along z: a section for a loft that runs upwards.</summary>
    public Vector3[] AtY(float y) => [.. Enumerable.Reverse(points).Select(p => new Vector3(p.X, y, p.Y))];

    /// <summary>The figure as a side view, its x along z: a section for a loft that runs towards +x.</summary>
    public Vector3[] AtX(float x) => [.. Enumerable.Reverse(points).Select(p => new Vector3(x, p.Y, p.X))];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector2 Inward(Vector2 side) => new Vector2(-side.Y, side.X) / MathF.Max(side.Length(), 1e-6f);

    private static Vector2 Toward(Vector2 from, Vector2 to, float reach) =>
        Vector2.Lerp(from, to, MathF.Min(reach / Vector2.Distance(from, to), 0.49f));
}
