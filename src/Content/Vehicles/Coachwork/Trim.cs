/*
 * Makes the fittings that complete a pressed body: bumpers, lamps, doors, lettering, warning
 * lights and roof gear. The methods that extend a workshop take their measurements and level of
 * detail from it, and pass small parts through Detail, which returns an empty shape for a coarse
 * model. The plain static ones know no workshop, so they cost the same triangles at either level.
 * Those that draw on a wall, nose or tail return just the pieces cut from it, which the caller
 * must add to the surface itself.
 */
using Brisklane.Content.Models;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Decals;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>The parts that are bolted on to every kind of body.</summary>
public static class Trim
{
    /// <summary>
    /// Half the width of a door gap: Doors cuts from z - Gap to z + Gap, 2.2 cm in all. Seam insets
    /// its lid by twice this, so both lines come out equally wide.
    /// </summary>
    private const float Gap = 0.011f;

    extension(Workshop shop)
    {
        /// <summary>A bar round each end, with the number plates.</summary>
        public Shape Bumpers(Color color, float height = 0.2f) =>
            shop.Bumper(color, height) + shop.Bumper(color, height).TurnY(180);

        /// <summary>The front one.</summary>
        public Shape Bumper(Color color, float height = 0.2f)
        {
            // The bar reaches the full length, 8 cm beyond the body's Nose, but stays 1.5 cm
            // inside the full width on each side, since Side is already 5 cm short of it.
            var (end, side, bottom) = (shop.Chassis.Length / 2, shop.Side + 0.035f, shop.Sill - 0.02f);
            // The free length between a tyre and the vehicle's end, measured from whichever axle
            // lies further out. Bumpers turns the same bar round for the tail, so it has to clear
            // the wheels at both ends.
            var overhang = end - MathF.Max(shop.Chassis.FrontAxle, -shop.Chassis.RearAxle) - shop.Chassis.WheelRadius;
            // The bar wraps back along the sides to 12 cm short of the tyre. With an overhang of
            // 0.5 that is 0.38. The lower limit of 0.24 keeps the first point behind the second,
            // which lies 0.2 from the end.
            var plan = Outline.Symmetric((side, end - Scalar.Clamp(overhang - 0.12f, 0.24f, 0.5f)), (side, end - 0.2f),
                (side - 0.08f, end - 0.07f), (side - 0.26f, end));
            var bar = Prism(plan, height, shop.IsFine ? 0.04f : 0).Bottomless().Smooth(35).Paint(color).Glossy(0.4f);
            return bar.Up(bottom) + shop.Plate().At(0, bottom + height / 2 + 0.03f, end);
        }

        /// <summary>A number plate facing +z.</summary>
        public Shape Plate() => Panel(Outline.Rectangle(0.48f, 0.16f)).Paint(Pearl).At(0, 0, 0.022f) + shop.Detail(
            Extrude(Outline.Rectangle(0.53f, 0.21f, 0.03f), 0.06f).Paint(Soot).At(0, 0, -0.014f),
            Lettering.Text("BL-24", 0.1f).Paint(Soot).At(0, 0, 0.028f));

        // The parts are placed round the housing's own origin and moved out together. The glass
        // faces the rear, 3 mm behind the housing, and the arm reaches 16 cm inside the body's
        // side so that no gap shows. The height must exceed 0.06, or no glass is left.
        public Shape Mirrors(float y, float z, Color color, float height = 0.15f) => shop.Detail(
            Box(0.22f, height, 0.11f, 0.03f).Smooth().Paint(color).Glossy(Workshop.Gloss),
            Panel(0.15f, height - 0.06f).TurnY(180).Paint(Palette.Glass).Glossy().At(0, 0.03f, -0.058f),
            Box(0.24f, 0.04f, 0.05f).Paint(Plastic).At(-0.16f, 0.01f, 0.01f)).At(shop.Side + 0.12f, y, z).MirrorX();

        /// <summary>The gaps round doors that begin and end at places along z, with a handle on each.</summary>
        public Shape Doors(Shape wall, float bottom, float top, float handle, params float[] gaps) => shop.Detail(
        [
            .. gaps.Select(z => wall.OnSides(Patch(z - Gap, z + Gap, bottom, top), shop.Paint.Shade(0.55f), 2)),
            .. gaps.SkipLast(1).Select(z =>
                Box(0.05f, 0.045f, 0.17f, 0.012f).Paint(Chrome).Glossy().At(shop.Side, handle, z + 0.17f).MirrorX()),
        ]);

        /// <summary>The gap round a lid or a hatch.</summary>
        public Shape Seam(Glazing.Stick stick, Outline figure) =>
            shop.Detail(stick(figure, shop.Paint.Shade(0.55f), 1), stick(figure.Inset(2 * Gap), shop.Paint, 2));

        // The dark opening is kept on a coarse model, with sharp corners; the chrome bars are not.
        public Shape Grille(Shape nose, float halfWidth, float bottom, float top, int bars = 2)
        {
            // One more space than there are bars, so none lies on an edge: from 0.4 to 0.7, two
            // bars sit at 0.5 and 0.6.
            var pitch = (top - bottom) / (bars + 1);
            return nose.OnNose(Across(halfWidth, bottom, top, shop.IsFine ? 0.05f : 0), Soot, 2)
                + shop.Detail(Shape.Repeat(
                bars, i => nose.OnNose(Across(halfWidth - 0.04f, -0.014f, 0.014f).At(0, bottom + (i + 1) * pitch),
                    Chrome, 3)));
        }

        // Both outlines belong on the side where x is positive, because Bodywork mirrors the lamps
        // later.
        public Lamps HeadLamps(Shape nose, Outline lens, Outline blinker) =>
            shop.Cluster(nose.OnNose, lens, blinker, glass => glass.Paint(HeadLens).Glowing(0.35f).LitAtNight());

