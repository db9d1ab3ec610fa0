/*
 * Plays sources in a headless host and checks their timing, level and continuity, mostly on the
 * samples the mixer yields. Play puts a source on a new scene object and starts it; Pull connects
 * a device and takes one channel out of the interleaved stereo. Tests that never call Pull rely on
 * host frames alone to advance a sound. Steady and Hum supply known signals, so expected levels
 * can be worked out by hand.
 */
using Brisklane.Engine.Headless;
using Brisklane.Engine.Sound;

namespace Brisklane.Engine.Tests.Sound;

public sealed class MixerTests : IDisposable
{
    private const int Rate = Mixer.SampleRate;

    private readonly HeadlessHost host = new();

    private SoundSystem Sound => host.World.System<SoundSystem>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The clip lasts one second and a host frame 20 ms, so pitch 1 needs 50 frames, pitch 2 needs
    /// 25 and pitch -0.5 needs 100.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(2f, 25)]
    [InlineData(-0.5f, 100)]
    public void Without_a_device_a_sound_ends_in_real_time_and_is_never_rendered(float pitch, int frames)
    {
        // The sample loader throws, so an attempt to render the clip could not pass for a normal
        // run.
        var clip = new SoundClip("lazy", 1, Rate, Rate, () => throw new InvalidOperationException());
        Sound.Preload([clip]);
        Time.Scale = 0f;
        var source = Play(new SoundSource { Clip = clip, Pitch = pitch });

        // Stopping one frame short and then running two leaves a frame of tolerance around the
        // end.
        host.RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        host.RunFrames(2);
        Assert.False(source.IsPlaying);
        Assert.Empty(host.Log);
    }

    [Fact]
    public void Volume_bus_listener_and_pan_multiply()
    {
        SoundListener.Volume = 0.5f;
        var bus = new SoundBus("inner", new SoundBus("outer") { Volume = 0.5f }) { Volume = 0.8f };
        Play(new SoundSource { Clip = Steady(), Volume = 0.5f, Bus = bus, Pan = -1f });

        // The clip's 0.5 times listener 0.5, source 0.5 and buses 0.8 and 0.5 gives 0.05, all of
        // it on the left.
        AssertLevels(0.05f, 0f);
    }

    /// <summary>
    /// Logarithmic gain is MinDistance / distance: 2 / 8 of the clip's 0.5 is 0.125. Distance stops
    /// counting at MaxDistance, so at 50 the gain stays 2 / 10. Linear gain runs from 1 at 2 to 0
    /// at 10, so at 6 it is one half.
    /// </summary>
    [Theory]
    [InlineData(RolloffMode.Logarithmic, 8f, 0f, 0.125f)]
    [InlineData(RolloffMode.Logarithmic, -50f, 0.1f, 0f)]
    [InlineData(RolloffMode.Linear, 6f, 0f, 0.25f)]
    [InlineData(RolloffMode.Linear, 50f, 0f, 0f)]
    public void A_placed_sound_fades_with_distance_and_comes_from_its_side(
        RolloffMode rolloff, float x, float left, float right)
    {
        new SceneObject("ears").Add(new SoundListener());
        var source = Play(new SoundSource
        {
            Clip = Steady(), SpatialBlend = 1f, Rolloff = rolloff, MinDistance = 2f, MaxDistance = 10f,
        });
        source.Transform.Position = new Vector3(x, 0f, 0f);

        AssertLevels(left, right);
    }

    [Fact]
    public void A_negative_pitch_plays_from_the_end_and_a_slow_clip_is_resampled()
    {
        // Sample i holds i / 2000, so a level tells the position. Played backwards, a quarter
        // second in is sample 750, or 0.375, and half a second in is sample 500, or 0.25.
        var rising = new SoundClip("ramp", 1, 1000, [.. Enumerable.Range(0, 1000).Select(i => i / 2000f)]);
        Play(new SoundSource { Clip = rising, Pitch = -1f });

        var left = Pull(Rate / 2);

        Assert.Equal(0.375f, left[Rate / 4], 0.003f);
        Assert.Equal(0.25f, left[^1], 0.003f);
    }

    [Fact]
    public void An_overloaded_mix_is_turned_down_rather_than_cut_off()
    {
        Play(new SoundSource { Clip = Hum(), Loop = true, Volume = 0.2f });
        var before = Pull(1000);
        // Twenty hums in phase add up to a peak near 10, far above full scale, while the mixer is
        // already running.
        for (var i = 0; i < 20; i++)
            Play(new SoundSource { Clip = Hum(), Loop = true });

        float[] mix = [.. before, .. Pull(Rate)];

        Assert.InRange(mix.Max(Math.Abs), 0.9f, 0.96f);
        // Plain clipping would hold long stretches at the ceiling, so only a limited number of
        // samples may lie near it.
        Assert.InRange(mix.Count(sample => Math.Abs(sample) > 0.94f), 0, Rate / 8);
    }

