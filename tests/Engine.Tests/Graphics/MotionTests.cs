/*
 * Runs a particle emitter and an animator on a headless host for set times and compares counts and
 * positions with values worked out by hand.
 */
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Headless;

namespace Brisklane.Engine.Tests.Graphics;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Created before the test body runs, so the host is there when the scene objects are made.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_emitter_bursts_streams_for_its_duration_and_its_particles_die()
    {
        var emitter = new SceneObject("smoke").Add(
            new ParticleEmitter { PlayOnWake = true, Burst = 5, Rate = 25f, Duration = 1f, StartLifetime = 2f });
        Assert.Equal(5, emitter.Count);

        // By 1.5 seconds the stream has ended with 25 * 1 particles beside the burst of 5, and
        // none has reached its 2 seconds.
        host.RunFor(1.5);
        Assert.Equal((30, false), (emitter.Count, emitter.IsPlaying));

        host.RunFor(1.6);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void An_animator_follows_its_parameters_and_plays_backwards_at_a_negative_speed()
    {
        // The clip lasts 2 seconds but t runs from 0 to 1: one second at speed 1 gives 0.5, and
        // one at -0.5 takes back 0.25.
        var slide = new AnimationClip(2f, (target, t) => target.LocalPosition = Vector3.Right * t);
        var animator = new SceneObject("wheel").Add(new Animator
        {
            Graph = new AnimationGraph
            {
                States = [new("Idle"), new("Right", slide, "Speed")],
                Transitions = [new("Idle", "Right", "Right")],
            },
        });
        animator.SetFloat("Speed", 1f);
        host.RunFor(1);
        Assert.True(animator.IsIn("Base Layer.Idle"));

        animator.SetBool("Right", true);
        host.RunFor(1);
        animator.SetFloat("Speed", -0.5f);
        host.RunFor(1);

        Assert.Equal(0.25f, animator.Transform.Position.X, 1e-4f);
    }
}
