/*
 * Runs vehicle parts inside a played or loaded level: trailer contacts, the release of the wheels,
 * the limiter calibration and the speed boost. LevelRig supplies the level, its vehicle and the
 * manager, while BuildCar makes a second, inactive car to which a test can add parts before
 * switching it on. The calibration is static state, so it must end with the framework or it would
 * reach later tests.
 */
using Brisklane.Engine.Physics;
using Brisklane.Engine.Sound;
using Brisklane.Game.Tests.Flow;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Game.Tests.Vehicles;

/// <summary>The parts of a vehicle that need a level around them.</summary>
public sealed class LevelVehicleTests : IDisposable
{
    private static readonly Vector3 Aside = new(40, 0, 0);

    private readonly LevelRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Zones for the trailer raise the trailer's own events, a checkpoint is passed on to the
    /// truck's events, and a truck zone is ignored when a trailer enters it. A solid box without a
    /// tag counts as a hit of the truck.
    /// </summary>
    [Theory]
    [InlineData(Tags.TrailerPlacement, true, "trailer in, trailer out")]
    [InlineData(Tags.Checkpoint, true, "checkpoint, out")]
    [InlineData(Tags.TruckPlacement, true, "")]
    [InlineData("", false, "hit")]
    public void What_a_trailer_meets_counts_for_the_truck_unless_it_is_an_end_zone(string tag, bool isZone, string told)
    {
        rig.Play();
        var towed = LevelRig.Box(Aside, Vector3.One).SceneObject;
        var (trailer, events) = (towed.Add<Trailer>(), new List<string>());
        trailer.EndGameTriggerEntered += (_, _) => events.Add("trailer in");
        trailer.EndGameTriggerExited += (_, _) => events.Add("trailer out");
        rig.Vehicle.EndGameTriggerEntered += _ => events.Add("in");
        rig.Vehicle.EndGameTriggerExited += _ => events.Add("out");
        rig.Vehicle.CheckpointTriggerEntered += _ => events.Add("checkpoint");
        rig.Vehicle.VehicleCollision += _ => events.Add("hit");

        LevelRig.Box(Aside + Vector3.Forward * 2, Vector3.One, isZone, tag);
        // The faces are 1 m apart and the boxes have parted again after 3 m, so at 5 m/s one
        // second covers both entry and exit. Without gravity the trailer flies level and touches
        // no ground that could add a hit.
        towed.Add(new Body { UseGravity = false, Velocity = Vector3.Forward * 5 });
        rig.RunFor(1);

        Assert.Equal(told, string.Join(", ", events));
    }

    [Fact]
    public void Setting_off_frees_the_wheels_and_lets_the_reverse_beeper_sound()
    {
        rig.Load();
        var car = BuildCar();
        var sound = car.SceneObject.Add(new SoundController { reverseSound = new("Beep", 1, 8000, new float[8000]) });
        car.SceneObject.SetActive(true);
        rig.RunFor(0.1);
        // The controller makes its sound sources itself once the car is active, so the beeper has
        // to be found by its clip. The drivetrain is then disabled so that reverse gear (0) and
        // 2000 rpm stay as written.
        var beeper = car.GetAllInChildren<SoundSource>().Single(source => source.Clip == sound.reverseSound);
        (car.Drivetrain.Enabled, car.Drivetrain.gear, car.Drivetrain.rpm) = (false, 0, 2000);
        rig.RunFor(0.1);
        // Gear and revs would allow the beep, but it stays silent as long as the wheels are
        // blocked.
        Assert.Equal((true, false), (car.Drivetrain.blockWheels, beeper.IsPlaying));

        rig.TouchThrottle();
        rig.RunFor(0.1);
        Assert.Equal((false, true), (car.Drivetrain.blockWheels, beeper.IsPlaying));

        // Reverse gear alone is not enough: at 1200 rpm the beeper falls silent again.
        car.Drivetrain.rpm = 1200;
        rig.RunFor(0.1);
        Assert.False(beeper.IsPlaying);
    }

    [Fact]
    public void The_calibration_overrules_a_template_until_the_framework_stops()
    {
        // The calibration must be set up before the car starts, because the car takes its limits
        // from it in place of the template's values.
        LimiterCalibration.Initialize();
        LimiterCalibration.minSteeringAngle.Value = 20;
        var car = BuildCar();
        car.SceneObject.SetActive(true);
        rig.RunFor(0.1);

        var driver = car.CarController!;
        Assert.Equal((20, 0.6f, 33), (driver.minSteeringAngle, driver.maxThrottleInReverse, driver.tmpSteeringDelta));
        // Dispose runs here and once more when the test ends, so the rig has to bear a second
        // call.
        rig.Dispose();
        Assert.False(LimiterCalibration.IsInitialized);
    }

    [Fact]
    public void A_level_s_boost_takes_its_base_from_each_vehicle_that_is_loaded()
    {
        rig.Load();
        // The changer must exist before the reload, since it takes its base ratio when a vehicle
        // is loaded.
        var changer = new SceneObject("Boost").Add<VehicleSpeedChanger>();
        var car = BuildCar();
        car.SceneObject.SetActive(true);
        rig.RunFor(0.1);

        rig.Manager.ReloadVehicle(car);
        Assert.Equal(car.Drivetrain.finalDriveRatio, changer.baseDriveRatio);
    }

    /// <summary>
    /// Returns the car inactive. Callers finish adding parts and then activate it, so that start-up
    /// sees the complete car.
    /// </summary>
    private static Car BuildCar()
    {
        var car = Torvane.CreateNewCar();
        (car.Transform.Position, car.Get<CarDynamics>()!.controller) = (Aside, Controller.external);
        car.Add<TouchScreenCarController>();
        return car.Add<Car>();
    }
}
