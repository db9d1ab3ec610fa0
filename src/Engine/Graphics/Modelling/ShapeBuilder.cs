using System.Runtime.InteropServices;

namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Collects faces and shapes in place, for work too large for repeated <c>+</c>.</summary>
public sealed class ShapeBuilder
{
    private const float SmallestArea = 1e-8f;
    private const float SamePointSquared = 1e-12f;

    private readonly List<Vertex> corners = [];
    private readonly List<int> faceSizes = [];

    public bool IsEmpty => faceSizes.Count == 0;

    public void Add(Shape shape)
    {
        corners.AddRange(shape.Corners);
        faceSizes.AddRange(shape.FaceSizes);
    }

    /// <summary>Adds a copy of a shape that is moved, turned and evenly scaled.</summary>
    public void Add(Shape shape, Matrix4x4 placement)
    {
        var first = corners.Count;
        Add(shape);
        var turn = placement * (1 / Vector3.TransformNormal(Vector3.UnitY, placement).Length());
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners)[first..])
        {
            corner = corner with
            {
                Position = Vector3.Transform(corner.Position, placement),
                Normal = Vector3.TransformNormal(corner.Normal, turn),
            };
        }
    }

    /// <summary>Adds a flat-shaded convex polygon whose corners run clockwise as seen from outside.</summary>
    public void AddFace(Color color, params ReadOnlySpan<Vector3> points)
    {
        Span<Vertex> face = stackalloc Vertex[points.Length];
        for (var i = 0; i < points.Length; i++)
            face[i] = new Vertex(points[i], Vector3.Zero, color);
        AddFace(face);
    }

    /// <summary>
    /// Adds a convex polygon. A corner without a normal gets the polygon's. Repeated corners are dropped, and so is a
    /// polygon without area, which lets a loft or a lathe end in a point.
    /// </summary>
    public void AddFace(params ReadOnlySpan<Vertex> face)
    {
        var area = face.Length < 3 ? Vector3.Zero : Face.AreaVector(face);
        if (area.Length() < SmallestArea)
            return;

        var first = corners.Count;
        var normal = Vector3.Normalize(area);
        var previous = face[^1].Position;
        foreach (var corner in face)
        {
            if (Vector3.DistanceSquared(corner.Position, previous) > SamePointSquared)
                corners.Add(corner.Normal == Vector3.Zero ? corner with { Normal = normal } : corner);
            previous = corner.Position;
        }

        if (corners.Count - first >= 3)
            faceSizes.Add(corners.Count - first);
        else
            corners.RemoveRange(first, corners.Count - first);
    }

    public Shape ToShape() => new([.. corners], [.. faceSizes]);

    public Mesh ToMesh() => Shape.ToMesh(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(faceSizes));
}
