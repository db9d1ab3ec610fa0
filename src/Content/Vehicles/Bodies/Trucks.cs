/*
 * Builds truck bodies and a trailer as BodyStyles, each a chassis, a paint and a function from a
 * Workshop to a Bodywork. The trucks make only what they carry and pass it to Lorry, which adds
 * the cab, frame, fuel tanks, wheels and lamps. The trailer has no cab and assembles its own
 * Bodywork. Both ways end in TailBoard, which returns the rear beam and the lamps stuck to it as a
 * pair, so the two stay together. The shared Deck, CabRoof and CabLength tie loads to the cab, and
 * a load must end behind it.
 */
using Brisklane.Content.Models;
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Decals;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Content.Vehicles.Coachwork.Trim;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Bodies;

/// <summary>The bodies of trucks, and of the trailer that one of them tows.</summary>
public static class Trucks
{
    private const float Deck = 1.2f;
    private const float CabRoof = 2.55f;
    private const float CabLength = 1.85f;

    /// <summary>
    /// Shared by the rigid trucks, and must stay above them, since static initialisers run in
    /// order. Their loads end at 1.2 to 1.38, short of the cab's back.
    /// </summary>
    private static readonly Chassis Rigid = new(6.8f, 2.45f, 2.8f, 2.2f, -1.75f, 0.5f, 0.42f);

    public static BodyStyle BoxTruck { get; } = new(Rigid with { Height = 3 }, Violet, shop =>
    {
        var box = shop.Crate(shop.Tail, 1.35f, Deck, 3).Paint(Pearl);
        // A side outline of z and height, extruded across the cab. Set 0.02 into the cab's roof,
        // its tallest edge reaches 2.53 + 0.45 = 2.98, just under the box's top of 3.
        var spoiler =
            ExtrudeSide(Outline.Of((1.5f, 0), (2.8f, 0), (1.9f, 0.42f), (1.5f, 0.45f)), 1.9f, shop.IsFine ? 0.08f : 0);
        // Patches from -4 to 2 overshoot the box at both ends, so the bands run its full length.
        // Marks that lie over another mark take a higher last argument.
        return Lorry(shop, Shape.Merge(
            box, spoiler.Paint(shop.Paint).Glossy(Workshop.Gloss).Up(CabRoof - 0.02f),
            box.OnSides(Patch(-4, 2, Deck, 1.55f), shop.Paint), box.OnTail(Across(1.3f, Deck, 1.55f), shop.Paint),
            shop.Detail(
                Shape.Repeat(3, i => Arrow(box.OnTop, 1.1f * i - 2.6f, i == 2 ? Sunflower : shop.Paint)),
                SideText("CARGO", 0.66f, shop.Paint, shop.Side, 2.25f, -1f),
                box.OnSides(Patch(-4, 2, 1.6f, 1.68f), Sunflower),
                box.OnTail(Across(1.3f, 1.6f, 1.68f), Sunflower), box.OnTail(Across(0.014f, Deck, 2.9f), Plastic, 2),
                (Block(0.05f, 1.6f, 0.06f, Alloy, 0.015f)
                    + Block(0.26f, 0.06f, 0.07f, Plastic, 0.015f).At(0.1f, 0.55f, 0))
                .At(0.24f, 1.28f, shop.Tail).MirrorX(),
                Block(0.22f, 0.09f, 0.05f, Alloy, 0.015f).At(0.96f, 2.25f, shop.Tail).Row(2, 0, 0.75f).MirrorX())));

        // Half a chevron with its point towards +z, completed by MirrorX. The surface arrives as a
        // delegate such as box.OnTop. Arrows are 1.1 apart and 0.52 thick, so the paint shows
        // between them, and the foremost is Sunflower.
        static Shape Arrow(Glazing.Stick stick, float z, Color color) =>
            stick(Outline.Of((0, z + 0.55f), (0.85f, z - 0.1f), (0.85f, z + 0.42f), (0, z + 1.07f)), color, 1)
                .MirrorX();
    });

