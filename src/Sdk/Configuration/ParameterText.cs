using System.Globalization;

namespace Quenfold.HyperCasual;

/// <summary>Reads the texts that remote and local parameters are made of, alike in every culture.</summary>
public static class ParameterText
{
    public static bool IsTrueInAnyCase(this string text) => text.Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>"true" or "false" in any letter case, with nothing around it.</summary>
    public static bool TryReadBool(this string text, out bool value)
    {
        value = text.IsTrueInAnyCase();
        return value || text.Equals("false", StringComparison.OrdinalIgnoreCase);
    }

    public static bool TryReadInt(this string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A finite number with no digit groups, so that "1,5" is refused and not read as 15.</summary>
    public static bool TryReadFloat(this string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <inheritdoc cref="TryReadFloat"/>
    public static bool TryReadDouble(this string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
