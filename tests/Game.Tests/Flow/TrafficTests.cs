/*
 * Checks cars that follow a spline and the lights that hold them up. Play puts one car on a
 * straight route and lets a test adjust it through a callback; time then runs and the car's z is
 * compared. DistanceIn both advances the game and measures, so the order of calls matters. The
 * crossing tests need no car and only watch the states of two traffic lights.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;
using HCTraffic;
using Tollgrove;

namespace Brisklane.Game.Tests.Flow;

/// <summary>One car drives along z at 5 m/s, on a straight of two sections of 20 m that starts at z = 10.</summary>
public sealed class TrafficTests : IDisposable
{
    private readonly LevelRig rig = new();

    private static SplineObject Car => LevelRig.Find<SplineObject>();

    private static float Z => Car.Transform.Position.Z;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The length is no distance in metres: for a 10 m section, the distances from the start at a
    /// hundred even steps, 0.1 + 0.2 + ... + 10, add up to 505.
    /// </summary>
    [Fact]
    public void A_straight_is_measured_in_samples_from_its_start() =>
        Assert.Equal(505f, Route(0f, 5f, 10f).GetSectionLength(0), 0.01f);

    [Fact]
    public void A_car_keeps_its_speed_and_stands_still_in_slow_motion()
    {
        Play();
        // The first second lets the car get under way, so that the next one is measured at full
        // speed.
        rig.RunFor(1);
        Assert.Equal(5f, DistanceIn(1), 0.05f);

        Time.Scale = 0.5f;
        Assert.Equal(0f, DistanceIn(1));
    }

    /// <summary>
    /// The route is 40 m long and takes 8 s at 5 m/s, so after 9 s the car has passed the end.
    /// Without looping it is finished and inactive. A looping car is back near the start, below z =
    /// 20, but drives on only if it ignores the check there.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void At_the_end_a_car_leaves_waits_or_goes_round(bool loops, bool ignoresCheck, bool there, bool driving)
    {
        Play(car => (car.loopDriving, car.loopIgnoreCheck) = (loops, ignoresCheck));

        rig.RunFor(9);

        Assert.Equal((there, !there, driving), (Car.SceneObject.ActiveSelf, Car.IsFinished, Car.IsDriving));
        Assert.Equal(there, Z < 20f);
    }

    [Fact]
    public void A_car_waits_at_a_red_light_and_drives_on_at_green()
    {
        Play();
        // The blocker lies on the Crossroad layer, which the car's mask includes. Its near face is
        // at z = 29.5, so the car has to halt with its middle between 23 and 27.5; unhindered it
        // would reach z = 40 in 6 s.
        var blocker = LevelRig.Box(Vector3.Forward * 30f, Vector3.One);
        blocker.SceneObject.Layer = GameLayers.Crossroad;
        var light = blocker.SceneObject.Add(new TrafficLight { m_Blocker = blocker });

        light.Turn(LightStatus.RED);
        rig.RunFor(6);
        Assert.InRange(Z, 23f, 27.5f);

        light.Turn(LightStatus.GREEN);
        Assert.True(DistanceIn(2) > 8f);
    }

    [Fact]
    public void A_car_waits_behind_the_player_and_drives_on()
    {
        Play();
        rig.Put(0f, 30f);
        rig.RunFor(6);
        Assert.InRange(Z, 21f, 26f);

        // Ten metres to the side is clear of the route, so the car has to pick up speed again by
        // itself.
        rig.Put(10f, 30f);
        Assert.True(DistanceIn(2) > 8f);
    }

    /// <summary>
    /// The vehicle faces the car, so the car keeps driving and hits it. Collisions are reported,
    /// yet all three hearts remain.
    /// </summary>
    [Fact]
    public void A_car_does_not_brake_for_what_comes_towards_it_and_the_crash_costs_no_heart()
    {
        Play();
        var hits = 0;
        rig.Vehicle.VehicleCollision += _ => hits++;

        rig.Put(0f, 20f, yaw: 180f);
        rig.RunFor(2);

        Assert.True(hits > 0);
        Assert.Equal(3, rig.Life.CurrentHealth);
    }

    [Fact]
    public void A_trigger_sets_a_car_off_and_the_end_of_parking_stops_it()
    {
        Play(car =>
        {
            // The car waits until the vehicle enters the trigger 10 m to the side, so the first
            // second must show no movement at all.
            car.ActiveByTrigger = true;
            LevelRig.Box(Vector3.Right * 10f, Vector3.One, trigger: true).SceneObject
                .Add(new TrafficTrigger { activeTrafficObjects = [car] });
        });
        Assert.Equal(0f, DistanceIn(1));

        rig.Put(10f, 0f);
        Assert.True(DistanceIn(1) > 3f);

        rig.Manager.OnParkEnded();
        Assert.Equal(0f, DistanceIn(1));
    }

    /// <summary>
    /// Side -1 is the left. The lamp is lit when the car's time reaches 0.5, dark half a second
    /// later and back at full brightness 0.4 s after that, while the right lamp stays dark.
    /// </summary>
    [Fact]
    public void A_car_blinks_on_one_side_within_its_range()
    {
        LevelRig.AddCamera(new CarCameras());
        Play(car =>
        {
            car.currentSpline!.blinkers = [new BlinkerRange { side = -1, start = 0.5f, end = 1.5f }];
            (car.BlinkersLeft, car.BlinkersRight) = ([Lamp()], [Lamp()]);

            Flare Lamp() => car.SceneObject.AddChild("Lamp", default, Vector3.Up * 180f).Add<Flare>();
        });
        rig.Framework.RunUntil(() => Car.BlinkersLeft[0].Brightness > 0f);
        Assert.Equal(0.5f, Car.time, 0.01f);

        rig.RunFor(0.5);
        Assert.Equal(0f, Car.BlinkersLeft[0].Brightness);
        rig.RunFor(0.4);
        Assert.Equal(2f, Car.BlinkersLeft[0].Brightness, 0.01f);
        Assert.Equal(0f, Car.BlinkersRight[0].Brightness);

        // A range of the other side that takes over at once puts out the lamps of the first.
        Car.currentSpline!.blinkers.Add(new BlinkerRange { side = 1, start = Car.time, end = 1.5f });
        rig.Framework.RunFrames();
        Assert.Equal(0f, Car.BlinkersLeft[0].Brightness);
        Assert.Equal(2f, Car.BlinkersRight[0].Brightness, 0.01f);
    }

    [Fact]
    public void A_crossing_takes_its_sides_through_the_phases_in_turn()
    {
        // Side one follows the list while side two is two phases ahead in it, so one is green only
        // while the other is red. The last phase is a second RED, during which side two shows
        // YELLOW.
        var crossing = Crossing(
            (LightStatus.GREEN, 5f), (LightStatus.YELLOW, 2f), (LightStatus.RED, 7f), (LightStatus.RED, 2f));

        // The query is lazy: time runs only when ToList enumerates it, and a second pass would
        // advance the clock again. The samples fall at 4.5, 6.5, 13.5, 15.5 and 16.5 s, one in
        // each phase and the last after the 16 s cycle starts over.
        var seen = new[] { 4.5, 2, 7, 2, 1 }.Select(seconds =>
        {
            rig.RunFor(seconds);
            return $"{crossing.m_SideOne[0].m_Status}/{crossing.m_SideTwo[0].m_Status}";
        });

        Assert.Equal(["GREEN/RED", "YELLOW/RED", "RED/GREEN", "RED/YELLOW", "GREEN/RED"], seen.ToList());
    }

    /// <summary>
    /// Two phases cannot serve both sides, so no light may leave its initial RED, even after 10 s.
    /// </summary>
    [Fact]
    public void A_crossing_with_too_few_phases_does_nothing()
    {
        var crossing = Crossing((LightStatus.GREEN, 1f), (LightStatus.YELLOW, 1f));

        rig.RunFor(10);

        Assert.Equal(LightStatus.RED, crossing.m_SideOne[0].m_Status);
    }

    /// <summary>
    /// A section spans three points and shares its end with the next, so five points 10 m apart
    /// make two sections of 20 m.
    /// </summary>
    private static CourseSpline Route(params float[] zs) =>
        new SceneObject("Route").Add(new CourseSpline { points = [.. zs.Select(z => Vector3.Forward * z)] });

    private static CrossLights Crossing(params (LightStatus Status, float Seconds)[] phases)
    {
        var crossing = new SceneObject("Crossing");
        return crossing.Add(new CrossLights
        {
            m_Setup = [.. phases.Select(phase => new CrossLightSetup { status = phase.Status, time = phase.Seconds })],
            m_SideOne = [crossing.Add<TrafficLight>()],
            m_SideTwo = [crossing.Add<TrafficLight>()],
        });
    }

    private void Play(Action<SplineObject>? prepare = null) => rig.Play(() =>
    {
        var body = LevelRig.Box(Vector3.Forward * 10f, new Vector3(2f, 1f, 4f)).SceneObject;
        body.Layer = GameLayers.Traffic;
        body.Add(new Body { IsKinematic = true });
        // The ray starts 2 m ahead of the middle, at the nose of the 4 m body. The mask limits
        // what the car brakes for to the player's vehicle and crossroad blockers.
        var car = body.Add(new SplineObject
        {
            currentSpline = Route(10f, 20f, 30f, 40f, 50f),
            speed = 5f,
            speedLimit = 25.25f,
            rayHead = body.AddChild("Head", Vector3.Forward * 2f).Transform,
            boxRayHead = new Vector3(2f, 1f, 0.2f),
            layerMask = LayerMask.Of(GameLayers.Vehicle, GameLayers.Crossroad),
        });
        // Runs while the level is still being built, so changes to the car are in place before the
        // first frame.
        prepare?.Invoke(car);
    });

    private float DistanceIn(double seconds)
    {
        var from = Z;
        rig.RunFor(seconds);
        return Z - from;
    }
}
