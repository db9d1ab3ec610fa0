/*
 * Covers how a run ends: losing hearts, failing, winning, pausing, continuing and moving to the
 * next run. The constructor starts a level and only then subscribes, so health and finishes hold
 * what happened after the start. Tests cause bumps through the rig or call the manager directly,
 * then compare these records with the manager's state. The last test looks into the manager's
 * events for handlers left behind by old levels.
 */
using System.Reflection;
using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Brisklane.Game.Tests.Flow;

public sealed class OutcomeTests : IDisposable
{
    private readonly LevelRig rig = new();
    private readonly List<int> health = [];
    /// <summary>
    /// Counts wins and failures alike, as GameFinished is raised for both.
    /// </summary>
    private int finishes;

    public OutcomeTests()
    {
        rig.Play(() => new SceneObject("Finish").Add<PreciseParkingFinish>());
        rig.Life.HealthChanged += health.Add;
        Manager.GameFinished += () => finishes++;
    }

    private GameManager Manager => rig.Manager;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_third_bump_fails_the_level_and_a_continue_gives_it_back()
    {
        rig.Bump();
        // Comes about a third of a second after the first bump, inside the grace period, and so
        // costs nothing.
        rig.Bump();
        Assert.Equal([2], health);

        for (var i = 0; i < 2; i++)
        {
            // Waits out the grace period, so each of these two bumps takes a heart: 2, 1, 0.
            rig.RunFor(1);
            rig.Bump();
        }

        Assert.Equal([2, 1, 0], health);
        Assert.Equal((1, true, true), (finishes, Manager.IsPaused, Manager.CanContinue));

        rig.Life.Heal();
        Manager.Resume();
        Assert.Equal((3, true, 1f), (rig.Life.CurrentHealth, Manager.IsPlaying, Time.Scale));
    }

    [Fact]
    public void The_ground_and_things_that_move_cost_nothing()
    {
        rig.Bump(wall => wall.Layer = GameLayers.IgnoreVehicleCollisions);
        // A body marks the wall as something that can move, even a kinematic one, and such things
        // do no damage.
        rig.Bump(wall => wall.Add(new Body { IsKinematic = true }));

        Assert.Empty(health);
    }

    [Fact]
    public void Instant_death_takes_every_heart_at_once_even_in_the_grace_period()
    {
        rig.Bump();
        // Goes from 2 straight to 0 although the grace period from the first bump still runs. This
        // death also rules out a continue, which the restart then allows again.
        rig.Bump(Deadly);

        Assert.Equal([2, 0], health);
        Assert.Equal((1, false), (finishes, Manager.CanContinue));

        rig.Load(GameManager.RestartLevel);
        Assert.Equal((3, true, 1f), (rig.Life.CurrentHealth, Manager.CanContinue, Time.Scale));
    }

    [Fact]
    public void A_trailers_bump_costs_the_vehicle_a_heart_and_its_parking_does_not_count()
    {
        var entered = false;
        rig.Vehicle.EndGameTriggerEntered += _ => entered = true;
        // The trailer starts inside this parking zone, 20 m from the vehicle, so an entry could be
        // reported only through the trailer.
        LevelRig.Box(new Vector3(20f, 0f, 0f), new Vector3(4f), trigger: true, Tags.TruckPlacement);
        LevelRig.Box(new Vector3(20f, 0f, 3f), Vector3.One);
        var trailer = LevelRig.Box(new Vector3(20f, 0f, 0f), Vector3.One).SceneObject;
        trailer.Add<Trailer>();

        // The trailer's front is at z = 0.5 and the wall's face at 2.5, so they meet after 0.4 s
        // of the second that follows.
        trailer.Add(new Body { UseGravity = false }).Velocity = Vector3.Forward * 5f;
        rig.RunFor(1);

        Assert.Equal([2], health);
        Assert.False(entered);
    }

    [Fact]
    public void A_won_level_cannot_fail()
    {
        Manager.HandleGameFinish();
        rig.Bump(Deadly);
        Manager.HandleGameFail();

        Assert.Empty(health);
        Assert.Equal((1, false), (finishes, Manager.IsPaused));
    }

