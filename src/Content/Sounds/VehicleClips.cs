/*
 * Mixes the vehicle noises from tones, filtered noise and struck partials, in recipes handed to
 * Clips.Loop or Clips.Once. A recipe works on one Signal in place, so Shaped, LowPass or Saturated
 * affects the layers added before it and leaves later ones alone. In loops, the tones, wavers and
 * noise must all fit the loop's length, or the seam is heard. Noise seeds are fixed, so the noise
 * is the same on every run.
 */
using Brisklane.Content.Sounds.Synthesis;
using Brisklane.Engine.Sound;
using static Brisklane.Content.Sounds.Synthesis.Percussion;

namespace Brisklane.Content.Sounds;

/// <summary>The sounds that all vehicles share. Their engines are in <see cref="EngineClips"/>.</summary>
public static class VehicleClips
{
    /// <summary>
    /// Both tones make whole numbers of cycles in 2 s (1760 and 2260), and Wander adds none on
    /// balance, so they close. The offsets of 0.4 and 0.9 keep the wavers from moving together.
    /// </summary>
    public static SoundClip Skid { get; } = Clips.Loop("Skid", 2f, loop => loop
        .Plus(Signal.Tone(2f, t => 880f + Wander(t, 34f), 1f, 0.5f, 0.3f, 0.1f), 0.45f)
        .Plus(Signal.Tone(2f, t => 1130f + Wander(t + 0.4f, 55f), 1f, 0.35f, 0.12f), 0.25f)
        .Shaped(t => 1f + Wander(t + 0.9f, 0.2f))
        .Plus(Hiss(2f, 1000f, 5f), 0.8f)
        .Plus(Hiss(2f, 450f, 0.6f), 0.6f)
        .LowPass(5000f));

    /// <summary>
    /// The 9 Hz flutter makes 18 whole cycles in the 2 s loop.
    /// </summary>
    public static SoundClip Brake { get; } = Clips.Loop("Brake", 2f, loop => loop
        .Plus(Hiss(2f, 650f, 0.9f))
        .Plus(Hiss(2f, 2400f, 25f), 0.35f)
        .Shaped(t => 1f + 0.25f * MathF.Sin(MathF.Tau * 9f * t))
        .LowPass(4000f));

    /// <summary>
    /// Doubling t squeezes Wander's two-second period into this one-second loop.
    /// </summary>
    public static SoundClip Scrape { get; } = Clips.Loop("Scrape", 1f, loop => loop
        .Plus(Hiss(1f, 740f, 9f))
        .Plus(Hiss(1f, 1730f, 12f), 0.8f)
        .Plus(Hiss(1f, 2900f, 2f), 0.5f)
        .Shaped(t => 1f + Wander(t * 2f, 0.35f))
        .Saturated(2f));

    public static SoundClip Bump { get; } = Clips.Once("Bump", 0.5f, clip => clip
        .Plus(Thump(68f, 0.07f))
        .Plus(Panel(165f, 0.06f), 0.55f)
        .Plus(Signal.Noise(0.2f, 11).LowPass(1600f).Decaying(0.03f), 1.6f)
        .Saturated(1.6f));

    /// <summary>
    /// Debris is added after Saturated, so the clinks are not squashed along with the blow.
    /// </summary>
    public static SoundClip Crash { get; } = Clips.Once("Crash", 1.2f, clip => Debris(clip
        .Plus(Thump(52f, 0.12f))
        .Plus(Panel(130f, 0.14f), 0.5f)
        .Plus(Panel(290f, 0.1f), 0.35f, at: 0.05f)
        .Plus(Signal.Noise(0.7f, 12)
            .Filtered(FilterKind.LowPass, t => 700f + 5000f * MathF.Exp(-t / 0.1f))
            .Decaying(0.12f), 1.4f)
        .Saturated(2.5f)));

    public static SoundClip GearShift { get; } = Clips.Once("GearShift", 0.22f, clip => clip
        .Plus(Woodblock(620f), 0.4f)
        .Plus(Thump(110f, 0.022f), 0.8f, at: 0.06f)
        .Plus(Woodblock(380f), 0.6f, at: 0.06f));

    /// <summary>
    /// The exponential equals 1 at 0.16 s, so the level does not jump where the decay takes over.
    /// </summary>
    public static SoundClip AirBrake { get; } = Clips.Once("AirBrake", 0.9f, clip => clip
        .Plus(Signal.Noise(0.9f, 13).Filtered(FilterKind.BandPass, t => 4600f - 2000f * t, 1.1f).LowPass(9000f))
        .Shaped(t => t < 0.16f ? 1f : MathF.Exp((0.16f - t) / 0.17f))
        .Faded(0.012f, 0.2f)
        .Plus(Woodblock(300f), 0.3f));

    /// <summary>Always played at full volume, so it is quiet in itself.</summary>
    public static SoundClip ReverseBeeper { get; } = Clips.Loop("ReverseBeeper", 0.8f, loop => loop
        .Plus(Beep())
        .Plus(Beep().LowPass(1500f), 0.16f, at: 0.09f)
        .Plus(Woodblock(1568f), 0.25f), peak: 0.13f);

    /// <summary>
    /// Must stay below the clips: static initialisers run from top to bottom, and a clip declared
    /// later would still be null here.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
        [Skid, Brake, Scrape, Bump, Crash, GearShift, AirBrake, ReverseBeeper];

    /// <summary>
    /// Returns a new Signal each time, so ReverseBeeper can low-pass its echo without dulling the
    /// direct beep.
    /// </summary>
    private static Signal Beep() => Signal
        .Tone(0.36f, t => 1046.5f * (1f - 0.02f * MathF.Exp(-t / 0.015f)), 1f, 0.22f, 0.3f, 0.06f, 0.08f)
        .Shaped(t => 1f - t)
        .Faded(0.008f, 0.07f);

    /// <summary>
    /// The centre doubles as the seed, so layers with different centres get different noise.
    /// Normalised makes up for what a narrow band loses, so a recipe's gains compare directly.
    /// </summary>
    private static Signal Hiss(float seconds, float centre, float sharpness) =>
        Signal.Noise(seconds, (int)centre, loops: true).BandPass(centre, sharpness).Normalised();

    /// <summary>An uneven waver that repeats every two seconds and averages nothing, so loops close.</summary>
    private static float Wander(float t, float depth) =>
        depth * (0.6f * float.SinPi(3f * t) + 0.5f * float.SinPi(13f * t) + 0.4f * float.SinPi(46f * t));

    /// <summary>
    /// Uneven ratios sound like sheet metal, and the higher partials die sooner. Six decays leave
    /// the lowest at about 0.25%.
    /// </summary>
    private static Signal Panel(float hertz, float decay) => Signal.Struck(decay * 6f, hertz,
        new(1f, 1f, decay), new(1.47f, 0.8f, decay * 0.8f), new(2.09f, 0.7f, decay * 0.7f),
        new(2.83f, 0.5f, decay * 0.6f), new(4.31f, 0.35f, decay * 0.45f), new(6.7f, 0.2f, decay * 0.3f));

    private static Signal Debris(Signal crash)
    {
        var random = new Random(14);
        // Gaps widen as the pieces settle: 0.02 to 0.04 s at first, up to 0.17 s at 0.6 s. The
        // last clink starts before 0.8 s and lasts 0.4 s, so it fits Crash's 1.2 s.
        for (var at = 0.08f; at < 0.8f; at += 0.02f + at * 0.25f * random.NextSingle())
            crash.Plus(Clink(1800f + 2600f * random.NextSingle()), 0.1f * (1f - at), at);
        return crash;
    }
}
