/*
 * Builds car bodies, pairing a chassis and a paint with a function that takes a Workshop and
 * returns a Bodywork of shell, wheel, front lamps and tail lamps. The hull and cabin come first,
 * because windows, doors, seams, lamps and decals are then laid on those shapes. A cabin is a
 * shell between two storeys, given as height, rear, front and half-width. Saloon, Taxi and Police
 * share Sedan, which hands its finished hull and cabin to a livery function and merges what comes
 * back. The nose lies towards +z, and many parts are modelled on one side and completed with
 * MirrorX.
 */
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Decals;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Content.Vehicles.Coachwork.Trim;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Bodies;

/// <summary>The bodies of cars.</summary>
public static class Cars
{
    public static BodyStyle Hatchback { get; } = new(new(3.9f, 1.9f, 1.66f, 1.2f, -1.2f, 0.37f), Scarlet, shop =>
    {
        var hull = shop.Hull(0.36f, 0.14f, (shop.Tail, 1.03f), (0.7f, 1.03f), (1.5f, 0.98f), (shop.Nose, 0.88f));
        // The cabin's foot, at 0.95, lies below the hull's rear top of 1.03, so the joint is
        // buried in the hull. Keep that overlap when changing either height, or a gap opens under
        // the cabin.
        var (foot, roof) = (new Storey(0.95f, -1.8f, 0.95f, 0.82f), new Storey(1.63f, -1.42f, 0.3f, 0.7f));
        var cabin = shop.Shell(foot, roof, 0.28f);
        // The lid starts at 1.56, below the roof's 1.63, and ends at 1.67, so it caps the roof.
        // Its rear of -1.6 reaches past the roof's -1.42 and forms an overhang above the tail.
        var lid = shop.Shell(new(1.56f, -1.6f, 0.38f, 0.735f), new(1.67f, -1.56f, 0.3f, 0.72f), 0.26f, 0.08f)
            .Paint(Pearl);
        // This patch and the bonnet's share the x range 0.07 to 0.25, so the stripes line up. The
        // lid's take the car's paint because the lid is Pearl, and the bonnet's are Pearl on the
        // paint.
        var stripe = Patch(0.07f, 0.25f, -2, 2);
        var shell = Shape.Merge(
            hull, cabin, shop.Windows(cabin, foot, roof, 1.09f, -0.5f), shop.Underbody(), shop.Arches(Plastic),
            shop.Bumpers(Plastic), shop.Mirrors(1.05f, 0.55f, Pearl), shop.Grille(hull, 0.34f, 0.52f, 0.72f),
            shop.Doors(hull, 0.34f, 1, 0.8f, -0.5f, 0.62f), shop.Exhaust(0.52f),
            shop.Detail(
                lid, lid.OnTop(stripe, shop.Paint).MirrorX(), hull.OnTop(Patch(0.07f, 0.25f, 0.9f, 2), Pearl).MirrorX(),
                shop.Seam(hull.OnTail, Across(0.44f, 0.52f, 1.1f, 0.08f)),
                Block(0.42f, 0.05f, 0.06f, Chrome, 0.015f).At(0, 0.76f, shop.Tail),
                Beam(V(0, 1.1f, -1.75f), V(0.34f, 1.2f, -1.69f), 0.025f).Paint(Soot)));
        return new Bodywork(
            shell, shop.SpokedWheel(Pearl),
            shop.HeadLamps(hull, Disc(0.58f, 0.68f, 0.125f), Patch(0.72f, 0.79f, 0.62f, 0.72f)),
            shop.TailLamps(hull, Patch(0.52f, 0.8f, 0.68f, 0.88f), Patch(0.53f, 0.79f, 0.58f, 0.66f)));
    });

    /// <summary>
    /// The plain user of Sedan, with an empty livery. Taxi, Police and Estate read its Chassis
    /// while they are initialised, and static initialisers run from top to bottom, so this must
    /// stay above them.
    /// </summary>
    public static BodyStyle Saloon { get; } = new(new(4.3f, 1.9f, 1.58f, 1.32f, -1.28f, 0.37f), Azure, shop =>
        Sedan(shop, Plastic, (_, _) => Shape.Empty));

