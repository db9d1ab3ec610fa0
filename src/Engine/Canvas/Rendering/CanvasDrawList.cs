using System.Runtime.InteropServices;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Canvas.Rendering;

/// <summary>One canvas as a list of triangles, back to front and already clipped, all textured by the atlas.</summary>
public sealed class CanvasDrawList
{
    /// <summary>Graphics that grow by less than this, as in a bounce, are stretched rather than drawn anew.</summary>
    private const float TolerableStretch = 1.3f;

    private const int MostDetailSteps = 4;

    // Room for the whole display of play, so that a widget that appears in mid-drive does not make it grow.
    private readonly List<CanvasVertex> vertices = new(6000);
    private readonly List<CanvasVertex> unclipped = [];
    private readonly List<ModelSlot> models = [];

    internal CanvasDrawList(CanvasRoot root) => Root = root;

    public CanvasRoot Root { get; }

    /// <summary>Whether positions are in the world. Otherwise they are pixels from the window's bottom left.</summary>
    public bool IsWorldSpace => Root.IsInWorld;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<ModelSlot> Models => CollectionsMarshal.AsSpan(models);

    /// <summary>Whether a <see cref="Curtain"/> in it hides the cameras' picture and the canvases before it.</summary>
    public bool CoversWindow { get; private set; }

    /// <summary>Takes the <see cref="Models"/> from the world to pixels, depth included.</summary>
    public Matrix4x4 WorldToScreen => Root.WorldToSurface;

    internal void Build(CanvasAtlas atlas)
    {
        vertices.Clear();
        models.Clear();
        CoversWindow = false;
        Add(Root.Transform, Root.Placement, atlas);
        if (!IsWorldSpace)
            return;

        var toWorld = Root.Transform.LocalToWorld;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
    }

    private void Add(Transform node, in Placement placement, CanvasAtlas atlas)
    {
        if (placement.Alpha <= 0)
            return;

        foreach (var curtain in node.SceneObject.Active<Curtain>())
            CoversWindow |= !IsWorldSpace && curtain.CoversWindow(placement);

        foreach (var graphic in node.SceneObject.Active<Graphic>())
        {
            if (graphic.Color.A > 0)
                Add(graphic, placement, atlas);
        }

        foreach (var view in node.SceneObject.Active<ModelView>())
        {
            var window = Display.Size;
            var min = Vector2.Clamp(placement.ClipMin, default, window);
            var max = Vector2.Clamp(placement.ClipMax, default, window);
            models.Add(new(vertices.Count, view, Rect.Between(min, max), placement.Alpha));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is var child && Placement.Includes(child))
                Add(child, placement.Enter(child), atlas);
        }
    }

    private void Add(Graphic graphic, in Placement placement, CanvasAtlas atlas)
    {
        var matrix = placement.ToSurface;
        var scale = MathF.Max(matrix.X.AsVector2().Length(), matrix.Y.AsVector2().Length());
        if (!(scale > 0))
            return;

        var pixelsPerUnit = IsWorldSpace ? Root.ScaleFactor * scale : Root.ScaleFactor;
        if (!IsWorldSpace)
        {
            for (var step = 0; step < MostDetailSteps && scale > pixelsPerUnit * TolerableStretch; step++)
                pixelsPerUnit *= 1.5f;

            // The mesh sits on a pixel grid through its own origin, which has to meet the window's.
            if (MathF.Abs(matrix.M11 - pixelsPerUnit) + MathF.Abs(matrix.M22 - pixelsPerUnit) < 1e-4f)
                (matrix.M41, matrix.M42) = (MathF.Floor(matrix.M41 + 0.51f), MathF.Floor(matrix.M42 + 0.51f));
            (matrix.M13, matrix.M23, matrix.M43) = (0, 0, 0);
        }

        var target = placement.IsClipped ? unclipped : vertices;
        var tint = graphic.Tint with { A = graphic.Tint.A * placement.Alpha };
        foreach (ref var vertex in graphic.GetMesh(atlas, pixelsPerUnit).Vertices)
        {
            target.Add(new(Vector3.Transform(vertex.Position, matrix), vertex.Uv, vertex.Color * tint)
            {
                Whiten = MathF.Max(vertex.Whiten, graphic.Highlight),
            });
        }

        if (placement.IsClipped)
            AddClipped(placement.ClipMin, placement.ClipMax);
    }

    private void AddClipped(Vector2 min, Vector2 max)
    {
        ReadOnlySpan<Plane> sides =
        [
            Clipper.Keep(Vector2.UnitX, min), Clipper.Keep(Vector2.UnitY, min),
            Clipper.Keep(-Vector2.UnitX, max), Clipper.Keep(-Vector2.UnitY, max),
        ];
        Clipper.Clip(CollectionsMarshal.AsSpan(unclipped), sides, vertices);
        unclipped.Clear();
    }
}
