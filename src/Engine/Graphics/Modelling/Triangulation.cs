/*
 * Cuts triangles off a copy of the polygon, one corner at a time, until no corner bends inwards,
 * and yields what is left as the last piece.
 */
namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Splits a flat polygon into convex pieces, by clipping ears until the rest is convex.</summary>
internal static class Triangulation
{
    private const float Tolerance = 1e-7f;

    public static IEnumerable<Vector3[]> ConvexPieces(IEnumerable<Vector3> polygon)
    {
        var rest = polygon.ToList();
        // Over the whole fan from corner 0, the triangles that a concave outline counts wrongly
        // cancel out. The sum follows the polygon's own winding, so a negative Bend means concave
        // either way round.
        var normal = Vector3.Zero;
        for (var i = 2; i < rest.Count; i++)
            normal += Vector3.Cross(rest[i - 1] - rest[0], rest[i] - rest[0]);

        while (Enumerable.Range(0, rest.Count).Any(i => Bend(i) < -Tolerance))
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                break;
            yield return [Corner(ear - 1), Corner(ear), Corner(ear + 1)];
            rest.RemoveAt(ear);
        }

        yield return [.. rest];

        Vector3 Corner(int i) => rest[(i + rest.Count) % rest.Count];

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        float Bend(int i) => Turn(Corner(i - 1), Corner(i), Corner(i + 1));

        bool IsEar(int i)
        {
            Vector3 a = Corner(i - 1), b = Corner(i), c = Corner(i + 1);
            // Points are compared by value, so a second point in the same place as a corner does
            // not block the ear.
            return Bend(i) >= 0 && !rest.Any(p => p != a && p != b && p != c
                && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}
