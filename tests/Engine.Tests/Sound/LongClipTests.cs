using Brisklane.Engine.Headless;
using Brisklane.Engine.Sound;

namespace Brisklane.Engine.Tests.Sound;

/// <summary>Long recordings are kept packed; they must read and play exactly as they were given.</summary>
public sealed class LongClipTests : IDisposable
{
    private const int Rate = Mixer.SampleRate;

    // Longer than ten seconds of stereo, and not a whole number of blocks.
    private const int Frames = 11 * Rate + 1234;

    // Stereo under a million samples, which is kept unpacked; 4234 frames before its end lies at a whole second.
    private const int ShortFrames = 6 * Rate + 4234;

    private readonly HeadlessHost host = new();

    public static TheoryData<string, int> Recordings => new()
    {
        { "silence", 1 }, { "sine", 1 }, { "sine", 2 }, { "full-scale noise", 2 }, { "extremes", 1 }, { "clicks", 2 },
    };

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Recordings))]
    public void A_long_clip_reads_back_sample_for_sample(string kind, int channels)
    {
        var samples = Make(kind, channels);

        var clip = new SoundClip(kind, channels, Rate, samples);

        Assert.Equal(Array.ConvertAll(samples, Quantised), clip.ReadSamples());
    }

    // A quarter pitch past whole frames blends the last frame with the first; the shorter clip is kept as it is.
    [Theory]
    [InlineData(Frames, 1f)]
    [InlineData(Frames, 0.5f)]
    [InlineData(Frames, -1f)]
    [InlineData(Frames, 1.25f)]
    [InlineData(ShortFrames, 1.25f)]
    public void A_clip_plays_its_own_samples_across_blocks_and_round_its_loop(int frames, float pitch)
    {
        var samples = Make("sine", 2, frames);
        var clip = new SoundClip("long", 2, Rate, samples);
        var heard = clip.ReadSamples();
        var source = new SceneObject("sound").Add(new SoundSource { Clip = clip, Loop = true, Pitch = pitch });
        source.Play();
        host.RunFrames();

        // Times that fall on whole frames: 4234 before the end, and 3000 after the start.
        source.Time = (pitch > 0 ? frames - 4234 : 3000) / (float)Rate;

        var stereo = new float[2 * 6000];
        host.World.System<SoundSystem>().ConnectDevice().Pull(stereo);

        // The first block fades in, so that a seek never clicks, and the limiter holds the mix back by 96 frames.
        var start = pitch > 0 ? frames - 4234 : 3000;
        for (var i = 256 + 96; i < 6000; i++)
        {
            var position = ((start + pitch * (i - 96)) % frames + frames) % frames;
            var (frame, share) = ((int)position, position - (int)position);
            var next = (frame + 1) % frames;
            Assert.Equal(float.Lerp(heard[2 * frame], heard[2 * next], share), stereo[2 * i], 1e-5f);
            Assert.Equal(float.Lerp(heard[2 * frame + 1], heard[2 * next + 1], share), stereo[2 * i + 1], 1e-5f);
        }
    }

    private static float Quantised(float sample) => short.CreateSaturating(MathF.Round(sample * 32768)) / 32768f;

    private static float[] Make(string kind, int channels, int frames = Frames)
    {
        var random = new Random(7);
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = (i / channels, i % channels);
            samples[i] = kind switch
            {
                "silence" => 0f,
                "sine" => 0.4f * float.SinPi(2f * (220f + 110f * channel) * frame / Rate),
                "full-scale noise" => random.NextSingle() * 2f - 1f,
                "extremes" => frame % 3 == 0 ? 1f : -1f,
                _ => frame % 997 == 0 ? 0.9f : 0f,
            };
        }

        return samples;
    }
}
