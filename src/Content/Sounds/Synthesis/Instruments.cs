/*
 * Builds each note as a fresh Signal, which the caller may go on to change. Struck and plucked
 * voices are sums of decaying partials from Signal.Struck, while the flute and brass use
 * Signal.Tone, whose pitch can move. Voices that take a duration render a little more than was
 * asked, which leaves room for the release in the closing Faded.
 */
namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>The pitched voices that the music and the jingles share, so that they sound like one band.</summary>
internal static class Instruments
{
    public static Signal Marimba(float hertz)
    {
        // Low bars ring longer: 0.3 s at 440 Hz, but 0.15 s at 1760 Hz. The signal lasts five
        // times that, when the fundamental is below 1%.
        var ring = 0.3f * MathF.Sqrt(440f / hertz);
        return Signal
            .Struck(ring * 5f, hertz, new(1f, 1f, ring), new(2f, 0.08f, ring / 2f), new(4f, 0.3f, ring / 5f),
                new(9.9f, 0.08f, ring / 14f))
            .Plus(Signal.Noise(0.03f, 1).BandPass(hertz * 2f).Decaying(0.005f), 0.5f)
            .Faded(0.0015f, 0.2f);
    }

    /// <summary>
    /// The partial at 1.003 beats slowly against the fundamental, three times a second at 1000 Hz.
    /// </summary>
    public static Signal Bell(float hertz) => Signal.Struck(1.6f, hertz,
        new(1f, 1f, 0.36f), new(1.003f, 0.25f, 0.4f), new(2f, 0.22f, 0.2f), new(3.01f, 0.12f, 0.11f),
        new(5.4f, 0.08f, 0.045f), new(8.9f, 0.04f, 0.02f)).Faded(0.001f, 0.5f);

    /// <summary>
    /// The tremolo swings the level between 0.7 and 1.
    /// </summary>
    public static Signal Vibraphone(float hertz, float seconds) => Signal
        .Struck(seconds + 0.7f, hertz,
            new(1f, 1f, 0.9f), new(2f, 0.06f, 0.5f), new(4f, 0.2f, 0.2f), new(10f, 0.03f, 0.04f))
        .Shaped(t => 0.85f + 0.15f * MathF.Cos(MathF.Tau * 4.6f * t))
        .Faded(0.002f, 0.7f);

    public static Signal ElectricPiano(float hertz, float seconds) => Signal
        .Struck(seconds + 0.12f, hertz, new(1f, 1f, 1.3f), new(1.002f, 0.2f, 1.1f), new(2f, 0.42f, 0.6f),
            new(3f, 0.18f, 0.3f), new(4f, 0.09f, 0.18f), new(5f, 0.04f, 0.12f), new(7.02f, 0.04f, 0.07f),
            new(14.1f, 0.015f, 0.03f))
        .Faded(0.004f, 0.14f);

    public static Signal Guitar(float hertz, float seconds) =>
        Plucked(hertz, seconds + 0.35f, overtones: 14, ring: 0.5f, mellowness: 1.25f).Faded(0.002f, 0.3f);

    public static Signal Bass(float hertz, float seconds) =>
        Plucked(hertz, seconds + 0.03f, overtones: 8, ring: 0.8f, mellowness: 1.7f).Faded(0.006f, 0.07f);

    /// <summary>
    /// Shaped comes after the breath noise is added, so tone and breath settle together from full
    /// level towards 0.7.
    /// </summary>
    public static Signal Flute(float hertz, float seconds) => Signal
        .Tone(seconds + 0.08f, t => hertz * Vibrato(t, 0.005f), 1f, 0.3f, 0.12f, 0.04f, 0.015f)
        .Plus(Signal.Noise(seconds + 0.08f, 2).BandPass(hertz * 2f, 3f), 0.22f)
        .Shaped(t => 0.7f + 0.3f * MathF.Exp(-t / 0.5f))
        .Faded(0.045f, 0.14f);

    public static Signal Strings(float hertz, float seconds)
    {
        var section = new Signal(seconds + 0.5f);
        var overtones = new Overtone[6];
        // Three detuned copies beat like several players: 440 Hz is joined by about 438.5 and
        // 441.8 Hz at half level. The 30 s decay keeps the partials almost steady.
        foreach (var detune in (ReadOnlySpan<float>)[0.9965f, 1f, 1.0042f])
        {
            for (var n = 1; n <= overtones.Length; n++)
                overtones[n - 1] = new(n, 0.4f / MathF.Pow(n, 1.4f), 30f);
            section.Plus(Signal.Struck(section.Seconds, hertz * detune, overtones), detune == 1f ? 1f : 0.5f);
        }

        return section.Faded(0.45f, 0.6f);
    }

    /// <summary>
    /// The pitch starts 3% flat and the low-pass opens from 1.2 to about 5.2 times the pitch within
    /// 0.11 s, then slowly closes. The release starts at 60% of the held time.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) => Signal
        .Tone(seconds + 0.08f, t => hertz * Vibrato(t, 0.006f) * (1f - 0.03f * MathF.Exp(-t / 0.02f)),
            1f, 0.75f, 0.55f, 0.42f, 0.3f, 0.22f, 0.15f, 0.1f, 0.07f, 0.04f)
        .Filtered(FilterKind.LowPass, t => hertz * (1.2f + 4.5f * (1f - MathF.Exp(-t / 0.03f)) * MathF.Exp(-t / 1.2f)))
        .Faded(0.015f, 0.08f + seconds * 0.4f);

    /// <summary>Sets in only once a note has been held for a moment, as a player's does.</summary>
    private static float Vibrato(float t, float depth) =>
        1f + depth * Math.Clamp((t - 0.15f) / 0.3f, 0f, 1f) * MathF.Sin(MathF.Tau * 5.2f * t);

    private static Signal Plucked(float hertz, float seconds, int overtones, float ring, float mellowness)
    {
        const float PluckPoint = 0.22f;
        var partials = new Overtone[overtones];
        for (var n = 1; n <= overtones; n++)
        {
            // A string plucked at 0.22 of its length barely excites partials with a node near
            // there: the ninth gets sin(1.98π), about -0.06. More mellowness weakens the high
            // partials.
            var level = float.SinPi(n * PluckPoint) / MathF.Pow(n, mellowness);
            partials[n - 1] = new(n, level, ring / MathF.Pow(n, 0.8f));
        }

        // Levels the peak, which would otherwise vary with the partials that Struck leaves out
        // above its limit.
        return Signal.Struck(seconds, hertz, partials).Normalised();
    }
}
