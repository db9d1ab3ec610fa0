/*
 * Checks how master, type and tag settings combine into the volume of the engine source, and how
 * mutes fade, announce themselves and persist. Most tests play "rain", an Sfx sound with the tag
 * "weather" and volume 0.8, so it answers to each of the three channels. SetMute and IsMuted pick
 * the channel by name, which lets one theory cover them. The constructor collects announcements
 * from all three events in one list.
 */
using Maltrove.Audio;

namespace Brisklane.Framework.Tests.Audio;

public sealed class VolumeTests : IDisposable
{
    private const string Tag = "weather";

    private readonly AudioRig rig = new();
    private readonly List<bool> announced = [];

    public VolumeTests()
    {
        Audio.MutedAllAudio += announced.Add;
        Audio.MutedAudioType += (_, muted) => announced.Add(muted);
        Audio.MutedAudioWithTag += (_, muted) => announced.Add(muted);
    }

    public static TheoryData<string> Channels => ["master", "type", "tag"];

    private AudioService Audio => rig.Service;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Volumes_multiply_are_clamped_and_survive_a_restart()
    {
        var rain = Audio.Play("rain")!;
        Audio.SetVolume(0.5f);
        Audio.SetVolume(0.25f, SoundType.Sfx);
        Audio.SetVolume(0.5f, Tag);
        Audio.SetVolume(-1f, SoundType.Music);
        // 0.8 × 0.5 × 0.25 × 0.5 is 0.05 on the engine source, while the caller's source keeps its
        // own 0.8.
        Assert.Equal((0.05f, 0.8f), (rig.Playing.Volume, rain.Volume));

        rig.Restart();
        Audio.Play("rain");

        // Music was set to -1 and clamped to 0; Voice was never set and has the configured 0.7.
        Assert.Equal((0.05f, 0f, 0.7f), (rig.Playing.Volume, Audio.MusicVolume, Audio.VoiceVolume));
    }

    [Theory]
    [MemberData(nameof(Channels))]
    public void A_mute_silences_at_once_and_survives_a_restart(string channel)
    {
        Audio.Play("rain");
        SetMute(channel, true);
        SetMute(channel, true);
        Assert.Equal(0f, rig.Playing.Volume);
        // Repeating a mute is announced again for a tag, but not for the master or a type.
        Assert.Equal(channel == "tag" ? 2 : 1, announced.Count);

        rig.Restart();

        Assert.True(IsMuted(channel));
    }

    [Fact]
    public void An_immediate_master_mute_is_announced_before_its_fade_factor_moves()
    {
        var factors = new List<float>();
        Audio.MutedAllAudio += _ => factors.Add(Audio.MuteFadeVolume);

        Audio.SetMute(true);
        Audio.SetMute(false);

        // Each handler call sees the factor from before the change: 1 when muting, 0 when
        // unmuting.
        Assert.Equal([1f, 0f], factors);
    }

    /// <summary>
    /// A frame is 0.02 s, so 0.99 s spans 49.5 frames. The master flag is set on frame 50, those of
    /// type and tag on frame 48.
    /// </summary>
    [Theory]
    [InlineData("master", 50)]
    [InlineData("type", 48)]
    [InlineData("tag", 48)]
    public void A_fade_sets_the_flag_at_its_end_and_clears_it_at_its_start(string channel, int frames)
    {
        Time.Scale = 0f;
        Audio.Play("rain");
        SetMute(channel, true, 0.99f);
        rig.Host.RunFrames(frames - 1);
        Assert.False(IsMuted(channel));
        rig.Host.RunFrames();
        Assert.Equal((true, 0f), (IsMuted(channel), rig.Playing.Volume));

        SetMute(channel, false, 1f);
        // The unmute is announced at the call, while the volume is still rising.
        Assert.Equal([true, false], announced);
        rig.Host.RunFrames(24);
        Assert.Equal(0.4f, rig.Playing.Volume, 0.001f);
        rig.Host.RunFor(0.6);
        Assert.Equal(0.8f, rig.Playing.Volume);
    }

    [Theory]
    [MemberData(nameof(Channels))]
    public void An_immediate_unmute_during_a_fade_out_restores_the_volume(string channel)
    {
        Audio.Play("rain");
        SetMute(channel, true, 1f);
        rig.Host.RunFor(0.5);

        SetMute(channel, false);
        Assert.Equal(0.8f, rig.Playing.Volume);
        // Runs past the planned end of the fade-out, which must no longer set the flag or lower
        // the volume.
        rig.Host.RunFor(1);
        Assert.Equal((false, 0.8f), (IsMuted(channel), rig.Playing.Volume));
    }

    [Fact]
    public void A_tag_muted_in_an_earlier_run_can_be_faded_back_in()
    {
        Audio.SetMute(true, Tag);
        // The mute comes back from the store, but the rig has cleared the fade factors, so the
        // fade-in has to start from the stored flag.
        rig.Restart();
        Audio.Play("rain");

        Audio.SetMute(false, Tag, 0.1f);
        rig.Host.RunFor(0.2);

        Assert.Equal(0.8f, rig.Playing.Volume);
    }

    [Fact]
    public void A_slow_frame_does_not_swallow_a_fade()
    {
        Audio.SetMute(true, 1f);
        rig.Host.Host.FrameSeconds = 0.5;
        rig.Host.RunFrames();

        // The call takes a normal step of 0.02, and the half-second frame counts as only 0.05.
        Assert.Equal(1f - 0.02f - 0.05f, Audio.MuteFadeVolume, 0.0001f);
    }

    [Fact]
    public void While_muted_effects_are_dropped_but_music_runs_silently()
    {
        Audio.SetMute(true);
        Audio.Play("all", () => Assert.Fail("A dropped sound does not call back."));
        Audio.Play("music");
        rig.Host.RunFor(1);
        // The dropped group holds no pooled source, so the one active source is the music.
        Assert.Equal((0f, 1), (rig.Playing.Volume, Audio.AudioSourceObjectPool!.Active));

        Audio.SetMute(false);
        Assert.Equal(1f, rig.Playing.Volume);
    }

    [Fact]
    public void Only_the_outermost_temporary_mute_counts()
    {
        Audio.Play("music");
        float After(bool mute)
        {
            Audio.SetMuteTemporary(mute, 0.5f);
            rig.Host.RunFor(0.6);
            return rig.Playing.Volume;
        }

        // Mutes nest: the first false only undoes the inner true, and the second brings the volume
        // back. Each step runs 0.6 s to outlast its 0.5 s fade.
        Assert.Equal([0f, 0f, 0f, 1f], [After(true), After(true), After(false), After(false)]);
        Assert.Empty(announced);
        // With no temporary mute left to undo, another false throws.
        Assert.Throws<InvalidOperationException>(() => Audio.SetMuteTemporary(false));
    }

    /// <summary>
    /// A fade time of 0 applies the mute at once. Any name other than "master" or "type" means the
    /// tag.
    /// </summary>
    private void SetMute(string channel, bool muted, float fadeTime = 0f)
    {
        if (channel == "master")
            Audio.SetMute(muted, fadeTime);
        else if (channel == "type")
            Audio.SetMute(muted, SoundType.Sfx, fadeTime);
        else
            Audio.SetMute(muted, Tag, fadeTime);
    }

    private bool IsMuted(string channel) => channel switch
    {
        "master" => Audio.IsMuted(),
        "type" => Audio.IsMuted(SoundType.Sfx),
        _ => Audio.IsMuted(Tag),
    };
}
