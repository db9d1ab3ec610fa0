/*
 * Checks the props that react to the vehicle on the road: pickups, the lifting barrier and the
 * train. Props are mostly built inside rig.Play, and the vehicle is then put into their triggers,
 * or frames run, before the state is read. The barrier tests share AddBarrier, ArmAngle and
 * BrightestLightInASecond, and the last of these advances the game by a second whenever it is
 * called.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.Pickup;

namespace Brisklane.Game.Tests.Flow;

public sealed class PropTests : IDisposable
{
    private readonly LevelRig rig = new();

    private static LiftingBarrier Barrier => LevelRig.Find<LiftingBarrier>();

    /// <summary>
    /// The angle is measured from the unrotated pose, so 0 means closed. It has no sign and cannot
    /// tell which way the arm swings.
    /// </summary>
    private static float ArmAngle => Quaternion.Angle(Quaternion.Identity, Barrier.barrierTransform.LocalRotation);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Both triggers are entered twice, yet only the first entry of each raises ItemCollected,
    /// giving totals of 1 and 1 + 2 = 3. The second pickup has a collect animation, and that must
    /// not let it count again. Restarting the level clears the count.
    /// </summary>
    [Fact]
    public void A_pickup_counts_once_and_the_count_lasts_for_one_run()
    {
        List<(string, int, int)> collected = [];
        var pickups = PickupManager.Instance!;
        pickups.ItemCollected += (type, added, total) => collected.Add((type, added, total));
        rig.Play(() =>
        {
            TriggerAt(10f).Add(new CrownPickup { type = "crown", count = 1 });
            var animated = TriggerAt(20f);
            animated.Add(new CrownPickup { type = "crown", count = 2, collectAnimation = animated.Add<ClipPlayer>() });
        });

        foreach (var z in new[] { 10f, 20f, 10f, 20f })
            rig.Put(0f, z);
        Assert.Equal([("crown", 1, 1), ("crown", 2, 3)], collected);
        Assert.Equal((3, 0), (pickups.GetItemsCount("crown"), pickups.GetItemsCount("coin")));

        rig.Load(GameManager.RestartLevel);
        Assert.Equal(0, pickups.GetItemsCount("crown"));
    }

    /// <summary>
    /// Stopping a counter that was never started leaves the current Instance alone. A newly started
    /// one takes over, and starting the earlier one again must not win the place back. Only
    /// stopping the current one empties it.
    /// </summary>
    [Fact]
    public void A_pickup_counter_starts_and_stops_once()
    {
        var pickups = PickupManager.Instance!;
        new PickupManager().Deinitialize();
        Assert.Same(pickups, PickupManager.Instance);

        var other = new PickupManager();
        other.Initialize();
        pickups.Initialize();
        Assert.Same(other, PickupManager.Instance);

        other.Deinitialize();
        Assert.Null(PickupManager.Instance);
    }

    [Fact]
    public void A_barrier_opens_for_the_vehicle_and_closes_behind_it()
    {
        rig.Play(() => AddBarrier(Tags.Vehicle));
        Assert.InRange(BrightestLightInASecond(), 0.95f, 1f);

        rig.Put(0f, 10f);
        // One second is the whole swing of 75 degrees. The lamps flash only while the barrier is
        // closed, so the peak drops to 0 when it is open.
        rig.RunFor(1);
        Assert.Equal(75f, ArmAngle, 1e-3f);
        Assert.Equal(0f, BrightestLightInASecond());

        rig.Put(0f, 20f);
        rig.RunFor(1);
        Assert.Equal(0f, ArmAngle, 1e-3f);

        // A barrier without lamps has nothing to warn with.
        Barrier.lights.Clear();
        Assert.Equal(0f, BrightestLightInASecond());
    }

    /// <summary>
    /// The arm turns 75 degrees per second, so half a second after entry it is at 37.5. Leaving
    /// then reverses it from that angle: 0.2 s takes off 15 degrees and leaves 22.5, and 0.3 s more
    /// brings it to 0.
    /// </summary>
    [Fact]
    public void A_barrier_moves_by_the_clock_from_the_entry_and_turns_back_from_where_it_is()
    {
        rig.Play(() => AddBarrier(Tags.Vehicle));
        // A single frame marks the moment of entry without letting noticeable time pass, so the
        // half second that follows is measured from there.
        rig.Put(0f, 10f, frames: 1);
        Assert.Equal(0f, ArmAngle, 0.05f);
        rig.RunFor(0.5);
        Assert.Equal(37.5f, ArmAngle, 0.05f);

        // Back down in the half second that it took to come up.
        rig.Put(0f, 0f, frames: 1);
        Assert.Equal(37.5f, ArmAngle, 0.05f);
        rig.RunFor(0.2);
        Assert.Equal(22.5f, ArmAngle, 0.05f);
        rig.RunFor(0.3);
        Assert.Equal(0f, ArmAngle, 1e-3f);
    }

    [Fact]
    public void A_barrier_ignores_other_bodies()
    {
        // The vehicle does not carry the tag "Bus", so it may stand in the trigger without opening
        // the arm.
        rig.Play(() => AddBarrier("Bus"));

        rig.Put(0f, 10f);

        Assert.True(Barrier.IsClosed);
    }

    /// <summary>
    /// At z = 20 the train is in front of the camera and has to stay in Idle. At z = -50 it is
    /// behind the camera and may leave.
    /// </summary>
    [Theory]
    [InlineData(20f, "Idle")]
    [InlineData(-50f, "South")]
    public void The_train_sets_off_only_out_of_view(float z, string state)
    {
        LevelRig.AddCamera(new CarCameras { distance = 10f });
        rig.Play(() =>
        {
            var train = new SceneObject("Train") { Transform = { Position = Vector3.Forward * z } };
            List<AnimationClip> tracks = [Track("North"), Track("South")];
            AnimationState[] states = [new("Idle"), .. tracks.Select(track => new AnimationState(track.Name, track))];
            train.Add(new MeshRenderer { Mesh = Util.PrepareMesh(40, 40) });
            train.Add(new Animator { Graph = new AnimationGraph { States = states } });
            train.Add(new Train { tracks = tracks });
        });

        // Index 7 is beyond the two tracks and must still select one; the second, South, is
        // expected.
        Train.TryPlayTrack(new TrainAnimationEventParameter { clipIndex = 7 });

        Assert.Equal(state, LevelRig.Find<Animator>().State!.Name);

        // The clip lasts 5 s and moves nothing, so the state is still running when it is read and
        // the train stays where it was put.
        static AnimationClip Track(string name) => new(5f, (_, _) => { }) { Name = name };
    }

    [Fact]
    public void A_train_without_renderer_or_track_is_out_of_view_and_stays_put()
    {
        LevelRig.AddCamera(new CarCameras());
        // There is no mesh and no track here: visibility has to be false rather than fail, and the
        // animator must not enter any state.
        rig.Play(() => new SceneObject("Train").Add<Animator>().SceneObject.Add<Train>());

        Train.TryPlayRandomTrack();

        Assert.False(LevelRig.Find<Train>().IsVisible());
        Assert.Null(LevelRig.Find<Animator>().State);
    }

    [Fact]
    public void A_moving_train_kills_a_vehicle_that_stands_on_its_track()
    {
        rig.Play();
        var train = LevelRig.Box(Vector3.Left * 10f, new Vector3(8f, 3f, 3f), tag: Tags.InstantDeath).SceneObject;
        train.Add(new Body { IsKinematic = true });
        // The clip carries the train from x = -10 to x = 10 in 2 s, so after 1 s it is at 0, on
        // top of the vehicle. The hit takes all health at once and rules out a continue.
        var run = new AnimationClip(2f, (body, progress) => body.Position = Vector3.Right * (progress * 20f - 10f));

        train.Add(new ClipPlayer { Clip = run }).Play();
        rig.RunFor(1);

        Assert.Equal((0, false), (rig.Life.CurrentHealth, rig.Manager.CanContinue));
    }

    private static SceneObject TriggerAt(float z) =>
        LevelRig.Box(Vector3.Forward * z, Vector3.One, trigger: true).SceneObject;

    private static void AddBarrier(string tag)
    {
        var post = TriggerAt(10f);
        post.Add(new LiftingBarrier
        {
            validTags = [tag],
            barrierTransform = post.AddChild("Arm").Transform,
            lights = [post.AddChild("Lamp").Add<EmissiveLight>()],
        });
    }

    /// <summary>
    /// Runs 50 frames, which make one second, and returns the highest red value seen. A peak is
    /// needed because the lamps blink and a single sample could fall in a dark phase.
    /// </summary>
    private float BrightestLightInASecond() => Enumerable.Range(0, 50).Max(_ =>
    {
        rig.Framework.RunFrames();
        return Barrier.lightColor.R;
    });
}