    [Fact]
    public void Looping_pausing_turning_down_and_stopping_do_not_click()
    {
        var source = Play(new SoundSource { Clip = Hum(), Loop = true });
        var mix = new List<float>();
        foreach (var change in new Action[] { source.Pause, source.Resume, () => source.Volume = 0.3f, source.Stop })
        {
            mix.AddRange(Pull(7001));
            change();
            // A frame runs after each change, before the next samples are pulled.
            host.RunFrames();
        }

        mix.AddRange(Pull(1000));

        // Cutting the hum at its peak would show as a step of up to 0.5. The lower bound proves
        // that the hum was heard at all.
        Assert.InRange(mix.Zip(mix.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.005f, 0.012f);
        Assert.Equal(0f, mix[^1]);
    }

    [Fact]
    public void Pauses_hold_a_sound_in_its_place_and_deactivation_ends_it()
    {
        var held = Play(new SoundSource { Clip = Steady() });
        var exempt = Play(new SoundSource { Clip = Steady(), IgnoreListenerPause = true });
        SoundListener.Paused = true;
        host.RunFrames(10);
        host.World.SetPaused(true);
        host.RunFrames(10);

        // The held sound may advance by one frame at most. The exempt one runs for the first ten
        // frames, 0.2 s, and then the world's pause stops it too.
        Assert.InRange(held.Time, 0f, 0.021f);
        Assert.Equal(0.2f, exempt.Time, 0.021f);

        exempt.SceneObject.SetActive(false);
        Assert.False(exempt.IsPlaying);
    }

    [Fact]
    public void One_shots_sound_on_top_of_the_clip()
    {
        Play(new SoundSource { Clip = Steady() }).PlayOneShot(Steady(), 0.5f);

        AssertLevels(0.75f, 0.75f);
    }

    [Fact]
    public void A_clip_rendered_on_demand_is_heard_from_its_start()
    {
        // The loader returns a full second, but the declared length of 480 frames decides how much
        // is heard.
        var clip = new SoundClip("lazy", 1, Rate, 480, () => Steady().ReadSamples());
        var source = Play(new SoundSource { Clip = clip });
        var heard = 0;

        host.WaitUntil(() =>
        {
            heard += Pull(1024).Count(sample => sample > 0.4f);
            return !source.IsPlaying;
        });

        Assert.Equal(480, heard);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        new SceneObject("ears").Add(new SoundListener());
        var source = Play(new SoundSource { Clip = Hum(), Loop = true, SpatialBlend = 1f });
        var mixer = Sound.ConnectDevice();
        var buffer = new float[2048];

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            host.RunFrames(5);
            mixer.Pull(buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first call absorbs one-time allocations; only the second is measured. The counter
        // covers this thread alone.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private static SoundClip Steady() => new("steady", 1, Rate, [.. Enumerable.Repeat(0.5f, Rate)]);

    /// <summary>
    /// A 100 Hz sine of amplitude 0.5 over a tenth of a second: ten whole cycles, so it loops
    /// without a seam.
    /// </summary>
    private static SoundClip Hum() =>
        new("hum", 1, Rate, [.. Enumerable.Range(0, Rate / 10).Select(i => 0.5f * float.SinPi(200f * i / Rate))]);

    private static SoundSource Play(SoundSource source)
    {
        new SceneObject("sound").Add(source).Play();
        return source;
    }

    /// <summary>
    /// Tests that pull repeatedly count on the next call continuing where the last one stopped.
    /// </summary>
    private float[] Pull(int frames, int channel = 0)
    {
        var stereo = new float[frames * 2];
        Sound.ConnectDevice().Pull(stereo);
        return [.. stereo.Where((_, i) => i % 2 == channel)];
    }

    /// <summary>
    /// Reads the last of 1000 frames, when starting ramps have settled. The right channel comes
    /// from the following 1000 frames, so the sound must hold its level for 2000.
    /// </summary>
    private void AssertLevels(float left, float right)
    {
        Assert.Equal(left, Pull(1000)[^1], 0.001f);
        Assert.Equal(right, Pull(1000, channel: 1)[^1], 0.001f);
    }
}
