/*
 * Plays finger events into the one-finger controller and checks what the car's input receives. The
 * events go to the pointer handler, the controller turns them into three named controls, and
 * PlayerInput finds those by name. A finger on the screen means full throttle, none means full
 * brakes, and sideways movement steers. The constructor must register the car and set the level
 * before it loads the rig.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Game.Tests.Flow;
using Ostrel.Controller;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Game.Tests.Vehicles;

/// <summary>The screen is 1280 pixels wide, at 96 to the inch.</summary>
public sealed class SteeringTests : IDisposable
{
    private readonly LevelRig rig = new();
    private readonly PointerHandler surface;
    private readonly OneFingerController controller;

    public SteeringTests()
    {
        Resources.Register("Vehicles/car", BuildCar);
        var screen = new SceneObject("Screen");
        // Straight curves pass values through unchanged, so the tests can expect the bare steering
        // fraction.
        var straight = Curve.Linear(0f, 0f, 1f, 1f);
        controller = screen.Add(new OneFingerController
        {
            pointerHandler = surface = screen.Add<PointerHandler>(),
            steerControl = screen.Add(new InputControll { name = "Steer" }),
            throttleControl = screen.Add(new InputControll { name = "Throttle" }),
            brakesControl = screen.Add(new InputControll { name = "Brakes" }),
            steeringCurve = straight,
            accelerationCurve = straight,
            brakesCurve = straight,
        });
        // The top of the ground lies at height 0, and its layer keeps contact with it from
        // counting as a hit.
        rig.Level = () => LevelRig.Box(Vector3.Down * 0.5f, new Vector3(500f, 1f, 500f)).SceneObject.Layer =
            GameLayers.IgnoreVehicleCollisions;
        rig.Load();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Holding_drives_dragging_steers_and_letting_go_brakes()
    {
        AssertControls(steer: 0f, held: false);

        surface.OnPointerDown(At(200f));
        // Steering is measured from where the finger went down, in inches: 0.6 inch gives 0.48, so
        // full lock takes 1.25 inches or 120 pixels.
        surface.OnDrag(At(200f + 0.6f * 96f));
        AssertControls(0.48f, held: true);
        rig.RunFor(3);
        Assert.True(rig.Vehicle.Transform.Position is { X: > 1f, Z: > 1f }, $"{rig.Vehicle.Transform.Position}");
        // 200 pixels to the left is more than full lock and is held at -1.
        surface.OnDrag(At(0f));
        AssertControls(-1f, held: true);

        surface.OnPointerUp(At(0f));
        AssertControls(0f, held: false);
    }

    /// <summary>
    /// Here the place itself counts, not the distance dragged: 0.54 is just right of the middle and
    /// falls in the dead zone, and 0.725 gives half lock. Letting go at 0 brakes but leaves the
    /// wheel where it was.
    /// </summary>
    [Theory]
    [InlineData(0.54f, 0f)]
    [InlineData(0.725f, 0.5f)]
    [InlineData(0.1f, -1f)]
    public void The_fixed_wheel_steers_by_the_place_on_screen_and_keeps_it(float across, float steer)
    {
        controller.Steering = OneFingerController.SteeringType.WheelFixed;
        controller.ScreenDeadZoneInPercent = new Vector2(10f, 0f);

        surface.OnPointerDown(At(across * 1280f));
        AssertControls(steer, held: true);
        surface.OnPointerUp(At(0f));
        AssertControls(steer, held: false);
    }

    [Fact]
    public void A_second_finger_changes_nothing()
    {
        surface.OnPointerDown(At(200f));
        surface.OnPointerDown(At(900f, finger: 1));
        surface.OnDrag(At(1200f, finger: 1));
        AssertControls(0f, held: true);

        // The second finger is still down, but it does not take over: the car brakes and ignores
        // its drag.
        surface.OnPointerUp(At(200f));
        surface.OnDrag(At(1100f, finger: 1));
        AssertControls(0f, held: false);
    }

    [Fact]
    public void A_finger_held_across_a_vehicle_load_steers_from_where_it_is()
    {
        surface.OnPointerDown(At(600f));
        surface.OnDrag(At(900f));

        // Loading a vehicle moves the steering origin to the finger's last place, 900. The next 12
        // pixels then give 12 / 120 = 0.1, where the old origin at 600 would give full lock.
        rig.Manager.OnVehicleLoaded();
        surface.OnDrag(At(912f));

        AssertControls(0.1f, held: true);
    }

    [Fact]
    public void A_modal_window_and_the_return_from_a_pause_let_go()
    {
        surface.OnPointerDown(At(200f));
        rig.Framework.Host.World.SetPaused(true);
        // The pause itself keeps the finger's hold. It is dropped on the return, so the car does
        // not drive off by itself.
        AssertControls(0f, held: true);
        rig.Framework.Host.World.SetPaused(false);
        AssertControls(0f, held: false);

        surface.OnPointerDown(At(200f));
        rig.Loading.Show();
        rig.RunFor(0.2);
        AssertControls(0f, held: false);
    }

    [Fact]
    public void The_outro_freezes_the_controls()
    {
        surface.OnPointerDown(At(200f));
        AssertControls(0f, held: true);

        GameManager.RunOutroAnimation();
        // The release comes after the outro has begun and must be ignored, so the throttle stays
        // as it was.
        surface.OnPointerUp(At(200f));

        AssertControls(0f, held: true);
    }

    [Fact]
    public void The_camera_target_turns_round_in_reverse()
    {
        rig.TouchThrottle();
        rig.RunFor(2);

        // Automatic reverse is off in BuildCar, so the gear is changed by hand before the finger
        // adds throttle.
        PlayerInput.Instance.GearDown();
        surface.OnPointerDown(At(200f));
        rig.RunFor(4);

        Assert.Equal(180f, rig.Vehicle.Sensors[0].Transform.LocalEulerAngles.Y, 1f);
    }

    /// <summary>
    /// Hands the car over already active, with external control and a centre sensor, which is the
    /// target the reverse test reads.
    /// </summary>
    private static SceneObject BuildCar()
    {
        var car = Torvane.CreateNewCar();
        car.Add<Car>();
        car.Add<TouchScreenCarController>();
        (car.Get<CarDynamics>()!.controller, car.Get<Drivetrain>()!.autoReverse) = (Controller.external, false);
        car.AddChild("Centre").Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        car.SetActive(true);
        return car;
    }

    private static PointerEvent At(float x, int finger = 0) => new() { Position = new(x, 300f), PointerId = finger };

    /// <summary>
    /// Runs a frame first, because events reach the input during an update. Throttle and brakes are
    /// checked as a pair, since exactly one of them must be full.
    /// </summary>
    private void AssertControls(float steer, bool held)
    {
        rig.Framework.RunFrames();
        Assert.Equal(steer, PlayerInput.Instance.Steer, 1e-4f);
        Assert.Equal(held ? (1f, 0f) : (0f, 1f), (PlayerInput.Instance.Throttle, PlayerInput.Instance.Brakes));
    }
}
