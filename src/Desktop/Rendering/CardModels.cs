using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>
/// Draws the models on a card into a picture of their own, at twice the size, so that the canvas can lay it in its turn
/// with smooth edges, and fade it as a whole.
/// </summary>
internal sealed class CardModels(GL gl, GpuAssets assets, SurfacePainter painter)
{
    private const int Supersampling = 2;
    private const int SizeStep = 256;

    private static readonly Vector2[] QuadCorners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly List<MeshRenderer> renderers = [];
    private readonly DrawQueue queue = new();
    private RenderTarget? target;

    /// <summary>Returns the picture and fills in the two triangles that show it; null when nothing shows.</summary>
    public GpuTexture? Draw(in ModelSlot slot, Matrix4x4 worldToScreen, Span<CanvasVertex> quad)
    {
        if (Collect(slot, worldToScreen) is not { } box)
            return null;
        var covered = Rect.Between(box.Min.XY, box.Max.XY).Intersection(slot.Clip);
        if (covered.IsEmpty)
            return null;

        var origin = Vector2.Truncate(covered.Min);
        var size = Vector2.Truncate(covered.Max - origin) + Vector2.One;
        var pixels = size * Supersampling;
        var picture = BindTarget((int)pixels.X, (int)pixels.Y);
        var middle = new Vector3(origin + size / 2, box.Center.Z);
        var projection = Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(new Vector3(2) / new Vector3(size, box.Size.Z + 2));
        painter.BeginView(FrameUniforms.Studio(projection, middle + Vector3.Back * (box.Size.Length() * 3)));
        queue.Sort(out var solids, out var blended);
        painter.Draw(solids);
        painter.Draw(blended);

        var used = pixels / new Vector2(picture.Width, picture.Height);
        for (var i = 0; i < QuadCorners.Length; i++)
        {
            var corner = QuadCorners[i];
            quad[i] = new(new Vector3(origin + corner * size, 0), corner * used, Color.White.WithAlpha(slot.Alpha));
        }

        return picture;
    }

    // Queues the view's meshes in pixels, and returns the box around them.
    private Bounds? Collect(in ModelSlot slot, Matrix4x4 worldToScreen)
    {
        Bounds? box = null;
        queue.Clear();
        slot.View.SceneObject.GetAllInChildren(renderers);
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActive || renderer.Mesh is not { IndexCount: > 0 } mesh)
                continue;
            for (var part = 0; part < mesh.PartCount; part++)
            {
                var item = DrawItem.Of(renderer, mesh, part, assets);
                item.Model *= worldToScreen;
                item.Bounds = mesh.Bounds.Transformed(item.Model);
                box = box?.Including(item.Bounds) ?? item.Bounds;
                queue.Add(item, eye: item.Bounds.Center with { Z = -10_000 });
            }
        }

        renderers.Clear();
        return box;
    }

    /// <summary>
    /// Frees the picture once no card shows a model: it is as large as the largest card since, and only a few screens
    /// have such cards.
    /// </summary>
    public void Release()
    {
        target?.Dispose();
        target = null;
    }

    private GpuTexture BindTarget(int width, int height)
    {
        var (roomX, roomY) = (Room(width, target?.Width ?? 0), Room(height, target?.Height ?? 0));
        RenderTarget.DropUnless(ref target, roomX, roomY);
        (target ??= RenderTarget.Picture(gl, roomX, roomY, withDepth: true)).Bind();
        gl.ClearAll(Vector4.Zero);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        return target.Color;

        static int Room(int needed, int present) => Math.Max(present, (needed + SizeStep - 1) / SizeStep * SizeStep);
    }
}
