/*
 * Turns set-up values into text and back, in the invariant culture both ways, so that a decimal
 * point cannot be confused with the comma between a vector's parts.
 */
using System.Globalization;

/// <summary>How the values of a set-up are spelt.</summary>
internal static class SetupValue
{
    public static string Format(object? value) => value switch
    {
        Vector3 v => FormattableString.Invariant($"({v.X}, {v.Y}, {v.Z})"),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <exception cref="FormatException">The text is no value of the type.</exception>
    public static object Parse(string text, Type type)
    {
        if (type == typeof(bool))
            return bool.Parse(text);
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : throw new FormatException();
        return type == typeof(Vector3) ? new Vector3(Numbers(text, 3)) : Number(text);
    }

    /// <summary>
    /// NaN and infinity parse as floats, so IsFinite is what turns them away.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException();

    /// <summary>
    /// "(1, 2.5, 3)" loses its brackets and splits into three parts; the float style accepts the
    /// blanks left before the last two.
    /// </summary>
    public static float[] Numbers(string text, int count) =>
        text.Trim('(', ')').Split(',') is var parts && parts.Length == count
            ? Array.ConvertAll(parts, Number)
            : throw new FormatException();
}
