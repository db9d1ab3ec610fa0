namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>Note names such as "C#5" or "Bb3", as semitones (middle C is 60) and as frequencies.</summary>
internal static class Pitch
{
    public static int Parse(string name)
    {
        var step = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal);
        if (step < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"'{name}' is not a note.");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return (name[^1] - '0' + 1) * 12 + step + accidental;
    }

    public static int[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];

    public static float Hertz(int semitone) => 440f * MathF.Pow(2f, (semitone - 69) / 12f);

    public static float Hertz(string name) => Hertz(Parse(name));
}