    public static BodyStyle FireEngine { get; } = new(Rigid, Scarlet, shop =>
    {
        const float top = 2.35f;
        var lockers = shop.Crate(shop.Tail, 1.38f, Deck - 0.05f, top);
        // One shutter around z = 0, repeated at -2.42, -0.97 and 0.48. At 1.24 long and 1.45
        // apart, they leave 0.21 between them.
        var shutter = Patch(-0.62f, 0.62f, 1.42f, 2.18f, 0.04f);
        // The drum stands from 0 to 0.7, with flanges centred at its ends. It is lowered by 0.35
        // before the turn, so that it lies evenly about x = 0.
        var reel = Cylinder(0.3f, 0.7f, 14).Paint(Ivory).Smooth()
            + Cylinder(0.38f, 0.05f, 14).Paint(Plastic).Row(2, 0, 0.72f).Up(0.33f);
        var engine = Lorry(shop, Shape.Merge(
            lockers, lockers.OnTop(Across(1f, -3.15f, 1.2f), Alloy), lockers.OnSides(Patch(-4, 2, 1.22f, 1.34f), Pearl),
            Shape.Repeat(3, i => Shutter(lockers.OnSides, shutter.At(1.45f * i - 2.42f, 0))),
            Chevrons(lockers, 1.05f, 1.18f, 2.22f, Sunflower, Scarlet),
            reel.Up(-0.35f).TurnZ(90).At(0, 1.7f, shop.Tail + 0.2f),
            Cylinder(0.55f, 0.22f, 16, 0.04f).Paint(Plastic).At(0, top, -2.3f),
            Block(0.95f, 0.3f, 0.7f, shop.Paint).At(0, top + 0.15f, -2.3f),
            (Ladder(0.8f, 5, Pearl) + Ladder(0.6f, 4.4f, Chrome).At(0, 0.09f, 0.6f)).TurnX(-2).At(0, top + 0.5f, -0.5f),
            Dome(Azure).At(0.88f, top, -3.02f).MirrorX(), Dome(Azure).At(0.78f, CabRoof, 2.6f).MirrorX()));
        // Beacons go with the rear pair of domes, 0.25 above their base at 2.35. The domes on the
        // cab are shapes only.
        return engine with { Beacons = [(V(-0.88f, 2.6f, -3.04f), Azure), (V(0.88f, 2.6f, -3.04f), Azure)] };

        // The slats are stuck to the door, not to the lockers, and their patches run from -4 to 4,
        // so it is the door that bounds them. They lie from 1.53 to 2.07, inside the door's 1.42
        // to 2.18.
        static Shape Shutter(Glazing.Stick stick, Outline figure)
        {
            var door = stick(figure, Chrome, 1);
            return door + Shape.Repeat(5, i => door.OnSides(Patch(-4, 4, 1.53f, 1.55f).At(0, 0.13f * i), Alloy));
        }
    });

    public static BodyStyle Tanker { get; } = new(Rigid, Tangerine, shop =>
    {
        const float radius = 1.1f;
        const float axis = 1.98f;
        // Profile of radius and height, turned about y and starting at 0, so that after the turn
        // the barrel runs forwards from the tail.
        var barrel = Lathe(24, (0, 0), (0.6f, 0.05f), (0.98f, 0.17f), (radius, 0.36f), (radius, 4.24f), (0.98f, 4.43f),
            (0, 4.6f));
        // The bands are painted first; Chrome then goes only on faces that are still white, so a
        // white truck paint would lose its bands. Scaling follows the turn, so it flattens the
        // barrel vertically: 1.1 * 0.74 = 0.814 above and below the axis.
        var tank = (barrel + Cylinder(radius + 0.02f, 0.3f, 24).Row(3, 0, 1.55f).Up(2.15f).Paint(shop.Paint))
            .Paint(Chrome, face => face.Color == Color.White).TurnX(90).Scaled(1, 0.74f, 1).Smooth(40).Glossy(0.8f)
            .At(0, axis, shop.Tail);
        // Placed at 2.74, a little under the barrel's top of 1.98 + 0.814 = 2.794, so the lid's
        // flat base is sunk into the curve.
        var lid = Cylinder(0.3f, 0.16f, 14, 0.03f).Paint(Alloy) + Torus(0.14f, 0.05f, 10, 5).Paint(Scarlet).Up(0.2f);
        return Lorry(shop, Shape.Merge(
            tank, Block(2.2f, 0.16f, 4.6f, Plastic).At(0, Deck - 0.08f, -1),
            lid.Smooth().Glossy(0.5f).At(0, 2.74f, -1.02f).Row(2, 0, 0, 1.55f),
            tank.OnTail(Diamond(0.46f), Pearl),
            tank.OnTail(Diamond(0.39f), Scarlet, 2), tank.OnTail(Disc(0, axis - 0.07f, 0.13f), Pearl, 3),
            tank.OnTail(Outline.Symmetric((0.115f, axis - 0.02f), (0, axis + 0.22f)), Pearl, 3),
            Ladder(0.34f, 1.5f, Plastic).TurnX(-84).At(0.72f, 1.95f, shop.Tail + 0.1f)));

        // Symmetric takes the right half from bottom to top. Reaches of 0.46 and 0.39 on
        // successive layers leave a pale border around the red.
        static Outline Diamond(float reach) => Outline.Symmetric((0, axis - reach), (reach, axis), (0, axis + reach));
    });

