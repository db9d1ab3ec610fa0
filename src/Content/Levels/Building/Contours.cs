/*
 * Treats grid values as heights and turns a level into outlines. Trace links the crossed sides of
 * neighbouring cells through a dictionary, then follows the links into loops. Resample and Runs
 * work on finished loops: one spaces the points evenly, the other reduces them to straight pieces.
 * Both take a loop as implicitly closed, so its first point must not be repeated at the end.
 */
namespace Brisklane.Content.Levels.Building;

/// <summary>Reads a grid of distances as a smooth field, and traces the lines on which it has one value.</summary>
internal static class Contours
{
    /// <summary>
    /// Blends the cell's four corners, first along x on both sides, then along z, so values meet
    /// without a step between cells.
    /// </summary>
    public static float Sample(this Grid<float> grid, Vector2 point)
    {
        var (x, z, u, v) = grid.CellOf(point);
        var near = float.Lerp(grid[x, z], grid[x + 1, z], u);
        return float.Lerp(near, float.Lerp(grid[x, z + 1], grid[x + 1, z + 1], u), v);
    }

    /// <summary>The value on the two flat triangles that a cell is drawn as.</summary>
    public static float SampleFacets(this Grid<float> grid, Vector2 point)
    {
        var (x, z, u, v) = grid.CellOf(point);
        // The cell is split along the diagonal from (x, z) to (x + 1, z + 1), and the larger of u
        // and v picks the triangle. With corners 0, 2 and 6, u = 0.75 and v = 0.25 give 1.5 + 1 =
        // 2.5.
        float first = grid[x, z], middle = u > v ? grid[x + 1, z] : grid[x, z + 1];
        return first + MathF.Max(u, v) * (middle - first) + MathF.Min(u, v) * (grid[x + 1, z + 1] - middle);
    }

    /// <summary>Closed loops, each with the lower values on its left.</summary>
    public static List<List<Vector2>> Trace(this Grid<float> grid, float level)
    {
        var next = new Dictionary<Edge, Edge>();
        for (var z = 0; z < grid.Count - 1; z++)
        {
            for (var x = 0; x < grid.Count - 1; x++)
            {
                // Bits run anticlockwise from corner (x, z), the order LinkCell relies on. A value
                // equal to the level counts as outside; 0 and 15 mean that no side is crossed.
                var inside = (grid[x, z] < level ? 1 : 0) | (grid[x + 1, z] < level ? 2 : 0)
                    | (grid[x + 1, z + 1] < level ? 4 : 0) | (grid[x, z + 1] < level ? 8 : 0);
                if (inside is not (0 or 15))
                    LinkCell(x, z, inside, next);
            }
        }

        var loops = new List<List<Vector2>>();
        // Walking a loop removes its links, so later starts on the same loop yield nothing and the
        // count check drops them.
        foreach (var start in next.Keys.ToArray())
        {
            var loop = new List<Vector2>();
            for (var edge = start; next.Remove(edge, out var following); edge = following)
                loop.Add(Crossing(grid, edge, level));
            if (loop.Count > 2)
                loops.Add(loop);
        }

        return loops;
    }

    /// <summary>Evenly spaced points round a closed loop.</summary>
    public static Vector2[] Resample(IReadOnlyList<Vector2> loop, float spacing)
    {
        var lengths = loop.Select((point, i) => Vector2.Distance(point, loop[(i + 1) % loop.Count])).ToArray();
        // The spacing is adjusted so that the points close evenly: length 10 at spacing 3 gives 3
        // points, 3.33 apart.
        var points = new Vector2[Math.Max(3, (int)MathF.Round(lengths.Sum() / spacing))];
        var step = lengths.Sum() / points.Length;
        var (side, along) = (0, 0f);
        for (var i = 0; i < points.Length; i++, along += step)
        {
            // What is left of the step carries over to the next side. The index check keeps
            // rounding from running past the last one.
            while (along >= lengths[side] && side < lengths.Length - 1)
                along -= lengths[side++];
            var fraction = along / MathF.Max(lengths[side], 1e-6f);
            points[i] = Vector2.Lerp(loop[side], loop[(side + 1) % loop.Count], fraction);
        }

        return points;
    }

    /// <summary>The fewest straight runs, as pairs of indices, that follow a closed loop within a tolerance.</summary>
    public static IEnumerable<(int From, int To)> Runs(IReadOnlyList<Vector3> loop, float tolerance)
    {
        const int longestRun = 12;
        var start = 0;
        for (var end = 2; end <= loop.Count; end++)
        {
            var (from, chord) = (loop[start], loop[end % loop.Count] - loop[start]);
            var strays = Enumerable.Range(start + 1, end - start - 1)
                .Any(i => (loop[i] - from).ProjectOnPlane(chord).Length() > tolerance);
            // The run ends at the last point that still fitted, which also starts the next. The
            // tuple reads the old start before assigning the new one.
            if (strays || end - start > longestRun)
                yield return (start, start = end - 1);
        }

        yield return (start, 0);
    }

    /// <summary>
    /// Goes anticlockwise round a cell, joining each side that leaves the inside to the next to enter.
    /// </summary>
    private static void LinkCell(int x, int z, int inside, Dictionary<Edge, Edge> next)
    {
        // Side i joins corners i and i + 1. For inside = 1 the line goes from side 0 to side 3;
        // for 5, the two opposite inside corners stay connected.
        ReadOnlySpan<Edge> sides = [new(x, z, true), new(x + 1, z, false), new(x, z + 1, true), new(x, z, false)];
        for (var leaving = 0; leaving < 4; leaving++)
        {
            if (!IsInside(leaving) || IsInside(leaving + 1))
                continue;
            var entering = leaving + 1;
            while (!IsInside(entering + 1))
                entering++;
            next[sides[leaving]] = sides[entering % 4];
        }

        bool IsInside(int corner) => (inside >> (corner % 4) & 1) != 0;
    }

    /// <summary>
    /// Interpolates between the side's ends, which lie on different sides of the level, so the
    /// divisor is not zero. Values 1 and 3 at level 1.5 give 0.25.
    /// </summary>
    private static Vector2 Crossing(Grid<float> grid, Edge edge, float level)
    {
        var (x, z) = edge.AlongX ? (edge.X + 1, edge.Z) : (edge.X, edge.Z + 1);
        var first = grid[edge.X, edge.Z];
        return Vector2.Lerp(grid.PointAt(edge.X, edge.Z), grid.PointAt(x, z), (level - first) / (grid[x, z] - first));
    }

    /// <summary>
    /// Named by its lower corner and direction, so both cells that share a side form the same key,
    /// which joins their links.
    /// </summary>
    private readonly record struct Edge(int X, int Z, bool AlongX);
}