        // Not lit at night here, unlike the head lamps: Bodywork leaves this lens out of Fixed, as
        // a piece whose light changes.
        public Lamps TailLamps(Shape tail, Outline lens, Outline blinker) =>
            shop.Cluster(tail.OnTail, lens, blinker, glass => glass.Paint(TailLens).Glowing(0.3f));

        // The profile climbs the outer wall, crosses the lip and drops 4 cm inside to a closed
        // end. Colour goes by the height of a face's centre: the inner wall (0.28) and the end
        // (0.26) turn dark, while the outer wall (0.15) and the lip (0.3) stay chrome.
        public Shape Exhaust(float x) => shop.Detail(
            Lathe(10, (0.06f, 0), (0.06f, 0.3f), (0.042f, 0.3f), (0.042f, 0.26f), (0, 0.26f)).Smooth()
                .Paint(face => face.Center.Y is > 0.25f and < 0.29f ? Soot : Chrome).Glossy()
                .TurnX(-90).At(x, shop.Sill + 0.02f, shop.Tail + 0.17f));

        // The lens is cut in Pearl only until tint repaints it. The surround encloses the points
        // of both outlines, grown by 2.2 cm, and lies one coat lower so that it shows as a rim. A
        // coarse model keeps the lens alone.
        private Lamps Cluster(Glazing.Stick stick, Outline lens, Outline blinker, Func<Shape, Shape> tint) => new(
            tint(stick(shop.IsFine ? lens.Rounded(0.04f, 2) : lens, Pearl, 4).Glossy(0.7f)),
            shop.Detail(stick(blinker, Amber, 4)),
            shop.Detail(stick(Outline.Around([.. lens.Points, .. blinker.Points]).Inset(-0.022f).Rounded(0.04f, 1),
                Soot, 3)));
    }

    /// <summary>Words on both flanks, this far from the middle.</summary>
    public static Shape SideText(string text, float height, Color color, float side, float y, float z)
    {
        // Pushed out along z first, so that each quarter turn swings a copy on to its own flank.
        // Turning rather than mirroring keeps both readable; the shift along the vehicle must come
        // last, or the turns would carry it sideways.
        var words = Lettering.Text(text, height).Paint(color).At(0, y, side + 0.022f);
        return (words.TurnY(90) + words.TurnY(-90)).At(0, 0, z);
    }

    /// <summary>
    /// Here z is the tail's own position; the words stand 2.4 cm behind it.
    /// </summary>
    public static Shape TailText(string text, float height, Color color, float y, float z) =>
        Lettering.Text(text, height).Paint(color).TurnY(180).At(0, y, z - 0.024f);

    /// <summary>Words that lie on a roof and read from behind.</summary>
    public static Shape RoofText(string text, float height, Color color, float y, float z) =>
        Lettering.Text(text, height).Paint(color).TurnY(180).TurnX(90).At(0, y + 0.018f, z);

    /// <summary>A glossy block with soft edges, standing on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float bevel = 0.04f) =>
        Box(width, height, depth, bevel).Paint(color).Glossy(0.5f);

    /// <summary>Two warning lights on a bar across a roof.</summary>
    public static Shape LightBar(Color left, Color right) => Shape.Merge(
        Block(1.2f, 0.06f, 0.26f, Plastic, 0.02f), Block(0.22f, 0.13f, 0.22f, Chrome, 0.02f).Up(0.05f),
        (Block(0.46f, 0.15f, 0.24f, left).At(-0.35f, 0.05f, 0) + Block(0.46f, 0.15f, 0.24f, right).At(0.35f, 0.05f, 0))
        .Glowing(0.4f));

    /// <summary>A round warning light.</summary>
    public static Shape Dome(Color color) => Cylinder(0.14f, 0.05f).Paint(Plastic)
        + Lathe(12, (0.12f, 0.05f), (0.11f, 0.17f), (0.07f, 0.22f), (0, 0.23f)).Smooth().Paint(color).Glossy()
        .Glowing(0.4f);

    /// <summary>Slanted warning stripes across a tail.</summary>
    public static Shape Chevrons(Shape tail, float halfWidth, float bottom, float top, Color ground, Color stripes)
    {
        // Stripes start every 0.4 m and lean towards the middle by the board's height, so the
        // count allows for that lean. With a half width of 0.9 and a rise of 0.5 there are four,
        // the last starting at 1.2 and meeting the top edge from 0.7 to 0.9. Clipping at x = 0
        // before mirroring makes the halves meet in a point.
        var (board, rise) = (tail.OnTail(Across(halfWidth, bottom, top), ground, 1), top - bottom);
        return board + Shape.Repeat((int)((halfWidth + rise) / 0.4f) + 1, i => board.OnTail(
            Outline.Of((0, bottom), (0.2f, bottom), (0.2f - rise, top), (-rise, top)).At(0.4f * i, 0), stripes))
            .Clip(Vector3.UnitX, 0).MirrorX();
    }

    /// <summary>A box with a slatted lid, for a roof.</summary>
    public static Shape Vent(float width, float depth, Color color) => Block(width, 0.16f, depth, color, 0.06f)
        + Tile(width - 0.3f, 0.06f).Paint(Plastic).Up(0.168f).Row((int)((depth - 0.2f) / 0.14f), 0, 0, 0.14f);

    /// <summary>A ladder lying along z, centred on the origin.</summary>
    public static Shape Ladder(float width, float length, Color color) =>
        (Box(0.06f, 0.09f, length).At(width / 2, 0, 0).MirrorX()
            + Box(width, 0.04f, 0.05f).Up(0.025f).Row((int)(length / 0.3f), 0, 0, 0.3f)).Paint(color).Glossy(0.5f);
}
