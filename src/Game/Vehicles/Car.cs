/*
 * Puts the components of a wheeled car behind the Vehicle interface, passing settings on to its
 * drivetrain, touch controller, sound and wiper animators. Components are looked up on first use
 * and kept. Drivetrain and Axles are taken to be present, while the sound and touch controller may
 * be missing, in which case calls to them are skipped.
 */
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Physics;

/// <summary>A vehicle on simulated wheels, with its blinkers, lights and wipers.</summary>
public sealed class Car : Vehicle
{
    public Animator? insideWipers;
    public Animator? outsideWipers;

    public Drivetrain Drivetrain => field ??= Get<Drivetrain>()!;

    public Axles Axles => field ??= Get<Axles>()!;

    public SoundController? SoundController => field ??= Get<SoundController>();

    /// <summary>
    /// Null on a car driven by another kind of controller; a null isn't kept, so the next access
    /// looks again.
    /// </summary>
    public TouchScreenCarController? CarController => field ??= Get<TouchScreenCarController>();

    public bool LeftBlinkers { get; set; }

    public bool RightBlinkers { get; set; }

    public bool Seatbelts { get; set; }

    public int FrontLights { get; set; }

    public bool Wipers
    {
        get;
        set
        {
            field = value;
            insideWipers?.SetBool("IsOn", value);
            outsideWipers?.SetBool("IsOn", value);
        }
    }

    public override bool CanDrive
    {
        set
        {
            CarController?.canDrive = value;
            base.CanDrive = value;
        }
    }

    public override bool ManualReverse
    {
        get => !Drivetrain.autoReverse;
        // Manual reverse is the opposite of autoReverse: while it is on, CarController no longer
        // selects reverse from the brake pedal.
        set => Drivetrain.autoReverse = !value;
    }

    public override float SteeringSensitivity
    {
        get => CarController?.steerTime ?? base.SteeringSensitivity;
        set
        {
            base.SteeringSensitivity = value;
            CarController?.steerTime = value;
        }
    }

    public override void StopEngine()
    {
        base.StopEngine();
        SoundController?.Finish();
    }

    public override void OnVehicleCollision(Collision collision)
    {
        // Otherwise speed control would go on pressing the throttle fully after a crash had slowed
        // the car.
        CarController?.SpeedControl = false;
        base.OnVehicleCollision(collision);
    }
}
