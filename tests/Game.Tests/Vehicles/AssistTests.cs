/*
 * Covers the driving aids added to a car: the drift helper, sport mode and the speed boost with
 * its remotely set values. Each car test builds a TestTrack, adds the aid before Start or Wake so
 * that it starts along with the car, drives, and then reads the drivetrain, wheels or body that
 * the aid changes. The drift push is measured as the difference between two runs, since sliding
 * alone also spins the car.
 */
using System.Globalization;
using Brisklane.Engine.Platform;
using Quenfold.HyperCasual;
using Tollgrove.Gameplay;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class AssistTests
{
    /// <summary>
    /// Waits for speed and full throttle together, then expects 1.5 times the base inertia and a
    /// rear grip of 1 - 0.2 + 0.1 = 0.9, with next to no force.
    /// </summary>
    [Fact]
    public void Going_straight_the_drift_assist_adds_inertia_and_trades_grip_but_does_not_push()
    {
        using var track = new TestTrack();
        var assist = track.Car.SceneObject.Add<CarDriftHelper>();
        track.Start();
        track.Drive(1);

        track.Host.RunUntil(() => track.Car.Velocity > 21 && track.Controller.throttle == 1);

        Assert.Equal(0, assist.force, 5f);
        Assert.Equal(1.5f * assist.temp_bodyInertiaVec.Y, track.Body.InertiaTensor.Y, 1f);
        Assert.Equal(1 - 0.2f + 0.1f, track.Car.Axles.rearAxle.leftWheel!.sidewaysGripFactor, 0.01f);
    }

    [Fact]
    public void Another_cars_set_up_does_not_change_the_drift_assists_base()
    {
        using var track = new TestTrack();
        var assist = track.Car.SceneObject.Add<CarDriftHelper>();
        track.Start();
        var inertia = assist.temp_bodyInertiaVec;
        track.Drive(1);
        // By now the helper has altered the car, so taking the base values again would store
        // altered ones and show up below.
        track.Host.RunFor(3);

        Torvane.CreateNewCar().SetActive(true);
        track.Host.RunFrames(3);

        Assert.Equal((inertia, 1), (assist.temp_bodyInertiaVec, assist.temp_RearSidewaysGripFactor));
        // A single message shows that the second car did not set the helper up again.
        Assert.Single(track.Host.Messages(LogSeverity.Info), "# DriftHelper script initialized");
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(50, 100)]
    public void The_drift_push_is_the_same_at_any_frame_rate_and_after_a_pause(int framesPerSecond, int pausedFrames)
    {
        // Intensity 0 gives the spin of the slide itself; subtracting it leaves the helper's
        // share.
        var push = SpinAfterSlide(50, 0, 20) - SpinAfterSlide(50, 0, 0);

        var other =
            SpinAfterSlide(framesPerSecond, pausedFrames, 20) - SpinAfterSlide(framesPerSecond, pausedFrames, 0);

        // Guards the division below: a push near zero would make the ratio meaningless.
        Assert.True(MathF.Abs(push) > 0.02f);
        Assert.InRange(other / push, 0.75f, 1.25f);

        static float SpinAfterSlide(int rate, int paused, float intensity)
        {
            using var track = new TestTrack();
            track.Car.SceneObject.Add(new CarDriftHelper { intensity = intensity });
            track.Start();
            track.Drive(0);
            (track.Body.Velocity, track.Host.FrameSeconds) = (new Vector3(8, 0, 10), 1.0 / rate);
            // Frames at scale 0 must not store up a push that is released when time runs again.
            // With 0 paused frames this does nothing.
            Time.Scale = 0;
            track.Host.RunFrames(paused);
            Time.Scale = 1;
            track.Host.RunFor(0.2);
            return track.Body.AngularVelocity.Y;
        }
    }

    /// <summary>
    /// A second change must restore the exact starting values: torque goes 360, 720, 360 and the
    /// suspension 20000, 20000 * 1.5 = 30000, 20000.
    /// </summary>
    [Fact]
    public void Sport_mode_reaches_the_wheels_and_comes_off_again()
    {
        using var track = new TestTrack();
        var sport = track.Car.SceneObject.Add(new CarSportMode { suspensionRate = 1.5f });
        // Sport mode needs this component; the next test leaves it out and is refused.
        track.Car.SceneObject.Add<SoundController>();
        track.Wake();

        sport.ChangeMode();
        Assert.Equal((720, 30000), (track.Drivetrain.maxTorque, track.Wheels[3].suspensionRate));
        sport.ChangeMode();
        Assert.Equal((360, 20000), (track.Drivetrain.maxTorque, track.Wheels[3].suspensionRate));
    }

    [Fact]
    public void Sport_mode_refuses_a_car_that_lacks_a_part()
    {
        using var track = new TestTrack();
        var sport = track.Car.SceneObject.Add<CarSportMode>();
        track.Wake();

        sport.ChangeMode();

        Assert.False(sport.sportMode);
        Assert.Contains("Missing some car component", track.Host.Messages(LogSeverity.Warning));
    }

    /// <summary>
    /// With a change time of 10, five seconds bring the ratio halfway from 6.09 to 5, which is
    /// 5.545. A time of 0 gives the full boost at once and must not upset the division of time.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f)]
    [InlineData(0, 1)]
    public void The_boost_builds_while_the_throttle_is_held_and_ends_at_once(float changeTime, float boostAfterFive)
    {
        using var track = new TestTrack();
        var changer = new SceneObject("Boost").Add(new VehicleSpeedChanger { m_ChangeTime = changeTime });
        track.Start();
        changer.Bind(track.Car);
        track.Drive(1);

        track.Host.RunUntil(() => changer.vehicleSpeedActivated);
        track.Host.RunFor(5);
        Assert.Equal(float.Lerp(6.09f, 5, boostAfterFive), track.Drivetrain.finalDriveRatio, 0.01f);

        track.Drive(0);
        track.Host.RunFrames(2);
        // Compared without a tolerance: the ratio returns in full and does not ease back.
        Assert.Equal(6.09f, track.Drivetrain.finalDriveRatio);
    }

    [Fact]
    public void Remote_values_tune_the_boost_in_any_culture_unless_they_are_unreadable()
    {
        using var track = new TestTrack();
        new SceneObject("Remote").Add<RemoteConfigBridge>().ConfigJsonReceiver("""{"Speed": "12.5", "Time": "soon"}""");
        var changer = new VehicleSpeedChanger { m_RemoteKeyMinSpeed = "Speed", m_RemoteKeyTimeChange = "Time" };
        new SceneObject("Boost").Add(changer);

        var culture = CultureInfo.CurrentCulture;
        // German text uses a comma for decimals and a point for groups, so reading "12.5" by the
        // current culture would give 125. It is set before the frame in which the changer starts
        // and reads its values.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        track.Host.RunFrames();
        CultureInfo.CurrentCulture = culture;

        // "soon" is no number, so the change time keeps its 10.
        Assert.Equal((12.5f, 10), (changer.MinKmhToStart, changer.m_ChangeTime));
    }
}
