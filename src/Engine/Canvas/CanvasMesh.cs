using System.Runtime.InteropServices;
using Brisklane.Engine.Canvas.Rendering;

namespace Brisklane.Engine.Canvas;

/// <summary>The triangles of one graphic, three vertices each, in the graphic's own space.</summary>
public sealed class CanvasMesh
{
    private static readonly List<CanvasVertex> Scratch = [];

    private readonly List<CanvasVertex> vertices = [];

    public Span<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>How many device pixels one unit of the graphic covers.</summary>
    public float PixelsPerUnit { get; private set; }

    internal CanvasAtlas Atlas { get; private set; } = null!;

    /// <summary>Adds a rectangle of one colour.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Color color) => AddQuad(min, max, Atlas.White, Atlas.White, color);

    /// <summary>Moves a point to the nearest corner of a device pixel, which keeps edges sharp.</summary>
    public Vector2 Snap(Vector2 point) => Vector2.Round(point * PixelsPerUnit) / PixelsPerUnit;

    internal void Begin(CanvasAtlas atlas, float pixelsPerUnit)
    {
        vertices.Clear();
        (Atlas, PixelsPerUnit) = (atlas, pixelsPerUnit);
    }

    internal void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        var lowerLeft = new CanvasVertex(new(min, 0), uvMin, color);
        var upperLeft = new CanvasVertex(new(min.X, max.Y, 0), new(uvMin.X, uvMax.Y), color);
        var upperRight = new CanvasVertex(new(max, 0), uvMax, color);
        var lowerRight = new CanvasVertex(new(max.X, min.Y, 0), new(uvMax.X, uvMin.Y), color);
        vertices.AddRange(lowerLeft, upperLeft, upperRight, lowerLeft, upperRight, lowerRight);
    }

    /// <summary>Empties the mesh and returns what it held, valid until the next call on any mesh.</summary>
    internal ReadOnlySpan<CanvasVertex> Take()
    {
        Scratch.Clear();
        Scratch.AddRange(Vertices);
        vertices.Clear();
        return CollectionsMarshal.AsSpan(Scratch);
    }

    /// <summary>Adds the parts of the triangles on the positive side of every plane, and returns them.</summary>
    internal Span<CanvasVertex> AddClipped(ReadOnlySpan<CanvasVertex> triangles, params ReadOnlySpan<Plane> planes)
    {
        var start = vertices.Count;
        Clipper.Clip(triangles, planes, vertices);
        return Vertices[start..];
    }
}
