/*
 * Keeps one shared palette, so that glass, rubber, chrome and lamps match from one vehicle to the
 * next. Trim, wheels, windows and the workshop's underbody import these names statically and paint
 * with them directly. A changed value therefore shows on every part that uses it.
 */
namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>
/// The colours of vehicles. Unlike the world's, they are saturated, so that the eye finds the player first.
/// </summary>
public static class Paints
{
    public static readonly Color Scarlet = Color.Hex(0xF0322B);
    public static readonly Color Crimson = Color.Hex(0xD81E28);
    public static readonly Color Tangerine = Color.Hex(0xFF7A14);
    public static readonly Color Sunflower = Color.Hex(0xFFC414);
    public static readonly Color Apple = Color.Hex(0x5FC22B);
    public static readonly Color Emerald = Color.Hex(0x12AC62);
    public static readonly Color Lagoon = Color.Hex(0x12BFC4);
    public static readonly Color Azure = Color.Hex(0x1C8CF5);
    public static readonly Color Cobalt = Color.Hex(0x1F4FD8);
    public static readonly Color Violet = Color.Hex(0x8A3FEA);
    public static readonly Color Candy = Color.Hex(0xFF6FAE);
    public static readonly Color Ivory = Color.Hex(0xFFF1D0);
    /// <summary>
    /// Also the ground of the number plates, so a change here reaches beyond the bodywork.
    /// </summary>
    public static readonly Color Pearl = Color.Hex(0xF6F7FA);

    public static readonly Color Chrome = Color.Hex(0xD5DCE6);
    public static readonly Color Alloy = Color.Hex(0x9AA4B2);
    public static readonly Color Plastic = Color.Hex(0x353A46);
    public static readonly Color Soot = Color.Hex(0x1B1E26);
    public static readonly Color Tyre = Color.Hex(0x2A2C33);
    /// <summary>
    /// Glazing cuts a pane in this colour, then blends it into GlassHigh, so adjust the two as a
    /// pair.
    /// </summary>
    public static readonly Color GlassLow = Color.Hex(0x1C2F4E);
    public static readonly Color GlassHigh = Color.Hex(0x3F6FA0);

    public static readonly Color HeadLens = Color.Hex(0xFFF8DE);
    public static readonly Color TailLens = Color.Hex(0xB3121C);
    public static readonly Color Amber = Color.Hex(0xFF9E1B);
}
