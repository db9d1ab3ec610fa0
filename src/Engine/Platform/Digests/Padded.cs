using System.Buffers.Binary;

namespace Brisklane.Engine.Platform.Digests;

internal static class Padded
{
    /// <summary>The message followed by a one bit, zeros, and its length in bits, to a whole number of 64-byte blocks.</summary>
    public static byte[] Message(ReadOnlySpan<byte> data, bool bigEndianLength)
    {
        var padded = new byte[(data.Length + 9 + 63) / 64 * 64];
        data.CopyTo(padded);
        padded[data.Length] = 0x80;
        var bits = (ulong)data.Length * 8;
        if (bigEndianLength)
            BinaryPrimitives.WriteUInt64BigEndian(padded.AsSpan(padded.Length - 8), bits);
        else
            BinaryPrimitives.WriteUInt64LittleEndian(padded.AsSpan(padded.Length - 8), bits);
        return padded;
    }
}
