namespace Brisklane.Content.Windows.Style;

/// <summary>The colours of something raised: its lit top, its face and the lip that gives it depth.</summary>
public readonly record struct Tone(Color Light, Color Face, Color Lip)
{
    /// <summary>The main action. A window has one button in it, at most.</summary>
    public static readonly Tone Accent = Of(0x86EC6B, 0x3FC653, 0x238F45);

    /// <summary>Ordinary buttons and window titles.</summary>
    public static readonly Tone Blue = Of(0x6DC1FF, 0x3692FA, 0x2162CB);

    /// <summary>Rewards, and videos that pay them.</summary>
    public static readonly Tone Gold = Of(0xFFDF5E, 0xFFB21F, 0xDB7A0E);

    /// <summary>Closing, failing and warning.</summary>
    public static readonly Tone Red = Of(0xFF8A8A, 0xF8485C, 0xBD2446);

    public static readonly Tone Purple = Of(0xC49BFF, 0x9561F5, 0x6639C4);

    /// <summary>The way out that is not urged.</summary>
    public static readonly Tone Quiet = Of(0xA9B7DC, 0x8190BD, 0x596794);

    public static readonly Tone Disabled = Of(0xCDD4E6, 0xBCC4DA, 0x98A2BF);
    public static readonly Tone Paper = Of(0xFFFFFF, 0xEEF4FF, 0xB4C4E6);

    private static Tone Of(uint light, uint face, uint lip) => new(Color.Hex(light), Color.Hex(face), Color.Hex(lip));
}
