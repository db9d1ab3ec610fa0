namespace Brisklane.Content.Windows.Style;

/// <summary>
/// The flat colours of the interface, shared with the icons. Raised things take a <see cref="Tone"/>.
/// </summary>
public static class Theme
{
    /// <summary>Every outline, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x1F2A52);

    /// <summary>Secondary text on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x5F6C96);

    public static readonly Color Paper = Color.Hex(0xF7FAFF);

    /// <summary>Hollows in paper.</summary>
    public static readonly Color Mist = Color.Hex(0xDCE6F8);

    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Green = Color.Hex(0x4CD164);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Blue = Color.Hex(0x3D9BFF);

    /// <summary>Behind figures that float over the 3D scene.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.72f);

    /// <summary>Over whatever a modal window covers.</summary>
    public static readonly Color Dusk = Color.Hex(0x111A3C, 0.66f);
}
