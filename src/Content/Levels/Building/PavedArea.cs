using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels.Building;

/// <summary>
/// All roads and yards of a level as one surface. It is kept as a field of distances to its edge, so that any way in
/// which they meet or overlap gives one clean kerb with rounded corners.
/// </summary>
internal sealed class PavedArea
{
    /// <summary>How far from the edge distances are known. Further out they read as this.</summary>
    public const float Range = 9;

    /// <summary>The size of the squares that the asphalt is made of.</summary>
    public const int CellSize = 2;

    /// <summary>The radius of street corners. It is more than any verge is wide, so verges never fold over.</summary>
    private const float CornerRadius = 3.5f;

    private readonly Grid<float> heights = new(Landscape.Reach, 1, 0);
    private readonly Grid<float> cellHeights = new(Landscape.Reach, CellSize, 0);
    private readonly Grid<Frontage> frontages = new(Landscape.Reach, 1, default);

    public PavedArea(Level level)
    {
        foreach (var road in level.Roads)
        {
            var points = road.Sample(2);
            for (var i = 1; i < points.Length; i++)
                Pave(points[i - 1], points[i]);
        }

        foreach (var yard in level.Yards)
            Pave(yard);
        RoundCorners();
        cellHeights.VisitAll((x, z, point) => cellHeights[x, z] = heights.Nearest(point));
        Kerbs = [.. Distances.Trace(0).Select(KerbAlong)];
    }

    /// <summary>Metres to the edge: negative on the road.</summary>
    public Grid<float> Distances { get; } = new(Landscape.Reach, 1, Range);

    /// <summary>Closed loops, with the road on their left.</summary>
    public IReadOnlyList<KerbPoint[]> Kerbs { get; }

    public float DistanceAt(Vector2 point) => Distances.Sample(point);

    /// <summary>The height of the nearest road.</summary>
    public float HeightAt(Vector2 point) => cellHeights.SampleFacets(point);

    /// <summary>The height of the road or the pavement at a point; null beyond them.</summary>
    public float? SurfaceAt(Vector2 point)
    {
        var (distance, frontage) = (DistanceAt(point), frontages.Nearest(point));
        return distance > VergeOf(frontage) ? null : HeightAt(point) + (distance > 0 ? StepOf(frontage) : 0);
    }

    private static float VergeOf(Frontage frontage) => frontage is Frontage.Wild or Frontage.Water ? 1.5f : 2.7f;

    private static float StepOf(Frontage frontage) => frontage == Frontage.Wild ? 0.04f : 0.13f;

    private static float Fraction(Vector2 point, Vector2 from, Vector2 to) =>
        Scalar.Clamp01(Vector2.Dot(point - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-6f));

    private void Pave(RoutePoint from, RoutePoint to)
    {
        Vector2 start = from.Pose.Flat, end = to.Pose.Flat, right = from.Pose.Right.XZ;
        float startHalf = from.Width / 2, endHalf = to.Width / 2;
        Distances.Visit(start, startHalf + Range + 2, (x, z, point) =>
        {
            var t = Fraction(point, start, end);
            var offset = point - Vector2.Lerp(start, end, t);
            var distance = offset.Length() - float.Lerp(startHalf, endHalf, t);
            if (distance >= Distances[x, z])
                return;
            Distances[x, z] = distance;
            heights[x, z] = float.Lerp(from.Pose.Position.Y, to.Pose.Position.Y, t);
            frontages[x, z] = Vector2.Dot(offset, right) < 0 ? from.Style.Left : from.Style.Right;
        });
    }

    private void Pave(Yard yard) => Distances.Visit(yard.Center.Flat, yard.Size.Length() / 2 + Range, (x, z, point) =>
    {
        var local = yard.Center.ToLocal(point);
        var beyond = Vector2.Abs(local) - yard.Size / 2 + new Vector2(yard.CornerRadius);
        var within = MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        var distance = Vector2.Max(beyond, Vector2.Zero).Length() + within - yard.CornerRadius;
        if (distance >= Distances[x, z])
            return;

        // A lay-by on a slope follows its road; only ground that no road is near takes the yard's own height.
        if (Distances[x, z] >= Range)
            heights[x, z] = yard.Center.Position.Y;
        Distances[x, z] = distance;
        frontages[x, z] = local.X < 0 ? yard.Style.Left : yard.Style.Right;
    });

    /// <summary>Grows the area by the corner radius and shrinks it back, which fills corners and narrow gaps.</summary>
    private void RoundCorners()
    {
        const float window = CornerRadius + 2.5f;
        var toOutline = new Grid<float>(Landscape.Reach, 1, window);
        foreach (var loop in Distances.Trace(CornerRadius))
        {
            foreach (var (i, from) in loop.Index())
            {
                var to = loop[(i + 1) % loop.Count];
                toOutline.Visit(from, window, (x, z, point) =>
                {
                    var nearest = Vector2.Lerp(from, to, Fraction(point, from, to));
                    toOutline[x, z] = MathF.Min(toOutline[x, z], Vector2.Distance(point, nearest));
                });
            }
        }

        Distances.VisitAll((x, z, _) =>
        {
            if (Distances[x, z] < CornerRadius)
                Distances[x, z] = MathF.Min(Distances[x, z], CornerRadius - toOutline[x, z]);
        });
    }

    private KerbPoint[] KerbAlong(List<Vector2> loop)
    {
        var points = Contours.Resample(loop, KerbPoint.Spacing);
        var sides = Array.ConvertAll(points, point => frontages.Nearest(point));
        return [.. points.Select((point, i) =>
        {
            var along = points[Wrap(i + 1)] - points[Wrap(i - 1)];
            var pose = Pose.Facing(new Vector3(point.X, HeightAt(point), point.Y), new Vector3(-along.Y, 0, along.X));
            Frontage[] near = [sides[Wrap(i - 1)], sides[i], sides[Wrap(i + 1)]];
            return new KerbPoint(pose, sides[i], near.Average(VergeOf), near.Average(StepOf));
        })];

        int Wrap(int i) => (i + points.Length) % points.Length;
    }
}
