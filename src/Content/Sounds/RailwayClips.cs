using Brisklane.Content.Sounds.Synthesis;
using Brisklane.Engine.Sound;

namespace Brisklane.Content.Sounds;

/// <summary>The warnings of a level crossing.</summary>
public static class RailwayClips
{
    /// <summary>From one stroke of the bell to the next. The crossing's lamps keep time with it.</summary>
    public const float Beat = 0.4f;

    public static SoundClip Bell { get; } = Clips.Loop("CrossingBell", 2f * Beat, loop => loop
        .Plus(Stroke(1245f))
        .Plus(Stroke(1175f), 0.85f, at: Beat));

    /// <summary>A short blast and a long one.</summary>
    public static SoundClip Horn { get; } = Clips.Once("TrainHorn", 1.8f, clip => clip
        .Plus(Blast(0.35f))
        .Plus(Blast(1.25f), at: 0.48f));

    public static IReadOnlyList<SoundClip> All { get; } = [Bell, Horn];

    private static Signal Stroke(float hertz) =>
        Signal.Struck(0.75f, hertz,
            new(1f, 1f, 0.16f), new(1.51f, 0.45f, 0.1f), new(2.76f, 0.3f, 0.06f), new(4.1f, 0.15f, 0.02f));

    private static Signal Blast(float seconds) =>
        Pipe(311f, seconds).Plus(Pipe(370f, seconds), 0.8f).Plus(Pipe(466f, seconds), 0.7f)
            .LowPass(2600f).Faded(0.04f, 0.14f);

    private static Signal Pipe(float hertz, float seconds) =>
        Signal.Tone(seconds, t => hertz * (1f - 0.04f * MathF.Exp(-t / 0.04f)), 1f, 0.8f, 0.55f, 0.4f, 0.25f, 0.15f);
}
