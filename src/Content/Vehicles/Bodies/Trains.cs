/*
 * Builds a goods train as one Shape, by repeating an underframe along -z and setting an engine or
 * a wagon's load on each copy. WithWagons is the way in; it picks the loads in turn from a fixed
 * table. The bodies are modelled around z = 0 and stand on the shared Deck height, so that a load
 * fits the underframe without knowing its place in the train. Lengths must agree with UnitLength
 * and End, or the units part or collide.
 */
using Brisklane.Content.Models;
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Decals;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Content.Vehicles.Coachwork.Trim;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Bodies;

/// <summary>A goods train: a diesel engine and its wagons. Wheels stand on y = 0, the top of the rails.</summary>
public static class Trains
{
    public const float Width = 2.8f;
    public const float Height = 3.8f;

    /// <summary>The length of the engine and of each wagon, over its buffers.</summary>
    public const float UnitLength = 9.4f;

    /// <summary>
    /// The top of the underframe's floor, on which the loads stand.
    /// </summary>
    private const float Deck = 1.2f;
    /// <summary>
    /// Half the length of the floor. The buffers add 0.4, and 4.3 + 0.4 = 4.7 is half of
    /// UnitLength, so buffers of neighbouring units just touch.
    /// </summary>
    private const float End = 4.3f;

    private static readonly Chassis Frame = new(UnitLength, Width, Height, 2.7f, -2.7f, 0.45f);
    /// <summary>
    /// The order of the wagons behind the engine. Unit i takes entry (i - 1) % 4, so the fifth
    /// wagon is a boxcar again, and a count of 0 gives the engine alone.
    /// </summary>
    private static readonly Func<Shape>[] Loads = [Boxcar, Tank, Containers, Hopper];

    /// <summary>The whole train, heading for +z, with its front buffers at z = 0.</summary>
    public static Shape WithWagons(int count) => Shape.Repeat(count + 1, i =>
        (Underframe() + (i == 0 ? Engine() : Loads[(i - 1) % Loads.Length]())).At(0, 0, -(i + 0.5f) * UnitLength));

    /// <summary>
    /// Asks for the fine build every time, so a train has no coarser version.
    /// </summary>
    private static Workshop Shop(Color paint) => new(Frame, paint, IsFine: true);

    private static Shape Underframe()
    {
        // The wheel is turned about y, so its hub is picked out by height before TurnZ lays the
        // axle along x. The hub's faces centre above 0.09 and become Cherry; the rim's flat ring
        // at 0.08 stays Alloy. Lifting it by its radius, 0.45, puts it on the rail.
        var wheel = Lathe(12, (0.45f, -0.08f), (0.45f, 0.08f), (0.34f, 0.08f), (0, 0.13f)).Smooth()
            .Paint(face => face.Center.Y > 0.09f ? Palette.Cherry : Alloy).TurnZ(-90).At(0.78f, 0.45f, 0);
        // Row sets two wheels 0.7 before and behind the bogie's middle, and MirrorX makes them
        // four.
        var bogie = (wheel.Row(2, 0, 0, 1.4f) + Box(0.12f, 0.2f, 2f).Paint(Plastic).At(0.98f, 0.36f, 0)).MirrorX()
            + Box(1.3f, 0.6f, 1.9f).Paint(Soot).Up(0.35f);
        var buffer = Lathe(8, (0.09f, 0), (0.09f, 0.32f), (0.2f, 0.32f), (0.2f, 0.4f), (0, 0.4f)).Paint(Alloy)
            .TurnX(90);
        // Only the front end is modelled, and MirrorZ supplies the rear. That suits axles at 2.7
        // and -2.7; with unequal distances the rear bogie would miss its axle.
        return Box(Width - 0.1f, 0.28f, 2 * End, 0.04f).Paint(Plastic).Up(Deck - 0.28f)
            + (bogie.At(0, 0, Frame.FrontAxle) + buffer.At(0.85f, 1.05f, End).MirrorX()).MirrorZ();
    }

