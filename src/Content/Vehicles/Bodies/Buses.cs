/*
 * Models the buses as BodyStyle objects, each with its chassis numbers, a colour and a function
 * that turns a Workshop into Bodywork. City and DoubleDecker build a hull and their own livery,
 * then pass both to Coach, which adds the windscreen, lamps, wheels and other parts of a
 * flat-nosed bus. School has a bonnet, so it assembles its Bodywork itself. Windows, stripes and
 * lamps are laid on a particular hull through calls such as OnSides and OnTail. Lengthwise
 * positions run from shop.Tail, which is negative, to shop.Nose.
 */
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Decals;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Content.Vehicles.Coachwork.Trim;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Bodies;

/// <summary>The bodies of buses.</summary>
public static class Buses
{
    public static BodyStyle City { get; } = new(new(7.4f, 2.45f, 2.8f, 2.15f, -1.95f, 0.48f, 0.36f), Emerald, shop =>
    {
        // The vent, hatches and roof number stand at this height and follow it; the band and
        // window heights are separate numbers and do not.
        const float top = 2.7f;
        // The band's upper limit of 3 lies above the roof at 2.7, so the pearl covers everything
        // from 2.42 up.
        var hull = shop.Hull(0.34f, 0.2f, (shop.Tail, top), (shop.Nose, top)).Band(2.42f, 3, Pearl);
        // The window row ends at 2.7 and the door starts at 2.82, with the same top of 2.3, so
        // they read as one line of glass.
        return Coach(shop, hull, Shape.Merge(
            hull.OnSides(Patch(-4, 3.2f, 1.26f, 1.38f), Sunflower),
            hull.OnTail(Across(1.2f, 1.26f, 1.38f), Sunflower),
            shop.WindowRow(hull, 5, -3.3f, 2.7f, 1.5f, 2.3f),
            shop.Window(hull.OnTail, Across(0.86f, 1.52f, 2.04f), glints: true),
            Destination(hull, shop, "7 TOWN", 2.26f),
            Vent(1.4f, 1.5f, shop.Paint).At(0, top, 1.2f), Hatch().At(0, top, -0.4f), Hatch().At(0, top, 2.8f),
            RoofText("7", 1.1f, shop.Paint, top, -2.1f), Door(shop, hull, 2.82f, 3.3f, 2.3f)));
    });

    public static BodyStyle DoubleDecker { get; } = new(new(7f, 2.45f, 3.5f, 2f, -1.85f, 0.48f, 0.36f), Crimson, shop =>
    {
        // Top of the lower hull and floor of the open deck; the seats, low wall and rail are
        // placed from it.
        const float deck = 2.6f;
        var hull = shop.Hull(0.34f, 0.05f, (shop.Tail, deck), (shop.Nose, deck)).Band(2.26f, 2.52f, Ivory);
        // The saloon covers only the front, from 0.9 to the nose. Its foot sinks 0.05 into the
        // hull so that no gap shows, and its roof is shorter and narrower, so the front and sides
        // lean inwards.
        var (foot, roof) =
            (new Storey(deck - 0.05f, 0.9f, shop.Nose, shop.Side),
                new Storey(3.5f, 0.9f, shop.Nose - 0.15f, shop.Side - 0.05f));
        var saloon = shop.Shell(foot, roof, 0.4f, 0.14f);
        // Outline of the open deck, 0.07 inside the hull and at height zero, so that each user can
        // lift it. It runs to 1.2, past the saloon's back at 0.9, which hides its front end. Users
        // append rim[0] to close the loop.
        var rim = Across(shop.Side - 0.07f, shop.Tail + 0.07f, 1.2f).Rounded(0.35f).AtY(0);
        // The backrest sits towards the tail, so the seats face forwards.
        var seat = Block(0.72f, 0.2f, 0.4f, Azure) + Block(0.72f, 0.5f, 0.12f, Azure).At(0, 0, -0.22f);
        // The posts stand on the first and last of every four rim points, so they depend on how
        // many points Rounded makes. They rise 0.3 from deck + 0.25 and so meet the rail at deck +
        // 0.55.
        return Coach(shop, hull, Shape.Merge(
            saloon.Band(3.4f, 4, Ivory), shop.Windows(saloon, foot, roof, 2.8f, 2.1f),
            hull.OnTop(Across(1.05f, -3.3f, 1f), Color.Hex(0xC9A274)),
            seat.At(0.6f, deck, -1.25f).Row(5, 0, 0, 0.78f).MirrorX(),
            Sweep(Patch(-0.06f, 0.06f, 0, 0.34f), [.. rim, rim[0]]).Up(deck - 0.06f).Smooth(30).Paint(shop.Paint)
                .Glossy(Workshop.Gloss),
            (Tube(0.035f, 6, [.. rim, rim[0]]).Up(deck + 0.55f)
                + Shape.Merge(rim.Where((_, i) => i % 4 == 0 || i % 4 == 3)
                .Select(post => Cylinder(0.025f, 0.3f, 6).At(post).Up(deck + 0.25f)))).Smooth().Paint(Sunflower)
                .Glossy(),
            SideText("CITY TOUR", 0.2f, Crimson, shop.Side, 2.4f, 0),
            shop.WindowRow(hull, 5, -3.1f, 2.5f, 1.4f, 2.16f),
            shop.Window(hull.OnTail, Across(0.86f, 1.5f, 2.08f), glints: true),
            Destination(hull, shop, "TOUR", 2.36f), Door(shop, hull, 2.62f, 3.08f, 2.16f)));
    });

