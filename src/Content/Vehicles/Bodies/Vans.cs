/*
 * Builds van bodies as BodyStyles, each a chassis, a paint and a function from a Workshop to a
 * Bodywork. Courier and Camper are assembled on their own, Courier as a single hull and Camper as
 * a hull with a cabin on it. Ambulance and IceCream share BoxVan, which makes the hull, box and
 * cab, calls their livery with the hull and box, and merges the result. Decals are laid on those
 * shapes, so the shapes come first. BoxRoof ties the box's top, the chassis height and the roof
 * fittings together.
 */
using Brisklane.Content.Models;
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Decals;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Content.Vehicles.Coachwork.Trim;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Bodies;

/// <summary>The bodies of vans.</summary>
public static class Vans
{
    private const float BoxRoof = 2.4f;

    /// <summary>
    /// Must stay above Ambulance and IceCream, which read it while static initialisers run from top
    /// to bottom.
    /// </summary>
    private static readonly Chassis BoxChassis = new(5, 2.1f, BoxRoof, 1.6f, -1.4f, 0.41f, 0.32f);

    public static BodyStyle Courier { get; } = new(new(4.9f, 2.05f, 2.25f, 1.55f, -1.45f, 0.4f, 0.32f), Azure, shop =>
    {
        const float top = 2.2f;
        // There is no separate cabin: the drop from 2.2 at z = 0.9 to 1.32 at z = 1.62 makes the
        // slope for the windscreen. The front edge of the side window slants with it, about 0.28
        // behind.
        var hull = shop.Hull(0.26f, 0.17f, (shop.Tail, top), (0.9f, top), (1.62f, 1.32f), (shop.Nose, 1.08f));
        // A picture of a parcel for the van's side, centred on z = -1.55. The tape, from -1.61 to
        // -1.49, has the same centre and goes one layer above. The solid parcels on the roof sit
        // at top + 0.1, sunk 0.01 into the rack's slats.
        var parcel = Patch(-0.3f, 0.3f, 1.3f, 1.85f, 0.05f).At(-1.55f, 0);
        var shell = Shape.Merge(
            hull, shop.Underbody(), shop.Arches(Plastic), shop.Bumpers(Plastic, 0.24f),
            shop.Mirrors(1.36f, 1.3f, Plastic, 0.28f),
            shop.Window(hull.OnNose, Outline.Symmetric((0.78f, 1.44f), (0.76f, 2f)), glints: true),
            shop.Window(hull.OnSides, Outline.Of((0.3f, 1.34f), (1.32f, 1.34f), (0.84f, 1.94f), (0.3f, 1.94f))),
            shop.Window(hull.OnTail, Patch(0.08f, 0.66f, 1.36f, 1.9f)).MirrorX(),
            shop.Grille(hull, 0.4f, 0.62f, 0.9f, 3),
            shop.Doors(hull, 0.36f, 2.02f, 1.15f, 0.18f), shop.Exhaust(0.6f),
            shop.Detail(
                hull.OnSides(Patch(shop.Tail, 0.1f, 0.98f, 1.14f), Pearl), hull.OnTail(Across(1, 0.98f, 1.14f), Pearl),
                hull.OnTail(Across(0.012f, 0.55f, 2.05f), shop.Paint.Shade(0.5f), 2),
                Block(0.05f, 0.2f, 0.05f, Plastic, 0.015f).At(0.09f, 0.72f, shop.Tail).MirrorX(),
                hull.OnSides(parcel, Sunflower), hull.OnSides(Patch(-1.61f, -1.49f, 1.62f, 1.85f), Pearl, 2),
                SideText("ZIP", 0.42f, Pearl, shop.Side, 1.57f, -0.55f), RoofRack(1.5f, 2.6f).At(0, top, -0.85f),
                Parcel(0.7f, 0.36f, 0.8f).At(-0.26f, top + 0.1f, -1.5f),
                Parcel(0.5f, 0.28f, 0.5f).TurnY(12).At(0.38f, top + 0.1f, -0.95f),
                Parcel(0.85f, 0.3f, 0.55f).TurnY(-6).At(-0.1f, top + 0.1f, -0.2f)));
        return new Bodywork(
            shell, shop.CappedWheel(Pearl),
            shop.HeadLamps(hull, Patch(0.5f, 0.78f, 0.72f, 0.94f), Patch(0.8f, 0.89f, 0.72f, 0.94f)),
            shop.TailLamps(hull, Patch(0.72f, 0.9f, 0.78f, 1.2f), Patch(0.72f, 0.9f, 0.64f, 0.76f)));
    });

