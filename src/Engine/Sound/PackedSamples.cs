namespace Brisklane.Engine.Sound;

/// <summary>
/// 16-bit samples kept without loss in about half the room, for recordings long enough for that to matter. Each
/// block of frames holds, channel by channel, how far every sample strays from the line through the two before it,
/// in a code that spends few bits on small numbers. Blocks can be read in any order.
/// </summary>
internal sealed class PackedSamples
{
    public const int BlockFrames = 4096;

    // A stray takes at most 18 bits; one whose quotient would run longer than this is written out whole.
    private const int LongestRun = 24;
    private const int WholeBits = 18;
    private const int LargestShift = 17;

    private readonly ulong[] words;
    private readonly long[] blockStarts;
    private readonly short[] blockHeads;

    public PackedSamples(ReadOnlySpan<short> interleaved, int channels)
    {
        Channels = channels;
        FrameCount = interleaved.Length / channels;
        var blocks = (FrameCount + BlockFrames - 1) / BlockFrames;
        (blockStarts, blockHeads) = (new long[blocks], new short[blocks * channels]);

        var writer = new BitWriter(interleaved.Length);
        var strays = new uint[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            blockStarts[block] = writer.Position;
            var first = block * BlockFrames;
            var count = Math.Min(BlockFrames, FrameCount - first);
            interleaved.Slice(first * channels, channels).CopyTo(blockHeads.AsSpan(block * channels, channels));
            for (var channel = 0; channel < channels; channel++)
                WriteRun(ref writer, interleaved[(first * channels)..], channel, count, strays);
        }

        words = writer.Finish();
    }

    public int Channels { get; }

    public int FrameCount { get; }

    public int BlockCount => blockStarts.Length;

    /// <summary>The first frame of a block, which needs no decoding.</summary>
    public ReadOnlySpan<short> HeadOf(int block) => blockHeads.AsSpan(block * Channels, Channels);

    /// <summary>Writes a block's frames, interleaved, to the start of <paramref name="destination"/>.</summary>
    /// <returns>The number of frames.</returns>
    public int Decode(int block, Span<short> destination)
    {
        var count = Math.Min(BlockFrames, FrameCount - block * BlockFrames);
        var reader = new BitReader(words, blockStarts[block]);
        for (var channel = 0; channel < Channels; channel++)
        {
            var shift = (int)reader.Read(5);
            int older = (short)reader.Read(16), old = older;
            destination[channel] = (short)older;
            if (count > 1)
            {
                old = (short)reader.Read(16);
                destination[Channels + channel] = (short)old;
            }

            for (var i = 2; i < count; i++)
            {
                var stray = reader.ReadStray(shift);
                var sample = 2 * old - older + ((int)(stray >> 1) ^ -(int)(stray & 1));
                destination[i * Channels + channel] = (short)sample;
                (older, old) = (old, sample);
            }
        }

        return count;
    }

    /// <summary>All the samples, interleaved.</summary>
    public short[] Unpack()
    {
        var samples = new short[FrameCount * Channels];
        for (var block = 0; block < BlockCount; block++)
            Decode(block, samples.AsSpan(block * BlockFrames * Channels));
        return samples;
    }

    private void WriteRun(ref BitWriter writer, ReadOnlySpan<short> frames, int channel, int count, uint[] strays)
    {
        var channels = Channels;
        var total = 0L;
        for (var i = 2; i < count; i++)
        {
            var guess = 2 * frames[(i - 1) * channels + channel] - frames[(i - 2) * channels + channel];
            var stray = frames[i * channels + channel] - guess;
            strays[i] = (uint)((stray << 1) ^ (stray >> 31));
            total += strays[i];
        }

        var shift = ShiftFor(strays.AsSpan(2, Math.Max(0, count - 2)), total);
        writer.Write((uint)shift, 5);
        writer.Write((ushort)frames[channel], 16);
        if (count > 1)
            writer.Write((ushort)frames[channels + channel], 16);
        for (var i = 2; i < count; i++)
            writer.WriteStray(strays[i], shift);
    }

    // The mean suggests the shift; its neighbours are tried too, since the cost is not quite smooth.
    private static int ShiftFor(ReadOnlySpan<uint> strays, long total)
    {
        if (strays.IsEmpty)
            return 0;

        var guess = Math.Clamp(BitOperations.Log2((ulong)(total / strays.Length) + 1), 0, LargestShift);
        var (best, bestCost) = (guess, long.MaxValue);
        for (var shift = Math.Max(0, guess - 1); shift <= Math.Min(LargestShift, guess + 1); shift++)
        {
            var cost = 0L;
            foreach (var stray in strays)
                cost += (stray >> shift) < LongestRun ? (stray >> shift) + 1 + shift : LongestRun + WholeBits;
            if (cost < bestCost)
                (best, bestCost) = (shift, cost);
        }

        return best;
    }

    /// <summary>Bits in order from the lowest of each word.</summary>
    private struct BitWriter(int sampleCount)
    {
        private readonly List<ulong> words = new(sampleCount / 8 + 4);
        private ulong current;
        private int used;

        public readonly long Position => 64L * words.Count + used;

        public void Write(ulong value, int count)
        {
            current |= value << used;
            used += count;
            if (used < 64)
                return;
            words.Add(current);
            used -= 64;
            current = used == 0 ? 0 : value >> (count - used);
        }

        public void WriteStray(uint stray, int shift)
        {
            var quotient = stray >> shift;
            if (quotient < LongestRun)
            {
                Write((1UL << (int)quotient) - 1, (int)quotient + 1);
                Write(stray & ((1u << shift) - 1), shift);
            }
            else
            {
                Write((1UL << LongestRun) - 1, LongestRun);
                Write(stray, WholeBits);
            }
        }

        public ulong[] Finish()
        {
            words.Add(current);
            // The reader looks one word ahead.
            words.Add(0);
            return [.. words];
        }
    }

    private ref struct BitReader(ulong[] words, long position)
    {
        private long position = position;

        public ulong Read(int count)
        {
            var value = Peek() & ((1UL << count) - 1);
            position += count;
            return value;
        }

        public uint ReadStray(int shift)
        {
            var window = Peek();
            var quotient = BitOperations.TrailingZeroCount(~window);
            if (quotient >= LongestRun)
            {
                position += LongestRun;
                return (uint)Read(WholeBits);
            }

            position += quotient + 1;
            return ((uint)quotient << shift) | (uint)Read(shift);
        }

        // At least 57 bits from the position on, which holds any one stray.
        private readonly ulong Peek()
        {
            var (word, offset) = ((int)(position >> 6), (int)(position & 63));
            var low = words[word] >> offset;
            return offset == 0 ? low : low | words[word + 1] << (64 - offset);
        }
    }
}
