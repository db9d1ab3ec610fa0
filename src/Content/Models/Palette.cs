/*
 * Holds the colours that the models share, each set once from a hex number with red in the high
 * byte, then green, then blue. The model classes import it with using static and write the bare
 * names, then derive lighter, darker or blended tones from them. A change to one value therefore
 * reaches every shape, sign and vehicle that names it.
 */
namespace Brisklane.Content.Models;

/// <summary>
/// The colours of the whole world. They are soft on purpose: full saturation is kept for the player's vehicle, the
/// markers, the pickups and whatever must not be hit.
/// </summary>
public static class Palette
{
    // Walls and trim.
    public static readonly Color Chalk = Color.Hex(0xF6F2E8);
    public static readonly Color Cream = Color.Hex(0xF3E2BE);
    /// <summary>
    /// Foliage blends a fifth of this into the top of each crown, so changing it shifts the trees
    /// as well as the walls.
    /// </summary>
    public static readonly Color Butter = Color.Hex(0xF3D488);
    public static readonly Color Peach = Color.Hex(0xF2B894);
    public static readonly Color Rose = Color.Hex(0xE8A5A0);
    public static readonly Color Brick = Color.Hex(0xC5765C);
    public static readonly Color Mint = Color.Hex(0xACD6BC);
    public static readonly Color Powder = Color.Hex(0xA9CBE3);
    public static readonly Color Lilac = Color.Hex(0xC3B4D9);
    public static readonly Color Adobe = Color.Hex(0xE0A877);

    // Roofs, doors, awnings and signs.
    public static readonly Color Terracotta = Color.Hex(0xD4704C);
    public static readonly Color Cherry = Color.Hex(0xC4514C);
    public static readonly Color Mustard = Color.Hex(0xE3AC45);
    public static readonly Color Teal = Color.Hex(0x3F9694);
    public static readonly Color Denim = Color.Hex(0x4C7DB3);
    public static readonly Color Navy = Color.Hex(0x34507A);
    public static readonly Color Plum = Color.Hex(0x8A5A7E);
    public static readonly Color Slate = Color.Hex(0x66778F);

    // Building materials.
    public static readonly Color Pinewood = Color.Hex(0xD2A46C);
    /// <summary>
    /// Trunk fades from this at the foot to Bark at the top, so the two should stay a pair.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0xA06E48);
    public static readonly Color Bark = Color.Hex(0x74513B);
    public static readonly Color Stone = Color.Hex(0xB3ADA4);
    public static readonly Color Concrete = Color.Hex(0xCFCCC4);
    public static readonly Color Steel = Color.Hex(0xAEB9C4);
    public static readonly Color Iron = Color.Hex(0x3E4756);
    public static readonly Color Rubber = Color.Hex(0x2C2F38);
    public static readonly Color Glass = Color.Hex(0x8CC0DE);
    public static readonly Color DeepGlass = Color.Hex(0x3D5F86);

    // Ground.
    public static readonly Color Asphalt = Color.Hex(0x798497);
    public static readonly Color Paving = Color.Hex(0xD9CDB8);
    public static readonly Color Gravel = Color.Hex(0xBDB09A);
    public static readonly Color Soil = Color.Hex(0x82604A);
    public static readonly Color Sand = Color.Hex(0xEBCB94);
    public static readonly Color Sandstone = Color.Hex(0xCF8558);
    public static readonly Color Granite = Color.Hex(0x8F95A0);
    /// <summary>
    /// A cool white, with blue highest at 252, where Chalk is a warm one with red highest at 246.
    /// It keeps the peaks of Crag apart from painted trim.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF4F8FC);
    public static readonly Color Sea = Color.Hex(0x3A9FBF);

    // Plants.
    public static readonly Color Lime = Color.Hex(0xA8C866);
    public static readonly Color Grass = Color.Hex(0x86B75E);
    /// <summary>
    /// FloweringBush and FlowerBed use this for their greenery whatever blooms they are given.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x66A355);
    public static readonly Color Forest = Color.Hex(0x3F8556);
    public static readonly Color Sage = Color.Hex(0x8FAE78);
    public static readonly Color Straw = Color.Hex(0xDDBE6A);
    public static readonly Color Blossom = Color.Hex(0xF5B8C8);
    public static readonly Color Autumn = Color.Hex(0xE89B48);

    // Warnings.
    public static readonly Color SignalOrange = Color.Hex(0xFF7A2A);
    /// <summary>
    /// Stronger than Cherry: its highest and lowest channels lie 170 apart, against 120 there, so
    /// hazards stand out from roofs and doors.
    /// </summary>
    public static readonly Color SignalRed = Color.Hex(0xE5433B);
    public static readonly Color SignalYellow = Color.Hex(0xF7C83C);
}
