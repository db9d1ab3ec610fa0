using Brisklane.Engine.Canvas.Rendering;

namespace Brisklane.Engine.Canvas;

/// <summary>Something drawn in a rectangle of a canvas. Its triangles are kept until it or its size changes.</summary>
public abstract class Graphic : CanvasComponent
{
    private CanvasMesh? mesh;
    private (Rect Area, float PixelsPerUnit, int Generation) builtFor;
    private bool isMeshStale;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether pointers land on this graphic. Its colour and picture make no difference to that.</summary>
    public bool IsRayTarget { get; set; } = true;

    /// <summary>How far outside its rectangle the graphic still catches pointers.</summary>
    public float RayPadding { get; set; }

    /// <summary>A passing tint over <see cref="Color"/>, by which controls show their state.</summary>
    [Transient]
    public Color Tint { get; set; } = Color.White;

    /// <summary>A passing wash of white, from 0 to 1.</summary>
    [Transient]
    public float Highlight { get; set; }

    /// <summary>The width at which the content would be shown whole.</summary>
    public virtual float PreferredWidth => 0;

    /// <summary>The height at which the content would be shown whole, given the present width.</summary>
    public virtual float PreferredHeight => 0;

    /// <summary>Has the triangles built again before they are next drawn.</summary>
    public void Invalidate() => isMeshStale = true;

    internal CanvasMesh GetMesh(CanvasAtlas atlas, float pixelsPerUnit)
    {
        var wanted = (Rect.Rect, pixelsPerUnit, atlas.Generation);
        if (mesh is not null && !isMeshStale && builtFor == wanted)
            return mesh;

        (builtFor, isMeshStale) = (wanted, false);
        mesh ??= new();
        mesh.Begin(atlas, pixelsPerUnit);
        Build(mesh);
        foreach (var modifier in SceneObject.Active<VertexModifier>())
            modifier.Modify(mesh);
        return mesh;
    }

    protected abstract void Build(CanvasMesh mesh);

    /// <summary>Stores a value that the triangles depend on, and says whether it differed.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Invalidate();
        return true;
    }
}
