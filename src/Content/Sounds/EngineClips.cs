/*
 * Builds an engine's looping and one-shot sounds from an EngineVoice. The constructor only wraps
 * recipes as clips; when samples are wanted, a recipe reads the voice and, for the running,
 * starting and stopping sounds, goes through Fire, which lays short Pulse signals along a time
 * line at a given speed. Of hands out one shared set per voice from two static generations of
 * dictionaries, and ReleaseUnused ages those generations. Signal.Plus adds in place, so the signal
 * passed into a recipe is the one being filled.
 */
using System.Collections.Concurrent;
using Brisklane.Content.Sounds.Synthesis;
using Brisklane.Engine.Sound;

namespace Brisklane.Content.Sounds;

/// <summary>The sounds of one engine, each a train of explosions ringing through its exhaust.</summary>
public sealed class EngineClips
{
    // Vehicles play these at full volume, so they are quiet in themselves.
    private const float StartAndStopPeak = 0.3f;

    private const float PulseSeconds = 0.06f;
    private const float IdleSpeed = 0.66f;

    /// <summary>
    /// Keyed by record equality, so two voices with equal values share one set of clips.
    /// </summary>
    private static ConcurrentDictionary<EngineVoice, EngineClips> used = [];
    /// <summary>
    /// The generation before. An engine left here is dropped by the next ReleaseUnused, unless Of
    /// moves it back into the current one first.
    /// </summary>
    private static ConcurrentDictionary<EngineVoice, EngineClips> usedBefore = [];

    private readonly EngineVoice voice;

    private EngineClips(EngineVoice voice)
    {
        this.voice = voice;

        // A whole number of engine cycles, so that the loop closes.
        var seconds = MathF.Round(2f * voice.Firing / voice.Cylinders) * voice.Cylinders / voice.Firing;
        OnLoad = Clips.Loop(voice.Name + "OnLoad", seconds, loop => Run(loop, load: 1f));
        OffLoad = Clips.Loop(voice.Name + "OffLoad", seconds, loop => Run(loop, load: 0f));
        Starter = Clips.Loop(voice.Name + "Starter", 1f, Crank);
        Start = Clips.Once(voice.Name + "Start", 1.5f, Catch, StartAndStopPeak);
        Stop = Clips.Once(voice.Name + "Stop", 0.9f, RunDown, StartAndStopPeak);
        Horn = Clips.Once(voice.Name + "Horn", 0.5f, Hoot);
    }

    public SoundClip OnLoad { get; }

    public SoundClip OffLoad { get; }

    public SoundClip Starter { get; }

    public SoundClip Start { get; }

    public SoundClip Stop { get; }

    public SoundClip Horn { get; }

    public IReadOnlyList<SoundClip> All => [Start, OffLoad, OnLoad, Starter, Stop, Horn];

    /// <summary>
    /// Looks in the current generation, then the previous one, and only then makes new clips. Under
    /// a race the factory may run twice, but callers all get the one set that was stored.
    /// </summary>
    public static EngineClips Of(EngineVoice voice) =>
        used.GetOrAdd(voice, static voice => usedBefore.GetValueOrDefault(voice) ?? new EngineClips(voice));

    /// <summary>
    /// Lets go of the engines that nobody has asked for since the last call. Each one heard keeps its samples, and over
    /// a campaign that is every engine in the game.
    /// </summary>
    public static void ReleaseUnused() => (usedBefore, used) = (used, []);

    private Signal Run(Signal loop, float load)
    {
        // Rounded to whole cycles per loop, or the tone would jump at the seam. A firing rate of
        // 104 over 2 seconds gives 1404 Hz, which is 2808 cycles.
        var whine = MathF.Round(voice.Firing * 13.5f * loop.Seconds) / loop.Seconds;
        return Fire(loop, _ => 1f, load)
            .Plus(Signal.Tone(loop.Seconds, _ => whine, 1f, 0.3f), voice.Whine * (0.02f + 0.03f * load));
    }

    /// <summary>
    /// The wobble runs at 8 Hz, so the one-second starter loop holds eight whole turns of it and
    /// closes. The final shaping swings the gain between 0.2 and 1.
    /// </summary>
    private Signal Crank(Signal loop) => loop
        .Plus(Signal.Tone(1f, t => voice.Exhaust + 30f * MathF.Sin(MathF.Tau * 8f * t),
            0.6f, 0.5f, 0.7f, 0.4f, 0.3f, 0.2f), 0.3f)
        .Plus(Signal.Noise(1f, 21, loops: true).BandPass(900f), 0.8f)
        .Shaped(t => 0.6f + 0.4f * MathF.Sin(MathF.Tau * 8f * t));