    public static BodyStyle Taxi { get; } = new(Saloon.Chassis, Sunflower, shop => Sedan(shop, Chrome, (hull, _) =>
    {
        // The side of one checker square, which is also the step between squares. On the flanks,
        // 14 of them run from -0.75 to 0.79.
        const float square = 0.11f;
        // Each long face of the sign leans in by (0.3 - 0.16) / 2 = 0.07 over a height of 0.24,
        // about 16 degrees, hence the turn of the text. At half height the face is 0.115 from the
        // middle, so 0.125 keeps the letters just in front. Ring(2) applies to the lettering alone
        // and repeats it on the back.
        var sign = Taper(0.78f, 0.24f, 0.3f, 0.7f, 0.16f).Paint(Ivory).Glowing(0.3f).LitAtNight()
            + Lettering.Text("TAXI", 0.17f).Paint(Soot).TurnX(-16).At(0, 0.12f, 0.125f).Ring(2);
        // The term i % 2 * square lifts odd squares by one row, which makes a two-row checker. On
        // the boot, i - 6 centres the 13 columns on x = 0, from -0.66 to 0.66.
        return Shape.Merge(
            (sign + Box(0.86f, 0.04f, 0.36f).Paint(Soot)).At(0, 1.57f, -0.2f),
            Shape.Repeat(14, i =>
                hull.OnSides(Patch(0, square, 0, square).At(i * square - 0.75f, 0.5f + i % 2 * square), Soot)),
            Shape.Repeat(13, i =>
                hull.OnTop(Across(square / 2, 0, square).At((i - 6) * square, i % 2 * square - 1.86f), Soot, 3)));
    }));

    public static BodyStyle Police { get; } = new(Saloon.Chassis, Cobalt, shop =>
    {
        // The cabin's side patch runs from -1.6 to 1.2 and from 0.9 to 1.7, beyond the storeys in
        // Sedan, so the whole side falls within it. The roof text lies at 1.005, just clear of the
        // boot's 1.0. If Sedan's heights change, these numbers must follow.
        var sedan = Sedan(shop, Soot, (hull, cabin) => Shape.Merge(
            hull.OnSides(Patch(-0.8f, 0.75f, 0.3f, 1.1f), Pearl), cabin.OnSides(Patch(-1.6f, 1.2f, 0.9f, 1.7f), Pearl),
            cabin.OnTop(Across(1, -1.6f, 1.2f), Pearl), hull.OnTop(Across(0.3f, 0.9f, 2.2f), Pearl),
            SideText("POLICE", 0.22f, Cobalt, shop.Side, 0.58f, -0.02f),
            RoofText("POLICE", 0.24f, Pearl, 1.005f, -1.72f),
            LightBar(Azure, Scarlet).At(0, 1.57f, -0.15f),
            Tube(0.04f, 6, V(0.3f, 0.3f, 2.14f), V(0.3f, 0.75f, 2.14f), V(0.3f, 0.88f, 1.95f)).Paint(Soot).MirrorX()));
        // Sedan knows nothing of beacons, so they are added to a copy of its result. Their x signs
        // and colours are chosen to go with the light bar at z = -0.15, blue at -0.36 and red at
        // 0.36.
        return sedan with { Beacons = [(V(-0.36f, 1.8f, -0.2f), Azure), (V(0.36f, 1.8f, -0.2f), Scarlet)] };
    });

    /// <summary>
    /// The height is raised to 1.7 to take in the roof rails, which start at 1.61, sunk 0.01 into
    /// the roof, and end at 1.68.
    /// </summary>
    public static BodyStyle Estate { get; } = new(Saloon.Chassis with { Height = 1.7f }, Emerald, shop =>
    {
        var hull = shop.Hull(0.32f, 0.13f, (shop.Tail, 1.03f), (0.8f, 1.03f), (1.7f, 0.96f), (shop.Nose, 0.88f));
        var (foot, roof) = (new Storey(0.95f, -2.04f, 1.05f, 0.83f), new Storey(1.62f, -1.8f, 0.35f, 0.7f));
        var cabin = shop.Shell(foot, roof, 0.24f);
        var shell = Shape.Merge(
            hull, cabin, shop.Windows(cabin, foot, roof, 1.08f, -1.05f, -0.15f), shop.Underbody(), shop.Arches(Plastic),
            shop.Bumpers(Plastic), shop.Mirrors(1.04f, 0.65f, shop.Paint), shop.Grille(hull, 0.34f, 0.55f, 0.74f),
            Box(0.06f, 0.07f, 1.7f).Paint(Plastic).At(0.52f, 1.61f, -0.72f).MirrorX());
        return new Bodywork(
            shell, shop.SpokedWheel(Chrome),
            shop.HeadLamps(hull, Patch(0.42f, 0.72f, 0.58f, 0.74f), Patch(0.73f, 0.8f, 0.58f, 0.74f)),
            shop.TailLamps(hull, Patch(0.56f, 0.8f, 0.66f, 0.9f), Patch(0.56f, 0.8f, 0.56f, 0.64f)));
    });

