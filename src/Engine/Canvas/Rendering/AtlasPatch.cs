using SkiaSharp;

namespace Brisklane.Engine.Canvas.Rendering;

/// <summary>A newly drawn piece of the atlas on its way to the texture. Row 0 of the texture is v = 0.</summary>
public readonly struct AtlasPatch
{
    private readonly SKBitmap bitmap;

    internal AtlasPatch(int x, int y, SKBitmap bitmap) => (X, Y, this.bitmap) = (x, y, bitmap);

    public int X { get; }

    public int Y { get; }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>Premultiplied RGBA, four bytes a pixel.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    internal void Free() => bitmap.Dispose();
}
