using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>Draws a frame: each camera into a picture, that picture to the screen, the interface on top.</summary>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly StaticBatches batches;
    private readonly CameraPass cameraPass;
    private readonly PostProcessor postProcessor;
    private readonly CanvasPainter canvasPainter;
    private readonly bool multisamples;
    private RenderTarget? picture;
    private RenderTarget? samples;
    private int lastRendererCount;

    /// <param name="multisamplesInSoftware">
    /// Whether the levels that ask for four samples a pixel get them from a driver that fills pixels in software. There
    /// they cost about two fifths of the frame, and the edge filter that the other levels use costs little.
    /// </param>
    public FrameRenderer(GL gl, bool multisamplesInSoftware)
    {
        this.gl = gl;
        multisamples = multisamplesInSoftware || !gl.IsSoftware;
        assets = new GpuAssets(gl);
        batches = new StaticBatches(gl);
        var painter = new SurfacePainter(gl, assets);
        cameraPass = new CameraPass(gl, assets, painter, batches);
        postProcessor = new PostProcessor(gl);
        canvasPainter = new CanvasPainter(gl, new CardModels(gl, assets, painter));

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    /// <param name="output">Where the finished picture goes.</param>
    /// <param name="beforeOutput">Runs once the cameras are drawn, before anything is drawn into the output.</param>
    public void Draw(RenderTarget output, Action? beforeOutput = null)
    {
        var graphics = GraphicsSystem.Current;
        var canvases = CanvasSystem.Current.BuildDrawLists();
        canvasPainter.Follow(CanvasSystem.Current.Atlas);
        batches.Update(graphics.Renderers);
        var withCameras = NeedsCameras(graphics, canvases);
        var (target, withEffects) = withCameras ? DrawCameras(graphics, canvases, output) : default;
        beforeOutput?.Invoke();
        if (withCameras)
        {
            var fogDensity = graphics.Atmosphere.Fog ? graphics.Atmosphere.FogDensity : 0;
            postProcessor.Present(target!, output, withEffects, fogDensity);
        }
        else
        {
            output.Bind();
            gl.ClearAll(Vector4.UnitW);
        }

        canvasPainter.DrawOverlays(canvases, output);
        assets.EndFrame();
    }

    // What is new is drawn once even unseen, so that uploads and shaders are ready when the curtain rises.
    private bool NeedsCameras(GraphicsSystem graphics, ReadOnlySpan<CanvasDrawList> canvases)
    {
        var needed = graphics.Renderers.Length > lastRendererCount;
        lastRendererCount = graphics.Renderers.Length;
        foreach (var camera in graphics.Cameras)
            needed |= camera.DrawsUnseen;

        var covered = false;
        foreach (var canvas in canvases)
            covered |= canvas.CoversWindow;
        return !graphics.Cameras.IsEmpty && (needed || !covered);
    }

    /// <returns>The picture the cameras drew, and the camera whose post effects it takes, if any.</returns>
    private (RenderTarget Picture, Camera? WithEffects) DrawCameras(
        GraphicsSystem graphics, ReadOnlySpan<CanvasDrawList> canvases, RenderTarget output)
    {
        var (width, height) = (output.Width, output.Height);
        var multisampled = Quality.Level.Multisampling && multisamples;
        RenderTarget.DropUnless(ref picture, multisampled ? 0 : width, height);
        RenderTarget.DropUnless(ref samples, multisampled ? width : 0, height);
        var target = multisampled
            ? samples ??= RenderTarget.Multisampled(gl, width, height)
            : picture ??= RenderTarget.Picture(gl, width, height, withDepth: true);

        // A camera that clears the picture hides all that came before it.
        var cameras = graphics.Cameras;
        while (cameras.Length > 1 && HasClearing(cameras[1..]))
            cameras = cameras[1..];

        Camera? withEffects = null;
        foreach (var camera in cameras)
        {
            var hasCanvases = canvasPainter.DrawsInWorld(canvases, camera);
            cameraPass.Draw(graphics, camera, target, isFirst: camera == cameras[0], hasCanvases);
            canvasPainter.DrawInWorld(canvases, camera);
            if (camera.PostProfile is { HasActiveEffects: true })
                withEffects = camera;
        }

        return (target, withEffects);
    }

    private static bool HasClearing(ReadOnlySpan<Camera> cameras) =>
        cameras is [var first, .. var rest] && (first.ClearMode != ClearMode.Depth || HasClearing(rest));
}
