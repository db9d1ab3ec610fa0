/*
 * Models a boat hire for state 1 and a yacht club for any other state, both as still shapes.
 * Neither has a plot of land: Jetty lays planks on piles, and several jetties put together carry
 * the buildings and people. Boats are placed at the water's height of zero, while what stands on
 * the planks is raised by Deck. The harbour can thus be raised or lowered through that one
 * constant.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A jetty with rowing boats, and then a yacht club. It stands in the water, whose surface is y = 0.</summary>
internal static class Marina
{
    /// <summary>
    /// The height of the planks' upper side; Jetty builds up to it and the buildings start from it.
    /// </summary>
    private const float Deck = 0.9f;

    public static Exhibit Build(int state) => new(state == 1 ? BoatHire() : YachtClub());

    /// <summary>
    /// The walls are cut off at their own floor before they are raised, so that nothing of them
    /// hangs down through the planks.
    /// </summary>
    private static Shape BoatHire() => Shape.Merge(
        Jetty(7, 6).At(2, 0, 4.4f),
        Jetty(2, 7).At(0, 0, -2.1f),
        Shape.Merge(
            Facades.Walls(4, 2.8f, 3, Teal).Clip(Vector3.Up, 0),
            Roofs.Gable(4, 3, 1.3f, Snow, Teal).Up(2.8f),
            (Facades.Window(true, null, 2.4f).Up(0.9f) + Facades.Sign("BOATS", SignalRed, 1.2f).At(0, 3.3f, 0.4f))
                .OnFront(3))
            .At(3, Deck, 3.4f),
        Shape.Repeat(3, i => Boats.Rowing(Festive[i]).TurnY(80 + 9 * i).At(-3.6f, 0, 2.6f - 3 * i)),
        Boats.Sailing(Denim).Scaled(0.7f).TurnY(50).At(4.6f, 0, -4),
        Person(SignalYellow).At(0, Deck, 0));

    /// <summary>
    /// The roof starts at 2.8 and is 0.35 thick, so its top at 3.15 is a terrace, and the parasol
    /// stands on it at that height.
    /// </summary>
    private static Shape YachtClub() => Shape.Merge(
        Jetty(10, 7).At(3.6f, 0, 3.9f),
        Jetty(1.8f, 7.6f).At(-0.5f, 0, -3.4f),
        Jetty(7, 1.6f).At(-4.9f, 0, 6.6f),
        Shape.Merge(
            Prism(Outline.Rectangle(7.6f, 4.6f, 1.4f, 2), 2.8f).Paint(Snow).Band(1, 2.1f, DeepGlass),
            Prism(Outline.Rectangle(8.6f, 5.6f, 1.8f, 2), 0.35f).Paint(Navy)
                .Paint(Pinewood, face => face.Normal.Y > 0.9f).Up(2.8f),
            (Cylinder(1.8f, 2.2f, 10).Paint(Snow).Band(0.8f, 1.8f, DeepGlass)
                + Cone(2.3f, 1.1f, 10).Paint(Denim).Up(2.2f)
                + Flag(2.4f, SignalRed).Up(3)).At(1.8f, 3.1f, -0.4f),
            Furniture.Parasol(SignalRed).At(-2.2f, 3.15f, -0.4f),
            Facades.Sign("YACHT CLUB", Navy, 1.1f).At(0, 3, 2.8f)).At(4, Deck, 3.2f),
        Boats.Sailing(SignalRed).TurnY(70).At(-5, 0, -4.6f),
        Boats.Sailing(SignalYellow).Scaled(0.9f).TurnY(-70).At(4.6f, 0, -4.6f),
        Boats.Trawler(Denim).Scaled(0.72f).TurnY(-100).At(-5.2f, 0, 2.6f),
        Crowd(3, 7, 0.5f).At(-3, Deck, 6.6f));

    private static Shape Jetty(float width, float length)
    {
        // Rounded down, and the planks are then stretched to fill the length: 6 gives 7 planks of
        // about 0.86. A length under 0.8 would give none and break the division below, so jetties
        // must be at least that long.
        var planks = (int)(length / 0.8f);
        var plank = Box(length / planks, 0.25f, width).Bottomless().Up(Deck - 0.25f);
        // The planks are spread along X and then turned to run along Z. The piles are added after
        // the turn, so for them width is X and length is Z. They reach from -0.2 to 1.4, half a
        // unit above the deck.
        return Facades.Spread(planks, length, i => plank.Paint(Pinewood.Shade(i % 2 == 0 ? 1 : 1.1f))).TurnY(90)
            + Cylinder(0.22f, 1.6f, 5).Paint(Bark).At(width / 2, -0.2f, length / 2 - 0.3f).MirrorX().MirrorZ();
    }
}
