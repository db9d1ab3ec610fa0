/*
 * Models a wheel in the style asked for, sized by the chassis of the workshop. The public methods
 * choose a rim size and supply a function that draws the face; the private Wheel makes the tyre
 * and rim round it, then centres and turns the whole. A coarse workshop never calls that function
 * and gets a simple chrome disc, so there the styles differ only in the size of their rims.
 */
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Content.Vehicles.Coachwork.Paints;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>
/// Right-hand wheels. Each is turned on the lathe face up, with its outer wall at y = 0, and then stood upright.
/// </summary>
public static class Wheels
{
    /// <summary>
    /// For full detail only; the coarse tyre makes do with 10.
    /// </summary>
    private const int Sides = 20;

    extension(Workshop shop)
    {
        // The dark disc closes the wheel behind the spokes. At 0.88 of the rim it overlaps the
        // lip, which narrows to 0.86, so no slit opens between them.
        public Shape SpokedWheel(Color color, int spokes = 5) => shop.Wheel(0.68f, color, rim => Shape.Merge(
            Lathe(Sides, (rim * 0.88f, -0.06f), (0, -0.06f)).Paint(Soot),
            Taper(0.34f * rim, 0.05f, 0.9f * rim, 0.22f * rim, 0.9f * rim).At(0, -0.055f, 0.46f * rim).Ring(spokes)
                .Paint(color),
            Cone(0.3f * rim, 0.07f, 10, 0.2f * rim).Up(-0.055f).Paint(color)));

        /// <summary>A painted dish with slots round a bright cap.</summary>
        public Shape CappedWheel(Color color) => shop.Wheel(0.64f, color, rim => Shape.Merge(
            Lathe(Sides, (rim * 0.88f, -0.03f), (0, -0.03f)).Paint(color),
            Tile(0.3f * rim, 0.14f * rim).At(0, -0.025f, 0.72f * rim).Ring(6).Paint(Soot),
            Lathe(12, (0.55f * rim, -0.03f), (0.42f * rim, 0.015f), (0, 0.04f)).Smooth().Paint(Chrome)));

        /// <summary>A deep dish with a bolted hub.</summary>
        public Shape HeavyWheel(Color color) => shop.Wheel(0.6f, color, rim => Shape.Merge(
            Lathe(Sides, (rim * 0.88f, -0.07f), (0, -0.05f)).Paint(color),
            Cylinder(0.1f * rim, 0.04f, 6).At(0, -0.065f, 0.62f * rim).Ring(6).Paint(Soot),
            Cone(0.38f * rim, 0.09f, 10, 0.28f * rim).Up(-0.06f).Paint(Plastic)));

        /// <summary>A spoked wheel with blocks of tread.</summary>
        public Shape KnobblyWheel(Color color)
        {
            // Each block spans 0.03 to 0.49 of the width on one side of the middle, and its copy
            // the same on the other, turned by half of the 30 degree spacing to stagger them. They
            // stand 1 cm proud of the tyre.
            var (radius, width) = (shop.Chassis.WheelRadius, shop.Chassis.TyreWidth);
            var block = Box(0.11f, 0.46f * width, 0.07f).At(0, 0.03f * width, radius - 0.025f).Ring(12);
            var tread = (block + block.TurnY(15).Up(-0.52f * width)).Paint(Tyre).TurnZ(-90);
            return shop.SpokedWheel(color, spokes: 6) + shop.Detail(tread);
        }

        // The face receives the rim's radius in metres, say 0.68 * 0.35 = 0.238, and must fill the
        // hole that the tyre leaves inside it.
        private Shape Wheel(float rimShare, Color color, Func<float, Shape> face)
        {
            var (radius, width) = (shop.Chassis.WheelRadius, shop.Chassis.TyreWidth);
            var rim = rimShare * radius;
            var wheel = shop.IsFine
                ? Shape.Merge(
                    Lathe(Sides, (0, -width), (radius - 0.05f, -width), (radius, 0.06f - width), (radius, -0.06f),
                        (radius - 0.05f, 0), (rim, 0)).Smooth().Paint(Tyre),
                    (Lathe(Sides, (rim, 0), (rim * 0.92f, 0.008f), (rim * 0.86f, -0.07f)).Smooth().Paint(color)
                        + face(rim))
                    .Glossy(0.5f))
                : Lathe(10, (radius, -width), (radius, -0.03f), (rim, 0)).Smooth().Paint(Tyre)
                    + Tile(Outline.Circle(rim, 10)).Paint(Chrome)
                    + Tile(Outline.Circle(0.45f * rim, 5)).Up(0.01f).Paint(Alloy);
            // Centring the width before the turn puts the hub at the origin and the outer wall
            // towards +x. Placed at HalfTrack, that wall ends flush with the vehicle's full width.
            return wheel.Up(width / 2).TurnZ(-90);
        }
    }
}
