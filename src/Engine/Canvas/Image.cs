using Brisklane.Engine.Canvas.Rendering;

namespace Brisklane.Engine.Canvas;

/// <summary>Draws a sprite, nine-sliced if it has a border, or a plain rectangle if there is no sprite.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>Scales the border of a nine-sliced sprite, and with it the radius of its corners.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    public override float PreferredWidth => Sprite?.Size.X ?? 0;
    public override float PreferredHeight => Sprite?.Size.Y ?? 0;

    protected override void Build(CanvasMesh mesh)
    {
        var size = Rect.Size;
        if (size.X <= 0 || size.Y <= 0 || FillAmount == 0)
            return;
        if (PreserveAspect && Sprite is not null)
            size = Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

        // Both sides round alike, so that a shape inside another leaves an even rim.
        var min = mesh.Snap(Rect.Rect.Center - size / 2);
        var max = Vector2.Max(mesh.Snap(Rect.Rect.Center + size / 2), min + new Vector2(1 / mesh.PixelsPerUnit));
        if (Sprite is null)
            mesh.AddQuad(min, max, Color);
        else if (Sprite.Border == default)
            AddWhole(mesh, Sprite, min, max);
        else
            AddSliced(mesh, Sprite, min, max);

        if (FillAmount < 1)
            CutToFill(mesh, min, max);
    }

    private static AtlasRegion Rasterize(CanvasMesh mesh, Sprite sprite, Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * mesh.PixelsPerUnit), Vector2.One, new(sprite.LargestRaster));
        return mesh.Atlas.Find(sprite, (int)pixels.X, (int)pixels.Y);
    }

    private void AddWhole(CanvasMesh mesh, Sprite sprite, Vector2 min, Vector2 max)
    {
        var region = Rasterize(mesh, sprite, max - min);
        mesh.AddQuad(min, max, region.UvMin, region.UvMax, Color);
    }

    private void AddSliced(CanvasMesh mesh, Sprite sprite, Vector2 min, Vector2 max)
    {
        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        var room = (max - min) / sprite.Border.Total;
        var scale = BorderScale * (GetInParent<CanvasScaler>()?.ReferencePixelsPerUnit / 100 ?? 1);
        var region = Rasterize(mesh, sprite, sprite.Size * MathF.Min(scale, MathF.Min(room.X, room.Y)));
        var lower = sprite.Border.Lower / sprite.Size;
        var upper = sprite.Border.Upper / sprite.Size;
        var drawn = region.Size / mesh.PixelsPerUnit;
        var innerMin = Vector2.Min(min + lower * drawn, max);
        var uvSize = region.UvMax - region.UvMin;

        ReadOnlySpan<Vector2> at = [min, innerMin, Vector2.Max(max - upper * drawn, innerMin), max];
        ReadOnlySpan<Vector2> uv =
            [region.UvMin, region.UvMin + lower * uvSize, region.UvMax - upper * uvSize, region.UvMax];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                mesh.AddQuad(
                    new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y),
                    new(uv[x].X, uv[y].Y), new(uv[x + 1].X, uv[y + 1].Y), Color);
            }
        }
    }

    private void CutToFill(CanvasMesh mesh, Vector2 min, Vector2 max)
    {
        var whole = mesh.Take();
        var center = (min + max) / 2;
        if (FillMethod != FillMethod.Clockwise)
        {
            var growth = FillMethod switch
            {
                FillMethod.LeftToRight => Vector2.UnitX,
                FillMethod.RightToLeft => -Vector2.UnitX,
                FillMethod.BottomToTop => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            mesh.AddClipped(whole, Clipper.Keep(-growth, center + growth * (max - min) * (FillAmount - 0.5f)));
            return;
        }

        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        var behindTheHand = Clipper.Keep(new(-cos, sin), center);
        if (FillAmount > 0.5f)
            mesh.AddClipped(whole, Clipper.Keep(Vector2.UnitX, center));
        mesh.AddClipped(whole, behindTheHand, Clipper.Keep(new(FillAmount > 0.5f ? -1 : 1, 0), center));
    }
}
