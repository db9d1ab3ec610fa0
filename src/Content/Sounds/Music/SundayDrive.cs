/*
 * Holds the theme as text patterns, a set of players and the four sections that combine them. Line
 * splits a pattern into eighths and reads it against the section's chords, and Tune plays the
 * resulting notes into one looping clip. The sections have eight bars, or 64 steps, each, so a
 * pattern must have 1, 2, 4 or 8 bars to fit. At 104 beats a minute the 256 steps last about 73.8
 * seconds.
 */
using Brisklane.Content.Sounds.Synthesis;

namespace Brisklane.Content.Sounds.Music;

/// <summary>
/// The game's theme: an easy shuffle in C major. A marimba asks and answers, a flute sings the chorus, and a quiet
/// vibraphone interlude leads back to the top.
/// </summary>
internal static class SundayDrive
{
    /// <summary>
    /// Bar lines and line breaks only separate tokens, so a bar with a token too many shifts what
    /// follows. The C#5 in bar six belongs to the A7 there, so melody and harmony must change
    /// together.
    /// </summary>
    private const string Question = """
        E5 - G5 E5 - D5 C5 - | E5  - -  -  . A4 C5 D5 | F5 - A5 F5 - E5 D5 - | D5 - -  - . G4 B4 D5
        G5 - B5 G5 - E5 D5 - | C#5 - E5 G5 - F5 E5 -  | F5 - E5 D5 - A4 C5 - | B4 - D5 - - .  .  .
        """;

    /// <summary>
    /// Marimba and bell both play this, the bell an octave higher, so an edit changes both. The
    /// last three notes lead up into the chorus.
    /// </summary>
    private const string Answer = """
        E5 - G5 E5 - D5 C5 - | E5  - -  -  . A4 C5 D5 | F5 - A5 F5 -  E5 D5 - | D5 - - - . D5 E5 G5
        A5 - C6 A5 - G5 F5 - | Ab5 - G5 F5 - D5 F5 -  | E5 - G5 E5 D5 -  B4 - | C5 - - - . C5 E5 G5
        """;

    /// <summary>
    /// A note and its seven holds last eight eighths, about 2.3 seconds, and the flute is rendered
    /// at that length.
    /// </summary>
    private const string UnderAnswer = """
        G4 - - - - - - - | A4  - - - G4 - - - | A4 - - - -  - - - | B4 - - - -   - . .
        C5 - - - - - - - | Ab4 - - - -  - - - | G4 - - - F4 - - - | E4 - - - -   - . .
        """;

    private const string Chorus = """
        A5 - - - - -  G5 A5 | B5 - - G5 - - D5 - | G5 - - - - - E5 G5 | A5 - - E5 - - C5 -
        F5 - - - - E5 F5 A5 | G5 - - D5 - - F5 - | E5 - - - - - D5 E5 | G5 - - -  - - .  .
        """;

    /// <summary>
    /// Sounds while the flute holds its long notes: in bar one, C6 and E6 fall under the held A5.
    /// </summary>
    private const string ChorusSparkle = """
        . . C6 . E6 . . . | . . . . . . . . | . . B5 . D6 . .  . | . . . .  .   .  .  .
        . . A5 . D6 . . . | . . . . . . . . | . . G5 . B5 . .  . | . . . C6 Bb5 G5 E5 .
        """;

    /// <summary>
    /// Bar six has two chords, four steps each, so its C#5 on the seventh step falls under A7 and
    /// not Em7. The closing G4 C5 D5 leads back to the E5 that opens the tune.
    /// </summary>
    private const string Interlude = """
        . . A4 C5 E5 - C5 - | D5 - - B4 - - .   . | .  . F4 A4 C5 - A4 - | B4 - - G4 - -  .  .
        . . A4 C5 E5 - A5 - | G5 - - E5 - - C#5 - | D5 - F5 -  A5 - F5 - | G5 - - -  . G4 C5 D5
        """;

    /// <summary>
    /// Written out over eight bars because shorter patterns repeat: a single bar of this would
    /// strike the cymbal eight times a section.
    /// </summary>
    private const string FirstBeat = """
        x . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
        """;

    /// <summary>
    /// One stroke ends bar four and four more fill bar eight, leading into the next section.
    /// </summary>
    private const string Fill = """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . .  .  G3
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . D4 . D4 G3 G3
        """;