    public static BodyStyle Ambulance { get; } = new(BoxChassis, Pearl, shop =>
    {
        // The side stripe and chevrons are laid on hull and box joined, so they carry on across
        // the joint. The upper stripes on tail and sides share the heights 2.12 to 2.26 to meet at
        // the corners.
        var van = BoxVan(shop, Scarlet, (hull, box) => Shape.Merge(
            (hull + box).OnSides(Patch(shop.Tail, shop.Nose, 1f, 1.22f), Scarlet),
            hull.OnTop(Across(0.2f, 1.5f, 2.5f), Scarlet),
            Chevrons(hull + box, 0.72f, 0.6f, 1.24f, Sunflower, Scarlet),
            shop.Window(box.OnTail, Patch(0.08f, 0.62f, 1.45f, 1.98f)).MirrorX(),
            box.OnTail(Across(0.012f, 1.24f, 2.1f), Alloy, 2),
            box.OnTail(Across(1, 2.12f, 2.26f), Scarlet), box.OnSides(Patch(shop.Tail, 0.5f, 2.12f, 2.26f), Scarlet),
            Emblem(box.OnTop, 0, -1.05f, 0.68f), Emblem(box.OnSides, -0.95f, 1.67f, 0.37f),
            Dome(Azure).At(0.72f, BoxRoof, -2.12f).MirrorX(), LightBar(Azure, Azure).At(0, BoxRoof, 0.15f)));
        // Placed 0.26 above the base of the two rear domes. The light bar adds no beacons of its
        // own.
        return van with { Beacons = [(V(-0.72f, 2.66f, -2.14f), Azure), (V(0.72f, 2.66f, -2.14f), Azure)] };

        // A cross of two bars on a disc, placed in the coordinates of the chosen surface: x and z
        // on the roof, z and height on the sides. A bar's corner is about 0.68 of the radius from
        // the middle, so the cross stays inside the disc. The bars share a layer and a colour, so
        // their overlap doesn't show.
        static Shape Emblem(Glazing.Stick stick, float x, float y, float radius) => Shape.Merge(
            stick(Outline.Circle(radius, 20).At(x, y), Emerald, 1),
            stick(Outline.Rectangle(1.3f * radius, 0.42f * radius).At(x, y), Pearl, 2),
            stick(Outline.Rectangle(0.42f * radius, 1.3f * radius).At(x, y), Pearl, 2));
    });