    public static BodyStyle Sports { get; } = new(new(4.2f, 2f, 1.32f, 1.3f, -1.25f, 0.37f, 0.36f), Tangerine, shop =>
    {
        // The profile rises to 1.0 and 0.96 at z = -1.25 and 1.3, the two axles, and dips to 0.86
        // between them. Move these points along with the axles.
        var hull = shop.Hull(
            0.42f, 0.12f, (shop.Tail, 0.95f), (-1.25f, 1f), (0, 0.86f), (1.3f, 0.96f), (shop.Nose, 0.64f));
        var (foot, roof) = (new Storey(0.8f, -1.55f, 1.12f, 0.82f), new Storey(1.32f, -0.6f, 0.18f, 0.6f));
        var cabin = shop.Shell(foot, roof, 0.3f, 0.07f);
        var stripe = Patch(0.04f, 0.2f, -2.1f, 2.1f);
        // Modelled around its own origin and raised to 1.18 in the merge. Only the blade is
        // tilted. The posts overlap it by 0.01 and reach down to 1.18 - 0.27 = 0.91, inside the
        // hull, so they don't float.
        var wing = Block(1.76f, 0.06f, 0.36f, Plastic, 0.025f).TurnX(8)
            + Block(0.05f, 0.2f, 0.44f, shop.Paint, 0.015f).At(0.89f, -0.07f, 0).MirrorX()
            + Box(0.06f, 0.28f, 0.14f).Paint(Plastic).At(0.52f, -0.27f, 0.02f).MirrorX();
        // The stripe is laid on hull and cabin joined together, so one patch covers bonnet, roof
        // and tail without separate pieces to align.
        var shell = Shape.Merge(
            hull, cabin, shop.Windows(cabin, foot, roof, 1f), shop.Underbody(), shop.Arches(shop.Paint),
            shop.Bumpers(Plastic, 0.15f), shop.Mirrors(0.9f, 0.5f, Plastic, 0.12f),
            shop.Doors(hull, 0.34f, 0.86f, 0.68f, -0.45f, 0.7f),
            (hull + cabin).OnTop(stripe, Pearl).MirrorX(), wing.At(0, 1.18f, -1.84f),
            hull.OnSides(Outline.Of((-0.72f, 0.4f), (-0.55f, 0.4f), (-0.5f, 0.7f), (-0.76f, 0.74f)), Soot),
            hull.OnTail(Across(0.3f, 0.64f, 0.78f), Soot), shop.Exhaust(0.42f).MirrorX(),
            shop.Exhaust(0.56f).MirrorX());
        // These lenses lie on top of the bonnet, and so the front Lamps are put together by hand
        // here, where the other cars pass patches to HeadLamps.
        var lens = hull.OnTop(Outline.Of((0.42f, 1.88f), (0.7f, 1.82f), (0.8f, 1.56f), (0.52f, 1.68f)), HeadLens, 2);
        return new Bodywork(
            shell, shop.SpokedWheel(Chrome, spokes: 7),
            new Lamps(lens.Glowing(0.35f).LitAtNight(), hull.OnNose(Patch(0.55f, 0.78f, 0.46f, 0.52f), Amber),
                Shape.Empty),
            shop.TailLamps(hull, Patch(0.3f, 0.72f, 0.66f, 0.77f), Patch(0.74f, 0.85f, 0.66f, 0.77f)));
    });