    public static BodyStyle Tractor { get; } = new(new(4.7f, 2.45f, 2.75f, 1.25f, -1.45f, 0.5f, 0.42f), Cobalt, shop =>
    {
        // The tube starts at 1.0, inside the 1.1 tall cylinder, so no gap shows. Its tip bends
        // outwards, and MirrorX bends the other stack the opposite way.
        var stack = Cylinder(0.1f, 1.1f, 10) + Tube(0.065f, 8, V(0, 1, 0), V(0, 1.75f, 0), V(0.08f, 1.95f, -0.12f));
        return Lorry(shop, Shape.Merge(
            stack.Smooth().Paint(Chrome).Glossy().At(0.95f, 1.05f, 0.28f).MirrorX(),
            Cylinder(0.5f, 0.2f, 14, 0.04f).Paint(Plastic).At(0, 0.95f, -1.3f),
            Vent(1.3f, 0.9f, Pearl).At(0, CabRoof, 1.15f),
            Dome(Amber).Scaled(0.7f).At(0, CabRoof - 0.02f, 1.85f).Row(3, 0.6f)));
    });

    /// <summary>Low enough for the driver to see the cab over it.</summary>
    public static BodyStyle TimberTrailer { get; } =
        new(new(5.2f, 2.45f, 2.4f, -0.45f, -1.6f, 0.46f, 0.42f), Cobalt, shop =>
    {
        const float bed = 1.36f;
        // Ends are told from bark by their upright normals, so paint precedes the turns. The rings
        // float 0.005 and 0.01 above the end face, which keeps the flat layers from coinciding.
        var trunk = Cylinder(0.31f, 4.7f, 10).Smooth()
            .Paint(face => MathF.Abs(face.Normal.Y) > 0.9f ? Palette.Pinewood : Palette.Timber)
            + Tile(Outline.Circle(0.25f, 10)).Paint(Palette.Cream).Up(4.705f)
            + Tile(Outline.Circle(0.1f, 8)).Paint(Palette.Pinewood).Up(4.71f);
        // Three logs lie at x = -0.64, 0 and 0.64, and two rest in the hollows at -0.32 and 0.32.
        // A spacing of 0.64 against a diameter of 0.62 leaves 0.02. Shade, turn and z offset
        // depend on i alone, so the logs differ but the load is the same on each build. Offsets
        // run 0, 0.14, 0.07, 0, 0.14.
        var logs = Shape.Repeat(5, i => trunk.Shade(_ => 1 - 0.06f * (i % 3)).TurnY(25 * i).TurnX(-90)
            .At(i < 3 ? 0.64f * (i - 1) : 0.64f * (i - 3.5f), bed + (i < 3 ? 0.3f : 0.82f),
                2.35f - 0.07f * (i * 2 % 3)));
        // The path hugs the stack: 0.95 is the outer log's edge, 0.64 + 0.31, and 1.13 the top of
        // the upper logs, 0.82 + 0.31. Change it with the logs.
        var strap = Sweep(Outline.Rectangle(0.14f, 0.02f),
            V(-0.98f, bed, 0), V(-0.95f, bed + 0.48f, 0), V(-0.5f, bed + 1.13f, 0), V(0.5f, bed + 1.13f, 0),
            V(0.95f, bed + 0.48f, 0), V(0.98f, bed, 0));
        var (board, lamps) = TailBoard(shop);
        return new Bodywork(
            Shape.Merge(
                Block(2.35f, 0.2f, 5.04f, shop.Paint).Up(bed - 0.2f),
                Box(1.3f, 0.8f, 2.7f).Paint(Soot).At(0, 0.4f, -1.1f),
                Block(0.11f, 0.95f, 0.13f, Sunflower, 0.02f).At(1.08f, bed, 0).Row(4, 0, 0, 1.4f).MirrorX(),
                logs, strap.Paint(Tangerine).Row(2, 0, 0, 2.8f), shop.Arches(Plastic, 0.44f), board),
            shop.HeavyWheel(Chrome), Lamps.None, lamps);
    });