    public static BodyStyle IceCream { get; } = new(BoxChassis, Candy, shop => BoxVan(shop, Pearl, (_, box) =>
    {
        // Seven strips, 0.28 wide and as far apart, are centred by i - 3 into an awning 1.96 long.
        // Even strips are Lagoon, so both ends match. The outline slopes towards +z, and the turn
        // points it out from the side before MirrorX copies it.
        var awning = Shape.Repeat(7, i =>
            ExtrudeSide(Outline.Of((0, 0), (0.2f, -0.16f), (0.2f, -0.26f), (0, -0.18f)), 0.28f)
            .Paint(i % 2 == 0 ? Lagoon : Pearl).At((i - 3) * 0.28f, 0, 0)).TurnY(90);
        // The scoops are stacked by height around the cone's own axis. The whole is shrunk and
        // tipped forwards only when it is placed on the roof.
        var cone = Lathe(12, (0, -0.05f), (0.3f, 0.62f), (0.33f, 0.62f), (0.33f, 0.7f), (0, 0.7f))
            .Paint(Palette.Pinewood).Mottled(0.1f)
            + (Sphere(0.36f, 14).Up(0.82f).Paint(Lagoon) + Sphere(0.28f, 14).Up(1.18f).Paint(Pearl)
                + Sphere(0.1f).Up(1.5f).Paint(Scarlet)).Smooth().Glossy(0.4f);
        Color[] flavours = [Lagoon, Sunflower, Candy, Violet, Apple];
        // The fraction of i * 0.618 scatters x over -0.74 to 0.74 without random numbers, so the
        // roof comes out the same each time: i = 0 gives -0.74, i = 1 about 0.17, i = 2 about
        // -0.39. In z they advance evenly from -2.15 to 0.15.
        var sprinkles =
            Shape.Repeat(26, i => Tile(Outline.Rectangle(0.07f, 0.22f, 0.03f)).Paint(flavours[i % 5]).TurnY(67 * i)
            .At(0.74f * (2 * (i * 0.618f % 1) - 1), BoxRoof + 0.014f, -2.15f + 0.092f * i));
        // The icing is a slice of the box itself, pushed out 0.005 along its normals so that it
        // covers the paint. Discs of radius 0.16, set 0.32 apart, touch to form drips along its
        // lower edge at the tail. The sprinkles lie at 0.014, above the coat.
        return Shape.Merge(
            box.Clip(Vector3.Up, 2.06f).Map(v => v with { Position = v.Position + v.Normal * 0.005f, Color = Ivory }),
            Shape.Repeat(6, i => box.OnTail(Disc((i - 2.5f) * 0.32f, 2.07f, 0.16f), Ivory)),
            shop.Window(box.OnSides, Patch(-1.85f, -0.05f, 1.36f, 1.95f)),
            awning.At(shop.Side, 2.16f, -0.95f).MirrorX(),
            Block(0.2f, 0.06f, 1.9f, Pearl, 0.02f).At(shop.Side, 1.26f, -0.95f).MirrorX(),
            shop.Window(box.OnTail, Across(0.62f, 1.4f, 1.82f), glints: true),
            TailText("ICES", 0.34f, Pearl, 0.95f, shop.Tail),
            sprinkles, cone.Scaled(0.72f).TurnX(18).At(0, BoxRoof, -0.35f),
            Cylinder(0.2f, 0.12f).Paint(Candy).At(0, BoxRoof, -0.33f));
    }));

    public static BodyStyle Camper { get; } = new(new(4.6f, 2f, 2.15f, 1.35f, -1.35f, 0.39f), Lagoon, shop =>
    {
        var hull = shop.Hull(0.42f, 0.06f, (shop.Tail, 1.26f), (shop.Nose, 1.26f));
        // The cabin's foot at 1.2 is sunk 0.06 into the hull, whose top is level at 1.26.
        var (foot, roof) = (new Storey(1.2f, -2.19f, 2.18f, 0.92f), new Storey(2.12f, -2.02f, 1.85f, 0.84f));
        var cabin = shop.Shell(foot, roof, 0.5f, 0.24f).Paint(Ivory);
        // Only the shape is made here; Surfboard gives each copy its colour, stripe and fin.
        var board = Prism(Outline.Symmetric((0.14f, -1.3f), (0.27f, -0.4f), (0.24f, 0.7f), (0, 1.4f)).Rounded(0.5f),
            0.07f, 0.025f).Glossy(0.5f);
        // The round cover at the tail is built facing up, with the star 0.006 above its face, and
        // then turned to face backwards.
        var shell = Shape.Merge(
            hull, cabin, shop.Underbody(), shop.Arches(shop.Paint), shop.Bumpers(Ivory),
            shop.Mirrors(1.32f, 1.75f, Chrome),
            shop.WindowRow(cabin, 4, -1.7f, 1.6f, 1.38f, 1.84f),
            shop.Window(cabin.OnTail, Across(0.6f, 1.4f, 1.84f), glints: true),
            shop.Window(cabin.OnNose, Across(0.7f, 1.38f, 1.86f), glints: true),
            shop.Grille(hull, 0.3f, 0.64f, 0.92f, 3),
            shop.Doors(hull, 0.36f, 1.2f, 1.02f, -0.8f, 0.05f, 0.78f),
            hull.OnSides(Patch(-2.3f, 2.3f, 1.08f, 1.16f), Tangerine),
            shop.Exhaust(0.55f),
            shop.Detail(
                RoofRack(1.36f, 2.2f).At(0, 2.12f, -0.4f), Surfboard(Tangerine).At(-0.32f, 2.3f, -0.3f),
                Surfboard(Sunflower).At(0.32f, 2.3f, -0.45f),
                (Cylinder(0.34f, 0.14f, 20, 0.04f).Smooth(30).Paint(Ivory)
                    + Tile(Outline.Star(0.24f, 0.12f, 8)).Paint(Tangerine).Up(0.146f))
                .TurnX(-90).At(0, 0.9f, shop.Tail)));
        return new Bodywork(
            shell, shop.CappedWheel(Ivory),
            shop.HeadLamps(hull, Disc(0.58f, 0.8f, 0.14f), Disc(0.58f, 1.02f, 0.05f)),
            shop.TailLamps(hull, Patch(0.56f, 0.78f, 0.62f, 0.9f), Patch(0.57f, 0.77f, 0.92f, 1.02f)));

        // The fin starts at 0.05, within the board's thickness of 0.07, so it is rooted in the
        // board. It stands near the rear end, at z = -1.2.
        Shape Surfboard(Color color) => board.Paint(color) + board.OnTop(Across(0.05f, -1.4f, 1.4f), Pearl)
            + ExtrudeSide(Outline.Of((-1.2f, 0.05f), (-0.9f, 0.05f), (-1.22f, 0.26f)), 0.03f).Paint(Pearl);
    });

