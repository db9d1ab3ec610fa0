using SkiaSharp;

namespace Brisklane.Engine.Graphics;

/// <summary>Makes textures from PNG and JPEG files.</summary>
public static class ImageDecoder
{
    // Images can come from outside, and a few bytes may claim any size.
    private const int MaxSide = 8192;

    /// <summary>Null for anything but a whole PNG or JPEG of a sensible size.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: <= MaxSide, Height: <= MaxSide },
            })
        {
            return null;
        }

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var topDown = new byte[info.BytesSize];
        if (codec.GetPixels(info, topDown) != SKCodecResult.Success)
            return null;

        var bottomUp = new byte[info.BytesSize];
        for (var row = 0; row < info.Height; row++)
            Array.Copy(topDown, row * info.RowBytes, bottomUp, (info.Height - 1 - row) * info.RowBytes, info.RowBytes);
        return new Texture(info.Width, info.Height, bottomUp);
    }
}
