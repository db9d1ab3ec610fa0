/*
 * Plays a generated tone and checks it at the far end, in the file that the "disk" driver writes,
 * or by the source's state when there is no device. PlayTone needs an open window, since it adds
 * its source to the running scene.
 */
using System.Runtime.InteropServices;
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Sound;

namespace Brisklane.Desktop.Tests.Windowing;

public sealed class SoundDeviceTests(VirtualScreen screen) : WindowTest(screen)
{
    private const int Pitch = 1000;
    private const float Seconds = 0.25f;

    [Fact]
    public void A_played_clip_reaches_the_device_whole_and_in_tune()
    {
        Open(soundDriver: "disk");
        var source = PlayTone();
        var file = new FileInfo(Path.Combine(Folder, "sound.raw"));
        RunUntil(() => !source.IsPlaying);
        var lengthAtEnd = file.Length;
        // A source can finish while its last samples are still on their way, so the file must grow
        // further before closing. FileInfo caches its length, hence a new one for each look.
        RunUntil(() => new FileInfo(file.FullName).Length > lengthAtEnd + 50_000);
        Close();

        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file.FullName)).ToArray();
        var loud = heard.Where(sample => Math.Abs(sample) is > 0.1f and < 1).Select(sample => sample > 0).ToList();
        // Counts falls from positive to negative, one per wave. Dropping quiet samples keeps
        // silence out, and 1000 Hz for 0.25 seconds gives 250 waves, of which ten may be missing.
        var waves = loud.Zip(loud.Skip(1)).Count(pair => pair.First && !pair.Second);
        Assert.InRange(waves, Pitch * Seconds - 10, Pitch * Seconds);
    }

    [Fact]
    public void Without_a_sound_card_the_game_runs_and_sounds_still_end()
    {
        Open(soundDriver: "none");
        var source = PlayTone();
        RunFrames(5);
        Assert.True(source.IsPlaying);
        RunFrames(15);
        Assert.False(source.IsPlaying);
    }

    private static SoundSource PlayTone()
    {
        var samples = Enumerable.Range(0, (int)(Mixer.SampleRate * Seconds))
            .Select(i => 0.5f * float.SinPi(2f * Pitch * i / Mixer.SampleRate));
        var clip = new SoundClip("tone", channels: 1, Mixer.SampleRate, [.. samples]);
        var source = new SceneObject("Tone").Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }
}
