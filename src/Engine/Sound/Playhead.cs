namespace Brisklane.Engine.Sound;

/// <summary>
/// A cursor that runs through a clip at any speed, in either direction, and adds what it passes to a mix.
/// </summary>
internal struct Playhead
{
    public SoundClip? Clip;

    /// <summary>In frames of the clip.</summary>
    public double Position;
    public float Pitch;
    public bool Loop;

    /// <summary>The left and right gain reached so far.</summary>
    public Vector2 Gain;

    /// <summary>The part of a packed clip around the position.</summary>
    public SampleWindow? Window;

    /// <summary>Moves on without producing sound. Returns false once the clip has run out.</summary>
    public bool Skip(double seconds)
    {
        Position += seconds * Pitch * Clip!.SampleRate;
        return Wrap(Clip.FrameCount);
    }

    /// <summary>
    /// Adds to a stereo block while the gain glides to its target, since a jump would click. Returns false once the
    /// clip has run out.
    /// </summary>
    public bool Render(Span<float> block, short[] samples, Vector2 targetGain)
    {
        var (length, channels) = (Clip!.FrameCount, Clip.Channels);
        var step = (double)Pitch * Clip.SampleRate / Mixer.SampleRate;
        var glide = (targetGain - Gain) / (block.Length / 2);
        var gain = Gain;
        Gain = targetGain;

        for (var i = 0; i < block.Length; i += 2)
        {
            var frame = (int)Position;
            var fraction = (float)(Position - frame);
            var next = frame + 1 < length ? frame + 1 : Loop ? 0 : frame;
            var left = float.Lerp(samples[frame * channels], samples[next * channels], fraction);
            var right = channels == 1 ? left : float.Lerp(samples[frame * 2 + 1], samples[next * 2 + 1], fraction);

            gain += glide;
            block[i] += left * SoundClip.Step * gain.X;
            block[i + 1] += right * SoundClip.Step * gain.Y;

            Position += step;
            if (!Wrap(length))
                return false;
        }

        return true;
    }

    /// <summary>As the other, for a packed clip: read a block at a time into the head's own window.</summary>
    public bool Render(Span<float> block, PackedSamples samples, Vector2 targetGain)
    {
        var (length, channels) = (Clip!.FrameCount, Clip.Channels);
        var step = (double)Pitch * Clip.SampleRate / Mixer.SampleRate;
        var glide = (targetGain - Gain) / (block.Length / 2);
        var gain = Gain;
        Gain = targetGain;

        // Copies of a head share their window, which is why it says which block it holds.
        if (Window?.Channels != channels)
            Window = new SampleWindow(channels);
        for (var i = 0; i < block.Length; i += 2)
        {
            var frame = (int)Position;
            var fraction = (float)(Position - frame);
            var at = Window.Reach(samples, frame);
            var next = frame + 1 < length || Loop ? at + channels : at;
            var window = Window.Samples;
            var left = float.Lerp(window[at], window[next], fraction);
            var right = channels == 1 ? left : float.Lerp(window[at + 1], window[next + 1], fraction);

            gain += glide;
            block[i] += left * SoundClip.Step * gain.X;
            block[i + 1] += right * SoundClip.Step * gain.Y;

            Position += step;
            if (!Wrap(length))
                return false;
        }

        return true;
    }

    private bool Wrap(int length)
    {
        if (Position >= 0 && Position < length)
            return true;
        if (!Loop)
            return false;

        Position -= Math.Floor(Position / length) * length;
        // A position a hair below zero rounds up to the length itself.
        if (Position >= length)
            Position = 0;
        return true;
    }
}
