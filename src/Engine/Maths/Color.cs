/*
 * Carries a colour as four floats and does its arithmetic through Vector4, alpha included. Results
 * are not clamped, so sums and products may leave 0 to 1 until Pack limits each channel. Text
 * comes in through TryParse, which hands the six colour digits to Hex.
 */
using System.Globalization;

namespace Brisklane.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel nominally from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length check keeps the value within 32 bits, and AllowHexSpecifier admits no sign,
        // space or 0x prefix.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits the low byte is alpha and the shift leaves RRGGBB: #FF000080 gives red
        // with alpha 128 / 255, about 0.502.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest: RGBA in memory order.</summary>
    public readonly uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darkens or brightens the colour, leaving alpha alone.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Clamping first keeps a channel from spilling into its neighbour in Pack. Adding 0.5 before
    /// the truncating cast rounds to nearest: 0.5 becomes 128, not 127.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
