/*
 * Drives a whole simulated car on a TestTrack and checks what a player would notice: standing,
 * rolling, shifting, steering, braking, reversing and towing. Most tests set the car up, call
 * Start, give input through Drive and let the host run before reading the state. Set-up made
 * before Start is what the car begins with. Watch runs for a time, samples a value as it goes and
 * returns the lowest and highest, so brief lapses are caught too. Gear 0 is reverse, 1 is neutral
 * and 2 is first.
 */
using Brisklane.Engine.Physics;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class DrivingTests
{
    /// <summary>
    /// The first 3 seconds let the suspension settle; after that the largest distance from the
    /// parked spot in 10 seconds counts, so a car that creeps away and back fails too. Slopes get a
    /// wider limit than level ground.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0.0001f)]
    [InlineData(0, 5f, 0.0001f)]
    [InlineData(10, 0f, 0.005f)]
    [InlineData(-10, 0f, 0.005f)]
    public void A_braked_car_stands_still(float slope, float camber, float tolerance)
    {
        using var track = new TestTrack(slope);
        track.Car.Axles.frontAxle.camber = camber;
        track.Start();
        track.Host.RunFor(3);
        var parked = track.Body.Position;
        Assert.InRange(track.Watch(10, () => Vector3.Distance(parked, track.Body.Position)).Max, 0, tolerance);
        Assert.Equal(4, track.Car.Axles.NumberOfWheelsOnGround());
    }

    [Fact]
    public void Letting_go_of_the_brake_on_a_slope_lets_the_car_roll()
    {
        using var track = new TestTrack(slope: 10);
        track.Start();
        // Zero input replaces the braking that holds the car in the test above. A negative
        // direction means rolling backwards.
        track.Drive(0);
        track.Host.RunFor(2);
        Assert.True(track.Car.DrivingDirection < -1);
    }

    [Fact]
    public void The_wheels_stay_cut_off_until_the_game_starts()
    {
        using var track = new TestTrack();
        // Wakes the car without Start, so that HandleGameStarted can be called by hand further
        // down.
        track.Wake();
        // A gear is engaged, so the cut-off alone keeps the throttle from moving the car.
        PlayerInput.Instance.GearUp();
        track.Drive(1);
        track.Host.RunFor(3);
        Assert.True(track.Drivetrain.rpm > 5000);
        Assert.True(track.Car.Velocity < 0.01f);

        // Held in gear, the engine runs free: nothing may shift up or wind up a drive to hand the wheels at the start.
        Assert.Equal((track.Drivetrain.first, 0f), (track.Drivetrain.gear, track.Drivetrain.clutchPosition));
        track.Drivetrain.HandleGameStarted();
        track.Host.RunFrames();
        // One frame after the start, the wheel must not have jumped to the speed of an engine
        // above 5000 rpm.
        Assert.InRange(track.Wheels[2].angularVelocity, 0, 10);
    }

    [Fact]
    public void The_gearbox_shifts_up_by_itself_through_neutral_and_braking_stops_the_car()
    {
        using var track = new TestTrack();
        track.Start();
        track.Drive(0.6f);
        List<int> gears = [1];
        // Watch serves here to run the check as the car drives: a gear is noted when it differs
        // from the last one, and the returned 0 is ignored.
        track.Watch(8, () =>
        {
            if (gears[^1] != track.Drivetrain.gear)
                gears.Add(track.Drivetrain.gear);
            return 0;
        });
        // The 1 between the others is neutral, passed through on each change up.
        Assert.Equal([1, 2, 1, 3, 1, 4], gears);

        track.Drive(0, brake: 1);
        // Braking must dip the nose as well as stop the car, so the highest pitch is taken over
        // the whole stop.
        Assert.True(track.Watch(4, () => track.Pitch).Max > 0.5f);
        Assert.True(track.Car.Velocity < 0.001f);
    }

    [Fact]
    public void Steering_right_turns_right_and_leans_the_car_outwards()
    {
        using var track = new TestTrack();
        // A centre of mass this high makes the outward lean large enough to measure.
        track.Dynamics.centerOfMass!.LocalPosition = new Vector3(0, 0.65f, 0);
        track.Start();
        track.Drive(0.3f, steer: 1);
        track.Host.RunFor(2.5);
        Assert.True(track.Body.Position.X > 1);
        Assert.True(track.Roll > 0.2f);
        // The wheel model's right axis is its axle, so its angle to the car's right axis is the
        // steering angle, which full input brings to the maximum.
        Assert.Equal(track.Wheels[1].maxSteeringAngle, Yaw(track.Wheels[1].model!.Transform.Right), 0.1f);

        float Yaw(Vector3 axle) => Vector3.SignedAngle(track.Car.Transform.Right, axle, Vector3.Up);
    }

    /// <summary>
    /// Ends of the same nine-second drive may differ by 2% of the distance from the origin. The
    /// check above 20 proves that the car really drove and that the limit is not tiny: at 20 it
    /// allows 0.4.
    /// </summary>
    [Fact]
    public void A_drive_is_alike_at_any_frame_rate()
    {
        var reference = Drive(60);
        Assert.True(reference.Length() > 20);
        foreach (var rate in (int[])[30, 144])
            Assert.InRange(Vector3.Distance(reference, Drive(rate)), 0, 0.02f * reference.Length());

        static Vector3 Drive(int framesPerSecond)
        {
            using var track = new TestTrack();
            // Set before Start so that settling on the ground runs at the tested rate too.
            track.Host.FrameSeconds = 1d / framesPerSecond;
            track.Start();
            (float, float, float)[] script = [(0.5f, 0, 0), (0.5f, 0, 0.2f), (0, 1, 0)];
            foreach (var (throttle, brake, steer) in script)
            {
                track.Drive(throttle, brake, steer);
                track.Host.RunFor(3);
            }

            return track.Body.Position;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_car_backs_up_by_the_gear_stick_or_on_the_brake(bool manual)
    {
        using var track = new TestTrack();
        track.Car.ManualReverse = manual;
        track.Start();
        // By the stick, the car needs a gear down and throttle. Otherwise no new input is given,
        // and the brake already held has to turn into reverse.
        if (manual)
        {
            PlayerInput.Instance.GearDown();
            track.Drive(0.5f);
        }

        track.Host.RunFor(3);
        Assert.Equal(0, track.Drivetrain.gear);
        Assert.True(track.Car.DrivingDirection < -2);
    }

    [Fact]
    public void A_car_that_may_not_drive_stays_in_neutral_on_the_handbrake()
    {
        using var track = new TestTrack();
        track.Car.CanDrive = false;
        // Attached before Start, so a gear change during the start fails as well.
        track.Controller.GearChangedEvent += _ => Assert.Fail("The gear stick is locked.");
        track.Start();
        track.Drive(1);
        track.Host.RunFor(1);
        // Full throttle has been held for a second, and still the gear is neutral and the rear
        // handbrake is fully on.
        Assert.Equal((1, 1f), (track.Drivetrain.gear, track.Wheels[2].handbrake));
    }

    /// <summary>
    /// The front brakes are strong enough to lock the wheels. With anti-lock the brake must swing
    /// between 0 and 1, which shows that it lets go and takes hold again; without it the brake
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_anti_lock_brakes_let_go_of_a_sliding_wheel(bool antiLock)
    {
        using var track = new TestTrack();
        (track.Controller.ABS, track.Car.Axles.frontAxle.brakeFrictionTorque) = (antiLock, 6000);
        track.Start();
        track.Drive(1);
        track.Host.RunUntil(() => track.Car.Velocity > 20);
        track.Drive(0, brake: 1);
        // Gives the brake time to reach its full value, so that its rise is not taken for a
        // release.
        track.Host.RunFor(0.2);

        Assert.Equal((antiLock ? 0 : 1, 1), track.Watch(0.5, () => track.Wheels[0].brake));
    }

    [Fact]
    public void Without_smoothing_the_steering_follows_its_input_at_once()
    {
        using var track = new TestTrack();
        track.Controller.smoothInput = false;
        track.Start();
        track.Drive(0, steer: -0.7f);
        // The comparison below is exact, so a steering value still easing towards -0.7 would fail.
        track.Host.RunFrames(2);
        Assert.Equal(-0.7f, track.Controller.steering);
    }

    [Fact]
    public void A_dirty_surface_is_left_again_and_a_cambered_strut_follows_the_car()
    {
        using var track = new TestTrack();
        var mud = new Surface();
        // The entry without a physicMaterial is the one used for ground that has no surface, which
        // the second half of the test relies on.
        track.Dynamics.physicMaterials =
        [
            new() { grip = 1 },
            new() { physicMaterial = mud, grip = 0.5f, isDirty = true, surfaceType = SurfaceType.offroad },
        ];
        (track.Ground.Surface, track.Car.Axles.frontAxle.camber) = (mud, 5);
        track.Start();
        var wheel = track.Wheels[0];
        Assert.Equal((0.5f, true), (wheel.gripMaterial, wheel.isDirty));

        track.Ground.Surface = null;
        // Car and ground are tilted together, so the wheels keep contact while the direction of up
        // changes.
        track.Ground.Transform.Rotation = track.Car.Transform.Rotation = Quaternion.Euler(0, 0, 15);
        track.Host.RunFor(1);
        Assert.Equal((1f, false), (wheel.gripMaterial, wheel.isDirty));
        // The front wheels have a camber of 5, yet up stays within 0.2 of the car's: it follows
        // the strut and not the tilted wheel.
        Assert.InRange(Vector3.Angle(track.Car.Transform.Up, wheel.up), 0, 0.2f);
    }

    [Fact]
    public void A_car_that_has_grown_still_drives_and_a_flat_tyre_runs_on_its_rim()
    {
        using var track = new TestTrack();
        track.Start();
        track.Drive(0.4f);
        for (var growth = 0; growth < 3; growth++)
        {
            track.Car.Transform.LocalScale *= 1.2f;
            // The radius is a plain value that the object's scale does not reach, so it has to
            // grow along with the car. Three steps make 1.2 * 1.2 * 1.2 = 1.728.
            Array.ForEach(track.Wheels, wheel => wheel.radius *= 1.2f);
            Assert.True(track.Watch(2, () => track.Car.Transform.Up.Y).Min > 0.98f);
        }

        Assert.True(track.Car.DrivingDirection > 5);
        var flat = track.Wheels[0];
        flat.tirePuncture = true;
        track.Host.RunFor(1);
        Assert.Equal((true, 0.1f), (flat.rimScraping, flat.gripPressure));
        Assert.Equal(flat.radius - flat.sidewallHeight, flat.radiusLoaded);
        var rim = flat.radius - flat.sidewallHeight;
        // The flat wheel must turn as fast as its rim rolls. Turning by the full radius would be
        // slower and give a ratio below 1.
        Assert.InRange(flat.angularVelocity * rim / flat.wheelRoadVelo, 0.97f, 1.03f);
    }

    /// <summary>
    /// The trailer is a second car without a drivetrain, and external control keeps the player's
    /// input from it. Its joint sits 3.3 ahead of it, at z = -5.5 + 3.3 = -2.2, so in a straight
    /// line the two stay 5.5 apart.
    /// </summary>
    [Fact]
    public void A_cloned_car_tows_its_trailer_round_a_bend_and_stops()
    {
        using var track = new TestTrack();
        var trailer = Torvane.CreateNewCar();
        trailer.Get<Drivetrain>()!.DestroyNow();
        trailer.Get<CarDynamics>()!.controller = Controller.external;
        trailer.Get<Body>()!.Mass = 700;
        // Pulls the axles close together, so that the trailer can swing round behind the car.
        foreach (var strut in trailer.GetAllInChildren<Wheel>().Select(wheel => wheel.Transform))
            strut.LocalPosition *= new Vector3(1, 1, 0.3f);
        trailer.Transform.Position = new Vector3(0, 0, -5.5f);
        trailer.Add(new BallJoint { ConnectedBody = track.Body, Anchor = new Vector3(0, 0.5f, 3.3f) });
        var template = new SceneObject("Rig");
        // Inactive while the parts are put in, so that neither car starts before the copy is made.
        template.SetActive(false);
        foreach (var part in (SceneObject[])[track.Car.SceneObject, trailer])
        {
            part.Transform.SetParent(template.Transform);
            part.SetActive(true);
        }

        // The copy is what drives, so its joint has to hold the copied car and not the one in the
        // template.
        var rig = template.Instantiate();
        rig.SetActive(true);
        var (car, towed) = (rig.GetInChildren<Car>()!, rig.GetInChildren<BallJoint>()!.Transform);
        track.Host.RunFor(1);
        // The copied car was not started by the track, so its drivetrain is released by hand.
        car.Drivetrain.HandleGameStarted();
        PlayerInput.Instance.GearUp();
        track.Drive(0.25f, steer: 0.5f);
        // Ends once the car has turned by more than 90 degrees; the straight stretch after it lets
        // the trailer line up again.
        track.Host.RunUntil(() => car.Transform.Forward.Z < 0);
        track.Drive(0.25f);
        track.Host.RunFor(3);
        track.Drive(0, brake: 1);
        track.Host.RunFor(5);

        Assert.InRange(Vector3.Angle(car.Transform.Forward, towed.Forward), 0, 3);
        Assert.Equal(5.5f, Vector3.Distance(car.Transform.Position, towed.Position), 0.05f);
        Assert.True(car.Velocity < 0.01f);
    }

    /// <summary>
    /// Sound, arcade help and skid marks are added so that their work in each frame is counted too.
    /// </summary>
    [Fact]
    public void Driving_allocates_nothing()
    {
        using var track = new TestTrack();
        track.Car.SceneObject.Add<SoundController>();
        track.Car.SceneObject.Add(new Arcader { minVelocity = 5 });
        track.Dynamics.skidmarks = new SceneObject("Marks").Add<Skidmarks>();
        track.Start();
        track.Drive(1, steer: 0.5f);
        // Lets first-time allocations happen before counting starts.
        track.Host.RunFor(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        track.Host.RunFor(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that marks were being laid, as a run without them would allocate nothing too
        // easily.
        Assert.True(track.Dynamics.skidmarks.numMarks > 0);
    }
}
