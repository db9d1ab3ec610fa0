/*
 * Checks the vehicle physics against numbers that can be worked out on paper: tyre forces, engine
 * curve, steering limit, brake balance, arcade aids, air forces and centre of mass. The plain tyre
 * tests need just a Wheel. The others change the car on the track first and then call Wake,
 * because start-up derives further values from the tuned fields. xUnit builds a new instance for
 * each case, so no tuning carries over, and Dispose shuts the track's host down afterwards.
 */
using Brisklane.Engine.Physics;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class FormulaTests : IDisposable
{
    private readonly TestTrack track = new();

    public void Dispose() => track.Dispose();

    [Fact]
    public void The_standard_tyre_gives_the_forces_worked_out_by_hand()
    {
        var tire = new Wheel { absRoadVelo = 10 };
        Assert.Equal(5416.9f, tire.CalcLongitudinalForce(4, 0.05f), 0.2f);
        Assert.Equal(4464.2f, tire.CalcLateralForce(4, 3, 2), 0.2f);
        Assert.Equal(-80.69f, tire.CalcAligningForce(4, 3, 2), 0.02f);
        Assert.Equal(0, tire.CalcLongitudinalForce(0, 0.05f));
    }

    /// <summary>
    /// Entry i of the tables belongs to a load of (i + 1) * 0.5, so 4 is entry 7 exactly and 4.25
    /// lies halfway between entries 7 and 8, which gives their mean. Loads below the first entry or
    /// above the twentieth, such as 0.2 and 15, are held at the end entry.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0)]
    [InlineData(4f, 7, 7)]
    [InlineData(4.25f, 7, 8)]
    [InlineData(10f, 19, 19)]
    [InlineData(15f, 19, 19)]
    public void Ideal_slips_are_read_between_the_entries_for_a_load(float load, int below, int above)
    {
        var tire = new Wheel();
        tire.CalculateIdealSlipRatioIdealSlipAngle(20);
        tire.LookupIdealSlipRatioIdealSlipAngle(load);
        Assert.Equal((tire.slipAngle_hat[below] + tire.slipAngle_hat[above]) / 2, tire.idealSlipAngle, 1e-4f);

        var (entryLoad, best) = ((below + 1) * 0.5f, tire.slipRatio_hat[below]);
        // The tabulated slip must be close to the true peak: the force there has to exceed 99.5 %
        // of the greatest force. The call stands left of maxFy, so it runs before maxFy is read.
        Assert.True(tire.CalcLongitudinalForce(entryLoad, best) > 0.995f * tire.maxFy);
    }

    [Fact]
    public void An_overloaded_tyre_is_evaluated_at_the_greatest_load_with_doubled_grip()
    {
        track.Wake();
        var wheel = track.Wheels[0];
        wheel.CalcForces(50000);
        // The formula is -10 * load² + 1950 * load with the load held at 20, which gives 35000,
        // and the doubled grip makes it 70000.
        Assert.Equal(2 * (-10 * 400 + 1950 * 20), wheel.maxFy, 1f);
    }

    /// <summary>
    /// The curve climbs to 360 at 2500 rpm and has dropped to 295.11 by 5000. Revs below zero or
    /// far past the top must give no torque instead of following the curve to negative values.
    /// </summary>
    [Theory]
    [InlineData(-10, 0)]
    [InlineData(1250, 270)]
    [InlineData(2500, 360)]
    [InlineData(5000, 295.11f)]
    [InlineData(9000, 0)]
    public void The_engine_curve_passes_through_its_peaks(float rpm, float torque)
    {
        track.Wake();
        Assert.Equal(torque, track.Drivetrain.CalcEngineTorque(1, rpm), 0.01f);
    }

    [Fact]
    public void Start_up_derives_idle_clutch_and_shift_point_from_the_curve()
    {
        track.Wake();
        var engine = track.Drivetrain;
        // These fields are filled in during start-up, so they can be read after Wake and not
        // before.
        Assert.Equal(0.0801f, engine.idlethrottleMinRPMDown, 1e-5f);
        Assert.Equal((521, 5000), (engine.clutchMaxTorque, engine.shiftUpRPM));
        Assert.Equal(210, engine.CalcEnginePower(5000, total: false, 1), 0.05f);
    }

    [Theory]
    [InlineData(12.9f, 33)]
    [InlineData(69, 16.5f)]
    [InlineData(125, 12)]
    public void The_limiter_narrows_the_lock_with_speed(float kmh, float angle)
    {
        track.Wake();
        // The speed is passed in and the angle is read with no frame between, so the standing
        // car's own update cannot overwrite the result.
        track.Controller.SetSteeringLimitation(kmh);
        Assert.Equal(angle, track.Wheels[1].maxSteeringAngle, 1e-3f);
    }

    [Theory]
    [InlineData(0.5f, 1500)]
    [InlineData(0.65f, 1050)]
    [InlineData(7, 0)]
    public void The_brake_balance_weakens_the_rear(float balance, float rearTorque)
    {
        // The balance has to be set before Wake to count at start-up. Above 0.5 the rear keeps (1
        // - balance) / 0.5 of its torque: 0.65 leaves 0.7 * 1500 = 1050. A balance of 7 ends at
        // zero, not at a negative torque.
        track.Dynamics.frontRearBrakeBalance = balance;
        track.Wake();
        Assert.Equal(1500, track.Wheels[0].brakeFrictionTorque);
        Assert.Equal(rearTorque, track.Wheels[2].brakeFrictionTorque, 0.01f);
    }

    [Fact]
    public void The_arcade_helper_sinks_turns_and_grips_a_fast_slide()
    {
        var arcader = track.Car.SceneObject.Add<Arcader>();
        track.Wake();
        (track.Dynamics.Enabled, track.Dynamics.velo) = (false, 100 / 3.6f);
        // With the dynamics and the wheels switched off, the speed of 100 km/h and the slip
        // written here survive the frame that the helper reads them in.
        Array.ForEach(track.Wheels, wheel => wheel.Enabled = false);
        track.Wheels[2].lateralSlip = -1.5f;
        track.Host.RunFrames();

        Assert.Equal(0.45f - 0.175f, track.Body.CenterOfMass.Y, 1e-5f);
        // One step of a torque of 2500 about the upright axis gives a turn rate of torque * time /
        // inertia.
        Assert.Equal(2500 * Time.Step / track.Body.InertiaTensor.Y, track.Body.AngularVelocity.Y, 1e-3f);
        Assert.Equal(0.5f, track.Wheels[0].gripSlip);
        Assert.Equal(0.04875f, track.Wheels[0].gripVelo, 1e-5f);

        arcader.Enabled = false;
        // No frame runs after the switch-off, so disabling the helper must itself put back the
        // centre of mass and the grip.
        Assert.Equal((0.45f, 0f), (track.Body.CenterOfMass.Y, track.Wheels[0].gripSlip));
    }

    [Fact]
    public void Air_pushes_only_on_a_moving_car()
    {
        var wing = track.Car.SceneObject.AddChild("Wing").Add(new Wing { angleOfAttack = 4 });
        track.Wake();
        var drag = track.Car.Get<AerodynamicResistance>()!;
        Assert.Equal((0f, 0f), (drag.dragForce, wing.downForce));

        track.Body.Velocity = new Vector3(0, 0, 20);
        track.Host.RunFrames();
        Assert.Equal(134.23f, drag.dragForce, 0.01f);
        Assert.Equal(48.16f, wing.downForce, 0.01f);
    }

    [Fact]
    public void Without_a_marker_the_centre_of_mass_is_the_bodywork_s_own()
    {
        // The marker goes before Wake, so start-up finds none and has to create a "COG" child from
        // the colliders.
        track.Dynamics.centerOfMass!.DestroyNow();
        track.Wake();
        var marker = track.Car.Transform.Find("COG")!;
        Assert.InRange(marker.LocalPosition.Y, 0.6f, 0.8f);
        Assert.Equal(6.2f, track.Dynamics.BoundingSize(track.Car.GetAllInChildren<Collider>()).Z, 0.01f);

        // The marker stays in charge while the car runs: moving it shifts the body's centre of
        // mass within a frame.
        marker.LocalPosition = Vector3.UnitZ;
        track.Host.RunFrames();
        Assert.Equal(Vector3.UnitZ, track.Body.CenterOfMass);
    }
}
