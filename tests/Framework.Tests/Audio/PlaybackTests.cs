/*
 * Follows sounds from Play to their end: pooled sources, groups and rotation, pauses, fades,
 * callers' own sources, buses and shutdown. Sources played flat come from one pool and those
 * attached to a scene object from another, and both must be returned when the playback ends. Clips
 * last 0.2 s, so running for a second outlasts any single sound. CountEnd counts end callbacks in
 * a field that xUnit creates anew for each test.
 */
using System.Runtime.CompilerServices;
using Brisklane.Engine.Sound;
using Maltrove.Audio;

namespace Brisklane.Framework.Tests.Audio;

public sealed class PlaybackTests : IDisposable
{
    private readonly AudioRig rig = new();
    private int ended;

    private AudioService Audio => rig.Service;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_pools_grow_on_demand_and_get_every_source_back()
    {
        var car = new SceneObject("car");
        // Six at once, all of which must play together, so the pool has to supply that many.
        var flat = Enumerable.Range(0, 6).Select(_ => Audio.Play("click", CountEnd)!).ToList();
        var placed = Audio.Play("all", car, CountEnd)!;
        Assert.All(flat, source => Assert.True(source.IsPlaying));
        Assert.Same(car.Transform, placed.SceneObject!.Transform.Parent);

        Assert.Equal(["click", "b", "c"], rig.HearOut(placed));

        // Six flat sounds and one group make seven, as a group calls back once and not per sound.
        Assert.Equal(7, ended);
        Assert.Equal((6, 0), (Audio.AudioSourceObjectPool!.Inactive, Audio.AudioSourceObjectPool.Active));
        Assert.Equal((5, 0), (Audio.AudioEmitterObjectPool!.Inactive, Audio.AudioEmitterObjectPool.Active));
        Assert.Empty(car.Transform.Children);
        // The borrowed handle is void once its source has gone back, so playing it logs an error.
        placed.Play();
        Assert.Equal(["Error while trying to start playing sound with a key: 'c'."], rig.Host.Errors);
    }

    [Fact]
    public void A_pooled_source_forgets_its_last_borrower()
    {
        var first = Audio.Play("click")!;
        (first.Mute, first.Spatialize, first.Pitch) = (true, true, 2f);
        rig.HearOut(first);

        var second = Audio.Play("click")!;

        Assert.Equal((false, false, 1f), (second.Mute, second.Spatialize, second.Pitch));
    }

    [Fact]
    public void A_sound_ends_with_its_target()
    {
        var car = new SceneObject("car");
        Audio.Play("all", car, CountEnd);
        // The target goes while the group has sounds left, yet the group ends as a whole, with one
        // callback.
        car.DestroyNow();
        rig.Host.RunFrames(2);

        Assert.Equal((1, 0), (ended, Audio.AudioEmitterObjectPool!.Active));
        // A destroyed target counts as null: Play throws, while FadeIn plays the sound without a
        // scene object.
        Assert.Throws<ArgumentNullException>(() => Audio.Play("click", car));
        Assert.Null(Audio.FadeIn("click", 1f, car)!.SceneObject);
    }

    [Fact]
    public void The_rotation_through_a_key_goes_on_after_a_restart()
    {
        // Three clips share the key, so the fourth play returns to "a", and after the restart "b"
        // is next.
        Assert.Equal("abca", Steps(4));
        rig.Restart();
        Assert.Equal("bc", Steps(2));
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(5)]
    public void A_stored_rotation_out_of_range_starts_over(int stored)
    {
        // The rotation index is kept in the local data container under this key. With three clips
        // only 0 to 2 are valid.
        Core.Data.GetProperty("step_PlayOneSound", 0, Core.Data.DefaultLocalContainerKey)!.Value = stored;

        Assert.Equal("ab", Steps(2));
    }

    [Fact]
    public void A_group_lends_its_settings_only_while_it_plays()
    {
        var group = Audio.Play("shuffled")!;
        Assert.Equal(0.1f, group.Volume);
        // The order is random, so the keys are sorted before the comparison.
        Assert.Equal(["b", "c", "click"], rig.HearOut(group).Order());

        // The group's override of 0.1 is gone, and "b" is back at its configured 0.8.
        Assert.Equal(0.8f, Audio.Play("b")!.Volume);
    }

    [Fact]
    public void Stop_moves_on_to_the_next_sound_of_a_sequence()
    {
        var source = Audio.Play("all", CountEnd)!;
        source.Stop();
        // The next sound starts within one frame, and the callback waits for the end of the group.
        rig.Host.RunFrames();

        Assert.Equal(("b", true, 0), (source.Key, source.IsPlaying, ended));
    }

    [Fact]
    public void Stop_and_play_in_one_frame_ends_once()
    {
        var source = Audio.Play("click")!;
        source.SoundPlaybackStopped += CountEnd;
        // The stop is not reported separately when a play follows in the same frame; only the
        // final end counts.
        source.Stop();
        source.Play();
        rig.Host.RunFor(1);

        Assert.Equal(1, ended);
    }

