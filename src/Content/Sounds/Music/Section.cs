namespace Brisklane.Content.Sounds.Music;

/// <summary>A stretch of a tune: its harmony, and what each player does over it.</summary>
/// <param name="Harmony">Bars between "|", each with one or two chord names.</param>
internal sealed record Section(string Harmony, params Line[] Lines)
{
    public const int StepsPerBar = 8;

    private readonly string[][] bars =
        [.. Harmony.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    public int Steps => bars.Length * StepsPerBar;

    public Chord ChordAt(int step)
    {
        var bar = bars[step / StepsPerBar];
        return Chord.Named(bar[step % StepsPerBar * bar.Length / StepsPerBar]);
    }
}
