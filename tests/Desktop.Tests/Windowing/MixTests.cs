/*
 * Plays the game's sounds into a raw file and examines the samples written there. Both tests start
 * with the "disk" driver, wait on the sources' playing time, then call CloseAndListen, which shuts
 * the game down and reads the file as floats. The seam test searches for a known stretch at an
 * unknown volume, and the other looks at the peak.
 */
using System.Runtime.InteropServices;
using Brisklane.Content.Sounds;
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Sound;

namespace Brisklane.Desktop.Tests.Windowing;

/// <summary>Listens to what the sound device is given, through the driver that writes it to a file.</summary>
public sealed class MixTests(VirtualScreen screen) : FrameworkWindowTest(screen)
{
    /// <summary>
    /// Channels are interleaved, so a second holds this many floats, not SampleRate of them.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    [Fact]
    public void The_music_runs_over_its_seam_without_a_gap_or_a_click()
    {
        Start(soundDriver: "disk");
        var length = Core.Audio.GetAudioSource(SoundKeys.Music)!.Clip!.Length;

        // From a whole second, or the mixer would play what lies between the samples.
        var music = Core.Audio.Play(SoundKeys.Music, MathF.Floor(length - 0.5f))!;
        var samples = music.Clip!.ReadSamples();
        float[] seam = [.. samples[^(Second / 4)..], .. samples[..(Second / 4)]];
        // Playback starts 0.5 to 1.5 seconds before the end, where Time is still high. A time
        // below 30 means it has wrapped, and above 0.5 that the quarter second after the seam has
        // been played.
        RunUntil(() => music.Time is > 0.5f and < 30);
        var heard = CloseAndListen();

        // The recording starts at no known moment, and the volumes turn it down.
        Assert.True(
            Enumerable.Range(0, heard.Length - seam.Length).Any(at => IsScaledCopy(heard.AsSpan(at), seam)),
            "The end of the music followed by its beginning was never heard.");
    }

    [Fact]
    public void Every_sound_several_times_at_once_does_not_clip()
    {
        Start(soundDriver: "disk");
        var keys = typeof(SoundKeys).GetFields().Select(key => (string)key.GetValue(null)!).ToList();
        foreach (var key in keys)
            _ = Core.Audio.GetAudioSource(key)!.Clip!.ReadSamples();
        var sources = keys.SelectMany(key => Enumerable.Repeat(key, 4)).Select(key => Core.Audio.Play(key)!).ToList();
        RunUntil(() => sources.TrueForAll(source => !source.IsPlaying || source.Time > 0.5f));

        Assert.InRange(CloseAndListen().Max(Math.Abs), 0.8f, 0.99f);
    }

    /// <summary>
    /// Takes the volume from the first sample and requires the rest to follow it. Without the lower
    /// limit on the gain, silence would pass as a copy at volume zero.
    /// </summary>
    private static bool IsScaledCopy(ReadOnlySpan<float> heard, float[] expected)
    {
        var gain = heard[0] / expected[0];
        var same = 0;
        while (gain > 0.1f && same < expected.Length && Math.Abs(heard[same] - gain * expected[same]) < 1e-4f)
            same++;
        return same == expected.Length;
    }

    private float[] CloseAndListen()
    {
        // Closing comes first, so that the file is no longer being written when it is read.
        Close();
        return [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(Folder, "sound.raw")))];
    }
}
