/*
 * Decodes small tone files in several formats and checks the signal itself, then checks that
 * truncated files raise InvalidDataException.
 */
using Brisklane.Engine.Sound;

namespace Brisklane.Engine.Tests.Sound;

public sealed class SoundDecoderTests
{
    [Theory]
    [InlineData("tone8.wav")]
    [InlineData("tone16.wav")]
    [InlineData("tone24.wav")]
    [InlineData("tone32.wav")]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void A_quarter_second_of_1000_hertz_at_half_scale_is_decoded(string file)
    {
        var clip = SoundDecoder.Decode(file, Read(file));

        // Lossy formats pad both ends.
        Assert.InRange(clip.Length, 0.24f, 0.33f);
        // Takes the stretch from 0.1 s to 0.2 s, clear of both ends.
        var tenth = clip.ReadSamples().AsSpan(clip.SampleRate / 10, clip.SampleRate / 10).ToArray();
        // The RMS of a sine is its peak over the square root of two, here about 0.354.
        Assert.Equal(0.5f / MathF.Sqrt(2f), MathF.Sqrt(tenth.Average(sample => sample * sample)), 0.03f);
        // Counts upward crossings of 0.1, one per cycle: 100 in a tenth of a second, give or take
        // one for the phase at the cut.
        Assert.InRange(tenth.Zip(tenth[1..]).Count(pair => pair.First < 0.1f && pair.Second >= 0.1f), 99, 101);
    }

    /// <summary>
    /// Zero kept bytes stands for an empty file.
    /// </summary>
    [Theory]
    [InlineData("tone16.wav", 0)]
    [InlineData("tone16.wav", 30)]
    [InlineData("tone.ogg", 100)]
    [InlineData("tone.mp3", 30)]
    public void A_damaged_file_is_refused(string file, int keptBytes) =>
        Assert.Throws<InvalidDataException>(() => SoundDecoder.Decode(file, Read(file)[..keptBytes]));

    private static byte[] Read(string file) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Sound", "Files", file));
}
