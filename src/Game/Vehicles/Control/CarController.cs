/*
 * Turns a driver's inputs into throttle, brake, steering and clutch values for the drivetrain and
 * wheels. Subclasses supply only raw inputs through GetInput; OnFrame adjusts them and leaves them
 * in the shared input fields, from which OnStep works. Within a step the order matters: the speed
 * is read first, then steering and pedals are smoothed, then anti-lock braking and the throttle
 * cap act on the smoothed values, and the wheels get the result last. OnStart must have run before
 * either, and expects the front left and front right wheels first in allWheels.
 */
using Brisklane.Engine.Physics;
using Tollgrove;

/// <summary>
/// Stands between the driver and the car. Each frame it reads the inputs and asks for gears; each step it smooths
/// them, narrows the steering lock with speed, keeps the brakes from locking and hands the result to the wheels.
/// </summary>
public abstract class CarController : Component
{
    private const float FixedSteerTime = 0.1f;
    private const float StandingSpeed = 0.5f;

    public float steeringLimiterForce;
    public float steeringLimiterMinVelocityInKmh;
    public float minSteeringAngle;
    public bool smoothInput = true;
    public float throttleTime = 0.1f;
    public float throttleReleaseTime = 0.1f;
    public float maxThrottleInForward = 1;
    public float maxThrottleInReverse = 1;
    public float brakesTime = 0.1f;
    public float brakesReleaseTime = 0.1f;
    public float steerTime = FixedSteerTime;
    public float steerReleaseTime = FixedSteerTime;
    public float veloSteerTime = 0.05f;
    public float veloSteerReleaseTime = 0.05f;
    public float steerCorrectionFactor;
    public bool UseDriftFixedSteer;
    public float driftFixedSteerMinVelo = 10;
    public float driftHelperFactor = 0.5f;
    public float optimalAngle = 20;
    public bool ABS = true;
    public float ABSThreshold;

    /// <summary>In km/h.</summary>
    public float ABSMinVelocity = 20;

    /// <summary>
    /// Written by OnFrame and read by OnStep. After OnFrame, throttleInput and brakeInput may have
    /// been swapped for reversing.
    /// </summary>
    public float steerInput, brakeInput, throttleInput, handbrakeInput, clutchInput;
    public bool startEngineInput, brakeKey, accelKey;
    public float brake, throttle, steering, oldSteering, deltaSteering, velo, veloKmh;
    public bool usingSteeringLimiter, reverse, isInDrift;
    public float maxBasicSteeringAngle, tmpSteeringDelta;

    public Body body = null!;
    public Drivetrain drivetrain = null!;
    public CarDynamics cardynamics = null!;
    public Axles axles = null!;
    public Wheel[] allWheels = [];
    public Wheel frontLeft = null!;
    public Wheel frontRight = null!;

    private bool _speedControl;
    private float _limitSpeedValue;

    /// <summary>Holds the speed at which it was switched on, until the driver touches a pedal.</summary>
    public bool SpeedControl
    {
        get => _speedControl;
        // Records velo as of the last step, in m/s, so setting true again moves the held speed to
        // the present one.
        set => (_speedControl, _limitSpeedValue) = (value, velo);
    }

    private bool IsAutoShifting => drivetrain.automatic && drivetrain.changingGear;

    /// <summary>The controller that drives the car a part belongs to.</summary>
    public static CarController? Of(Component part)
    {
        // Several controllers may sit on one object; the first enabled one wins, or the first of
        // all if none is enabled. The result is null if no controller is found from the part
        // upwards.
        var controllers = part.GetInParent<CarController>()?.SceneObject.GetAll<CarController>();
        return controllers?.Find(controller => controller.Enabled) ?? controllers?[0];
    }

    /// <summary>Takes over the stored tuning, which must have been loaded.</summary>
    public void UpdateLimiter()
    {
        steeringLimiterForce = LimiterCalibration.force.Value;
        steeringLimiterMinVelocityInKmh = LimiterCalibration.minVelocityInKmh.Value;
        minSteeringAngle = LimiterCalibration.minSteeringAngle.Value;
        maxThrottleInForward = maxThrottleInReverse = LimiterCalibration.maxThrottle.Value;
    }

    public void SetSteeringLimitation(float speedKmh)
    {
        var angle = maxBasicSteeringAngle;
        if (speedKmh >= steeringLimiterMinVelocityInKmh)
        {
            // The lock is narrowest at 100 / steeringLimiterForce km/h, which must lie above the
            // minimum velocity. With force 0.5, minimum 20 and a lock from 35 down to 10 degrees,
            // range is 180; at 110 km/h the narrowing is 25 * 90 / 180 = 12.5, leaving 22.5
            // degrees.
            var range = 100 / steeringLimiterForce - steeringLimiterMinVelocityInKmh;
            var narrowing = tmpSteeringDelta * (speedKmh - steeringLimiterMinVelocityInKmh).Over(range);
            angle = MathF.Max(minSteeringAngle, angle - narrowing);
        }

        frontLeft.maxSteeringAngle = frontRight.maxSteeringAngle = angle;
    }

