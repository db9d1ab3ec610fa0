using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>One run of triangles with one material.</summary>
internal struct DrawItem
{
    public GpuMesh Mesh;
    public MeshPart Part;
    public Material Material;
    public PropertyBlock? Overrides;
    public Matrix4x4 Model;
    public Bounds Bounds;
    public bool ReceivesShadows;

    /// <summary>Whether its highlights are worth lighting pixel by pixel.</summary>
    public bool IsGlossy;

    /// <summary>One material slot of a renderer that is drawn on its own.</summary>
    public static DrawItem Of(Renderer renderer, Mesh mesh, int slot, GpuAssets assets)
    {
        var copy = assets.CopyOf(mesh);
        var material = renderer.MaterialAt(slot);
        var model = renderer.MeshToWorld;
        return new DrawItem
        {
            Mesh = copy,
            Part = mesh.Part(slot),
            Material = material,
            Overrides = renderer.OverridesAt(slot),
            Model = model,
            Bounds = mesh.Bounds.Transformed(model),
            ReceivesShadows = renderer.ReceivesShadows,
            IsGlossy = copy.HasGloss || material.Gloss > 0,
        };
    }
}
