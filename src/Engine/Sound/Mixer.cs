namespace Brisklane.Engine.Sound;

/// <summary>
/// Adds up every playing voice into one stereo stream. The game steers it from the main thread while a device pulls
/// from its own.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Gains glide, and stopped voices die away, over one block: about 5 ms.</summary>
    private const int BlockSamples = 256 * Channels;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(64);
    private readonly Playhead[] tails = new Playhead[32];
    private readonly Limiter limiter = new();
    private readonly float[] block = new float[BlockSamples];
    private int blockCursor = BlockSamples;
    private int tailCount;

    internal Mixer()
    {
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe on any thread.</summary>
    public void Pull(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            lock (gate)
            {
                if (blockCursor == BlockSamples)
                    MixBlock();

                var count = Math.Min(output.Length, BlockSamples - blockCursor);
                block.AsSpan(blockCursor, count).CopyTo(output);
                blockCursor += count;
                output = output[count..];
            }
        }
    }

    /// <summary>Lets time pass unheard, so that sounds end although no device is pulling.</summary>
    internal void Skip(double seconds)
    {
        lock (gate)
        {
            tailCount = 0;
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].Held && !voices[i].Head.Skip(seconds))
                    Retire(i);
            }
        }
    }

    internal void Start(Voice voice, SoundClip clip, double position, VoiceSettings settings)
    {
        lock (gate)
        {
            Stop(voice);
            var gain = settings.Held ? Vector2.Zero : settings.Gain;
            voice.Head = new Playhead { Clip = clip, Position = position, Gain = gain, Window = voice.Head.Window };
            Apply(voice, settings);
            voice.Active = true;
            voices.Add(voice);
        }
    }

    internal void Apply(Voice voice, VoiceSettings settings)
    {
        lock (gate)
        {
            if (settings.Held)
                LeaveTail(voice);
            (voice.TargetGain, voice.Head.Pitch, voice.Head.Loop, voice.Held) = settings;
        }
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            if (!voice.Active)
                return;
            LeaveTail(voice);
            Retire(voices.IndexOf(voice));
        }
    }

    internal void Seek(Voice voice, double position)
    {
        lock (gate)
        {
            LeaveTail(voice);
            voice.Head.Position = position;
        }
    }

    internal double PositionOf(Voice voice)
    {
        lock (gate)
            return voice.Active ? voice.Head.Position : 0;
    }

    /// <summary>Silences a voice at once, leaving a copy that dies away: a cut in mid-wave would click.</summary>
    private void LeaveTail(Voice voice)
    {
        if (voice.Active && voice.Head.Gain != Vector2.Zero && tailCount < tails.Length)
            tails[tailCount++] = voice.Head;
        voice.Head.Gain = Vector2.Zero;
    }

    private void Retire(int index)
    {
        voices[index].Active = false;
        voices.RemoveAt(index);
    }

    private void MixBlock()
    {
        Array.Clear(block);
        blockCursor = 0;

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Held && !Render(ref voices[i].Head, voices[i].TargetGain))
                Retire(i);
        }

        while (tailCount > 0)
            Render(ref tails[--tailCount], Vector2.Zero);

        limiter.Process(block);
    }

    private bool Render(ref Playhead head, Vector2 targetGain)
    {
        var (samples, packed) = (head.Clip!.ReadySamples, head.Clip.ReadyPacked);
        if (samples is null && packed is null)
        {
            head.Clip.Prepare();
            return true;
        }

        // A standing cursor would hold one sample, which is an offset rather than a sound.
        if (head.Pitch == 0f)
            targetGain = Vector2.Zero;

        return head.Gain == Vector2.Zero && targetGain == Vector2.Zero
            ? head.Skip((double)BlockSamples / Channels / SampleRate)
            : head.Render(block, samples, packed, targetGain);
    }
}
