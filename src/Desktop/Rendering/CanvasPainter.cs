/*
 * Draws canvas lists as textured triangles with one shader program and one vertex buffer, refilled
 * for each draw. Follow brings the atlas texture up to date and has to run first, because
 * triangles are skipped while there is no texture. Canvases in the world use the camera's
 * projection and are tested against depth, while overlays use window pixels and alternate with
 * pictures of card models. Both end in the private Draw, which sets the blending, depth and
 * culling it needs.
 */
using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>Draws the interface: canvases that stand in the world, and those that lie over the window.</summary>
internal sealed unsafe class CanvasPainter
{
    private readonly GL gl;
    private readonly CardModels cardModels;
    private readonly ShaderProgram program;
    private readonly uint array;
    private readonly uint buffer;
    private GpuTexture? atlas;

    public CanvasPainter(GL gl, CardModels cardModels)
    {
        (this.gl, this.cardModels) = (gl, cardModels);
        program = new ShaderProgram(gl, "canvas.vert", "canvas.frag");
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

        var (location, offset) = (0u, 0);
        // The attributes start at bytes 0, 12, 20 and 36, so the fields of CanvasVertex must keep
        // this order and these sizes.
        foreach (var floats in (ReadOnlySpan<int>)[3, 2, 4, 1])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(CanvasVertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Follow(CanvasAtlas source)
    {
        if (source.Patches.IsEmpty)
            return;
        // A missing atlas has a null width, which differs from any size, so first use and resizing
        // share this path. The new texture's contents are undefined until patches fill them.
        if (atlas?.Width != source.Size)
        {
            atlas?.Dispose();
            atlas = new GpuTexture(gl, source.Size, source.Size);
        }

        foreach (var patch in source.Patches)
            atlas.Upload(patch.Pixels, patch.X, patch.Y, patch.Width, patch.Height);
        // Dropped only once uploaded, so that the next call returns early unless new patches have
        // come.
        source.DropPatches();
    }

    public void DrawInWorld(ReadOnlySpan<CanvasDrawList> lists, Camera camera)
    {
        foreach (var list in lists)
        {
            if (IsInWorldOf(list, camera))
                Draw(list.Vertices, atlas, camera.ViewProjection, inWorld: true);
        }
    }

    public bool DrawsInWorld(ReadOnlySpan<CanvasDrawList> lists, Camera camera)
    {
        foreach (var list in lists)
        {
            if (IsInWorldOf(list, camera))
                return true;
        }

        return false;
    }

    public void DrawOverlays(ReadOnlySpan<CanvasDrawList> lists, RenderTarget output)
    {
        // Maps pixels to clip space from the bottom left: at a width of 800, x = 0, 400 and 800
        // become -1, 0 and 1. Depth is flattened to 0.
        var projection = Matrix4x4.CreateScale(2f / output.Width, 2f / output.Height, 0)
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        Span<CanvasVertex> quad = stackalloc CanvasVertex[6];
        output.Bind();
        var hasModels = false;
        foreach (var list in lists)
        {
            if (list.IsWorldSpace)
                continue;
            // Models split the list to keep its order. With models after vertices 30 and 90 of
            // 120, it draws 0 to 30, a model, 30 to 90, a model, then the rest. The slots must
            // come in rising order, or the slice throws.
            var drawn = 0;
            foreach (var slot in list.Models)
            {
                hasModels = true;
                Draw(list.Vertices[drawn..slot.AfterVertex], atlas, projection, inWorld: false);
                drawn = slot.AfterVertex;
                var picture = cardModels.Draw(slot, list.WorldToScreen, quad);
                // Makes the output current again, whatever target the model's drawing left bound.
                output.Bind();
                Draw(quad, picture, projection, inWorld: false);
            }

            Draw(list.Vertices[drawn..], atlas, projection, inWorld: false);
        }

        if (!hasModels)
            cardModels.Release();
    }

    private void Draw(ReadOnlySpan<CanvasVertex> triangles, GpuTexture? texture, Matrix4x4 projection, bool inWorld)
    {
        if (triangles.IsEmpty || texture is null)
            return;
        program.Use();
        program.Set("projection", projection);
        texture.Bind(TextureSlot.Image);
        gl.SetDepth(test: inWorld, write: false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);

        // In a camera's picture alpha is glow, which a sign must not add to.
        var alphaAdded = inWorld ? BlendingFactor.Zero : BlendingFactor.One;
        var behind = BlendingFactor.OneMinusSrcAlpha;
        // The source factor of one expects colours already multiplied by alpha. Alpha 0.5 over 0.4
        // leaves 0.2 in the world and 0.7 in an overlay.
        gl.BlendFuncSeparate(BlendingFactor.One, behind, alphaAdded, behind);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Replaces the buffer's whole storage, so lists of any length fit and the quad can be
        // reused at once.
        gl.BufferData(BufferTargetARB.ArrayBuffer, triangles, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)triangles.Length);
    }

    private static bool IsInWorldOf(CanvasDrawList list, Camera camera) =>
        list.IsWorldSpace && camera.Draws(list.Root.SceneObject.Layer);
}
