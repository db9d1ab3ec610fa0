namespace Brisklane.Engine.Canvas.Rendering;

/// <summary>Cuts triangles along planes, which is how fills, masks and shines get by without a shader each.</summary>
internal static class Clipper
{
    /// <summary>The plane that keeps what lies from <paramref name="point"/> on in a direction.</summary>
    public static Plane Keep(Vector2 direction, Vector2 point) =>
        new(direction.X, direction.Y, 0, -Vector2.Dot(direction, point));

    /// <summary>Appends the parts of the triangles that lie on the positive side of every plane.</summary>
    public static void Clip(ReadOnlySpan<CanvasVertex> triangles, ReadOnlySpan<Plane> planes, List<CanvasVertex> kept)
    {
        // Each cut adds at most one corner to a convex polygon.
        Span<CanvasVertex> polygon = stackalloc CanvasVertex[3 + planes.Length];
        Span<CanvasVertex> cut = stackalloc CanvasVertex[3 + planes.Length];
        for (var first = 0; first + 3 <= triangles.Length; first += 3)
        {
            triangles.Slice(first, 3).CopyTo(polygon);
            var corners = 3;
            foreach (var plane in planes)
            {
                corners = Cut(polygon[..corners], plane, cut);
                cut[..corners].CopyTo(polygon);
            }

            for (var i = 2; i < corners; i++)
                kept.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        }
    }

    private static int Cut(ReadOnlySpan<CanvasVertex> polygon, Plane plane, Span<CanvasVertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < result.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            var here = Plane.DotCoordinate(plane, from.Position);
            var there = Plane.DotCoordinate(plane, to.Position);
            if (here >= 0)
                result[count++] = from;
            if (here * there < 0 && count < result.Length)
                result[count++] = CanvasVertex.Lerp(from, to, here / (here - there));
        }

        return count;
    }
}
