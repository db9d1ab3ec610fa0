namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>The unpitched voices: a soft drum kit, and the knocks and clinks that effects are made of.</summary>
internal static class Percussion
{
    public static Signal Kick() =>
        Thump(52f, 0.08f).Plus(Signal.Noise(0.02f, 3).BandPass(1500f).Decaying(0.003f), 0.2f);

    /// <summary>A dull blow whose pitch drops to the given one.</summary>
    public static Signal Thump(float hertz, float decay) =>
        Signal.Tone(decay * 5f, t => hertz * (1f + 1.4f * MathF.Exp(-t / 0.02f)), 1f, 0.2f, 0.06f).Decaying(decay);

    public static Signal Brush() => Signal.Noise(0.3f, 4).BandPass(2600f, 0.7f).LowPass(7000f).Decaying(0.055f)
        .Plus(Signal.Struck(0.15f, 190f, new(1f, 0.25f, 0.03f), new(1.7f, 0.12f, 0.02f)))
        .Faded(0.002f, 0.05f)
        .Normalised();

    public static Signal Shaker(int seed) =>
        Signal.Noise(0.12f, seed).BandPass(7000f, 1.6f).Decaying(0.025f).Faded(0.012f, 0.02f).Normalised();

    public static Signal Cymbal() =>
        Signal.Noise(2.2f, 5).HighPass(4500f).LowPass(10000f).Decaying(0.5f).Faded(0.006f, 0.5f).Normalised();

    public static Signal Conga(float hertz) => Signal
        .Struck(0.35f, hertz, new(1f, 1f, 0.07f), new(1.52f, 0.3f, 0.035f), new(2.2f, 0.18f, 0.02f))
        .Plus(Signal.Noise(0.03f, 6).BandPass(1800f).Decaying(0.005f), 0.5f);

    public static Signal Woodblock(float hertz) => Signal
        .Struck(0.14f, hertz, new(1f, 1f, 0.018f), new(1.58f, 0.45f, 0.011f), new(2.71f, 0.25f, 0.006f))
        .Plus(Signal.Noise(0.02f, 7).BandPass(hertz * 2.5f).Decaying(0.003f), 0.7f);

    /// <summary>A small piece of metal, such as a coin.</summary>
    public static Signal Clink(float hertz) => Signal.Struck(0.4f, hertz,
        new(1f, 1f, 0.07f), new(1.007f, 0.4f, 0.08f), new(1.73f, 0.45f, 0.045f), new(2.33f, 0.3f, 0.03f),
        new(3.91f, 0.15f, 0.015f));

    /// <summary>Air rushing past, from one frequency to another.</summary>
    public static Signal Whoosh(float seconds, float from, float to) => Signal.Noise(seconds, 8)
        .Filtered(FilterKind.BandPass, t => from * MathF.Pow(to / from, t / seconds), 1.8f)
        .LowPass(6000f)
        .Faded(seconds * 0.45f, seconds * 0.55f)
        .Normalised();

    /// <summary>A bursting bubble.</summary>
    public static Signal Pop(float hertz) =>
        Signal.Tone(0.14f, t => hertz * (1f - 0.55f * MathF.Exp(-t / 0.014f)), 1f, 0.25f, 0.08f).Decaying(0.028f);
}
