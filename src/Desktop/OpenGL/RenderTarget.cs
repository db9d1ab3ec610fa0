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
    private readonly List<uint> renderbuffers = [];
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

    public bool HasDepth => Depth is not null || IsMultisampled;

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
    /// Colour and depth with four samples a pixel. The colour is copied into a picture before use; the depths are
    /// read where they are, since copying them costs as much as a pass over the screen.
    /// </summary>
    public static RenderTarget Multisampled(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.depthSamples = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, target.depthSamples);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, Samples, SceneDepth, (uint)width, (uint)height, true);
        gl.FramebufferTexture2D(
            Both, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2DMultisample, target.depthSamples, 0);
        return target;
    }

    public static RenderTarget ShadowMap(GL gl, int size)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size, size);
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

    public void Bind()
    {
        gl.BindFramebuffer(Both, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other, ClearBufferMask what) => CopyTo(other, what, 0, 0, Width, Height);

    public void CopyTo(RenderTarget other, ClearBufferMask what, int left, int bottom, int right, int top)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, what, BlitFramebufferFilter.Nearest);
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
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        if (IsMultisampled)
            gl.DeleteTexture(depthSamples);
    }

    private GpuTexture AttachTexture(FramebufferAttachment attachment, InternalFormat format)
    {
        var texture = new GpuTexture(gl, Width, Height, format);
        gl.FramebufferTexture2D(Both, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }

    private void AttachSamples(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