    private Signal Catch(Signal clip)
    {
        // The starter plays 0.1 seconds past this point and fades out over that time, while the
        // engine fades in beneath it.
        const float Cranking = 0.3f;
        var flare = Fire(new Signal(clip.Seconds - Cranking), Speed, load: 0.7f).Faded(0.05f, 0.8f);
        return clip.Plus(Crank(new Signal(Cranking + 0.1f)).Faded(0.02f, 0.1f), 0.6f).Plus(flare, at: Cranking);

        // Starts at 0.26 of the voice's rate, flares to about 1.17 after 0.2 seconds and settles
        // near the idle speed of 0.66.
        static float Speed(float t) => IdleSpeed * (1f - 0.6f * MathF.Exp(-t / 0.05f)) + 7f * t * MathF.Exp(-t / 0.2f);
    }

    /// <summary>
    /// The speed decays but stays above zero, which Fire needs because it divides by it. After 0.9
    /// seconds it is down to about 0.09.
    /// </summary>
    private Signal RunDown(Signal clip) =>
        Fire(clip, t => IdleSpeed * MathF.Exp(-t / 0.45f), load: 0.1f).Faded(0.01f, 0.7f);

    private Signal Hoot(Signal clip)
    {
        foreach (var hertz in (ReadOnlySpan<float>)[voice.Horn, voice.Horn * 1.26f])
        {
            clip.Plus(Signal.Tone(0.5f, t => hertz * (1f - 0.06f * MathF.Exp(-t / 0.02f)),
                1f, 0.8f, 0.9f, 0.6f, 0.5f, 0.3f, 0.2f));
        }

        return clip.Saturated(1.5f).LowPass(3500f).Faded(0.015f, 0.06f);
    }

    /// <param name="speed">The firing rate over time, as a share of the voice's own.</param>
    private Signal Fire(Signal signal, Func<float, float> speed, float load)
    {
        // A fixed seed renders a voice alike each time. Load draws nothing from it, so the loops
        // with and without load have their explosions at the same moments.
        var random = new Random((int)voice.Exhaust);
        var quirks = Enumerable.Range(0, voice.Cylinders).Select(_ => random.NextSingle() * 2f - 1f).ToArray();
        var pulses = Enumerable.Range(0, 16).Select(seed => Pulse(load, seed)).ToArray();

        // The limit lies half an interval before the end, so rounding cannot let in an extra
        // explosion on top of the loop's first. At 104 a second over 2 seconds, the last falls at
        // 1.990, under the limit of 1.995.
        var at = 0.0;
        for (var count = 0; at < signal.Seconds - 0.5f / voice.Firing; count++)
        {
            var interval = 1f / (voice.Firing * speed((float)at));
            var quirk = quirks[count % quirks.Length] * voice.Lope;
            // Adding the lope keeps this at zero or more, so no explosion comes before its slot.
            // It shifts only the one explosion, since the next slot is counted from the even beat.
            var lateness = 0.2f * (quirk + voice.Lope) + 0.025f * random.NextSingle();
            var strength = (1f + 0.6f * quirk) * (0.88f + 0.12f * random.NextSingle());
            signal.Plus(pulses[random.Next(pulses.Length)], strength, (float)at + lateness * interval);
            at += interval;
        }

        return signal.HighPass(35f).Saturated(1f + 1.3f * load).LowPass(1300f + 1900f * load + 1200f * voice.Clatter);
    }

    private Signal Pulse(float load, int seed)
    {
        // Runs from 0.45 without load to 1 at full load and scales the upper partials, so load
        // brightens the sound more than it deepens it.
        var bite = 0.45f + 0.55f * load;
        var ring = 1.1f / voice.Exhaust;
        // Breath takes seeds 0 to 15 and the knock below 50 to 65, which keeps the two noises from
        // being copies of each other.
        var breath = Signal.Noise(0.02f, seed).BandPass(voice.Exhaust * 4f, 0.8f).Decaying(0.004f);
        return Signal
            .Struck(PulseSeconds, voice.Exhaust, new(0.5f, 0.4f, ring * 1.3f), new(1f, 0.8f, ring),
                new(2.3f, 0.8f * bite, ring * 0.7f), new(3.9f, 0.65f * bite, ring * 0.45f),
                new(6.4f, 0.45f * bite * bite, ring * 0.3f))
            .Plus(breath, 2.2f * voice.Rasp * bite)
            .Plus(Signal.Noise(0.02f, seed + 50).BandPass(1900f, 2.5f).Decaying(0.0018f), 3.5f * voice.Clatter);
    }
}
