using Silk.NET.OpenGL;

namespace Brisklane.Desktop.OpenGL;

/// <summary>Something to draw into: the window, textures, or multisampled storage.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;
    private const InternalFormat SceneDepth = InternalFormat.DepthComponent24;
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint handle;
    private uint colorSamples;
    private uint depthSamples;

    private RenderTarget(GL gl, uint handle, int width, int height)
    {
        (this.gl, this.handle, Width, Height) = (gl, handle, width, height);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Color { get; private set; } = null!;

    public GpuTexture Depth { get; private set; } = null!;

    public bool IsMultisampled => depthSamples != 0;

    public static RenderTarget Window(GL gl, int width, int height) => new(gl, 0, width, height);

    public static RenderTarget Picture(GL gl, int width, int height, bool withDepth = false)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.Color = target.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        if (withDepth)
        {
            target.Depth = target.AttachTexture(FramebufferAttachment.DepthAttachment, SceneDepth);
            target.Depth.SetFilter(GLEnum.Nearest, GLEnum.Nearest);
        }

        return target;
    }

    /// <summary>
    /// Colour and depth with four samples a pixel, read where they are by the passes after the scene: copying them
    /// into a picture first costs as much as a pass over the screen.
    /// </summary>
    public static RenderTarget Multisampled(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.colorSamples = target.AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.depthSamples = target.AttachSamples(FramebufferAttachment.DepthAttachment, SceneDepth);
        return target;
    }

    public static RenderTarget ShadowMap(GL gl, int size) => ShadowMap(gl, size, size);

    public static RenderTarget ShadowMap(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.Depth = target.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
        target.Depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    /// <summary>Gives up a target that no longer has the wanted size, so that the caller makes a new one.</summary>
    public static void DropUnless(ref RenderTarget? target, int width, int height)
    {
        if (target is null || (target.Width, target.Height) == (width, height))
            return;
        target.Dispose();
        target = null;
    }

    /// <summary>Binds the depths to a unit, for a shader that reads them as they are or sample by sample.</summary>
    public void BindDepth(TextureSlot slot)
    {
        if (!IsMultisampled)
        {
            Depth.Bind(slot);
            return;
        }

        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2DMultisample, depthSamples);
    }

    /// <summary>Binds the colour to a unit, for a shader that reads it as it is or sample by sample.</summary>
    public void BindColor(TextureSlot slot)
    {
        if (!IsMultisampled)
        {
            Color.Bind(slot);
            return;
        }

        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2DMultisample, colorSamples);
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other, ClearBufferMask what) =>
        CopyTo(other, what, new(0, 0, Width, Height), (0, 0));

    /// <summary>Copies a rectangle of pixels to a place in another target.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what, PixelRect from, (int X, int Y) to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        var (right, top) = (to.X + from.Width, to.Y + from.Height);
        gl.BlitFramebuffer(
            from.X, from.Y, from.Right, from.Top, to.X, to.Y, right, top, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Four bytes a pixel, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        Color?.Dispose();
        Depth?.Dispose();
        if (IsMultisampled)
            gl.DeleteTextures([colorSamples, depthSamples]);
    }

    private GpuTexture AttachTexture(FramebufferAttachment attachment, InternalFormat format)
    {
        var texture = new GpuTexture(gl, Width, Height, format);
        gl.FramebufferTexture2D(Both, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }

    private uint AttachSamples(FramebufferAttachment attachment, InternalFormat format)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, Samples, format, (uint)Width, (uint)Height, true);
        gl.FramebufferTexture2D(Both, attachment, TextureTarget.Texture2DMultisample, texture, 0);
        return texture;
    }
}
