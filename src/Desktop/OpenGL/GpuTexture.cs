/*
 * Wraps one two-dimensional OpenGL texture: the constructor allocates its storage with linear
 * filtering and clamped edges, and the uploads then fill rows or rectangles of it. OpenGL applies
 * storage, uploads and parameters to whatever texture is bound, so these methods first bind this
 * one to the Image unit and replace what that unit held. Size and handle are fixed from
 * construction, so another size needs another object.
 */
using Silk.NET.OpenGL;

namespace Brisklane.Desktop.OpenGL;

/// <summary>An image in video memory, filtered smoothly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        (Width, Height, Handle) = (width, height, gl.GenTexture());
        // The pixel layout must suit the internal format even though no data is passed. Anything
        // but Rgba8 is treated as a depth format.
        var (layout, type) = format == InternalFormat.Rgba8
            ? (PixelFormat.Rgba, PixelType.UnsignedByte)
            : (PixelFormat.DepthComponent, PixelType.UnsignedInt);
        Bind(TextureSlot.Image);
        gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        SetFilter(GLEnum.Linear, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The version of the source that was uploaded last.</summary>
    public int Version { get; set; }

    public void Bind(TextureSlot slot)
    {
        // Units are numbered in sequence, so slot 2 becomes Texture2. The unit stays active
        // afterwards, and later binds go to it.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>Copies some rows of an image of this size.</summary>
    public void Upload(ReadOnlySpan<byte> image, int firstRow, int rowCount) =>
        Upload(image.Slice(firstRow * Width * 4, rowCount * Width * 4), 0, firstRow, Width, rowCount);

    /// <summary>Copies a smaller image to a place in this one.</summary>
    public void Upload(ReadOnlySpan<byte> image, int x, int y, int width, int height)
    {
        Bind(TextureSlot.Image);
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, image);
    }

    public void GenerateMipmaps()
    {
        // Setting the filter also leaves this texture bound, which GenerateMipmap relies on.
        SetFilter(GLEnum.LinearMipmapLinear, GLEnum.Linear);
        gl.GenerateMipmap(Target);
    }

    public void SetFilter(GLEnum shrinking, GLEnum growing)
    {
        Set(TextureParameterName.TextureMinFilter, shrinking);
        Set(TextureParameterName.TextureMagFilter, growing);
    }

    public void SetWrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public void Set(TextureParameterName name, GLEnum value)
    {
        Bind(TextureSlot.Image);
        gl.TexParameter(Target, name, (int)value);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
