using NLayer;
using NVorbis;

namespace Brisklane.Engine.Sound;

/// <summary>Turns the bytes of a WAV, Ogg Vorbis or MP3 file into a clip, telling the format by its content.</summary>
public static class SoundDecoder
{
    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static SoundClip Decode(string name, byte[] file)
    {
        try
        {
            var (channels, sampleRate, samples) = file switch
            {
                [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => WaveFile.Read(file),
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => ReadVorbis(file),
                [(byte)'I', (byte)'D', (byte)'3', ..] or [0xFF, >= 0xE0, ..] => ReadMpeg(file),
                _ => throw new InvalidDataException("It is not a WAV, Ogg Vorbis or MP3 file."),
            };
            return new SoundClip(name, channels, sampleRate, samples);
        }
        catch (Exception exception)
        {
            // The decoders have no common way of rejecting a damaged file.
            throw new InvalidDataException($"The sound '{name}' cannot be decoded. {exception.Message}", exception);
        }
    }

    private static (int, int, float[]) ReadVorbis(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        return (reader.Channels, reader.SampleRate, ReadAll(reader.ReadSamples));
    }

    private static (int, int, float[]) ReadMpeg(byte[] file)
    {
        using var reader = new MpegFile(new MemoryStream(file));
        return (reader.Channels, reader.SampleRate, ReadAll(reader.ReadSamples));
    }

    private static float[] ReadAll(Func<float[], int, int, int> read)
    {
        var samples = new List<float>();
        var buffer = new float[8192];
        while (read(buffer, 0, buffer.Length) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));
        return [.. samples];
    }
}