    /// <summary>A bonneted cab in front of a tall box. The livery is given the hull and the box.</summary>
    private static Bodywork BoxVan(Workshop shop, Color trim, Func<Shape, Shape, Shape> livery)
    {
        var hull = shop.Hull(0.16f, 0.08f, (shop.Tail, 1.34f), (0.6f, 1.34f), (1.6f, 1.28f), (shop.Nose, 1.1f));
        // The box starts at 1.24, below the hull's top of 1.34, so no gap shows between them.
        var box = shop.Crate(shop.Tail, 0.5f, 1.24f, BoxRoof, 0.18f);
        var (foot, roof) = (new Storey(1.2f, 0.2f, 1.72f, 0.94f), new Storey(2.02f, 0.2f, 1.12f, 0.84f));
        var cab = shop.Shell(foot, roof);
        // The cab begins at 0.2, inside the box, which ends at 0.5. Windows gets copies of the
        // storeys with the rear moved forwards, so the glass is laid out over less of the hidden
        // part; the cab itself keeps its full length. The trim colours arches, bumpers, mirrors
        // and wheels alike.
        var shell = Shape.Merge(
            hull, box, cab, shop.Windows(cab, foot with { Rear = 0.36f }, roof with { Rear = 0.38f }, 1.4f),
            shop.Underbody(),
            shop.Arches(trim), shop.Bumpers(trim, 0.24f), shop.Mirrors(1.38f, 1.35f, trim, 0.26f),
            shop.Grille(hull, 0.42f, 0.62f, 0.96f, 3), shop.Doors(hull, 0.36f, 1.3f, 1.12f, 0.52f), shop.Exhaust(0.62f),
            livery(hull, box));
        return new Bodywork(
            shell, shop.CappedWheel(trim),
            shop.HeadLamps(hull, Patch(0.52f, 0.8f, 0.74f, 0.96f), Patch(0.82f, 0.92f, 0.74f, 0.96f)),
            shop.TailLamps(hull, Patch(0.75f, 0.93f, 0.78f, 1.16f), Patch(0.75f, 0.93f, 0.64f, 0.76f)));
    }

    /// <summary>
    /// Four slats are spread so that the outer two lie 0.1 in from the ends: a length of 2.6 gives
    /// steps of 0.8, from -1.2 to 1.2. The legs start 0.03 below the origin, so a rack placed at
    /// roof height has its feet in the roof.
    /// </summary>
    private static Shape RoofRack(float width, float length) => Shape.Merge(
        Block(0.06f, 0.06f, length, Chrome, 0.015f).At(width / 2, 0.12f, 0).MirrorX(),
        (Box(width, 0.04f, 0.07f).Up(0.07f) + Box(0.06f, 0.16f, 0.07f).At(width / 2, -0.03f, 0).MirrorX())
        .Paint(Plastic).Row(4, 0, 0, (length - 0.2f) / 3));

    /// <summary>
    /// The tape is a second box, larger by 0.008 at the top, front and back, so its faces don't
    /// coincide with the parcel's.
    /// </summary>
    private static Shape Parcel(float width, float height, float depth) =>
        Box(width, height, depth, 0.02f).Paint(Palette.Pinewood)
        + Box(0.11f, height + 0.008f, depth + 0.016f).Paint(Ivory);
}
