using SkiaSharp;

namespace Brisklane.Desktop.Rendering;

/// <summary>Writes pictures that were read back from the graphics card.</summary>
internal static class PngFile
{
    /// <param name="pixels">Four bytes a pixel, bottom row first.</param>
    public static void Write(string path, int width, int height, byte[] pixels)
    {
        var stride = width * 4;
        var upright = new byte[pixels.Length];
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * stride, stride).CopyTo(upright.AsSpan((height - 1 - row) * stride));

        var layout = new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, upright);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
