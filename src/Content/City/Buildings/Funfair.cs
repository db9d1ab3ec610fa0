/*
 * Models three sizes of funfair, each a still shape together with its moving rides. Carousel and
 * Wheel return rotors, and the other helpers return shapes that are merged into the ground. The
 * wheel is split between the two: Trestle stands still while Wheel turns at the top of it, so
 * their positions have to agree. The wheel's cabins are rotors nested inside its own and are
 * placed from its hub.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.City.Buildings.Trimmings;
using static Brisklane.Content.Models.Palette;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.City.Buildings;

/// <summary>A carousel, then a Ferris wheel, and at last a great wheel among all the other rides.</summary>
internal static class Funfair
{
    /// <summary>
    /// A trestle's height is the Y of its wheel's hub, and the two share X and Z: 6.6 at (-2, -4)
    /// in state 2, 10 at (0, -4.6) in the last. Change them together.
    /// </summary>
    public static Exhibit Build(int state) => state switch
    {
        1 => new(
            Shape.Merge(
                Plot(Lawn),
                Disc(5.6f, Sand),
                Booth(Denim).At(6.6f, 0, 4),
                Balloons().At(-6.4f, 0, 4.4f),
                Bunting(15, 4).At(0, 0, -6),
                Crowd(3, 7, 0.6f).At(0, 0, 5.8f)),
            Carousel(V(0, 0, 0), 1.15f)),
        2 => new(
            Shape.Merge(
                Plot(Sand),
                Trestle(6.6f).At(-2, 0, -4),
                Booth(Denim).At(-6, 0, 4.4f),
                Balloons().At(-2.6f, 0, 5),
                Crowd(4, 8, 2).At(-3, 0, 1)),
            Wheel(V(-2, 6.6f, -4), 4.8f, 8),
            Carousel(V(4.6f, 0, 3), 0.9f)),
        _ => new(
            Shape.Merge(
                Plot(Sand),
                Trestle(10).At(0, 0, -4.6f),
                BigTop().At(-5.2f, 0, 3.2f),
                Slide().At(7, 0, -2),
                Balloons().At(0.6f, 0, 1),
                (Facades.Sign("FUN", Plum, 1.3f).Up(3.4f) + Box(0.3f, 3, 0.3f).Paint(Gilt).Row(2, 2.6f)).At(0, 0, 6.6f),
                Crowd(3, 2.6f, 4).At(0, 0, 3.6f)),
            Wheel(V(0, 10, -4.6f), 8, 12),
            Carousel(V(5.2f, 0, 3.8f), 0.82f)),
    };

    /// <summary>
    /// The scale shrinks or enlarges the ride about its own centre and leaves the position alone:
    /// at 1.15 the floor's radius of 3.6 becomes 4.14.
    /// </summary>
    private static Rotor Carousel(Vector3 at, float scale)
    {
        // The horse looks along +Z. Placed at x = 2.9, it is carried towards +Z by the negative
        // turn about Y, so it rides head first; reversing the spin would send it backwards.
        var horse = Shape.Merge(
            Box(0.4f, 0.5f, 1.2f).Up(1.1f),
            Beam(V(0, 1.4f, 0.45f), V(0, 2.1f, 0.8f), 0.36f),
            Box(0.3f, 0.5f, 0.18f).Row(2, 0, 0, 0.9f).Up(0.65f));
        // Six horses at steps of 60 degrees fill the circle. Festive is indexed without a
        // remainder here, so it needs at least six colours.
        var ride = Shape.Merge(
            Cylinder(3.6f, 0.45f).Bottomless().Paint(Denim).Paint(Cream, face => face.Normal.Y > 0.9f),
            Lathe(6, (0.7f, 0.4f), (0.7f, 3.8f)).Striped(6, Gilt, Plum),
            Shape.Repeat(6, i => (horse.Paint(Festive[i]) + Cone(0.07f, 3.8f, 3, 0.07f).Paint(Gilt)).At(2.9f, 0, 0)
                .TurnY(60 * i)),
            Lathe(12, (3.6f, 3.6f), (3.6f, 4.1f)).TwoSided().Paint(Gilt),
            Lathe(12, (3.6f, 4.1f), (1.3f, 5), (0, 6.1f)).Striped(12, SignalRed, Snow),
            Finial(1.2f).Up(5.9f));
        return new Rotor(ride.Scaled(scale), at, V(0, -32, 0));
    }

    private static Shape Trestle(float height) => Shape.Merge(
        Beam(V(height * 0.42f, 0, 1.6f), V(0, height, 1.1f), 0.42f).MirrorX().MirrorZ().Paint(Denim),
        Box(height, 0.35f, 4).Bottomless().Paint(Concrete));

    private static Rotor Wheel(Vector3 hub, float radius, int cabins)
    {
        const float speed = 9;
        // Spokes and cabins are both spread evenly from the +X axis, so every cabin hangs at the
        // end of a spoke: with 8 cabins they are 45 degrees apart.
        var side = Torus(radius, 0.19f, 2 * cabins, 3).Paint(Snow)
            + Torus(radius * 0.55f, 0.15f, cabins, 3).Paint(SignalRed)
            + Beam(V(0, 0, 0), V(radius, 0, 0), 0.14f).Paint(Snow).Ring(cabins);
        // The wheel is built lying flat, with its two sides 1.3 apart, and then stood up to turn
        // about Z.
        var frame = (side.Row(2, 0, 1.3f) + Cylinder(0.8f, 2.8f, 8).Centered().Paint(Gilt)).TurnX(90);
        // Its origin is the pivot on the rim, so everything lies below zero, down to -1.65.
        var cabin = Lathe(6, (0, -1.65f), (0.6f, -1.65f), (0.85f, -1), (0, -1)) + Cone(0.9f, 0.5f, 6).Up(-0.4f);
        return new Rotor(frame, hub, V(0, 0, speed),
        [
            // Each cabin turns back as fast as the wheel turns, so that it hangs upright.
            .. Enumerable.Range(0, cabins).Select(i => new Rotor(
                cabin.Paint(Festive[i % Festive.Length]) + Cone(0.1f, 0.7f, 3, 0.1f).Paint(Snow).Up(-1),
                Quaternion.Euler(0, 0, 360f * i / cabins) * V(radius, 0, 0),
                V(0, 0, -speed))),
        ]);
    }

    private static Shape BigTop() => Shape.Merge(
        Lathe(14, (3, 0), (3, 2.2f), (3.3f, 2.2f), (1.2f, 3.6f), (0, 5.2f)).Striped(14, Festive[2], SignalYellow),
        Arch(1.4f, 2, Navy).At(0, 0, 3.02f),
        Flag(1.9f, SignalRed).Up(5));

    /// <summary>
    /// As t goes from 0 to 1, the chute makes two and a half turns, climbs from 0.3 to 5.6 and
    /// closes in from 1.55 to 1.15, following the tower as it narrows.
    /// </summary>
    private static Shape Slide() => Shape.Merge(
        Lathe(8, (1.3f, 0), (0.9f, 6.4f)).Striped(8, SignalRed, Snow),
        Cone(1.4f, 1.5f, 8).Paint(Teal).Up(6.4f),
        Tube(0.3f, 4, Paths.Sample(20, t => Quaternion.Euler(0, 900 * t, 0) * V(1.55f - 0.4f * t, 0.3f + 5.3f * t, 0)))
            .Paint(SignalYellow));

    private static Shape Booth(Color color) =>
        Cylinder(1.1f, 2.3f, 8).Paint(Snow).Band(0, 1, color).Band(1.2f, 2, DeepGlass)
        + Cone(1.5f, 1.2f, 8).Striped(8, color, Snow).Up(2.3f);

    /// <summary>
    /// A balloon and its string are turned as one, so they stay joined. The heights run 3, 3.35,
    /// 3.7 and 4.05.
    /// </summary>
    private static Shape Balloons() => Person(Plum) + Shape.Repeat(4, i =>
        (Geode(0.48f).Paint(Festive[i]).Glossy().At(0.55f, 3 + 0.35f * i, 0)
            + Beam(V(0, 1, 0), V(0.55f, 3 + 0.35f * i, 0), 0.04f).Paint(Snow)).TurnY(100 * i));
}
