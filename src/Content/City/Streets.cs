using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City;

/// <summary>Two roads across the view, joined by two more round the middle block.</summary>
internal static class Streets
{
    /// <summary>The z of the seafront's centre line. The high street lies as far the other way.</summary>
    public const float Seafront = 12;

    /// <summary>The x of the eastern cross street. The western one lies as far the other way.</summary>
    public const float Cross = 23;

    public const float Width = 5.8f;

    /// <summary>How far the roads run to either side.</summary>
    public const float Reach = 130;

    public const float Surface = 0.1f;

    private const float Pavement = 1.7f;
    private const float SeafrontEnd = -50;

    public static Shape Ground() => Shape.Merge(
        Roads(Width + 2 * Pavement).Paint(Paving).Up(0.05f),
        Roads(Width).Paint(Asphalt).Up(Surface),
        Markings().Paint(Chalk).Up(Surface + 0.04f),
        Shape.Merge(Site.All.Where(site => !site.IsAfloat).Select(site =>
            (Tile(PlotWidth + 2, PlotDepth + 2).Paint(Paving).Up(0.03f) + Tile(PlotOutline).Paint(Soil).Up(0.08f))
            .At(site.X, 0, site.Z))));

    public static Shape Furnishings() => Shape.Merge(
        Furniture.Lantern(Navy).Scaled(0.9f).At(Cross - 3.6f, 0, Seafront - 3.6f).MirrorX().MirrorZ(),
        Furniture.Lantern(Navy).Scaled(0.9f).Row(6, 21).At(0, 0, -Seafront - 3.6f),
        Furniture.BusShelter().TurnY(180).At(53, 0, -7.6f));

    /// <summary>Whether a point is at least so far from every road and plot.</summary>
    public static bool IsClear(Vector2 point, float margin)
    {
        var verge = Width / 2 + Pavement + margin;
        return MathF.Abs(point.Y + Seafront) > verge
            && (MathF.Abs(point.Y - Seafront) > verge || point.X < SeafrontEnd - verge)
            && (MathF.Abs(point.X) > Cross + verge || MathF.Abs(point.Y) > Seafront)
            && Site.All.All(site => MathF.Abs(point.X - site.X) > PlotWidth / 2 + 1 + margin
                || MathF.Abs(point.Y - site.Z) > PlotDepth / 2 + 1 + margin);
    }

    private static Shape Roads(float width) => Shape.Merge(
        Tile(2 * Reach, width).At(0, 0, -Seafront),
        Tile(Reach - SeafrontEnd, width).At((Reach + SeafrontEnd) / 2, 0, Seafront),
        Tile(Outline.Circle(width / 2 + 0.8f, 16)).At(SeafrontEnd, 0, Seafront),
        Tile(width, 2 * Seafront).At(Cross, 0, 0).MirrorX());

    private static Shape Markings()
    {
        var dashes = Tile(1.8f, 0.22f).Row(65, 4).Where(face => MathF.Abs(MathF.Abs(face.Center.X) - Cross) > 6.5f);
        var zebra = Tile(2.2f, 0.5f).Row(5, 0, 0, 1.05f);
        return Shape.Merge(
            dashes.At(0, 0, -Seafront),
            dashes.Where(face => face.Center.X > SeafrontEnd + 3).At(0, 0, Seafront),
            (Tile(0.22f, 1.8f).Row(3, 0, 0, 4).At(Cross, 0, 0)
                + (zebra.At(Cross - 5, 0, Seafront) + zebra.TurnY(90).At(Cross, 0, Seafront - 4.6f)).MirrorZ())
                    .MirrorX());
    }
}