    [Fact]
    public void Pauses_do_not_end_a_sound()
    {
        var source = Audio.Play("click", CountEnd)!;
        source.Pause();
        rig.Host.RunFor(1);
        source.Play();
        rig.Host.Host.World.SetPaused(true);
        rig.Host.RunFor(1);
        // A pause of the world is not shown as a pause of the source, so IsPaused is false here.
        Assert.Equal((0, false), (ended, source.IsPaused));

        rig.Host.Host.World.SetPaused(false);
        rig.Host.RunFor(0.3);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void The_position_starts_where_asked_and_stays_inside_the_clip()
    {
        // Negative pitch starts on the last of 200 samples at 1000 Hz, which is 0.199 s.
        Assert.Equal(0.199f, Audio.Play("rewind")!.Time, 0.0001f);
        var source = Audio.Play("click", 0.1f)!;
        // Beyond the clip's 0.2 s, so the position is refused and stays at 0.1.
        source.Time = 3f;

        Assert.Equal(0.1f, source.Time, 0.0001f);
        Assert.StartsWith("Playback position you are trying to set (3)", Assert.Single(rig.Host.Warnings));
    }

    [Theory]
    [InlineData(1f, 0.4f)]
    [InlineData(0f, 0.8f)]
    public void A_source_fades_in_real_time_and_keeps_its_volume(float fadeTime, float afterHalfASecond)
    {
        Time.Scale = 0f;
        var source = Audio.FadeIn("rain", fadeTime)!;
        // The call itself takes the first step, so 24 frames make 25 steps of 0.02 s, half of the
        // one-second fade. A fade time of 0 gives the full 0.8 at once.
        rig.Host.RunFrames(24);
        Assert.Equal(afterHalfASecond, rig.Playing.Volume, 0.001f);

        rig.Host.RunFor(1);
        source.FadeOut(fadeTime);
        Assert.Equal(fadeTime > 0f, source.IsPlaying);
        rig.Host.RunFor(1.1);
        // The fade acts on the engine source only; the volume the caller sees stays 0.8.
        Assert.Equal((false, 0.8f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void A_callers_own_source_waits_replays_and_is_deleted()
    {
        var source = Audio.GetAudioSource("click");
        var holder = source!.SceneObject;
        Assert.False(source.IsPlaying);
        // Replays from inside its own end callback, so the count of one belongs to the second run.
        source.Play(() => source.Play(CountEnd));
        rig.Host.RunFor(1);
        Assert.Equal(1, ended);

        var car = new SceneObject("car");
        var onCar = Audio.GetAudioSource("click", car);
        Audio.DeleteCoreAudioSource(ref source);
        Audio.DeleteCoreAudioSource(ref onCar);
        rig.Host.RunFrames();

        Assert.Null(source);
        // The holder made by the service is destroyed, but the caller's car survives and loses
        // only its sound component.
        Assert.Equal((false, true, null), (holder.Exists(), car.Exists(), car.Get<SoundSource>()));
    }

    [Fact]
    public void The_service_lets_go_of_ended_and_deleted_sources()
    {
        // Only weak references are held, so a source the service still kept would show as alive
        // after the collection.
        var (ended, deleted) = (PlayedOut(), Deleted());
        rig.Host.RunFor(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal((false, false), (ended.IsAlive, deleted.IsAlive));
    }

    [Fact]
    public void The_global_bus_takes_only_the_sources_without_a_choice_of_their_own()
    {
        SoundBus own = new("own"), global = new("global");
        var car = new SceneObject("car");
        // The cast selects the overload that takes a bus. Passing null there is a choice in
        // itself, so the global bus must not replace it, unlike the third call, which names none.
        ICoreAudioSource?[] sources =
            [Audio.Play("music", own, car), Audio.Play("music", (SoundBus?)null, car), Audio.Play("music", car)];

        Audio.SetGlobalAudioMixerGroup(global);
        Assert.Equal([own, null, global], sources.Select(source => source!.SceneObject!.Get<SoundSource>()!.Bus));

        Audio.ResetOutputAudioMixerGroup();
        Assert.Null(sources[2]!.SceneObject!.Get<SoundSource>()!.Bus);
    }

    [Fact]
    public void Commands_play_the_predefined_click_and_report_unknown_keys()
    {
        // Only the last of these three calls can play; the others each log one error.
        AudioCommands.Play(new SoundParameter { soundKey = "nope" });
        new PredefinedSound().Play();
        AudioCommands.PlayPredefinedButtonSound();

        Assert.Equal("a", rig.Playing.Clip!.Name);
        Assert.Equal(
            [
                "There is no sound with a key: 'nope' in the Audio Config Node.",
                "PredefinedSound you're trying to play is undefined in the Audio Config Node.",
            ],
            rig.Host.Errors);
    }

    [Fact]
    public void Deinitialising_leaves_nothing_behind_and_the_service_starts_afresh()
    {
        var music = Audio.Play("music")!;
        rig.Host.Stop();
        rig.Host.RunFrames();
        Assert.False(music.IsPlaying);
        Assert.Empty(Stage.FindComponents<SoundSource>());
        Assert.Null(Stage.FindObject("Supervisor"));

        // Initialises again on the same host, and the fresh service must play as before.
        Core.Initialize();
        rig.Host.RunUntil(() => Core.IsInitialized);
        Assert.Equal(["click"], rig.HearOut(Audio.Play("click")!));
    }

    private void CountEnd() => ended++;

    // Made apart, so that no local of the test keeps the source alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlayedOut() => new(Audio.Play("click"));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Deleted()
    {
        var source = Audio.GetAudioSource("click", new SceneObject("car"));
        source!.Play();
        source.Stop();
        var reference = new WeakReference(source);
        // Passing by ref clears the local, which leaves the weak reference as the only one from
        // this side.
        Audio.DeleteCoreAudioSource(ref source);
        return reference;
    }

    /// <summary>
    /// Plays overlap, since the rotation moves on with each call and not with the end of a sound.
    /// Clips are named after their resources, so the result spells the order.
    /// </summary>
    private string Steps(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => Audio.Play("step")!.Clip!.Name));
}
