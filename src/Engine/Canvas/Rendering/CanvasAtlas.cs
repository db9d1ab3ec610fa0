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
    private readonly List<AtlasPatch> patches = [];
    private Vector2? white;

    /// <summary>The side of the square texture, in pixels.</summary>
    public int Size { get; private set; } = FirstSize;

    /// <summary>What has been drawn and not yet dropped. Only the renderer's texture holds the whole picture.</summary>
    public ReadOnlySpan<AtlasPatch> Patches => CollectionsMarshal.AsSpan(patches);

    /// <summary>
    /// Counts the times that the atlas was emptied, after which earlier texture coordinates are void.
    /// </summary>
    internal int Generation { get; private set; }

    /// <summary>Whether a picture was turned away for lack of room.</summary>
    internal bool IsFull { get; private set; }

    internal bool CanGrow => Size < LargestSize;

    /// <summary>The texture coordinate of plain white, for shapes without a picture.</summary>
    internal Vector2 White => white ??= AddWhite();

    /// <summary>Frees the patches, once they have been copied.</summary>
    public void DropPatches()
    {
        foreach (var patch in patches)
            patch.Free();
        patches.Clear();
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
            Size *= 2;

        DropPatches();
        glyphs.Clear();
        sprites.Clear();
        shelves.Clear();
        shelves.Add(new(0, 0, Size, Size));
        (white, IsFull) = (null, false);
        Generation++;
    }

    /// <summary>Keeps what <paramref name="draw"/> paints within <paramref name="bounds"/> (y down).</summary>
    internal AtlasRegion Add(SKRectI bounds, Action<SKCanvas> draw)
    {
        var (width, height) = (bounds.Width + 2 * Gutter, bounds.Height + 2 * Gutter);
        if (!TryReserve(width, height, out var x, out var y))
        {
            IsFull = true;
            return default;
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        patches.Add(new(x, y, bitmap));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter - bounds.Left, Gutter - bounds.Top);
        canvas.ClipRect(bounds);
        draw(canvas);

        (x, y) = (x + Gutter, y + Gutter);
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
