/*
 * Builds the park's model for a state by merging simple solids into one Shape. Build picks one of
 * three layouts: the first lays its own lawn, and the other two begin with the shared Parterre.
 * Parts are modelled round the origin, then scaled and moved, with y = 0 as the ground and +z as
 * the street.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>From a green with a duck pond to a formal garden, and on to one with a glass palm house.</summary>
internal static class Park
{
    /// <summary>
    /// Any state but 1 and 2, 0 included, gives the palm house.
    /// </summary>
    public static Exhibit Build(int state) => new(state switch { 1 => Green(), 2 => Garden(), _ => PalmHouse() });

    /// <summary>
    /// As t goes from 0 to 1 the path winds from (-5, 7) at the street to about (-0.4, -7) at the
    /// back.
    /// </summary>
    private static Shape Green() => Shape.Merge(
        Plot(Lawn),
        Ribbon(1.6f, Paths.Sample(10, t => V(5 * t - 5 + 1.6f * MathF.Sin(6 * t), 0.04f, 7 - 14 * t))).Paint(Sand),
        Pond().At(3.6f, 0, 2.4f),
        Plants.Oak(Leaf).At(4.6f, 0, -4) + Plants.Linden(Blossom).At(-6.4f, 0, -3.6f),
        Furniture.Bench().Scaled(1.4f).At(-6.4f, 0, 1.4f),
        Plants.Bush(Leaf).Scaled(1.3f).At(-7, 0, 5.4f),
        Crowd(2, 2, 1).At(-2.6f, 0, 3));

    private static Shape Garden() => Shape.Merge(
        Parterre(),
        Furniture.Fountain().Scaled(1.25f).Up(0.05f),
        Furniture.Bandstand(Teal).Scaled(0.85f).At(5.4f, 0.1f, -4.2f),
        Plants.Oak(Blossom).At(-5.6f, 0, -4.4f),
        Crowd(4, 15, 1.4f));

    private static Shape PalmHouse()
    {
        // The cuts give Inset separate stretches to frame: three of 1.4 at each end, and a middle
        // one of 6 that the rotunda mostly hides.
        var vault = Extrude(Outline.Of([(-2.2f, 0), (2.2f, 0), .. Outline.Arc(0, 1.8f, 2.2f, 0, 180, 5)]), 14.4f)
            .TurnY(90).Slice(Vector3.Right, -5.8f, -4.4f, -3, 3, 4.4f, 5.8f).Bottomless();
        // The arc stops at 80 degrees, leaving a hole of radius 0.57 at y = 7.65, which the gilt
        // dome covers.
        var rotunda = Lathe(10, [(3.3f, 0), (3.3f, 2.2f), .. Outline.Arc(0, 4.4f, 3.3f, 0, 80, 3)]);
        return Shape.Merge(
            Parterre(),
            Shape.Merge(
                (vault + rotunda).Paint(Snow)
                    .Inset(_ => true, 0.11f, 0, pane => pane.Gradient(Teal, Powder).Glossy(0.5f)),
                Dome(0.8f, Gilt, 8).Up(7.6f) + Finial(1.6f).Up(8.2f),
                Portal(1.4f, 2.4f, Forest).At(0, 0, 3.2f)).At(0, 0, -3.6f),
            Furniture.Fountain().Scaled(0.8f).At(0, 0.1f, 3.4f),
            Plants.Palm().Scaled(0.85f).At(7, 0, 0.4f).MirrorX(),
            Crowd(5, 12, 1, 2).At(0, 0, 0.6f));
    }

    /// <summary>
    /// The second path is on layer 2, at 0.08 rather than 0.04, so the two don't share a plane
    /// where they cross.
    /// </summary>
    private static Shape Parterre() => Shape.Merge(
        Plot(Lawn),
        Patch(17, 2.2f, Sand) + Patch(2.4f, 14, Sand, 2),
        (Plants.FlowerBed(SignalRed, SignalYellow).Scaled(1.2f).At(5.6f, 0, 3.8f) + Hedge(6.4f).At(4.8f, 0, 6.5f))
            .MirrorX());

    private static Shape Pond()
    {
        var duck = Geode(0.42f).Scaled(1.3f, 0.7f, 0.9f).Paint(Snow) + Geode(0.22f).Paint(Snow).At(0.4f, 0.42f, 0)
            + Box(0.24f, 0.08f, 0.14f).Paint(SignalOrange).At(0.66f, 0.36f, 0);
        return (Disc(3.1f, Stone) + Disc(2.8f, Pool, 2).Glossy(0.4f)).Scaled(1.25f, 1, 1)
            + duck.Row(2, 1.8f, 0, 1).Up(0.25f);
    }
}