    /// <summary>
    /// The numbers are level, pan and room. Struck voices ignore the length, so holding their notes
    /// does not make them ring longer.
    /// </summary>
    private static readonly Player Marimba = new((hertz, _) => Instruments.Marimba(hertz), 0.5f, 0.1f, 0.24f);
    private static readonly Player Bell = new((hertz, _) => Instruments.Bell(hertz), 0.13f, 0.45f, 0.45f);
    private static readonly Player Flute = new(Instruments.Flute, 0.27f, -0.1f, 0.32f);
    private static readonly Player Vibraphone = new(Instruments.Vibraphone, 0.31f, 0.15f, 0.35f);
    private static readonly Player Piano = new(Instruments.ElectricPiano, 0.11f, -0.35f, 0.2f);
    private static readonly Player Guitar = new(Instruments.Guitar, 0.23f, 0.5f, 0.2f);
    private static readonly Player Strings = new(Instruments.Strings, 0.085f, -0.2f, 0.5f);
    private static readonly Player Bass = new(Instruments.Bass, 0.5f, 0f, 0.02f);
    /// <summary>
    /// Untuned drums ignore the pitch as well, which is what lets their lines use "x" and "o".
    /// </summary>
    private static readonly Player Kick = new((_, _) => Percussion.Kick(), 0.5f, 0f, 0.01f);
    private static readonly Player Brush = new((_, _) => Percussion.Brush(), 0.36f, -0.1f, 0.2f);
    private static readonly Player Rim = new((_, _) => Percussion.Woodblock(1050f), 0.22f, -0.25f, 0.25f);
    private static readonly Player Shaker = new((_, _) => Percussion.Shaker(9), 0.24f, 0.4f, 0.1f);
    /// <summary>
    /// Tuned, unlike the other drums, so its lines name notes such as G3 and D4; an "x" would give
    /// it pitch 0.
    /// </summary>
    private static readonly Player Conga = new((hertz, _) => Percussion.Conga(hertz), 0.24f, -0.5f, 0.15f);
    private static readonly Player Cymbal = new((_, _) => Percussion.Cymbal(), 0.09f, 0.3f, 0.3f);

    /// <summary>
    /// Must stay below the players: static initialisers run in textual order, and the lines would
    /// otherwise hold null players. The swing of 0.2 delays off-beat eighths by about 0.058
    /// seconds. A number after a pattern scales the player's own level.
    /// </summary>
    public static Tune Tune { get; } = new(BeatsPerMinute: 104f, Swing: 0.2f,
        new Section("Cmaj7 | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 | G7",
            new(Marimba, Question),
            new(Piano, "* - - * - . * . | * - . * - - . ."),
            new(Bass, "R - - R V - - . | R - - R V - R ."),
            new(Kick, "x . . o x . . ."),
            new(Rim, ". . x . . . x . | . . x . . o x ."),
            new(Shaker, "o o x o o o x o"),
            new(Conga, Fill)),
        new Section("Cmaj7 | Am7 | Dm7 | G7 | Fmaj7 | Fm6 | C6 G7 | C6 C7",
            new(Marimba, Answer),
            new(Bell, Answer, 0.55f, Transpose: 12),
            new(Flute, UnderAnswer, 0.4f),
            new(Piano, "* - - . * - . *", 0.9f),
            new(Guitar, ". 2 3 4 . 3 4 2"),
            new(Bass, "R - - V R - V ."),
            new(Kick, "x . . o x . . ."),
            new(Brush, ". . x . . . x . | . . x . . . x o"),
            new(Shaker, "o o x o o o x o"),
            new(Conga, Fill)),
        new Section("Fmaj7 | G7 | Em7 | Am7 | Dm7 | G7 | Cmaj7 | C7",
            new(Flute, Chorus),
            new(Bell, ChorusSparkle),
            new(Strings, "* - - - - - - -", Transpose: 12),
            new(Piano, ". . * . . * - .", 0.9f),
            new(Guitar, "1 3 2 4 1 3 4 2"),
            new(Bass, "R - - R V - R V"),
            new(Kick, "x . . o x . . o"),
            new(Brush, ". . x . . . x . | . . x . . o x ."),
            new(Shaker, "x o x o x o x o"),
            new(Conga, ". . . D4 . . G3 G3 | . . . D4 . . G3 .", 0.7f),
            new(Cymbal, FirstBeat)),
        new Section("Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 A7 | Dm7 | G9sus",
            new(Vibraphone, Interlude),
            new(Strings, "* - - - * - - -", 0.7f),
            new(Guitar, "1 - 3 4 2 - 4 3", 0.9f),
            new(Bass, "R - - - R - - V", 0.85f),
            new(Kick, "x . . . . . . .", 0.7f),
            new(Rim, ". . . . . . x .", 0.8f),
            new(Shaker, ". . o . . . o o"),
            new(Cymbal, FirstBeat, 0.6f),
            new(Conga, Fill, 0.8f)));
}
