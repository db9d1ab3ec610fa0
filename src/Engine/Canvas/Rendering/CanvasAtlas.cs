using System.Runtime.InteropServices;
using Brisklane.Engine.Canvas.Typography;
using SkiaSharp;

namespace Brisklane.Engine.Canvas.Rendering;

/// <summary>
/// The one texture of the interface: every glyph and sprite, drawn at the size it has on screen the first time it is
/// needed. When it fills up it is emptied, and it grows only when a single frame does not fit.
/// </summary>
public sealed class CanvasAtlas
{
    private const int FirstSize = 2048;
    private const int LargestSize = 8192;
    private const int Gutter = 1;
    private const int RowStep = 16;

    private readonly Dictionary<GlyphKey, AtlasRegion> glyphs = [];
    private readonly Dictionary<(Sprite, int, int), AtlasRegion> sprites = [];
    private readonly List<SKRectI> shelves = [new(0, 0, FirstSize, FirstSize)];
    private Vector2? white;
    private int firstChangedRow = int.MaxValue;
    private int endChangedRow;

    /// <summary>The side of the square texture, in pixels.</summary>
    public int Size { get; private set; } = FirstSize;

    /// <summary>Premultiplied RGBA, four bytes a pixel. Row 0 is v = 0. Empty until something has been drawn.</summary>
    public byte[] Pixels { get; private set; } = [];

    /// <summary>
    /// Counts the times that the atlas was emptied, after which earlier texture coordinates are void.
    /// </summary>
    internal int Generation { get; private set; }

    /// <summary>Whether a picture was turned away for lack of room.</summary>
    internal bool IsFull { get; private set; }

    internal bool CanGrow => Size < LargestSize;

    /// <summary>The texture coordinate of plain white, for shapes without a picture.</summary>
    internal Vector2 White => white ??= AddWhite();

    /// <summary>Reports the rows that have changed since the last call, if any.</summary>
    public bool TakeChangedRows(out int first, out int count)
    {
        (first, count) = endChangedRow > 0 ? (firstChangedRow, endChangedRow - firstChangedRow) : (0, 0);
        (firstChangedRow, endChangedRow) = (int.MaxValue, 0);
        return count > 0;
    }

    internal AtlasRegion Find(in GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var region))
            glyphs[key] = region = key.Face.Rasterize(this, key);
        return region;
    }

    internal AtlasRegion Find(Sprite sprite, int width, int height)
    {
        if (!sprites.TryGetValue((sprite, width, height), out var region))
            sprites[(sprite, width, height)] = region = AddSprite(sprite, width, height);
        return region;
    }

    internal void Clear(bool grow)
    {
        if (grow)
            (Size, Pixels) = (Size * 2, []);
        else
            Array.Clear(Pixels);

        glyphs.Clear();
        sprites.Clear();
        shelves.Clear();
        shelves.Add(new(0, 0, Size, Size));
        (white, IsFull) = (null, false);
        (firstChangedRow, endChangedRow) = (0, Size);
        Generation++;
    }

    /// <summary>Keeps what <paramref name="draw"/> paints within <paramref name="bounds"/> (y down).</summary>
    internal AtlasRegion Add(SKRectI bounds, Action<SKCanvas> draw)
    {
        if (!TryReserve(bounds.Width + 2 * Gutter, bounds.Height + 2 * Gutter, out var x, out var y))
        {
            IsFull = true;
            return default;
        }

        if (Pixels.Length == 0)
            Pixels = GC.AllocateArray<byte>(Size * Size * 4, pinned: true);
        firstChangedRow = Math.Min(firstChangedRow, y);
        endChangedRow = Math.Max(endChangedRow, y + bounds.Height + 2 * Gutter);
        (x, y) = (x + Gutter, y + Gutter);

        var format = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var corner = Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, (y * Size + x) * 4);
        using var surface = SKSurface.Create(format, corner, Size * 4);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        draw(surface.Canvas);

        return new(
            new Vector2(x, y + bounds.Height) / Size,
            new Vector2(x + bounds.Width, y) / Size,
            new Vector2(bounds.Left, -bounds.Bottom),
            new Vector2(bounds.Width, bounds.Height));
    }

    private AtlasRegion AddSprite(Sprite sprite, int width, int height) =>
        Add(new SKRectI(0, 0, width, height), canvas => sprite.Paint(canvas, width, height));

    private Vector2 AddWhite()
    {
        var region = Add(new SKRectI(0, 0, 4, 4), canvas => canvas.Clear(SKColors.White));
        return (region.UvMin + region.UvMax) / 2;
    }

    // The lowest shelf with room is cut in two: the rest of the picture's row, and what lies under that row.
    private bool TryReserve(int width, int height, out int x, out int y)
    {
        // Rows come in a few heights, so that pictures of about the same size share one.
        height = (height + RowStep - 1) / RowStep * RowStep;
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Width >= width && shelves[i].Height >= height
                && (best < 0 || shelves[i].Height < shelves[best].Height))
            {
                best = i;
            }
        }

        (x, y) = (0, 0);
        if (best < 0)
            return false;

        var shelf = shelves[best];
        (x, y) = (shelf.Left, shelf.Top);
        shelves[best] = new(x + width, y, shelf.Right, y + height);
        if (shelf.Height > height)
            shelves.Add(new(x, y + height, shelf.Right, shelf.Bottom));
        return true;
    }
}
