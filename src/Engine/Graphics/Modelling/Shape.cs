namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>
/// A model in the making: coloured faces. It never changes; every operation gives a new shape, so parts can be
/// shared freely. Start from <see cref="Solids"/>, join with <c>+</c> and end with <see cref="ToMesh()"/>.
/// </summary>
public sealed class Shape
{
    public static readonly Shape Empty = new([], []);

    internal Shape(Vertex[] corners, int[] faceSizes)
    {
        Corners = corners;
        FaceSizes = faceSizes;
    }

    public ReadOnlySpan<Vertex> Vertices => Corners;

    public int TriangleCount => Corners.Length - 2 * FaceSizes.Length;

    public IEnumerable<Face> Faces
    {
        get
        {
            var start = 0;
            foreach (var size in FaceSizes)
            {
                yield return new Face(new ArraySegment<Vertex>(Corners, start, size));
                start += size;
            }
        }
    }

    public Bounds Bounds
    {
        get
        {
            var min = Corners.Length == 0 ? Vector3.Zero : Corners[0].Position;
            var max = min;
            foreach (var corner in Vertices)
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
            return new Bounds(min, max);
        }
    }

    /// <summary>The corners of all faces, face after face.</summary>
    internal Vertex[] Corners { get; }

    internal int[] FaceSizes { get; }

    public static Shape operator +(Shape a, Shape b) =>
        new([.. a.Corners, .. b.Corners], [.. a.FaceSizes, .. b.FaceSizes]);

    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        var builder = new ShapeBuilder();
        foreach (var part in parts)
            builder.Add(part);
        return builder.ToShape();
    }

    /// <summary>Merges one part for each index from 0 up to <paramref name="count"/>.</summary>
    public static Shape Repeat(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>Changes every corner: the general form of painting and deforming.</summary>
    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(Corners, change.Invoke), FaceSizes);

    public Mesh ToMesh() => ToMesh(Corners, FaceSizes);

    internal static Mesh ToMesh(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> faceSizes)
    {
        var positions = new Vector3[corners.Length];
        var normals = new Vector3[corners.Length];
        var colors = new Color[corners.Length];
        var finishes = new Finish[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            (positions[i], normals[i], colors[i], finishes[i]) = corners[i];

        var indices = new int[3 * (corners.Length - 2 * faceSizes.Length)];
        int start = 0, next = 0;
        foreach (var size in faceSizes)
        {
            for (var i = 2; i < size; i++)
            {
                indices[next++] = start;
                indices[next++] = start + i - 1;
                indices[next++] = start + i;
            }

            start += size;
        }

        // A mesh lives as long as its level, and most are white or matt all over: those arrays would say nothing.
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Colors = Array.TrueForAll(colors, static color => color == Color.White) ? [] : colors,
            Finishes = Array.TrueForAll(finishes, static finish => finish == default) ? [] : finishes,
            Indices = indices,
        };
    }
}
