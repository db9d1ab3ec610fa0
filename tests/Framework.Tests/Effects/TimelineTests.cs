/*
 * Follows one effect through play, reverse, loop, pause and restart by comparing its alpha frame
 * by frame. The constructor adds a linear fade of four frames, so a forward step is 0.25 unless a
 * test changes the duration, and records the finish events in a list. Play takes its first step
 * within the call, which is why the first sample of Alphas, read before any further frame, already
 * shows progress.
 */
using Maltrove.Effects;
using Maltrove.Effects.Internal;

namespace Brisklane.Framework.Tests.Effects;

public sealed class TimelineTests : IDisposable
{
    private readonly EffectHost stage = new();
    private readonly List<string> ends = [];
    private readonly Effect effect;

    public TimelineTests()
    {
        effect = stage.Add(EffectHost.Fade);
        effect.PlayFinished += () => ends.Add("forward");
        effect.PlayReverseFinished += () => ends.Add("reverse");
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_play_moves_every_frame_and_reports_one_frame_after_its_end(float timeScale)
    {
        Time.Scale = timeScale;

        effect.Play();
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], stage.Alphas(4));
        // The end is reached on the fourth step, but the event comes only with the next frame.
        Assert.Empty(ends);

        stage.Framework.RunFrames();
        Assert.Equal(["forward"], ends);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void An_effect_in_game_time_stands_still_while_the_game_is_paused()
    {
        effect.data.ignoreTimeScale = false;
        effect.Play();
        Time.Scale = 0;

        Assert.Equal([0.25f, 0.25f, 0.25f], stage.Alphas(3));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Reversed_on_its_way_it_returns_without_a_jump_at_the_reverse_speed(float timeScale)
    {
        Time.Scale = timeScale;
        (effect.reverseDurationTimeEqual, effect.reverseDurationTime) = (false, 1);
        effect.Play();
        stage.Framework.RunFrames();

        effect.PlayReverse();

        // The reverse starts from 0.5 and moves by 0.125 / 1 a frame; unlike Play from rest, the
        // call itself leaves the alpha where it was. The last sample is the frame that raises the
        // event.
        Assert.Equal([0.5f, 0.375f, 0.25f, 0.125f, 0, 0], stage.Alphas(6));
        Assert.Equal(["reverse"], ends);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Every_play_loops_its_full_count_even_after_one_was_cut_short(float timeScale)
    {
        Time.Scale = timeScale;
        effect.durationTime = 2 * EffectHost.Frame;
        effect.data.behaviour.Add(new BehaviourData { behaviour = BehaviourType.Loop, loopCount = 3 });
        effect.Play();
        // Four frames after the first step leave the effect in the middle of its third repetition.
        // Stop raises no event, or the count below would be one too high.
        stage.Framework.RunFrames(4);
        effect.Stop();

        for (var play = 1; play <= 2; play++)
        {
            effect.Play();
            Assert.Equal([0.5f, 1, 0.5f, 1, 0.5f, 1, 1], stage.Alphas(7));
            Assert.Equal(play, ends.Count);
        }
    }

    [Fact]
    public void An_endless_loop_finishes_the_repetition_in_which_it_is_cancelled()
    {
        effect.data.behaviour.Add(new BehaviourData { behaviour = BehaviourType.Loop });
        effect.Play();
        // A repetition takes four steps, so 1 + 41 = 42 steps are ten repetitions and two steps
        // more, which is 0.5.
        stage.Framework.RunFrames(41);

        effect.CancelLoop();

        Assert.Equal([0.5f, 0.75f, 1, 1, 1], stage.Alphas(5));
        Assert.Equal(["forward"], ends);
    }

    [Fact]
    public void Segments_play_in_turn_and_an_effector_keeps_to_its_span()
    {
        effect.durationTime = 1;
        effect.data.effectorData[0].spanStart = 0.5f;
        effect.data.behaviour =
            [new() { lifetimeEnd = 0.5f }, new() { behaviour = BehaviourType.PlayReverse, lifetimeStart = 0.5f }];

        effect.Play();

        // Each segment runs its full course in four steps, 0.25, 0.5, 0.75 and 1. The effector
        // starts at 0.5, which gives 0, 0, 0.5, 1, and the second segment turns these values round
        // to 1, 1, 0.5, 0.
        Assert.Equal([0, 0, 0.5f, 1, 1, 1, 0.5f, 0], stage.Alphas(8));
    }

    [Fact]
    public void Restart_runs_an_idle_effect_backwards_at_the_forward_speed_and_a_play_in_its_own_direction()
    {
        (effect.reverseDurationTimeEqual, effect.reverseDurationTime) = (false, 1);

        effect.Restart();
        Assert.Equal([0.75f, 0.5f, 0.25f, 0, 0], stage.Alphas(5));
        Assert.Equal(["reverse"], ends);

        effect.PlayReverse();
        effect.Restart();
        Assert.Equal([0.875f, 0.75f], stage.Alphas(2));

        effect.Play();
        effect.Restart();
        Assert.Equal([0.25f, 0.5f], stage.Alphas(2));
    }

    [Theory]
    [InlineData(EffectHost.Frame)]
    [InlineData(0)]
    public void A_duration_of_zero_jumps_to_the_end_even_in_a_frame_that_took_no_time(float frameSeconds)
    {
        stage.Framework.Host.FrameSeconds = frameSeconds;
        // Play takes its first step with the length of the current frame, so a frame of the new
        // length has to run before it.
        stage.Framework.RunFrames();
        effect.DurationTime = 0;

        effect.Play();

        Assert.Equal([1, 1], stage.Alphas(2));
        Assert.Equal(["forward"], ends);
    }

    [Fact]
    public void A_play_waits_while_it_is_paused_or_its_object_is_inactive_and_ends_with_the_object()
    {
        effect.durationTime = 1;
        effect.Play();
        effect.Pause();
        Assert.Equal([0.125f, 0.125f], stage.Alphas(2));

        effect.Play();
        effect.SceneObject.SetActive(false);
        Assert.Equal([0.25f, 0.25f], stage.Alphas(2));

        effect.SceneObject.SetActive(true);
        // Becoming active again takes a step at once, as resuming with Play did.
        Assert.Equal([0.375f, 0.5f], stage.Alphas(2));

        effect.SceneObject.DestroyNow();
        // Ten frames are more than the four that were left, so a surviving play would have
        // reported its end.
        stage.Framework.RunFrames(10);
        Assert.Empty(ends);
    }

    [Fact]
    public void Effectors_of_unknown_kinds_are_skipped_and_a_transition_effect_takes_no_commands()
    {
        effect.data.effectorData.InsertRange(0, [new EffectorData(), new() { instanceTypeClass = "System.Object" }]);
        stage.Framework.Host.ClearLog();

        effect.Skip();
        stage.Add(EffectHost.Fade, ControlMode.Transition).ResetEffect();

        Assert.Equal(1, stage.Group.Alpha);
        Assert.Equal(3, stage.Framework.Warnings.Count);
    }
}
