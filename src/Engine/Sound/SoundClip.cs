using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Sound;

/// <summary>
/// A mono or stereo recording. Its length is always known; its samples may be rendered on demand, which happens in
/// the background and only once a device wants to play them. They are kept in 16 bits, and a long recording is packed.
/// </summary>
public sealed class SoundClip : Asset
{
    /// <summary>What one step of a kept sample is worth.</summary>
    internal const float Step = 1f / 32768;

    /// <summary>About ten seconds of stereo: shorter clips are played too often to be worth unpacking.</summary>
    private const int PackedFrom = 1 << 20;

    private readonly Lazy<object> rendering;

    // Either the samples or their packed form, once rendered.
    private volatile object? ready;
    private int requested;

    /// <param name="samples">Interleaved by channel, between -1 and 1.</param>
    public SoundClip(string name, int channels, int sampleRate, float[] samples)
        : this(name, channels, sampleRate, samples.Length / Math.Max(channels, 1), () => samples)
    {
        ready = rendering.Value;
    }

    /// <param name="render">Makes all the frames, interleaved. Called at most once, on any thread.</param>
    public SoundClip(string name, int channels, int sampleRate, int frameCount, Func<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameCount);
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = frameCount;
        rendering = new(() => render() is var samples && samples.Length >= frameCount * channels
            ? Keep(Array.ConvertAll(samples, static sample => short.CreateSaturating(MathF.Round(sample / Step))))
            : throw new InvalidOperationException($"The clip '{name}' is shorter than it claims."));
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The samples if they can be had without waiting, which the device's thread must never do.</summary>
    internal short[]? ReadySamples => ready as short[];

    /// <summary>The packed samples of a long clip, if they can be had without waiting.</summary>
    internal PackedSamples? ReadyPacked => ready as PackedSamples;

    /// <summary>A copy of the interleaved samples. Blocks while they are being rendered.</summary>
    public float[] ReadSamples()
    {
        var samples = ready ??= rendering.Value;
        return Array.ConvertAll(samples as short[] ?? ((PackedSamples)samples).Unpack(), static sample => sample * Step);
    }

    /// <summary>Starts rendering in the background, unless that has been done.</summary>
    internal void Prepare()
    {
        if (ready is null && Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => clip.RenderOrFallSilent(), this, preferLocal: false);
    }

    internal void RenderOrFallSilent()
    {
        try
        {
            ready = rendering.Value;
        }
        catch (Exception exception)
        {
            // Whoever waits for this clip to end must not wait for ever.
            ready = new short[FrameCount * Channels];
            EngineLog.Error($"The clip '{Name}' could not be rendered: {exception}");
        }
    }

    private object Keep(short[] samples) => samples.Length < PackedFrom ? samples : new PackedSamples(samples, Channels);
}
