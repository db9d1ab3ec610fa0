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
    /// Adds to a stereo block while the gain glides to its target, since a jump would click. A packed clip is read a
    /// block at a time into the head's own window. Returns false once the clip has run out.
    /// </summary>
    /// <param name="plain">The clip's samples, unless it is kept packed.</param>
    public bool Render(Span<float> block, short[]? plain, PackedSamples? packed, Vector2 targetGain)
    {
        var (length, channels) = (Clip!.FrameCount, Clip.Channels);
        var step = (double)Pitch * Clip.SampleRate / Mixer.SampleRate;
        var glide = (targetGain - Gain) / (block.Length / 2);
        var gain = Gain;
        Gain = targetGain;

        // Copies of a head share their window, which is why it says which block it holds.
        if (packed is not null && Window?.Channels != channels)
            Window = new SampleWindow(channels);
        var samples = plain ?? Window!.Samples;
        for (var i = 0; i < block.Length; i += 2)
        {
            var frame = (int)Position;
            var fraction = (float)(Position - frame);
            var at = packed is null ? frame * channels : Window!.Reach(packed, frame);

            // A window holds the frame after its block, which is the clip's first at the end; plain samples start over.
            var next = frame + 1 < length ? at + channels : !Loop ? at : packed is null ? 0 : at + channels;
            var left = float.Lerp(samples[at], samples[next], fraction);
            var right = channels == 1 ? left : float.Lerp(samples[at + 1], samples[next + 1], fraction);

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
