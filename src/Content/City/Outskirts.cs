/*
 * Builds the scenery round the plots as three merged shapes: Fields and Houses from fixed tables,
 * Woods from a jittered grid of cells. The tables also keep trees away, as HasRoom tests each
 * candidate against them, the coast and the streets. In the Vector2 values here, Y is the world's
 * z.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City;

/// <summary>The cottages, fields and woods round the plots, which fill a view of any shape.</summary>
internal static class Outskirts
{
    /// <summary>
    /// Before the jitter, columns -25 to 25 reach from x = -115 to 115, and rows -15 to 18 from z =
    /// -69 to 82.8.
    /// </summary>
    private const float TreeSpacing = 4.6f;

    private static readonly Vector2[] Cottages =
    [
        new(-54, -2), new(-64, -2.5f), new(-75, -2), new(55, 1), new(65, -2), new(76, -2), new(58, 22), new(69, 22),
        new(-37, -21), new(-46, -21), new(38, -21), new(47, -21),
    ];

    private static readonly (Rect Area, Color Crop)[] Farmland =
    [
        (new(-74, -32, 19, 13), Straw), (new(-52, -42, 19, 12), Lime), (new(56, -31, 18, 12), Lilac),
        (new(35, -42, 17, 12), Straw), (new(-12, -51, 24, 11), Straw), (new(78, 19, 20, 14), Straw),
    ];

    public static Shape Fields() => Shape.Merge(Farmland.Select(field =>
    {
        // Rows lie 1.4 apart and the cast rounds down: a field 13 deep gets 9 rows, 11.2 from
        // first to last.
        var (size, rows) = (field.Area.Size, (int)(field.Area.Size.Y / 1.4f));
        var furrow = Taper(size.X - 1, 0.45f, 1.2f, size.X - 1.4f, 0.5f).Bottomless()
            .Gradient(field.Crop.Shade(0.8f), field.Crop);
        return (Tile(Outline.Rectangle(size.X, size.Y + 0.6f, 0.8f)).Paint(Timber).Up(0.04f)
            + furrow.Row(rows, 0, 0, 1.4f))
            .At(field.Area.Center.X, 0, field.Area.Center.Y);
    }));

    public static Shape Houses()
    {
        // Five walls and three roofs share no factor, so a pairing returns only after 15 houses,
        // more than the table holds.
        Color[] walls = [Cream, Powder, Peach, Chalk, Mint], roofs = [Terracotta, Slate, Cherry];
        return Shape.Repeat(Cottages.Length, i => Homes.Distant(walls[i % walls.Length], roofs[i % roofs.Length], 1)
            .Scaled(0.62f).TurnY(180).At(Cottages[i].X, 0, Cottages[i].Y));
    }

    /// <summary>Woods that thin out towards the town.</summary>
    public static Shape Woods() => Shape.Merge(
        from column in Enumerable.Range(-25, 51)
        from row in Enumerable.Range(-15, 34)
        let cell = V(column, 0, row)
        let point = TreeSpacing * (cell.XZ + 0.4f * new Vector2(Noise.At(cell, 1), Noise.At(cell, 2)))
        where Noise.Rolling(point / 16) + 0.5f * Noise.At(cell, 3) > -0.55f && HasRoom(point)
        select Tree(point, column * 31 + row).Scaled(0.75f + 0.15f * Noise.At(cell, 4)).At(point.X, 0, point.Y));

    /// <summary>
    /// Abs is needed because a remainder keeps its sign: seed -24 gives -2, hence 2 and Lime.
    /// </summary>
    private static Shape Tree(Vector2 point, int seed) => Noise.Rolling(point / 30 + Vector2.One) > 0.2f
        ? Plants.FarPine(Forest)
        : Plants.FarTree(Math.Abs(seed % 11) switch { 0 => Blossom, 1 => Autumn, < 5 => Lime, _ => Leaf }, seed);

    /// <summary>
    /// The second street test looks 3.5 further from the viewer, which keeps trees from standing
    /// right in front of a road or plot. A point has room beside a field once it is over 1.5
    /// outside on either axis.
    /// </summary>
    private static bool HasRoom(Vector2 point) =>
        Coast.IsInland(point, 3) && Streets.IsClear(point, 1.5f) && Streets.IsClear(point + new Vector2(0, 3.5f), 0)
        && Cottages.All(cottage => Vector2.Distance(cottage, point) > 4.8f)
        && Farmland.All(field =>
            Vector2.Abs(point - field.Area.Center) - field.Area.Size / 2 is { X: > 1.5f } or { Y: > 1.5f });
}
