using Brisklane.Desktop.OpenGL;
using Brisklane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.Rendering;

/// <summary>Copies the cameras' picture to the screen, smoothing its edges and applying screen effects.</summary>
internal sealed class PostProcessor(GL gl)
{
    // Bloom and occlusion are soft, so they are worked out in a picture of this height whatever the window's size.
    private const int EffectRows = 216;

    private readonly ShaderProgram?[] gatherers = new ShaderProgram?[2];
    private readonly ShaderProgram blur = new(gl, "screen.vert", "blur.frag");
    private readonly ShaderProgram?[] presenters = new ShaderProgram?[4];
    private readonly uint noVertices = gl.GenVertexArray();
    private RenderTarget? effects;
    private RenderTarget? halfBlurred;

    /// <param name="picture">The cameras' picture, whose edges are smoothed unless it has several samples.</param>
    /// <param name="camera">The camera whose effects apply, if any has some.</param>
    public void Present(RenderTarget picture, RenderTarget output, Camera? camera, float fogDensity)
    {
        var profile = camera?.PostProfile;
        gl.SetDepth(test: false, write: false);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        if (profile is not null)
            GatherEffects(picture, camera!, profile, fogDensity).Bind(TextureSlot.Extra);

        var program = Presenter(picture.IsMultisampled, profile is not null);
        program.Use();
        program.Set("vignette", profile?.ActiveEffect<Vignette>()?.Intensity ?? 0);
        Run(program, picture, output, Vector2.One);
    }

    private GpuTexture GatherEffects(RenderTarget picture, Camera camera, PostProfile profile, float fogDensity)
    {
        var columns = Math.Max(1, EffectRows * picture.Width / picture.Height);
        RenderTarget.DropUnless(ref effects, columns, EffectRows);
        RenderTarget.DropUnless(ref halfBlurred, columns, EffectRows);
        effects ??= RenderTarget.Picture(gl, columns, EffectRows);
        halfBlurred ??= RenderTarget.Picture(gl, columns, EffectRows);

        var bloom = profile.ActiveEffect<Bloom>();
        var occlusion = camera.Orthographic ? null : profile.ActiveEffect<AmbientOcclusion>();
        var radius = occlusion?.Radius ?? 1;
        var onScreen = new Vector2(camera.Perspective.M11, camera.Perspective.M22) * radius / 2;
        var (near, far) = (1 / camera.NearClip, 1 / camera.FarClip);
        var gather = gatherers[picture.IsMultisampled ? 1 : 0] ??= new ShaderProgram(
            gl, "screen.vert", "gather.frag", picture.IsMultisampled ? "MULTISAMPLED" : "SINGLE_SAMPLED");
        gather.Use();
        gather.Set("bloom", new Vector4(bloom?.Intensity ?? 0, bloom?.Threshold ?? 1, 0, 0));
        gather.Set("occlusion", new Vector4(occlusion?.Intensity ?? 0, radius, onScreen.X, onScreen.Y));
        gather.Set("depthRange", new Vector4(near, near - far, -2 * fogDensity * fogDensity, 0));
        picture.BindDepth(TextureSlot.Extra);
        Run(gather, picture, effects, Vector2.One);

        blur.Use();
        Run(blur, effects, halfBlurred, Vector2.UnitX);
        Run(blur, halfBlurred, effects, Vector2.UnitY);
        return effects.Color;
    }

    private void Run(ShaderProgram program, RenderTarget source, RenderTarget target, Vector2 axes)
    {
        var size = new Vector2(target.Width, target.Height);
        program.Set("texel", new Vector4(axes / size, size.X, size.Y));
        source.BindColor(TextureSlot.Image);
        target.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    // Several samples a pixel already smooth the edges; they are averaged here, as a copy into a picture would.
    private ShaderProgram Presenter(bool multisampled, bool withEffects) =>
        presenters[(multisampled ? 1 : 0) + (withEffects ? 2 : 0)] ??= new ShaderProgram(
            gl,
            "screen.vert",
            "present.frag",
            multisampled ? "MULTISAMPLED" : "SMOOTH_EDGES",
            withEffects ? "EFFECTS" : "PLAIN");
}
