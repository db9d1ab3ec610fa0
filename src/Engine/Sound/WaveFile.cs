/*
 * Finds the format and data chunks of a RIFF file by their ids and turns the data into floats,
 * with whole numbers scaled to the range from -1 to 1. Samples stay interleaved as stored, so the
 * array's length counts those of every channel. Slicing past the end of a short header throws,
 * which SoundDecoder turns into its InvalidDataException.
 */
using System.Buffers.Binary;

namespace Brisklane.Engine.Sound;

/// <summary>Reads WAV files of 8 to 32-bit whole numbers or 32-bit floats.</summary>
internal static class WaveFile
{
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    public static (int Channels, int SampleRate, float[] Samples) Read(ReadOnlySpan<byte> file)
    {
        var header = Chunk(file, "fmt "u8);
        int format = BinaryPrimitives.ReadUInt16LittleEndian(header);
        // The extensible header holds the real format code in the first two bytes of its
        // subformat.
        if (format == ExtensibleFormat)
            format = BinaryPrimitives.ReadUInt16LittleEndian(header[24..]);
        var width = BinaryPrimitives.ReadUInt16LittleEndian(header[14..]) / 8;
        if ((format, width) is not ((IntegerFormat, >= 1 and <= 4) or (FloatFormat, 4)))
            throw new InvalidDataException($"WAV format {format} with {width * 8} bits is not supported.");

        var data = Chunk(file, "data"u8);
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var bytes = data.Slice(i * width, width);
            samples[i] = format == FloatFormat ? BinaryPrimitives.ReadSingleLittleEndian(bytes) : ReadInteger(bytes);
        }

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(header[2..]);
        return (channels, BinaryPrimitives.ReadInt32LittleEndian(header[4..]), samples);
    }

    private static float ReadInteger(ReadOnlySpan<byte> bytes)
    {
        // 8-bit samples are unsigned, with silence at 128.
        if (bytes.Length == 1)
            return (bytes[0] - 128) / 128f;

        // Each byte enters at the top and pushes the earlier ones down, so that every width ends
        // with its sign bit in place: 00 40 becomes 0x40000000, which gives 0.5.
        var value = 0;
        foreach (var part in bytes)
            value = value >>> 8 | part << 24;
        return value / -(float)int.MinValue;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            // Recorders that stream leave the size too large.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(id))
                return rest.Slice(8, size);
            // Chunks are padded to even length, so a size of 5 advances 14 bytes. The limit allows
            // for a missing last pad byte.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