    /// <summary>A cab over the front wheels and a bare frame behind it, under some load.</summary>
    private static Bodywork Lorry(Workshop shop, Shape load)
    {
        // Where the cab ends and the frame lies bare, measured from the nose, so the cab keeps its
        // length on any chassis.
        var (back, chassis) = (shop.Nose - CabLength, shop.Chassis);
        var hull = shop.Hull(0.24f, 0.06f, (back, 1.6f), (shop.Nose, 1.6f));
        var (foot, roof) =
            (new Storey(1.52f, back, shop.Nose - 0.01f, shop.Side - 0.01f),
                new Storey(CabRoof, back + 0.04f, shop.Nose - 0.28f, shop.Side - 0.1f));
        var cab = shop.Shell(foot, roof, 0.28f, 0.13f);
        // The space between cab and rear wheel, less 0.4 of clearance. It must stay above zero, as
        // it can become the tank's length. With the nose at half the chassis length, Rigid gives
        // 1.55 + 1.75 - 0.5 - 0.4 = 2.4, capped to a 1.4 tank, while Tractor gives 1.05 and uses
        // it whole.
        var room = back - chassis.RearAxle - chassis.WheelRadius - 0.4f;
        var tank = Cylinder(0.3f, MathF.Min(room, 1.4f), shop.IsFine ? 14 : 6).Centered().TurnX(90).Smooth()
            .Paint(Chrome).Glossy();
        var (board, lamps) = TailBoard(shop);
        var shell = Shape.Merge(
            hull, cab, shop.Windows(cab, foot, roof, 1.72f), shop.Underbody(), load, board, shop.Bumper(Chrome, 0.28f),
            shop.Arch(chassis.FrontAxle, Plastic, 0.12f), shop.Arch(chassis.RearAxle, Plastic, 0.46f),
            shop.Mirrors(1.72f, shop.Nose - 0.4f, Plastic, 0.42f), shop.Grille(hull, 0.56f, 0.76f, 1.4f, 4),
            tank.At(0.86f, 0.7f, back - 0.1f - room / 2).MirrorX(),
            shop.Doors(hull, 1.15f, 1.6f, 1.44f, back + 0.35f, shop.Nose - 0.3f),
            shop.Detail(hull.OnSides(Patch(back, shop.Nose, 1.22f, 1.34f), Pearl)));
        return new Bodywork(
            shell, shop.HeavyWheel(Chrome),
            shop.HeadLamps(hull, Patch(0.66f, 0.98f, 0.78f, 1.02f), Patch(0.66f, 0.98f, 1.04f, 1.14f)), lamps);
    }

    /// <summary>The beam under a truck's tail that carries its lamps and plate, with mud flaps below.</summary>
    private static (Shape Board, Lamps Lamps) TailBoard(Workshop shop)
    {
        // The lamps are laid on this beam, so it must be built before them, and their patches must
        // stay within its height of 0.72 to 1.08.
        var beam = Block(2 * shop.Side, 0.36f, 0.22f, Plastic, shop.IsFine ? 0.03f : 0).At(0, 0.72f, shop.Tail + 0.05f);
        var bar = Box(2 * shop.Side - 0.2f, 0.13f, 0.1f).At(0, 0.42f, shop.Tail);
        var board = Shape.Merge(
            beam, shop.Plate().TurnY(180).At(0, 0.9f, shop.Tail - 0.06f),
            shop.Detail(
                bar.Paint(Pearl), Chevrons(bar, 1.2f, 0.42f, 0.55f, Pearl, Scarlet),
                Box(0.1f, 0.3f, 0.08f).Paint(Soot).At(0.55f, 0.48f, shop.Tail + 0.08f).MirrorX()));
        return (board, shop.TailLamps(beam, Patch(0.48f, 0.88f, 0.8f, 1f), Patch(0.9f, 1.08f, 0.8f, 1f)));
    }
}
