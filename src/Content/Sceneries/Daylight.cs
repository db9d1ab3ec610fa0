using Brisklane.Engine.Graphics;

namespace Brisklane.Content.Sceneries;

/// <summary>One look of a scenery: its sky, its sun and its haze, which has the colour of the sky's horizon.</summary>
/// <param name="Elevation">Degrees of the sun above the horizon.</param>
/// <param name="Bearing">The way its light travels, in degrees clockwise from +z.</param>
public sealed record Daylight(Sky Sky, Color Sun, float Intensity, float Elevation, float Bearing, float Haze)
{
    public static Daylight Noon { get; } = new(
        new Sky { SkyLight = Color.Hex(0xC4D0EA), GroundLight = Color.Hex(0xCCC2B8) },
        Color.Hex(0xFFF0CC), 0.82f, 55, 42, 0.0021f);

    public static Daylight Golden { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0xB0ACFF),
            Horizon = Color.Hex(0xFFE4B4),
            CloudColor = Color.Hex(0xFFF0DC),
            SkyLight = Color.Hex(0xC2C8E8),
            GroundLight = Color.Hex(0xDCC4B0),
            Lamps = 0.1f,
        },
        Color.Hex(0xFFDC9C), 1.35f, 38, -48, 0.0021f);

    public static Daylight Dusk { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0x5058D8),
            Horizon = Color.Hex(0xFFBCA4),
            CloudColor = Color.Hex(0xFFCDB8),
            SkyLight = Color.Hex(0xBAC4EA),
            GroundLight = Color.Hex(0xC2B2D0),
            Lamps = 1,
        },
        Color.Hex(0xFFBE90), 0.88f, 32, 60, 0.0026f);

    public static Daylight Mist { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0x9CC8F4),
            Horizon = Color.Hex(0xE4F0F8),
            CloudCover = 0.9f,
            SkyLight = Color.Hex(0xD0DCEE),
            GroundLight = Color.Hex(0xC8CCD2),
            Lamps = 0.6f,
        },
        Color.Hex(0xFFF4E2), 0.78f, 38, 120, 0.008f);
}
