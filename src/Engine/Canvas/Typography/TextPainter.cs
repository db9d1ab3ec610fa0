namespace Brisklane.Engine.Canvas.Typography;

/// <summary>Turns the arranged text of a label into quads that sit on the device's pixel grid.</summary>
internal readonly struct TextPainter(TextLabel label, TextLayout layout, float size, CanvasMesh mesh)
{
    /// <summary>
    /// Below this many pixels to the em, rounding each letter to a pixel would show as uneven spacing.
    /// </summary>
    private const float FinePlacementLimit = 40;

    /// <summary>The height above the baseline, in ems, on which inline pictures are centred: half a capital.</summary>
    private const float PictureAxis = 0.364f;

    public void Paint()
    {
        // Every outline goes down before any letter, or it would cut into its neighbour.
        if (label.ShadowOffset != default)
            PaintLayer(label.ShadowColor, label.OutlineWidth, mesh.Snap(label.ShadowOffset * size));
        if (label.OutlineWidth > 0)
            PaintLayer(label.OutlineColor, label.OutlineWidth, default);
        PaintLayer(null, 0, default);
    }

    private static Color Fade(Color color, float alpha) => color with { A = color.A * alpha };

    /// <param name="backing">The colour of a shadow or an outline; null for the text itself.</param>
    private void PaintLayer(Color? backing, float outline, Vector2 offset)
    {
        var area = label.Rect.Rect;
        var top = area.Max.Y - (area.Size.Y - layout.Lines[^1].Bottom) * (1 - label.Alignment.Y);
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(area.Min.X + (area.Size.X - line.Width) * label.Alignment.X, top - line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Glyphs[i];
                var color = (backing ?? glyph.Source.Color) is { } own ? Fade(own, label.Color.A) : label.Color;
                if (!glyph.Source.IsSprite)
                    PaintGlyph(glyph, pen + glyph.Offset * size + offset, outline, color);
                else if (backing is null)
                    PaintPicture(glyph, pen);
                pen.X += glyph.Advance * size;
            }
        }
    }

    private void PaintGlyph(in ShapedGlyph glyph, Vector2 origin, float outline, Color color)
    {
        var em = MathF.Round(size * glyph.Source.Scale * mesh.PixelsPerUnit * 4) / 4;
        var steps = em < FinePlacementLimit ? 3 : 1;
        var x = MathF.Round(origin.X * mesh.PixelsPerUnit * steps);
        var pixel = new Vector2(MathF.Floor(x / steps), MathF.Round(origin.Y * mesh.PixelsPerUnit));
        var shift = (x - pixel.X * steps) / steps;

        var style = glyph.Source.Style;
        var key = new GlyphKey(
            label.Font!.Face(style), glyph.Glyph, em, outline * em, shift, (style & FontStyle.Italic) != 0);
        var region = mesh.Atlas.Find(key);
        var min = (pixel + region.Offset) / mesh.PixelsPerUnit;
        mesh.AddQuad(min, min + region.Size / mesh.PixelsPerUnit, region.UvMin, region.UvMax, color);
    }

    private void PaintPicture(in ShapedGlyph glyph, Vector2 pen)
    {
        if (glyph.Source.Sprite >= label.InlineSprites.Length)
            return;
        var em = size * glyph.Source.Scale;
        var side = TextLayout.PictureSize * em;
        var pixels = Math.Max(1, (int)MathF.Round(side * mesh.PixelsPerUnit));
        var region = mesh.Atlas.Find(label.InlineSprites[glyph.Source.Sprite], pixels, pixels);
        var min = mesh.Snap(pen + new Vector2(TextLayout.PictureMargin * em, PictureAxis * em - side / 2));
        var color = Fade(Color.White, label.Color.A);
        mesh.AddQuad(min, min + region.Size / mesh.PixelsPerUnit, region.UvMin, region.UvMax, color);
    }
}