    public static BodyStyle School { get; } = new(new(7.2f, 2.4f, 2.7f, 2.5f, -1.6f, 0.48f, 0.36f), Sunflower, shop =>
    {
        const float top = 2.65f;
        // Where the windscreen stands: the tall body ends here and the bonnet goes on to the nose.
        const float screen = 2f;
        var body = shop.Hull(0.22f, 0.36f, (shop.Tail, top), (screen, top));
        // Starts at 1.8, which is 0.2 behind the windscreen, so that the joint is buried in the
        // body.
        var bonnet = shop.Shell(new(0.45f, 1.8f, shop.Nose, 0.8f), new(1.5f, 1.8f, shop.Nose - 0.08f, 0.72f), 0.3f,
            0.22f);
        // The two side stripes start at 1.14 and 1.36; the tail stripe uses 1.36 to 1.43 as well,
        // so the upper one carries on round the corner.
        var shell = Shape.Merge(
            body, bonnet, shop.Underbody(), shop.Bumpers(Soot, 0.26f), shop.Mirrors(1.7f, 1.9f, Soot, 0.36f),
            shop.Arch(shop.Chassis.RearAxle, Soot, 0.1f), shop.Arch(shop.Chassis.FrontAxle, shop.Paint, 0.48f),
            shop.WindowRow(body, 7, -3.25f, 1.75f, 1.55f, 2.18f),
            shop.Window(body.OnNose, Across(0.92f, 1.6f, 2.22f), glints: true),
            shop.Seam(body.OnTail, Across(0.42f, 0.68f, 2.2f, 0.06f)),
            shop.Window(body.OnTail, Across(0.32f, 1.5f, 2.08f)),
            shop.Window(body.OnTail, Patch(0.52f, 0.92f, 1.55f, 2.08f)).MirrorX(),
            shop.Window(body.OnTail, Across(0.32f, 0.85f, 1.25f)),
            Shape.Repeat(2, i => body.OnSides(Patch(-4, screen, 1.14f, 1.21f).At(0, 0.22f * i), Soot)),
            body.OnTail(Patch(0.46f, 1.2f, 1.36f, 1.43f), Soot).MirrorX(),
            TailText("SCHOOL", 0.2f, Soot, 2.36f, shop.Tail),
            (body.OnTail(Disc(0.76f, 2.3f, 0.1f), Scarlet, 2) + body.OnNose(Disc(0.7f, 2.38f, 0.09f), Scarlet, 2))
                .Glowing(0.4f).MirrorX(),
            body.OnTop(Across(0.76f, -3.25f, 1.72f, 0.25f), Pearl), Hatch().At(0, top, -0.75f).Row(2, 0, 0, 2.8f),
            Block(1.5f, 0.03f, 0.07f, Chrome, 0.01f).At(0, top, -0.75f).Row(3, 0, 0, 0.6f),
            shop.Grille(bonnet, 0.36f, 0.7f, 1.25f, 4), shop.Exhaust(0.75f));
        // The headlamps lie on the bonnet, since the body stops at the windscreen; the tail lamps
        // lie on the body.
        return new Bodywork(
            shell, shop.HeavyWheel(shop.Paint),
            shop.HeadLamps(bonnet, Disc(0.56f, 0.88f, 0.12f), Disc(0.56f, 1.08f, 0.06f)),
            shop.TailLamps(body, Disc(0.78f, 0.88f, 0.15f), Disc(0.78f, 1.16f, 0.11f)));
    });

    /// <summary>What every flat-nosed bus has.</summary>
    private static Bodywork Coach(Workshop shop, Shape hull, Shape livery) => new(
        Shape.Merge(
            hull, livery, shop.Underbody(), shop.Arches(Plastic), shop.Bumpers(Plastic, 0.26f), shop.Exhaust(0.75f),
            shop.Mirrors(1.75f, shop.Nose - 0.25f, Plastic, 0.42f), shop.Grille(hull, 0.42f, 0.72f, 0.96f),
            shop.Window(hull.OnNose, Across(1f, 1.2f, 2.06f), glints: true),
            Shape.Repeat(4, i => hull.OnTail(Across(0.55f, 0.74f, 0.8f).At(0, 0.12f * i), shop.Paint.Shade(0.4f)))),
        shop.HeavyWheel(Chrome),
        shop.HeadLamps(hull, Patch(0.56f, 0.9f, 0.74f, 0.96f), Patch(0.92f, 1.04f, 0.74f, 0.96f)),
        shop.TailLamps(hull, Patch(0.76f, 1.02f, 0.7f, 1.06f), Patch(0.76f, 1.02f, 1.08f, 1.22f)));

    /// <summary>A lit sign on both ends.</summary>
    private static Shape Destination(Shape hull, Workshop shop, string text, float y) =>
        (hull.OnTail(Across(0.7f, y - 0.14f, y + 0.14f, 0.05f), Soot, 2)
            + TailText(text, 0.19f, Amber, y, shop.Tail).Glowing())
        .Ring(2);

    /// <summary>
    /// A door is just a window whose glass reaches down to 0.68. The caller keeps it clear of the
    /// window row.
    /// </summary>
    private static Shape Door(Workshop shop, Shape hull, float rear, float front, float top) =>
        shop.Window(hull.OnSides, Patch(rear, front, 0.68f, top));

    /// <summary>
    /// Built at the origin for the caller to place. The glass lies at 0.076, just above the 0.07
    /// frame, because surfaces at the same height would flicker.
    /// </summary>
    private static Shape Hatch() =>
        Block(0.75f, 0.07f, 0.75f, Chrome, 0.03f) + Tile(0.52f, 0.52f).Paint(GlassHigh).Glossy().Up(0.076f);
}
