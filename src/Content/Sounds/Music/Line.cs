using Brisklane.Content.Sounds.Synthesis;

namespace Brisklane.Content.Sounds.Music;

/// <summary>
/// What one player plays, one token to each eighth note, repeated to fill its section. A token is a note ("E5"), the
/// chord's root "R" or fifth "V", one of its voices "1" to "4", the whole chord "*", a drum stroke "x" or a soft one
/// "o", a rest "." or "-" to hold the token before.
/// </summary>
internal sealed record Line(Player Player, string Pattern, float Level = 1f, int Transpose = 0)
{
    private readonly string[] tokens = Pattern.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of this line over a section, with their place and length in eighths.</summary>
    public IEnumerable<(int Step, int Length, int Pitch, float Level)> NotesOver(Section section)
    {
        if (tokens.Length % Section.StepsPerBar != 0 || section.Steps % tokens.Length != 0)
            throw new FormatException($"The line '{Pattern}' does not fill whole bars of its section.");

        for (var step = 0; step < section.Steps; step++)
        {
            var length = 1;
            while (TokenAt(step + length) == "-")
                length++;

            foreach (var pitch in PitchesOf(TokenAt(step), section.ChordAt(step)))
                yield return (step, length, pitch + Transpose, TokenAt(step) == "o" ? Level * 0.5f : Level);
        }
    }

    private string TokenAt(int step) => tokens[step % tokens.Length];

    private static int[] PitchesOf(string token, Chord chord) => token switch
    {
        "." or "-" => [],
        "x" or "o" => [0],
        "R" => [chord.Root],
        "V" => [chord.Fifth],
        "*" => chord.Voices,
        [>= '1' and <= '4' and var voice] => [chord.Voices[voice - '1']],
        _ => [Pitch.Parse(token)],
    };
}
