namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>
/// A stereo stage on which signals are placed in time, between the speakers and in a room. On a looping track whatever
/// rings past the end is heard at the start.
/// </summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private const float RoomDecay = 1.5f;

    private readonly float[] left = new float[Signal.Frames(seconds)];
    private readonly float[] right = new float[Signal.Frames(seconds)];
    private readonly float[] send = new float[Signal.Frames(seconds)];

    /// <param name="pan">-1 is left, 1 is right.</param>
    /// <param name="room">How much of the signal the reverb gets.</param>
    public Track Add(Signal signal, float at = 0f, float gain = 1f, float pan = 0f, float room = 0.15f)
    {
        var start = Signal.Frames(at);
        var (toRight, toLeft) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        Signal.AddTo(left, signal.Samples, start, gain * toLeft, loops);
        Signal.AddTo(right, signal.Samples, start, gain * toRight, loops);
        Signal.AddTo(send, signal.Samples, start, gain * room, loops);
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" at even intervals, travelling from left to right.</summary>
    public Track Run(string notes, Func<float, Signal> voice, float at, float interval, float gain = 1f)
    {
        var pitches = Pitch.ParseAll(notes);
        for (var i = 0; i < pitches.Length; i++)
        {
            var pan = (i + 0.5f) / pitches.Length * 0.7f - 0.35f;
            Add(voice(Pitch.Hertz(pitches[i])), at + i * interval, gain, pan, room: 0.25f);
        }

        return this;
    }

    /// <summary>The interleaved mix, with the given highest level.</summary>
    public float[] MixDown(float peak)
    {
        var reverb = new Reverb(RoomDecay);
        if (loops)
        {
            foreach (var sample in send.AsSpan(Math.Max(0, send.Length - Signal.Frames(RoomDecay * 2f))))
                reverb.Next(sample);
        }

        var mix = new float[send.Length * 2];
        for (var i = 0; i < send.Length; i++)
        {
            var echo = reverb.Next(send[i]);
            var fade = loops ? 1f : Math.Min(1f, (send.Length - 1 - i) * 4f / send.Length);
            mix[i * 2] = (left[i] + echo.Left) * fade * fade;
            mix[i * 2 + 1] = (right[i] + echo.Right) * fade * fade;
        }

        Signal.Normalise(mix, peak);
        return mix;
    }
}
