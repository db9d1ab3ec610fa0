using Brisklane.Content.Sounds.Synthesis;

namespace Brisklane.Content.Sounds.Music;

/// <summary>
/// A bass note and four close voices above it, laid out so that neighbouring chords move by small steps.
/// </summary>
internal sealed record Chord(int Root, int[] Voices)
{
    private static readonly Dictionary<string, Chord> ByName = new()
    {
        ["Cmaj7"] = Of("C3", "E3 G3 B3 E4"),
        ["C6"] = Of("C3", "E3 A3 C4 E4"),
        ["C7"] = Of("C3", "G3 Bb3 C4 E4"),
        ["Dm7"] = Of("D3", "F3 A3 C4 F4"),
        ["Em7"] = Of("E2", "G3 B3 D4 E4"),
        ["Fmaj7"] = Of("F2", "F3 A3 C4 E4"),
        ["Fm6"] = Of("F2", "F3 Ab3 C4 D4"),
        ["G7"] = Of("G2", "F3 B3 D4 G4"),
        ["G9sus"] = Of("G2", "F3 A3 C4 D4"),
        ["Am7"] = Of("A2", "E3 G3 C4 E4"),
        ["A7"] = Of("A2", "G3 A3 C#4 E4"),
    };

    /// <summary>The fifth, above or below the root, whichever keeps the bass in its range.</summary>
    public int Fifth => Root >= Pitch.Parse("A2") ? Root - 5 : Root + 7;

    public static Chord Named(string name) => ByName[name];

    private static Chord Of(string root, string voices) => new(Pitch.Parse(root), Pitch.ParseAll(voices));
}
