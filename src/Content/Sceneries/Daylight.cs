using Brisklane.Engine.Graphics;

namespace Brisklane.Content.Sceneries;

/// <summary>One look of a scenery: its sky, its sun and its haze, which has the colour of the sky's horizon.</summary>
/// <param name="Elevation">Degrees of the sun above the horizon.</param>
/// <param name="Bearing">The way its light travels, in degrees clockwise from +z.</param>
public sealed record Daylight(Sky Sky, Color Sun, float Intensity, float Elevation, float Bearing, float Haze)
{
    public static Daylight Noon { get; } = new(
        new Sky { SkyLight = Color.Hex(0xBCC8E4), GroundLight = Color.Hex(0xC2B6AE) },
        Color.Hex(0xFFF0CC), 0.8f, 55, 42, 0.0021f);

    public static Daylight Golden { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0x6AA2E4),
            Horizon = Color.Hex(0xFFE0B0),
            CloudColor = Color.Hex(0xFFE6C8),
            SkyLight = Color.Hex(0xC2BEDA),
            GroundLight = Color.Hex(0xD2B2A2),
            Lamps = 0.1f,
        },
        Color.Hex(0xFFD088), 1.35f, 36, -48, 0.0025f);

    public static Daylight Dusk { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0x323D85),
            Horizon = Color.Hex(0xEFA6A0),
            CloudColor = Color.Hex(0xF0A9A2),
            SkyLight = Color.Hex(0xA0A8DA),
            GroundLight = Color.Hex(0x9A8CB6),
            Lamps = 1,
        },
        Color.Hex(0xFFA888), 0.65f, 28, 60, 0.003f);

    public static Daylight Mist { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0xA3BFD8),
            Horizon = Color.Hex(0xDDE6EC),
            CloudCover = 0.9f,
            SkyLight = Color.Hex(0xCCD5E3),
            GroundLight = Color.Hex(0xB8BCC4),
            Lamps = 0.6f,
        },
        Color.Hex(0xFFF4E2), 0.5f, 38, 120, 0.0105f);
}