    /// <summary>
    /// targetGear is a gear index, not a step up or down; an implementation returns drivetrain.gear
    /// to ask for no shift.
    /// </summary>
    protected abstract void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear);

    protected override void OnStart()
    {
        (body, cardynamics, drivetrain, axles) = (Get<Body>()!, Get<CarDynamics>()!, Get<Drivetrain>()!, Get<Axles>()!);
        (allWheels, frontLeft, frontRight) = (axles.allWheels, axles.allWheels[0], axles.allWheels[1]);
        (usingSteeringLimiter, maxBasicSteeringAngle) = (true, axles.frontAxle.maxSteeringAngle);

        // From the template's own minimum, whatever replaces that below.
        tmpSteeringDelta = maxBasicSteeringAngle - minSteeringAngle;
        if (LimiterCalibration.IsInitialized)
        {
            UpdateLimiter();
            return;
        }

        // Without stored tuning, a setting near 0 counts as not set and takes the default; others
        // keep the template's value.
        FillIn(ref steeringLimiterForce, LimiterCalibration.DefaultForce);
        FillIn(ref steeringLimiterMinVelocityInKmh, LimiterCalibration.DefaultMinVelocityInKmh);
        FillIn(ref minSteeringAngle, LimiterCalibration.DefaultMinSteeringAngle);

        static void FillIn(ref float setting, float standard) =>
            setting = Scalar.Approximately(setting, 0) ? standard : setting;
    }

    protected override void OnFrame()
    {
        GetInput(
            out throttleInput, out brakeInput, out steerInput, out handbrakeInput, out clutchInput,
            out startEngineInput, out var targetGear);

        // Must come before speed control writes throttleInput below, or its own throttle would
        // count as the driver's and switch it off.
        if (SpeedControl && (throttleInput > 0 || brakeInput > 0))
            SpeedControl = false;
        if (SpeedControl)
            throttleInput = velo < _limitSpeedValue ? 1 : 0;
        if (PlayerInput.Instance.ReverseSteering)
            steerInput = -steerInput;

        // Goes before ReverseOnTheBrake, so that the gear chosen there has the last word.
        RequestGear(targetGear);
        if (drivetrain.automatic && drivetrain.autoReverse)
            ReverseOnTheBrake();
        else
            reverse = false;
        (brakeKey, accelKey) = (brakeInput > 0, throttleInput > 0);
    }

    protected override void OnStep()
    {
        (oldSteering, velo, veloKmh) = (steering, cardynamics.velo, cardynamics.velo * 3.6f);
        steerTime = steerReleaseTime = FixedSteerTime;
        Steer();
        WorkPedals();
        // Needs the brake value that WorkPedals has just set.
        if (ABS && brake > 0 && veloKmh > ABSMinVelocity && drivetrain.OnGround())
        {
            // Judged wheel by wheel. With a threshold of 0.2, a longitudinalSlip of -1.3 releases
            // that wheel for this step, while one at -1.1 gets the full pedal value.
            foreach (var wheel in allWheels)
                wheel.brake = -wheel.longitudinalSlip >= ABSThreshold + 1 ? 0 : brake;
        }

        CapThrottle();
        (brake, steering) = (Scalar.Clamp01(brake), Scalar.Clamp(steering, -1, 1));
        deltaSteering = steering - oldSteering;

        var antiLockHasBrakes = ABS && veloKmh > ABSMinVelocity && brakeInput > 0;
        foreach (var wheel in allWheels)
        {
            // Writing the plain brake while anti-lock is at work would undo the 0 given to a
            // slipping wheel.
            if (!antiLockHasBrakes)
                wheel.brake = brake;
            (wheel.handbrake, wheel.steering, wheel.deltaSteering) = (handbrakeInput, steering, deltaSteering);
        }

        (drivetrain.throttle, drivetrain.startEngine) = (throttle, startEngineInput);
        // With an automatic clutch and no clutch input the position is left alone. Otherwise an
        // input of 0.3 gives 0.7.
        if (clutchInput != 0 || !drivetrain.autoClutch)
            drivetrain.clutchPosition = 1 - clutchInput;
    }

    /// <summary>
    /// Moves at a constant rate: with a time of 0.1 and a step of 0.02 the pedal travels 0.2 a
    /// step. Negative input counts as 0.
    /// </summary>
    private static float Press(float pedal, float input, float pressTime, float releaseTime) =>
        Scalar.MoveTowards(pedal, MathF.Max(input, 0), Time.Step / (input > pedal ? pressTime : releaseTime));

    private void RequestGear(int gear)
    {
        if (gear != drivetrain.gear)
            drivetrain.Shift(gear);
    }

    private void ReverseOnTheBrake()
    {
        // Pressing both pedals ends in forward, since the throttle is tested second. Above
        // StandingSpeed, reverse keeps its last value.
        if (velo <= StandingSpeed && brakeInput > 0)
        {
            reverse = true;
            RequestGear(drivetrain.firstReverse);
        }

        if (velo <= StandingSpeed && throttleInput > 0)
        {
            reverse = false;
            RequestGear(drivetrain.first);
        }

        // The brake pedal then drives the car backwards and the throttle pedal brakes, so OnStep
        // needs no case for it. GetInput refills both each frame, so the swap doesn't build up.
        if (reverse)
            (throttleInput, brakeInput) = (brakeInput, throttleInput);
    }

    private void Steer()
    {
        // The angle between heading and travel, negative when the car slides to its right. With
        // the default factors and at driftFixedSteerMinVelo or more, a slide beyond 9 degrees
        // counts as a drift: 9 / 45 * 0.5 = 0.1.
        var slideAngle = MathF.Atan2(-Vector3.Dot(Transform.Right, body.Velocity), velo) * Scalar.RadiansToDegrees;
        var slideSteer = slideAngle / 45 * Scalar.InverseLerp(0, driftFixedSteerMinVelo, velo) * driftHelperFactor;
        isInDrift = MathF.Abs(slideSteer) > 0.1f;

        if (!smoothInput)
        {
            steering = steerInput;
        }
        else if (isInDrift && UseDriftFixedSteer)
        {
            // Steers against the slide, faster the wider it is: 9 degrees at a step of 0.02 and a
            // steerTime of 0.1 gives 0.02 * 9 / 20 / 0.01 = 0.9 of the way.
            var share = Time.Step * MathF.Abs(slideAngle) / optimalAngle / (steerTime * 0.1f);
            steering = Scalar.Lerp(steering, Scalar.Clamp(steerInput - slideSteer, -1, 1), share);
        }
        else
        {
            // Only this branch updates the lock; the other two leave the front wheels' angle as
            // last set.
            if (usingSteeringLimiter)
                SetSteeringLimitation(veloKmh);

            // Slow motion does not slow the driver's hands.
            if (Time.Scale > 0.05f)
                steering = Scalar.MoveTowards(steering, steerInput, SteeringRate() * Time.Step / Time.Scale);
        }
    }

    private float SteeringRate()
    {
        // True when the wanted change points back towards the centre, as from 0.5 to 0.2. From
        // dead centre the product is 0, which counts as turning in.
        var isReturning = (steerInput - steering) * steering < 0;
        // Slower with speed: by default 10 per second at a standstill, but 1 / (0.1 + 0.05 * 20),
        // about 0.9, at 20 m/s.
        if (!isReturning)
            return 1 / (steerTime + veloSteerTime * velo);

        var isCrossing = steerInput * steering < 0;
        // Hurries a swing to the other side: from 0.6 to -0.2 with a factor of 2, haste is 0.8 and
        // the rate 1.8 times as high.
        var haste = isCrossing ? steerCorrectionFactor * MathF.Abs(MathF.Abs(steering) - MathF.Abs(steerInput)) : 0;
        return (1 + haste) / (steerReleaseTime + veloSteerReleaseTime * velo);
    }

    private void WorkPedals()
    {
        // Lifts the throttle during an automatic gear change, whatever the pedal says.
        var wanted = IsAutoShifting ? 0 : throttleInput;
        throttle = smoothInput ? Press(throttle, wanted, throttleTime, throttleReleaseTime) : wanted;
        brake = smoothInput ? Press(brake, brakeInput, brakesTime, brakesReleaseTime) : brakeInput;
    }

    private void CapThrottle()
    {
        var cap = drivetrain.gearRatios[drivetrain.gear] > 0 ? maxThrottleInForward : maxThrottleInReverse;
        // Cutting at the rev limit comes first. On release the throttle jumps to the input instead
        // of climbing from 0 again; otherwise it stays between idle and the cap.
        if (drivetrain.revLimiterTriggered)
            throttle = 0;
        else if (drivetrain.revLimiterReleased)
            throttle = throttleInput;
        else
            throttle = Scalar.Clamp(throttle, drivetrain.idlethrottle, cap);
    }
}
