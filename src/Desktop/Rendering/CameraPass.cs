using System.Runtime.InteropServices;
using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solids, the sky, then everything that is blended.</summary>
internal sealed class CameraPass(GL gl, GpuAssets assets, SurfacePainter painter, StaticBatches batches)
{
    private readonly SunShadows shadows = new(gl, batches);
    private readonly SkyDome skyDome = new(gl, assets);
    private readonly FlareSprites flares = new(assets);
    private readonly ShaderRehearsal rehearsal = new(assets, painter);
    private readonly DrawQueue queue = new();
    private readonly List<DrawItem> movingCasters = [];

    /// <param name="isFirst">A frame's first camera starts a fresh picture, and has the one shadow map.</param>
    /// <param name="hasCanvases">Whether canvases in the world are drawn with this camera after it.</param>
    public void Draw(GraphicsSystem graphics, Camera camera, RenderTarget target, bool isFirst, bool hasCanvases)
    {
        queue.Clear();
        movingCasters.Clear();
        CollectBatches(camera, graphics.Sun);
        CollectMovers(camera, graphics.Renderers);
        flares.AddTo(queue, camera, graphics.Flares);
        queue.Sort(out var solids, out var blended);

        var shadowFeatures = SetUpLight(graphics, camera, isFirst && !solids.IsEmpty);
        target.Bind();
        if (!solids.IsEmpty)
            rehearsal.RunOnce(shadowFeatures, target.IsMultisampled);
        // A later camera with nothing to draw would only clear depths that no one reads again.
        var drawsNothing = solids.IsEmpty && blended.IsEmpty && !hasCanvases;
        if (!isFirst && camera.ClearMode == ClearMode.Depth && drawsNothing)
            return;

        // The sky dome covers every pixel that the solids leave, so clearing its colour is wasted.
        if (!isFirst || camera.ClearMode == ClearMode.Sky)
            gl.ClearDepthBuffer();
        else
            gl.ClearAll((camera.BackgroundColor ?? graphics.Atmosphere.HorizonColor).ToVector() with { W = 0 });

        painter.Draw(solids);
        if (camera.ClearMode == ClearMode.Sky)
            skyDome.Draw(camera, graphics.Atmosphere.Sky);
        painter.Draw(blended);
    }

    private SurfaceFeatures SetUpLight(GraphicsSystem graphics, Camera camera, bool withShadows)
    {
        var sun = graphics.Sun;
        var frame = FrameUniforms.Outdoors(camera, graphics.Atmosphere, sun);
        var features = SurfaceFeatures.None;
        if (withShadows && sun is { CastsShadows: true })
        {
            shadows.Draw(camera, sun, CollectionsMarshal.AsSpan(movingCasters), ref frame);
            features = SurfaceFeatures.Shadowed;
            if (Quality.Shadows == ShadowQuality.Soft)
                features |= SurfaceFeatures.Penumbra;
        }

        painter.BeginView(frame, features);

        // A machine that cannot afford moving shadows cannot afford to light whole streets pixel by pixel either.
        foreach (var light in Quality.Shadows == ShadowQuality.Off ? [] : graphics.Lights)
        {
            if (light is { Kind: LightKind.Point, Intensity: > 0 })
                painter.AddPointLight(light);
        }

        return features;
    }

    private void CollectBatches(Camera camera, Light? sun)
    {
        var (frustum, eye) = (camera.Frustum, camera.Transform.Position);
        // Only soft shadows' look-ups cost more than the extra draws that sparing them takes.
        var spares = sun is { CastsShadows: true } && Quality.Shadows == ShadowQuality.Soft;
        Vector3? toSun = spares ? -sun!.Transform.Forward : null;
        foreach (var batch in batches.All)
        {
            if (!camera.Draws(batch.Key.Layer))
                continue;
            var item = new DrawItem
            {
                Mesh = batch.Mesh,
                Material = batch.Key.Material,
                Model = Matrix4x4.Identity,
                ReceivesShadows = batch.Key.ReceivesShadows,
            };
            Vector3? seenFrom = item.Material.DoubleSided || camera.Orthographic ? null : eye;

            // A face turned from the sun is lit by the sky alone, so a shadow look-up on it would change nothing.
            // Flipped normals of two-sided faces, and water's own, may turn back to it.
            var material = item.Material;
            var mayTurnAway = item.ReceivesShadows && material is { IsLit: true, DoubleSided: false }
                && material.Shader == Shaders.Standard;
            Vector3? shadedBy = mayTurnAway ? toSun : null;
            foreach (var cell in batch.Cells)
            {
                if (!frustum.Intersects(cell.Bounds))
                    continue;
                for (var group = 0; cell.TryNextRun(ref group, seenFrom, shadedBy, out var run, out var sunlit);)
                {
                    var shadowed = item.ReceivesShadows && sunlit;
                    queue.Add(item with { Bounds = cell.Bounds, Part = run, ReceivesShadows = shadowed }, eye);
                }
            }
        }
    }

    private void CollectMovers(Camera camera, ReadOnlySpan<Renderer> renderers)
    {
        var (frustum, eye) = (camera.Frustum, camera.Transform.Position);
        foreach (var renderer in renderers)
        {
            // Meshes on the interface's layer are models on cards, which their canvas draws.
            var layer = renderer.SceneObject.Layer;
            if (StaticBatches.Covers(renderer) || layer == Layers.UI || !camera.Draws(layer))
                continue;
            if (renderer.MeshFor(camera) is not { IndexCount: > 0 } mesh)
                continue;
            for (var slot = 0; slot < mesh.PartCount; slot++)
            {
                var item = DrawItem.Of(renderer, mesh, slot, assets);
                if (frustum.Intersects(item.Bounds))
                    queue.Add(item, eye);
                if (renderer.CastsShadows && item.Material.CastsShadows)
                    movingCasters.Add(item);
            }
        }
    }
}