    private static Shape Engine()
    {
        var shop = Shop(Scarlet);
        var hood = shop.Shell(new(Deck, -4.1f, 4.1f, 1f), new(2.85f, -4f, 3.85f, 0.95f), 0.4f, 0.25f);
        var (foot, roof) =
            (new Storey(Deck, -2.9f, -0.5f, shop.Side), new Storey(Height, -2.8f, -0.65f, shop.Side - 0.12f));
        var cab = shop.Shell(foot, roof, 0.25f, 0.2f);
        // Made at the rear end together with its chevrons, then repeated by Ring(2), which turns
        // the second copy to face forwards.
        var apron = Box(2.6f, 0.75f, 0.12f).At(0, 0.2f, -End);
        // The ivory band starts at 3.66, above the hood's 2.85, so it colours only the cab. The
        // handrail's posts rise 0.9 from the deck to 2.1, the height of the beam they carry.
        return Shape.Merge(
            (hood + cab).Band(1.7f, 2.05f, Sunflower).Band(Height - 0.14f, 4, Ivory),
            shop.Windows(cab, foot, roof, 2.92f, -1.7f),
            (apron.Paint(Sunflower) + Chevrons(apron, 1.3f, 0.2f, 0.95f, Sunflower, Soot)).Ring(2),
            shop.Grille(hood, 0.55f, 1.35f, 2.2f, 4),
            hood.OnNose(Disc(0.35f, 2.45f, 0.15f), HeadLens, 2).Glowing().MirrorX(),
            Shape.Repeat(8, i =>
                hood.OnSides(Patch(0, 0.2f, 2.15f, 2.55f).At(0.1f + 0.42f * i, 0), Crimson.Shade(0.5f))),
            Vent(1.2f, 1.5f, Plastic).At(0, 2.85f, 2.5f), Cylinder(0.24f, 0.7f).Smooth().Paint(Soot).At(0, 2.85f, 0.6f),
            (Beam(V(0, 2.1f, -0.5f), V(0, 2.1f, 4.1f), 0.05f)
                + Box(0.05f, 0.9f, 0.05f).At(0, Deck, 2.1f).Row(4, 0, 0, 1.33f))
            .Paint(Pearl).At(1.28f, 0, 0).MirrorX(),
            Block(2.3f, 0.6f, 2.4f, Plastic, 0.1f).Up(0.35f));
    }

    private static Shape Boxcar()
    {
        var shop = Shop(Palette.Teal);
        var body = shop.Shell(new(Deck, -End, End, 1.3f), new(3.6f, -End, End, 1.3f), 0.1f, 0.35f)
            .Band(3.3f, 4, Palette.Steel);
        // The ribs stand 0.04 out from the body's side, and the door another 0.04, so it covers
        // the ribs behind it.
        return Shape.Merge(
            body, Box(2.68f, 2.05f, 0.1f).Paint(shop.Paint.Shade(0.8f)).Up(Deck).Row(8, 0, 0, 1.15f),
            Box(2.76f, 1.9f, 2f, 0.03f).Paint(Palette.Mustard).Up(Deck + 0.08f)).Glossy(0.2f);
    }

    private static Shape Tank()
    {
        // Smoothed, painted and banded while still upright: Band works by height, so after the
        // turn it would no longer ring the barrel.
        var barrel = Lathe(16, (0, -4.2f), (0.8f, -4.05f), (1.15f, -3.7f), (1.15f, 3.7f), (0.8f, 4.05f), (0, 4.2f))
            .Smooth()
            .Paint(Palette.Chalk).Band(-0.7f, 0.7f, Palette.SignalOrange).Glossy(0.5f);
        return barrel.TurnX(90).Up(Deck + 1.2f) + Cylinder(0.45f, 0.3f, 10, 0.05f).Paint(Plastic).Up(Deck + 2.28f)
            + Box(1.9f, 0.6f, 0.4f).Paint(Plastic).Up(Deck).Row(2, 0, 0, 5);
    }

    /// <summary>
    /// With centres 4.24 apart and lengths of 4.05, the two leave a gap of 0.19.
    /// </summary>
    private static Shape Containers() =>
        Container(Palette.Denim).At(0, Deck, 2.12f) + Container(Palette.Mustard).At(0, Deck, -2.12f);

    private static Shape Container(Color color) => Box(2.5f, 2.3f, 4.05f, 0.05f).Paint(color)
        + Box(2.56f, 2.2f, 0.16f).Paint(color.Shade(0.85f)).Up(0.13f).Row(8, 0, 0, 0.48f);

    /// <summary>
    /// The ribs follow the same taper 0.05 further out on each side. The gravel is raised to Deck +
    /// 1.6, the hopper's rim.
    /// </summary>
    private static Shape Hopper() => Shape.Merge(
        Taper(2.2f, 1.6f, 7.4f, 2.7f, 8.5f).Paint(Palette.Terracotta).Up(Deck),
        Taper(2.3f, 1.55f, 0.14f, 2.8f, 0.14f).Paint(Palette.Terracotta.Shade(0.8f)).Up(Deck).Row(6, 0, 0, 1.35f),
        Geode(1, fine: true).Scaled(1.2f, 0.65f, 1.6f).Row(3, 0, 0, 2.5f).Roughened(0.1f).Paint(Palette.Gravel)
            .Mottled(0.1f).Up(Deck + 1.6f));
}