    public static BodyStyle Pickup { get; } = new(new(4.5f, 2.05f, 1.95f, 1.4f, -1.3f, 0.45f, 0.38f), Apple, shop =>
    {
        // The height of the hull's top behind the cab. Rails, hoop and cargo are placed from it,
        // so they move with it.
        const float deck = 1.24f;
        var hull = shop.Hull(0.2f, 0.09f, (shop.Tail, deck), (1.2f, deck), (shop.Nose, 1.15f));
        var (foot, roof) = (new Storey(1.18f, -0.5f, 1.12f, 0.9f), new Storey(1.93f, -0.4f, 0.65f, 0.78f));
        var cabin = shop.Shell(foot, roof, 0.18f);
        // The bevel is applied only in a fine build. Starting 0.02 below the deck hides the rail's
        // underside in the hull.
        var rail = Box(0.12f, 0.1f, 1.56f, shop.IsFine ? 0.025f : 0).At(0.85f, deck - 0.02f, -1.3f).MirrorX()
            + Box(1.8f, 0.1f, 0.1f).At(0, deck - 0.02f, -2.06f);
        // The path ends at x = 0, where its mirror image meets it to close the arch. The second
        // tube braces it from the deck behind.
        var hoop = Tube(0.05f, 8,
            Paths.Through(3, V(0.78f, deck, -0.68f), V(0.74f, 1.75f, -0.66f), V(0.55f, 1.97f, -0.64f),
                V(0, 1.99f, -0.64f)))
            + Tube(0.04f, 8, V(0.8f, deck, -1.5f), V(0.73f, 1.8f, -0.68f));
        // Paint first, turn second: the lens is found as the face whose normal points up, and the
        // turn then aims it forwards.
        var spot = Cylinder(0.09f, 0.1f, 10).Paint(face => face.Normal.Y > 0.9f ? HeadLens : Soot).TurnX(90);
        var shell = Shape.Merge(
            hull, cabin, shop.Windows(cabin, foot, roof, 1.33f), shop.Underbody(), shop.Arches(Plastic, 0.16f),
            shop.Bumpers(Alloy, 0.24f), shop.Mirrors(1.3f, 0.8f, Plastic, 0.2f),
            shop.Grille(hull, 0.42f, 0.68f, 1.02f, 3),
            hull.OnTop(Across(0.8f, -2.02f, -0.52f), Plastic), rail.Paint(Plastic),
            shop.Doors(hull, 0.4f, 1.2f, 1.03f, -0.4f, 0.78f),
            shop.Detail(
                Box(0.07f, 0.03f, 1.4f).Paint(Soot).At(0, deck, -1.28f).Row(6, 0.26f),
                hoop.Smooth().Paint(Chrome).Glossy().MirrorX(),
                spot.At(0, 2.1f, -0.68f).Row(4, 0.3f),
                shop.KnobblyWheel(Pearl).Scaled(0.85f).TurnZ(90).At(-0.3f, deck + 0.17f, -1.5f),
                Block(0.36f, 0.32f, 0.7f, Scarlet).At(0.45f, deck, -1.15f),
                shop.Seam(hull.OnTail, Across(0.64f, 0.64f, 1.3f)),
                TailText("4X4", 0.22f, Pearl, 0.92f, shop.Tail),
                Block(0.2f, 0.06f, 1.3f, Alloy, 0.02f).At(0.96f, 0.28f, 0.05f).MirrorX()));
        return new Bodywork(
            shell, shop.KnobblyWheel(Pearl),
            shop.HeadLamps(hull, Patch(0.5f, 0.78f, 0.78f, 1f), Patch(0.8f, 0.89f, 0.78f, 1f)),
            shop.TailLamps(hull, Patch(0.7f, 0.9f, 0.8f, 1.1f), Patch(0.7f, 0.9f, 0.68f, 0.78f)));
    });

    /// <summary>A four-door body with a boot. The livery is given its hull and its cabin.</summary>
    private static Bodywork Sedan(Workshop shop, Color bumpers, Func<Shape, Shape, Shape> livery)
    {
        // Taxi and Police place their decals by this profile and the cabin below, so a change here
        // reaches their liveries too.
        var hull = shop.Hull(0.32f, 0.13f, (shop.Tail, 1f), (0.9f, 1f), (1.7f, 0.96f), (shop.Nose, 0.88f));
        var (foot, roof) = (new Storey(0.94f, -1.5f, 1.08f, 0.82f), new Storey(1.58f, -0.92f, 0.4f, 0.68f));
        var cabin = shop.Shell(foot, roof, 0.26f);
        // The livery is called while the merge's arguments are built, when hull and cabin are
        // ready to be stuck to. It returns only its additions, and Shape.Empty adds nothing.
        var shell = Shape.Merge(
            hull, cabin, shop.Windows(cabin, foot, roof, 1.07f, -0.2f), shop.Underbody(), shop.Arches(shop.Paint),
            shop.Bumpers(bumpers), shop.Mirrors(1.02f, 0.68f, shop.Paint), shop.Grille(hull, 0.34f, 0.53f, 0.75f, 3),
            shop.Doors(hull, 0.34f, 1, 0.8f, -0.8f, -0.2f, 0.75f), shop.Exhaust(0.55f),
            shop.Seam(hull.OnTop, Across(0.66f, -2.2f, -1.52f, 0.08f)),
            shop.Seam(hull.OnTail, Across(0.3f, 0.56f, 1.1f, 0.05f)),
            livery(hull, cabin));
        return new Bodywork(
            shell, shop.CappedWheel(Alloy),
            shop.HeadLamps(hull, Patch(0.42f, 0.72f, 0.58f, 0.75f), Patch(0.73f, 0.81f, 0.58f, 0.75f)),
            shop.TailLamps(hull, Patch(0.36f, 0.68f, 0.63f, 0.82f), Patch(0.7f, 0.82f, 0.63f, 0.82f)));
    }
}
