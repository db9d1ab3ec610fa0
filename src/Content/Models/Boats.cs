/*
 * Builds vessels and two sea marks as merged shapes in metres of their own, with the water at y =
 * 0. The boats start from the private hull builder, whose deck lies 0.2 below the freeboard passed
 * in, and the other parts are set at heights worked out from that deck. A change of freeboard
 * therefore has to be carried into those heights by hand. Colour bands are given in a part's own
 * coordinates, before it is moved into place.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Models;

/// <summary>What floats, or stands in the water. The waterline is y = 0 and bows point to +z.</summary>
public static class Boats
{
    public static Shape Rowing(Color color) =>
        Hull(1.5f, 3.8f, 0.5f, color, Timber)
            + Box(1.2f, 0.06f, 0.3f).Row(2, 0, 0, 1.1f).Paint(Pinewood).At(0, 0.42f, -0.3f);

    /// <summary>
    /// The deck is at 0.8 - 0.2 = 0.6. The sails are bare triangles without thickness, so they need
    /// both sides drawn, and one corner is pushed sideways (0.7 and 0.4) to make them look filled.
    /// </summary>
    public static Shape Sailing(Color color) => Shape.Merge(
        Hull(2.3f, 6.8f, 0.8f, color, Pinewood),
        Taper(1.4f, 0.5f, 2.4f, 1.1f, 1.7f, -0.1f).Paint(Chalk).Band(0.15f, 0.36f, DeepGlass).At(0, 0.65f, 0.2f),
        Box(0.11f, 7, 0.11f).Paint(Timber).At(0, 0.7f, 0.9f),
        Polygon(V(0, 7.5f, 0.8f), V(0.7f, 1.7f, -2.6f), V(0, 1.7f, 0.8f)).TwoSided().Paint(Chalk)
            .Band(2.6f, 3.3f, color),
        Polygon(V(0, 6.6f, 1), V(0.4f, 1.4f, 1.1f), V(0, 1.1f, 3.3f)).TwoSided().Paint(Cream));

    public static Shape Trawler(Color color) => Shape.Merge(
        Hull(3.2f, 9, 1.3f, color, Pinewood),
        Box(2, 1.9f, 2.4f).Paint(Chalk).At(0, 1.1f, 0.8f),
        Facades.Glazing(1.8f, 0.7f, 3, Chalk, true).OnFront(2.4f).Ring(2).At(0, 2.1f, 0.8f),
        Facades.Glazing(2, 0.7f, 2, Chalk, true).OnSides(2).At(0, 2.1f, 0.8f),
        Box(2.4f, 0.16f, 2.9f, 0.05f).Paint(color).At(0, 3, 0.8f),
        Cylinder(0.25f, 0.9f, 7).Paint(Mustard).Band(0.65f, 1, Rubber).At(0, 3.1f, 0.3f),
        (Box(0.13f, 4.4f, 0.13f).At(0, 1.1f, -0.8f) + Beam(V(0, 2.2f, -0.8f), V(0, 4.4f, -3.8f), 0.1f)).Paint(Timber),
        Obstacles.Crate(0.8f).Row(2, 1).At(0, 1.15f, -2.8f));

    /// <summary>
    /// Freeboard 4 puts the deck at 3.8, where the containers and the bridge stand. The bridge is 7
    /// high, so the funnel starts at 3.8 + 7 = 10.8.
    /// </summary>
    public static Shape Freighter() => Shape.Merge(
        Hull(10, 46, 4, Navy, Brick),
        Industry.Containers(Cherry, Teal, Mustard, Denim, Chalk).At(0, 3.8f, -7),
        Industry.Containers(Teal, Mustard, Denim, Chalk, Terracotta, Teal).Up(3.8f),
        Industry.Containers(Mustard, Denim, Cherry, Terracotta).At(0, 3.8f, 7),
        Box(7.5f, 7, 6, 0.2f).Paint(Chalk).Band(5.2f, 6.2f, DeepGlass).Band(2.8f, 3.4f, DeepGlass).At(0, 3.8f, -16),
        Cylinder(1.1f, 3, 8).Paint(Cherry).Band(2.2f, 3.1f, Rubber).At(0, 10.8f, -17));

    public static Shape Buoy() =>
        Lathe(7, (0.6f, -0.2f), (0.6f, 0.3f), (0.3f, 0.4f), (0.1f, 1.5f), (0, 1.5f)).Paint(Cherry)
            .Band(0.7f, 1.05f, Chalk)
        + Geode(0.16f).Paint(Butter).LitAtNight().Up(1.6f);

    /// <summary>A striped tower on a rock of its own.</summary>
    public static Shape Lighthouse() => Shape.Merge(
        Plants.Rock(Granite, 4.2f, 2).Scaled(1, 0.55f, 1) + Plants.Rock(Granite, 2, 5).At(-4, -0.3f, 2),
        Lathe(12, (2.1f, 0), (1.3f, 11)).Paint(Chalk).Band(3.4f, 5.4f, Cherry).Band(7.4f, 9.4f, Cherry).Smooth(40),
        Cylinder(2, 0.3f, 12).Paint(Iron).Up(11),
        Cylinder(1.05f, 1.5f, 8).Paint(Glass).Glossy().LitAtNight().Up(11.3f),
        Cone(1.5f, 1.3f, 12).Paint(Cherry).Up(12.8f));

    private static Shape Hull(float beam, float length, float freeboard, Color color, Color deck)
    {
        // A plan of unit size: half-widths as fractions of the beam, against positions from stern
        // (-0.5) to bow (0.5). The last point lies on the axis and closes the bow to a tip, while
        // the stern stays 0.76 of the beam wide.
        var plan = Outline.Symmetric((0.38f, -0.5f), (0.5f, -0.2f), (0.48f, 0.12f), (0.3f, 0.35f), (0, 0.5f))
            .Scaled(beam, length);
        var rim = plan.Inset(beam * 0.06f);
        // The sides flare from a smaller outline at -0.3, under the water, to the full plan at the
        // freeboard. The chalk band starts at -1, below the lowest edge, so that it leaves no
        // strip of hull colour beneath it.
        return Skin(true, plan.Scaled(0.72f, 0.84f).AtY(-0.3f), plan.AtY(freeboard)).Paint(color)
            .Band(-1, freeboard * 0.2f, Chalk)
            + Skin(true, plan.AtY(freeboard), rim.AtY(freeboard), rim.AtY(freeboard - 0.2f)).Paint(Chalk)
            + Polygon(rim.AtY(freeboard - 0.2f)).Paint(deck);
    }
}