    [Fact]
    public void The_camera_returns_after_a_win_but_not_after_a_failure_or_into_the_next_run()
    {
        // Made outside the level builder, so the loads do not rebuild it. A pitch of 30 means that
        // it returned to its setting, 67 that it stayed in the outro view.
        var camera = LevelRig.AddCamera(new CarCameras { pitchAngle = 30f });
        Assert.Equal(30f, PitchAfter(Manager.HandleGameFinish));
        Assert.Equal(67f, PitchAfter(() =>
        {
            Manager.HandleGameFail();
            Manager.HandleGameFinish();
            // Lifts the failure's pause, so that time runs and a wrongly planned return would
            // show.
            Manager.PauseLevel(false);
        }));
        Assert.Equal(67f, PitchAfter(() =>
        {
            Manager.HandleGameFinish();
            // The new load comes before the camera has returned, and that pending return must not
            // disturb the next outro.
            rig.Load();
            GameManager.RunOutroAnimation();
        }));

        float PitchAfter(Action ending)
        {
            rig.Load();
            GameManager.RunOutroAnimation();
            ending();
            rig.RunFor(1);
            return camera.pitchAngle;
        }
    }

    [Fact]
    public void Pausing_leaves_a_time_scale_that_is_already_as_good_as_its_target()
    {
        Time.Scale = 0.5f;
        Manager.PauseLevel(true, pauseAudio: false);
        Assert.Equal(0f, Time.Scale);

        Time.Scale = 0.9999995f;
        Manager.PauseLevel(false);
        // Compared without a tolerance: the value is within a millionth of 1, so it must be left
        // alone and not rounded to 1.
        Assert.Equal(0.9999995f, Time.Scale);
    }

    [Fact]
    public void The_outro_runs_once_a_run_and_again_after_a_continue()
    {
        var outros = 0;
        Manager.OutroAnimation += () => outros++;
        GameManager.RunOutroAnimation();
        GameManager.RunOutroAnimation();
        Assert.Equal(1, outros);

        // Resume makes the outro available again, even though nothing was paused here.
        Manager.Resume();
        GameManager.RunOutroAnimation();
        Assert.Equal(2, outros);
    }

    [Fact]
    public void What_the_departing_vehicle_meets_during_a_load_does_not_count_for_the_next_run()
    {
        rig.Load(() =>
        {
            // Starts the load, and the three calls after it arrive before any frame has run. All
            // of them must be ignored.
            GameManager.RestartLevel();
            GameManager.RunOutroAnimation();
            Manager.HandleGameFail();
            Manager.HandleGameFinish();
        });

        Assert.Equal((0, true, true), (finishes, Manager.CanHandleOutroAnimation, Manager.IsPlaying));
    }

    [Fact]
    public void Restarting_and_moving_on_leave_nothing_of_the_old_level_subscribed()
    {
        rig.Level = () =>
        {
            var things = new SceneObject("Things");
            things.Add<WaypointManager>();
            things.Add<Waypoint>();
            things.Add(new LiftingBarrier { barrierTransform = things.Transform });
            things.Add(new PreciseParkingFinish { parkingArea = things.AddChild("Zone").Add<PreciseParkingArea>() });
            things.Add<GraphicsProfileManager>();
            things.Add(new CabinCamera { cabCam = things.Transform });
            LevelRig.AddCamera(new CarCameras()).SceneObject.Add<ObstaclesCheck>();
        };
        rig.Load();
        // The baseline with one level loaded. An equal count later rules out both doubled handlers
        // and lost ones.
        var subscribed = Listeners().Count;

        rig.Load(GameManager.RestartLevel);
        rig.Load(GameManager.LoadNextLevel);

        Assert.DoesNotContain(Listeners(), listener => listener.Target is Component { IsDestroyed: true });
        Assert.Equal(subscribed, Listeners().Count);

        // Events declared without accessors keep their handlers in private fields, which only
        // reflection can read. Each delegate is split into its single handlers, so that every
        // target can be checked.
        List<Delegate> Listeners() =>
        [
            .. typeof(GameManager).GetFields(BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic)
                .Select(field => field.GetValue(Manager))
                .OfType<Delegate>()
                .SelectMany(handlers => handlers.GetInvocationList()),
        ];
    }

    /// <summary>
    /// The body alone would make this wall harmless, so the damage comes from the tag.
    /// </summary>
    private static void Deadly(SceneObject wall) =>
        wall.Add(new Body { IsKinematic = true }).SceneObject.Tag = Tags.InstantDeath;
}
