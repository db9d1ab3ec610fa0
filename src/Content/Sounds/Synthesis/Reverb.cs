namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>A room: eight damped delay lines that feed each other, heard from two sides.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;

    /// <summary>Far too quiet to hear, but keeps a dying echo out of the processor's slow denormal range.</summary>
    private const float Floor = 1e-12f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Lengths = [1109, 1409, 1693, 1997, 2311, 2687, 3049, 3467];

    private readonly Line[] lines;

    /// <param name="decay">Seconds until an echo has fallen by 60 dB.</param>
    public Reverb(float decay) => lines = [.. Lengths.Select(length => new Line(length, decay))];

    public (float Left, float Right) Next(float input)
    {
        float left = 0f, right = 0f;
        for (var i = 0; i < lines.Length; i += 2)
        {
            left += lines[i].Read();
            right += lines[i + 1].Read();
        }

        // A reflection about the mean spreads each line over all the others without adding energy.
        var spread = (left + right) * 2f / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Write((i % 4 < 2 ? input : -input) * 0.35f - spread + Floor);
        return (left, right);
    }

    private struct Line(int length, float decay)
    {
        private readonly float[] buffer = new float[length];
        private readonly float feedback = MathF.Pow(0.001f, length / (decay * Signal.Rate));
        private int cursor;
        private float output;

        public float Read() => output += (buffer[cursor] * feedback - output) * Brightness;

        public void Write(float input)
        {
            buffer[cursor] = output + input;
            if (++cursor == buffer.Length)
                cursor = 0;
        }
    }
}
