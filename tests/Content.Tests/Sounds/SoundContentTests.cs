/*
 * Checks the game's sounds by measuring their samples, and checks that keys, configuration and
 * clips name the same things. The constructor registers the sounds, which the tests then load
 * through Resources or take from the clip classes. LargestStep measures jumps between neighbouring
 * samples, to find clicks, and Level measures how strongly one frequency sounds, to find an
 * engine's note.
 */
using Brisklane.Content.Configuration;
using Brisklane.Content.Sounds;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Sound;
using Maltrove.Audio;
using Maltrove.Audio.Configuration;
using Maltrove.Config;
using Maltrove.Serialization.Json;

namespace Brisklane.Content.Tests.Sounds;

public sealed class SoundContentTests : IDisposable
{
    private const string MusicPath = "Sounds/SundayDrive";

    /// <summary>
    /// A field initialiser runs before the constructor's body, so the host exists when the sounds
    /// are installed.
    /// </summary>
    private readonly HeadlessHost host = new();

    public SoundContentTests() => SoundContent.Install();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_keys_the_configuration_and_the_clips_agree()
    {
        // Copied before CoreResources.Register adds resources that are not sounds.
        var clips = Resources.Paths.Order().ToList();
        CoreResources.Register();
        var tree = Json.GetPropertyTreeFromJson(Resources.Load<string>(ConfigTools.ConfigResourcePath)!);
        var sounds = new Config(tree).GetDeserializedPropertyTree<AudioConfigNode>("audio").soundsData;

        // Several sounds may share a key, hence Distinct. The paths below are compared without it,
        // so a clip that is used twice or not at all fails.
        Assert.Equal(
            typeof(SoundKeys).GetFields().Select(key => (string?)key.GetValue(null)).Order(),
            sounds.Select(sound => sound.key).Distinct().Order());
        Assert.Equal(clips, sounds.Select(sound => sound.pathToAudioFile).Order());
        Assert.Contains(sounds, sound => sound is { type: SoundType.Music, soundPlaybackData.loop: true });
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_joins_its_own_start_without_a_click()
    {
        var clips = Resources.Paths.Select(path => Resources.Load<SoundClip>(path)!)
            .Concat(VehicleClips.All)
            .Concat(RailwayClips.All)
            .Concat(EngineVoice.Presets.SelectMany(voice => EngineClips.Of(voice).All));

        Assert.All(clips, clip =>
        {
            // Samples of the channels alternate, so every Channels-th one belongs to the first.
            var left = clip.ReadSamples().Where((_, i) => i % clip.Channels == 0).ToArray();
            Assert.InRange(left.Max(Math.Abs), 0.1f, 0.9f);
            // In a loop the first sample follows the last. That jump passes if it is no larger
            // than the steps found in the 2000 samples on either side of it.
            var usualStep = Math.Max(LargestStep(left.AsSpan(^2000..)), LargestStep(left.AsSpan(..2000)));
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0f, usualStep);
        });
    }

    [Fact]
    public void The_music_is_long_and_never_falls_silent_not_even_at_its_seam()
    {
        var music = Resources.Load<SoundClip>(MusicPath)!;

        Assert.InRange(music.Length, 45f, 120f);
        var samples = music.ReadSamples();
        // The opening is repeated after the end, so that some of the short pieces checked next lie
        // across or just beyond the seam.
        float[] overTheSeam = [.. samples, .. samples[..music.SampleRate]];
        Assert.All(overTheSeam.Chunk(music.SampleRate / 10), moment => Assert.True(moment.Max() > 0.005f));
    }

    [Fact]
    public void Every_engine_has_a_note_of_its_own_with_harmonics_above_it()
    {
        Assert.Distinct(EngineVoice.Presets.Select(voice => voice.Firing));
        Assert.All(EngineVoice.Presets, voice =>
        {
            var loop = EngineClips.Of(voice).OnLoad;
            // For a note of 80 Hz this compares 80, 160 and 240 Hz with 83, 163 and 243 Hz. Noise
            // would be about as strong at both, a real harmonic stands out.
            for (var harmonic = 1; harmonic <= 3; harmonic++)
                Assert.True(Level(loop, voice.Firing * harmonic) > 3 * Level(loop, voice.Firing * harmonic + 3f));
        });
    }

    [Fact]
    public void An_engine_keeps_its_clips_while_levels_ask_for_it_and_lets_them_go_after_one_that_does_not()
    {
        var kept = EngineClips.Of(EngineVoice.Bus);
        var dropped = EngineClips.Of(EngineVoice.Van);
        // Both engines have been asked for, so this call drops neither. Afterwards only the bus is
        // asked for, and the second call lets the van go.
        EngineClips.ReleaseUnused();

        Assert.Same(kept, EngineClips.Of(EngineVoice.Bus));
        EngineClips.ReleaseUnused();

        Assert.Same(kept, EngineClips.Of(EngineVoice.Bus));
        Assert.NotSame(dropped, EngineClips.Of(EngineVoice.Van));
    }

    /// <summary>
    /// Gives 0 for fewer than two samples.
    /// </summary>
    private static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>
    /// Turns each sample by the angle the frequency has reached and adds them up: what sounds at
    /// that frequency accumulates, the rest largely cancels. The sum grows with the clip's length,
    /// so compare only levels of one clip. Sample i is taken as frame i, which suits clips of one
    /// channel.
    /// </summary>
    private static double Level(SoundClip clip, float hertz)
    {
        var (sum, samples) = (Complex.Zero, clip.ReadSamples());
        for (var i = 0; i < clip.FrameCount; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / clip.SampleRate);
        return sum.Magnitude;
    }
}
