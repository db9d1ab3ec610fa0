using System.Buffers.Binary;

namespace Brisklane.Engine.Graphics;

/// <summary>
/// An image of four bytes a pixel (red, green, blue, straight alpha). Row 0 lies at v = 0, the bottom. After writing
/// into <see cref="Pixels"/>, call <see cref="MarkChanged()"/>.
/// </summary>
public sealed class Texture : Asset
{
    private int firstChangedRow;
    private int changedRowsEnd;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        pixels ??= new byte[width * height * 4];
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        (Width, Height, Pixels) = (width, height, pixels);
    }

    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    /// <summary>A white dot that fades to nothing at its rim: smoke, glows, blob shadows.</summary>
    public static Texture SoftDot { get; } = Paint(64, 64, uv =>
    {
        var inside = Math.Max(0, 1 - (uv * 2 - Vector2.One).Length());
        return new Color(1, 1, 1, inside * inside * (3 - 2 * inside));
    });

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>Whether the image tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that it stays smooth when drawn at under half its size.</summary>
    public bool HasMipmaps { get; init; }

    public int Version { get; private set; }

    /// <summary>Makes a texture from the colour at each pixel's centre.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, HasMipmaps = repeats };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Pixels.AsSpan((y * Width + x) * 4), color.Pack());
        MarkChanged(y, 1);
    }

    /// <summary>The colour at a texture coordinate, blended between the four nearest pixels.</summary>
    public Color Sample(Vector2 uv)
    {
        var x = Math.Clamp(uv.X * Width - 0.5f, 0, Width - 1);
        var y = Math.Clamp(uv.Y * Height - 0.5f, 0, Height - 1);
        var (left, bottom) = ((int)x, (int)y);
        var (right, top) = (Math.Min(left + 1, Width - 1), Math.Min(bottom + 1, Height - 1));
        return Color.Lerp(
            Color.Lerp(GetPixel(left, bottom), GetPixel(right, bottom), x - left),
            Color.Lerp(GetPixel(left, top), GetPixel(right, top), x - left),
            y - bottom);
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Notes that only some rows changed, which spares an atlas a whole upload for each new glyph.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = changedRowsEnd == 0 ? firstRow : Math.Min(firstChangedRow, firstRow);
        changedRowsEnd = Math.Max(changedRowsEnd, firstRow + rowCount);
        Version++;
    }

    /// <summary>The rows changed since the last call, for the renderer that keeps a copy.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, changedRowsEnd - firstChangedRow);
        (firstChangedRow, changedRowsEnd) = (0, 0);
        return rows;
    }
}
