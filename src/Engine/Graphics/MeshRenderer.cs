namespace Brisklane.Engine.Graphics;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Scenery: merged with other static meshes of its material, and its shadow is drawn once and kept. Moving or
    /// switching it still works, but merges them all again.
    /// </summary>
    public bool IsStatic { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? default;

    public override Mesh? MeshFor(Camera camera) => Mesh;
}
