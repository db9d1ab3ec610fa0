using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// A picture for the interface. It is decoded when first drawn, and drawn anew for each size on screen.
/// </summary>
public sealed class Sprite : Asset
{
    private static readonly Lock SvgReader = new();

    private readonly Lazy<Vector2> size;
    private readonly Lazy<SKPicture> picture;

    // What has been drawn is in the atlas, so there is little use in keeping unpacked pictures as well.
    static Sprite() => SKGraphics.SetResourceCacheTotalByteLimit(3 << 20);

    private Sprite(string name, Edges border, Func<Vector2> measure, Func<SKPicture> load)
    {
        Name = name;
        Border = border;
        size = new(measure);
        picture = new(load);
    }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => size.Value;

    /// <summary>The rim that keeps its size while the middle stretches. A sprite without one stretches whole.</summary>
    public Edges Border { get; }

    /// <summary>The most pixels a side that it is drawn with. Beyond that it is stretched.</summary>
    public int LargestRaster { get; set; } = 2000;

    /// <summary>Makes a sprite from an SVG document, whose <c>viewBox</c> gives its natural size.</summary>
    public static Sprite FromSvg(string name, string svg, Edges border = default) =>
        new(name, border, () => ReadViewBox(name, svg), () => ReadSvg(svg));

    /// <summary>Makes a sprite from a PNG or JPEG file, or returns null when the bytes are not a picture.</summary>
    public static Sprite? FromImage(string name, byte[] file, Edges border = default)
    {
        if (file.Length == 0 || SKImage.FromEncodedData(file) is not { } image)
            return null;
        return new(name, border, () => new(image.Width, image.Height), () => Record(image));
    }

    /// <summary>
    /// Makes a sprite from straight-alpha RGBA pixels, top row first, which are asked for when it is first drawn.
    /// </summary>
    public static Sprite FromPixels(string name, int width, int height, Func<byte[]> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return new(name, default, () => new(width, height), () =>
        {
            // Kept for good and seldom drawn, so kept packed.
            using var image = SKImage.FromPixelCopy(format, paint());
            using var pixels = image.PeekPixels();
            using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
            return Record(SKImage.FromEncodedData(file));
        });
    }

    /// <summary>Draws the sprite into straight-alpha RGBA pixels, top row first, as a window icon needs them.</summary>
    public byte[] ToPixels(int width, int height)
    {
        var pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        Paint(surface.Canvas, width, height);
        var target = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), target, width * 4, 0, 0);
        return pixels;
    }

    /// <summary>Decodes the picture on another thread, ahead of its first drawing.</summary>
    public void Preload() => Task.Run(Decode);

    internal void Decode() => _ = picture.Value;

    internal void Paint(SKCanvas canvas, int width, int height)
    {
        var bounds = picture.Value.CullRect;
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture.Value);
    }

    // The reader keeps caches of its own, and is warmed up on another thread.
    private static SKPicture ReadSvg(string svg)
    {
        lock (SvgReader)
            return new SKSvg().FromSvg(svg)!;
    }

    private static SKPicture Record(SKImage image)
    {
        using var recorder = new SKPictureRecorder();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        recorder.BeginRecording(new SKRect(0, 0, image.Width, image.Height)).DrawImage(image, 0, 0, sampling);
        return recorder.EndRecording();
    }

    private static Vector2 ReadViewBox(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg), new() { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var numbers = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers is not [_, _, var width, var height])
            throw new FormatException($"The picture '{name}' has no viewBox.");
        return new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
    }
}
