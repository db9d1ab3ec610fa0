using Brisklane.Engine.Sound;

namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>
/// A mono sound under construction. Every operation changes it in place and returns it, so a recipe reads as a chain.
/// Times are in seconds and frequencies in hertz.
/// </summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = Mixer.SampleRate;

    private const float HighestPartial = 16000f;

    public float[] Samples { get; } = new float[Frames(seconds)];

    /// <summary>Whether the end runs into the start, for what is added to it and for its filters.</summary>
    public bool Loops { get; init; }

    public float Seconds => (float)Samples.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Noise(float seconds, int seed, bool loops = false)
    {
        var random = new Random(seed);
        var noise = new Signal(seconds) { Loops = loops };
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = random.NextSingle() * 2f - 1f;
        return noise;
    }

    /// <summary>Something struck or plucked: sine partials that each die away at their own pace.</summary>
    public static Signal Struck(float seconds, float frequency, params ReadOnlySpan<Overtone> overtones)
    {
        var signal = new Signal(seconds);
        foreach (var (ratio, level, decay) in overtones)
        {
            if (frequency * ratio > HighestPartial)
                continue;

            var turn = Complex.Exp(new Complex(-1.0 / decay, Math.Tau * frequency * ratio) / Rate);
            Complex phasor = level;
            foreach (ref var sample in signal.Samples.AsSpan(0, Math.Min(signal.Samples.Length, Frames(decay * 12))))
            {
                sample += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        return signal.Faded(0.0005f, Math.Min(0.05f, seconds / 4f));
    }

    /// <summary>A held tone with the given levels of harmonics, whose frequency is a function of time.</summary>
    public static Signal Tone(float seconds, Func<float, float> frequency, params ReadOnlySpan<float> harmonics)
    {
        var signal = new Signal(seconds);
        var phase = 0.0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            var hertz = frequency((float)i / Rate);
            var (sine, cosine) = MathF.SinCos((float)(phase % 1.0) * MathF.Tau);
            var below = 0f;
            for (var n = 0; n < harmonics.Length && hertz * (n + 1) < HighestPartial; n++)
            {
                signal.Samples[i] += harmonics[n] * sine;
                (below, sine) = (sine, 2f * cosine * sine - below);
            }

            phase += hertz / Rate;
        }

        return signal;
    }

    public Signal Plus(Signal other, float gain = 1f, float at = 0f)
    {
        AddTo(Samples, other.Samples, Frames(at), gain, Loops);
        return this;
    }

    public Signal Shaped(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>Dies away, falling to about a third in each <paramref name="decay"/>.</summary>
    public Signal Decaying(float decay) => Shaped(t => MathF.Exp(-t / decay)).Faded(0.0005f, Seconds / 5f);

    public Signal Faded(float attack, float release)
    {
        var (rise, fall) = (Frames(attack), Frames(release));
        for (var i = 0; i < Math.Min(rise, Samples.Length); i++)
            Samples[i] *= Ease((float)i / rise);
        for (var i = 0; i < Math.Min(fall, Samples.Length); i++)
            Samples[^(i + 1)] *= Ease((float)i / fall);
        return this;

        static float Ease(float t) => t * t * (3f - 2f * t);
    }

    public Signal LowPass(float cutoff) => Filtered(FilterKind.LowPass, _ => cutoff);

    public Signal HighPass(float cutoff) => Filtered(FilterKind.HighPass, _ => cutoff);

    public Signal BandPass(float centre, float sharpness = 1f) => Filtered(FilterKind.BandPass, _ => centre, sharpness);

    public Signal Filtered(FilterKind kind, Func<float, float> frequency, float sharpness = 0.707f)
    {
        var filter = new Filter(kind, sharpness);

        // A loop's filter must start in the state in which it ends, or the seam clicks.
        for (var pass = Loops ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < Samples.Length; i++)
            {
                if (i % 32 == 0)
                    filter.Tune(frequency((float)i / Rate));
                var output = filter.Next(Samples[i]);
                if (pass == 1)
                    Samples[i] = output;
            }
        }

        return this;
    }

    /// <summary>Rounds off the peaks, which thickens the sound.</summary>
    public Signal Saturated(float drive)
    {
        foreach (ref var sample in Normalised(drive).Samples.AsSpan())
            sample = MathF.Tanh(sample);
        return this;
    }

    public Signal Normalised(float peak = 1f)
    {
        Normalise(Samples, peak);
        return this;
    }

    public static void Normalise(Span<float> samples, float peak)
    {
        var highest = float.Epsilon;
        foreach (var sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        foreach (ref var sample in samples)
            sample = sample / highest * peak;
    }

    public static void AddTo(Span<float> target, ReadOnlySpan<float> source, int start, float gain, bool wrap)
    {
        if (wrap)
            start = (start + target.Length) % target.Length;

        var count = Math.Clamp(target.Length - start, 0, source.Length);
        for (var i = 0; i < count; i++)
            target[start + i] += source[i] * gain;

        if (wrap && count < source.Length)
            AddTo(target, source[count..], 0, gain, wrap);
    }
}
