/*
 * Turns a byte span into its 16-byte MD5 digest. HashData pads the message to whole 64-byte
 * blocks, and Compress folds each block into four state words, which carry the result on to the
 * next block. Words and the length are little-endian throughout.
 */
using System.Buffers.Binary;

namespace Brisklane.Engine.Platform.Digests;

/// <summary>MD5, for fingerprints that protect nothing, without the system's native cryptography library.</summary>
public static class Md5
{
    /// <summary>
    /// How far each step rotates, one row for each round of 16.
    /// </summary>
    private static readonly int[] Shifts =
    [
        7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22,
        5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20,
        4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23,
        6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21,
    ];

    // The integer parts of 2^32 |sin(i + 1)|.
    private static readonly uint[] Sines = [.. Enumerable.Range(1, 64).Select(i => (uint)(Math.Abs(Math.Sin(i)) * 4294967296.0))];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        Span<uint> state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];
        Span<uint> words = stackalloc uint[16];
        var message = Padded.Message(data, bigEndianLength: false);
        // Even empty data pads to one block. 55 bytes still fit in one, while 56 need two.
        for (var at = 0; at < message.Length; at += 64)
        {
            for (var i = 0; i < 16; i++)
                words[i] = BinaryPrimitives.ReadUInt32LittleEndian(message.AsSpan(at + 4 * i));
            Compress(state, words);
        }

        var digest = new byte[16];
        for (var i = 0; i < 4; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4 * i), state[i]);
        return digest;
    }

    private static void Compress(Span<uint> state, ReadOnlySpan<uint> words)
    {
        var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
        for (var i = 0; i < 64; i++)
        {
            // Each round has its own mixing function and visits the 16 words in its own order: for
            // i = 17 the word is (5 * 17 + 1) % 16 = 6.
            var (mixed, word) = (i / 16) switch
            {
                0 => ((b & c) | (~b & d), i),
                1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                2 => (b ^ c ^ d, (3 * i + 5) % 16),
                _ => (c ^ (b | ~d), 7 * i % 16),
            };
            (a, b, c, d) = (d, b + uint.RotateLeft(a + mixed + Sines[i] + words[word], Shifts[i]), b, c);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
