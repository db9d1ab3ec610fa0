using System.Runtime.InteropServices;
using Brisklane.Engine.Canvas.Rendering;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brisklane.Engine.Canvas.Typography;

/// <summary>
/// One font file: its measures in ems, its shaper and its outlines. Measuring never loads the rasteriser.
/// </summary>
internal sealed class FontFace
{
    private const int Em = 2048;
    private const float ItalicSlant = 0.2f;

    // Contextual forms would turn the "x" of "x3" into a sign, and ligatures would hide characters from the caret.
    private static readonly Feature[] Features = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    private readonly Lazy<HarfBuzzSharp.Font> shaper;
    private readonly Lazy<SKFont> outlines;
    private readonly float swell;

    /// <param name="swell">How far the outlines are pushed outwards, in ems.</param>
    public FontFace(Func<byte[]> read, float swell = 0)
    {
        this.swell = swell;
        var file = new Lazy<byte[]>(read);
        shaper = new(() => OpenShaper(file.Value));
        outlines = new(() => new SKFont(SKTypeface.FromData(SKData.CreateCopy(file.Value)), Em));
    }

    public float Ascent => Extents.Ascender / (float)Em;
    public float LineHeight => (Extents.Ascender - Extents.Descender + Extents.LineGap) / (float)Em;

    private FontExtents Extents => shaper.Value.TryGetHorizontalFontExtents(out var extents) ? extents : default;

    // Swollen letters need some of the room that they grew by, but look best a little tight.
    private float Tracking => swell * 1.2f;

    public void Preload() => _ = (shaper.Value, outlines.Value);

    /// <summary>The glyph of a character, or 0 when the face has none.</summary>
    public uint GlyphOf(int codePoint) => shaper.Value.TryGetNominalGlyph((uint)codePoint, out var glyph) ? glyph : 0;

    public float Advance(uint glyph) => shaper.Value.GetHorizontalGlyphAdvance(glyph) / (float)Em + Tracking;

    public Vector2 InkSize(uint glyph) => shaper.Value.TryGetGlyphExtents(glyph, out var ink) && ink.Width != 0
        ? new Vector2(ink.Width, -ink.Height) / Em + new Vector2(2 * swell)
        : default;

    /// <summary>Appends the glyphs of characters that are already in display order, left to right.</summary>
    public void Shape(ReadOnlySpan<StyledCharacter> run, Buffer buffer, List<ShapedGlyph> glyphs)
    {
        buffer.ClearContents();
        buffer.ContentType = ContentType.Unicode;
        buffer.ClusterLevel = ClusterLevel.MonotoneCharacters;
        for (var i = 0; i < run.Length; i++)
            buffer.Add(run[i].CodePoint, i);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = Script.Latin;
        shaper.Value.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var source = run[(int)infos[i].Cluster];
            var at = positions[i];
            var advance = at.XAdvance == 0 ? 0 : at.XAdvance / (float)Em + Tracking;
            var offset = new Vector2(at.XOffset, at.YOffset) / Em + new Vector2(Tracking / 2, 0);
            glyphs.Add(new(source, infos[i].Codepoint, advance * source.Scale, offset * source.Scale));
        }
    }

    /// <summary>Draws a glyph in white into the atlas, with its origin on the baseline.</summary>
    public AtlasRegion Rasterize(CanvasAtlas atlas, GlyphKey key)
    {
        using var path = outlines.Value.GetGlyphPath((ushort)key.Glyph);
        if (path is null || path.IsEmpty)
            return default;

        var scale = key.Size / Em;
        var placement = new SKMatrix(scale, key.Italic ? -ItalicSlant * scale : 0, key.Shift, 0, scale, 0, 0, 0, 1);
        var spread = swell * key.Size + key.Outline;
        var bounds = placement.MapRect(path.Bounds);
        bounds.Inflate(spread + 0.5f, spread + 0.5f);

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return atlas.Add(SKRectI.Ceiling(bounds, outwards: true), canvas =>
        {
            canvas.Concat(placement);
            canvas.DrawPath(path, paint);
        });
    }

    private static HarfBuzzSharp.Font OpenShaper(byte[] file)
    {
        var memory = Marshal.AllocHGlobal(file.Length);
        Marshal.Copy(file, 0, memory, file.Length);
        using var blob = new Blob(memory, file.Length, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(memory));
        using var face = new Face(blob, 0);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(Em, Em);
        font.SetFunctionsOpenType();
        return font;
    }
}
