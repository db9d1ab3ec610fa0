using Brisklane.Engine.Graphics;

namespace Brisklane.Content.Sceneries;

/// <summary>One look of a scenery: its sky, its sun and its haze, which has the colour of the sky's horizon.</summary>
/// <param name="Elevation">Degrees of the sun above the horizon.</param>
/// <param name="Bearing">The way its light travels, in degrees clockwise from +z.</param>
public sealed record Daylight(Sky Sky, Color Sun, float Intensity, float Elevation, float Bearing, float Haze)
{
    public static Daylight Noon { get; } = new(Sky.Day, Color.Hex(0xFFF2D4), 1, 52, 58, 0.003f);

    public static Daylight Golden { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0x5C93D6),
            Horizon = Color.Hex(0xFFDCA8),
            CloudColor = Color.Hex(0xFFE6C8),
            SkyLight = Color.Hex(0xABADD0),
            GroundLight = Color.Hex(0xAD928C),
            Lamps = 0.1f,
        },
        Color.Hex(0xFFCB8A), 1.5f, 30, -62, 0.0036f);

    public static Daylight Dusk { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0x323D85),
            Horizon = Color.Hex(0xD893A0),
            CloudColor = Color.Hex(0xF0A9A2),
            SkyLight = Color.Hex(0x858CC6),
            GroundLight = Color.Hex(0x776C99),
            Lamps = 1,
        },
        Color.Hex(0xFFA184), 0.6f, 24, 105, 0.0042f);

    public static Daylight Mist { get; } = new(
        new Sky
        {
            Zenith = Color.Hex(0xA3BFD8),
            Horizon = Color.Hex(0xDDE6EC),
            CloudCover = 0.9f,
            SkyLight = Color.Hex(0xBFCADB),
            GroundLight = Color.Hex(0xA3A9B3),
            Lamps = 0.6f,
        },
        Color.Hex(0xFFF4E2), 0.5f, 38, 120, 0.0105f);
}
