/*
 * Runs the car's drive once per physics step, from gear choice to wheel spin. Waking finds the
 * parts and cuts off the wheels; the start-up routine then derives the missing settings and starts
 * the engine with the clutch open. In each step the clutch and gearbox logic comes first, then the
 * powered wheels are summed up, engine and driveline trade an impulse through the clutch, and the
 * new speed is written back to the wheels. The steps share public fields: differentialSpeed and
 * the slip ratios carry over from one step to the next.
 */
using Brisklane.Engine.Physics;
using Maltrove;
using Tollgrove.Gameplay;

/// <summary>
/// Takes the engine's torque to the wheels through a clutch, a gearbox and a locking differential. The wheels stay cut
/// off until the level starts.
/// </summary>
public sealed class Drivetrain : CarEngine, IControllerFollower
{
    /// <summary>
    /// The engine may outrun the driveline by this much, in the units of engineAngularVelo, before
    /// an automatic shift is held back as the clutch still slips.
    /// </summary>
    private const float LockedClutchSlip = 50;

    public float drivetrainInertia = 0.02f;
    public Transmissions transmission = Transmissions.RWD;

    /// <summary>Reverse gears are negative, and the one entry of 0 is neutral.</summary>
    public float[] gearRatios = [-2.66f, 0, 2.66f, 1.91f, 1.39f, 1, 0.71f];
    public float finalDriveRatio = 6.09f;
    public float differentialLockCoefficient = 80;
    public bool shifter;
    public bool automatic = true;
    public bool autoReverse = true;
    public float shiftDownRPM = 2000;

    /// <summary>0 shifts up at peak power.</summary>
    public float shiftUpRPM;
    public float shiftTime = 0.5f;
    public float clutchMaxTorque;
    public bool autoClutch = true;
    public float engageRPM = 1500;
    public float disengageRPM = 1000;

    /// <summary>
    /// Indices into gearRatios, not gear numbers: in the default table 0 is reverse, 1 neutral and
    /// 2 first. FindNeutral sets neutral and its two neighbours again from the table in use.
    /// </summary>
    public int gear = 1, neutral = 1, first = 2, firstReverse, nextGear;
    public bool changingGear, shiftImmediately, shiftTriggered, soundPlayed, CanShiftAgain = true;
    public float ShiftDelay = -1, TimeToShiftAgain, lastShiftTime = -1, shiftTimer;
    public bool engaging, blockWheels;
    public float velo, ratio, lastGearRatio, clutchEngageSpeed, clutchDragImpulse, clutchSpeed, differentialSpeed;
    public float wheelImpulse, rotationalInertia, wheelTireVelo, slipRatio, idealSlipRatio;
    public float lockingTorqueImpulse, drivetrainFraction;

    [Transient] public Clutch clutch = new();
    public Body body = null!;
    public Axles axles = null!;
    public CarController? carController;
    public Setup? setup;
    public Wheel[] poweredWheels = [];

    /// <summary>From 0, open, to 1, closed.</summary>
    public float clutchPosition
    {
        get => clutch.GetClutchPosition();
        set => clutch.SetClutchPosition(value);
    }

    /// <summary>
    /// A car without a controller counts as one with its pedal up, so its clutch can still close.
    /// </summary>
    private bool IsClutchPedalUp => carController is null or { clutchInput: 0 };

    public void HandleGameStarted() => blockWheels = false;

    /// <summary>Asks for a gear by its index. A request that cannot be met now is dropped.</summary>
    public void Shift(int m_gear)
    {
        // With a manual clutch the pedal has to have opened it fully before a gear goes in.
        if (m_gear < 0 || m_gear >= gearRatios.Length || changingGear || (!autoClutch && clutchPosition != 0))
            return;
        (soundPlayed, changingGear, nextGear) = (false, Time.Scale != 0, m_gear);
        // These shifts skip the timed sequence in AdvanceShift. In the default table 1 to 2 is
        // immediate, while 2 to 3 takes shiftTime.
        shiftImmediately =
            shifter || m_gear == neutral || (gear == neutral && (m_gear == first || m_gear == firstReverse));
    }

    public bool OnGround() => Array.Exists(poweredWheels, static wheel => wheel.onGroundDown);

    /// <summary>
    /// Staying a tenth under engageRPM keeps WorkClutch from closing the clutch at once: a minRPM
    /// of 1000 would give 1500, but an engageRPM of 1500 caps it at 1350.
    /// </summary>
    public void StartEngine() =>
        engineAngularVelo = MathF.Max(MathF.Min(1.5f * minRPM, 0.9f * engageRPM), 0) * RPM2angularVelo;

    public void CalcClutchTorque() =>
        clutch.maxTorque = clutchMaxTorque = MathF.Round(1.6f * maxNetTorque) * powerMultiplier;

    /// <param name="speed">In km/h.</param>
    public float CalcRPMAtSpeedInLastGear(float speed)
    {
        var diameter = 2 * (axles.frontAxle.leftWheel?.radius ?? 0);
        // 0.1885 is pi times 60 / 1000, which turns km/h and a diameter in metres into turns per
        // minute. At 100 km/h, a radius of 0.3 and the default gears this is 100 * 0.71 * 6.09 /
        // 0.1131, about 3823. Without a front left wheel it is 0.
        return (MathF.Max(speed, 0) * MathF.Abs(gearRatios.LastOrDefault()) * finalDriveRatio).Over(diameter * 0.1885f);
    }

    public void SetTransmission(Transmissions transmission)
    {
        foreach (var axle in axles.All)
        {
            axle.powered = transmission switch
            {
                Transmissions.RWD => axle == axles.rearAxle,
                Transmissions.FWD => axle == axles.frontAxle,
                Transmissions.AWD => true,
                _ => axle.powered,
            };
            // DriveWheels writes only to powered wheels, so a wheel that drops out of the drive
            // would keep its last inertia and locking impulse if they were not cleared here.
            foreach (var wheel in axle.wheels)
                (wheel.drivetrainInertia, wheel.lockingTorqueImpulse, wheel.isPowered) = (0, 0, axle.powered);
        }

        poweredWheels = Array.FindAll(axles.allWheels, wheel => wheel.isPowered);
        drivetrainFraction = 1f.Over(poweredWheels.Length);
    }

    /// <summary>Closes the clutch by a step's worth; at low revs only as far as the engine can pull.</summary>
    public void EngageClutch()
    {
        var isRevving = rpm >= maxPowerRPM / 2;
        var isLabouring = !isRevving && netTorqueImpulse <= clutchDragImpulse && netTorque >= 1;
        // The time in seconds for a full stroke. At low revs it grows with the share of the
        // engine's impulse that the clutch already takes, and the floor of two steps limits a step
        // to half the stroke. At high revs and a step of 0.02 the clutch moves by 0.2, so it
        // closes in five steps.
        clutchEngageSpeed = isRevving ? 0.1f : Scalar.Clamp(clutchDragImpulse.Over(netTorqueImpulse), 2 * Time.Step, 1);
        clutchPosition = Scalar.Clamp01(clutchPosition + (isLabouring ? -1 : 1) * Time.Step / clutchEngageSpeed);
        engaging = clutchPosition < 1;
        // A shift is over only when the clutch has closed fully.
        changingGear &= engaging;
    }

    public void DisengageClutch() => clutchPosition = 0;

    /// <summary>
    /// Prepares the engine and the gearbox once any set-up text is in. Running it again does no harm.
    /// </summary>
    public IEnumerator<Wait> StartUpRoutine()
    {
        while (setup.OrNull() is { Enabled: true, loadingSetup: true })
            yield return Wait.Seconds(0.02f);

        CalcValues(1, engineTorqueFromFile);
        // Zero means "derive it". A value that is set, or was derived by an earlier run, is kept.
        if (shiftUpRPM == 0)
            shiftUpRPM = maxPowerRPM;
        FindNeutral();
        SetTransmission(transmission);
        if (clutch.maxTorque == 0)
            CalcClutchTorque();
        if (shiftTime == 0)
            shiftTime = 0.5f;
        lastGearRatio = gearRatios.LastOrDefault() * finalDriveRatio;
        RPMAtSpeedInLastGear = CalcRPMAtSpeedInLastGear(fuelConsumptionSpeed);
        secondsToCover100Km = 100 / fuelConsumptionSpeed * 3600;
        CalcIdleThrottle();
        DisengageClutch();
        StartEngine();
    }

    void IControllerFollower.Follow(CarController controller) => carController = controller;

    protected override void OnWake()
    {
        base.OnWake();
        (body, axles, setup, carController) = (Get<Body>()!, Get<Axles>()!, Get<Setup>(), CarController.Of(this));
        (poweredWheels, blockWheels) = (axles.allWheels, true);
        // Until this event arrives blockWheels stays set, and OnStep neither reads nor drives the
        // wheels.
        GameManager.Instance?.GameStarted += HandleGameStarted;
    }

    protected override void OnStart() => StartRoutine(StartUpRoutine());

    /// <summary>
    /// The event would otherwise hold on to this car and go on calling it after its end.
    /// </summary>
    protected override void OnDestroy() => GameManager.Instance?.GameStarted -= HandleGameStarted;

    protected override void OnStep()
    {
        automatic &= !shifter;
        // Taken before the shift logic, so a gear that goes in during this step acts on the wheels
        // from the next one.
        ratio = gearRatios[gear] * finalDriveRatio;
        velo = MathF.Abs(Vector3.Dot(body.Velocity, Transform.Forward));
        GovernIdle();
        WorkClutch();
        if (changingGear)
            AdvanceShift();
        else
            lastShiftTime = 0;
        if (automatic)
            ChooseGear();

        var meanSpin = blockWheels ? 0 : ReadWheels();
        // A stalled engine that is not being cranked meets a driveline taken to be at rest.
        if (rpm < StalledRPM && startTorque == 0)
            (wheelImpulse, differentialSpeed) = (0, 0);
        clutchSpeed = differentialSpeed * ratio;
        Fire(velo);
        Couple(meanSpin);
        if (!blockWheels)
            DriveWheels(meanSpin);
        TimeRevLimiter();
    }

    private void FindNeutral()
    {
        // Forward gears must follow the 0 and reverse gears precede it. A table that begins with 0
        // gives a firstReverse of -1, which Shift turns down.
        var found = Array.FindLastIndex(gearRatios, entry => Scalar.Approximately(entry, 0));
        if (found >= 0)
        {
            (neutral, first, firstReverse) = (found, found + 1, found - 1);
            return;
        }

        Log.Error("Torvane: Neutral gear (a gear with value 0) is missing in gearRatios array. "
            + $"Neutral gear is mandatory ({Name})");
    }

    private void WorkClutch()
    {
        if (!autoClutch)
            return;
        var isFree = IsClutchPedalUp && carController is null or { handbrakeInput: 0 };
        // Once begun, closing goes on even if the revs dip under engageRPM. Between disengageRPM
        // and engageRPM an idle clutch is left as it is, so it does not flutter.
        if ((rpm >= engageRPM || engaging) && isFree && clutchPosition != 1 && ratio != 0)
            EngageClutch();
        if (rpm <= disengageRPM && !engaging)
            DisengageClutch();
    }

    // A third of the time to open the clutch, a third in neutral and a third in the new gear.
    private void AdvanceShift()
    {
        if (shiftImmediately)
        {
            (gear, changingGear) = (nextGear, false);
            shiftTriggered |= gear != neutral;
            return;
        }

        // An automatic shift waits for the throttle to ease to near idle, and its clock does not
        // start before that.
        if (automatic && throttle > 1.1f * idlethrottle)
            return;
        if (lastShiftTime == 0)
            lastShiftTime = Time.Now;
        // With a shiftTime of 0.5 neutral goes in after 0.165 s and the new gear after 0.33 s. The
        // tiny divisor lets a time of 0 finish on the next step.
        shiftTimer = (Time.Now - lastShiftTime) / MathF.Max(shiftTime, float.Epsilon);
        if (shiftTimer >= 0.66f)
            (gear, shiftTriggered) = (nextGear, shiftTriggered || !soundPlayed);
        else if (shiftTimer >= 0.33f)
            gear = neutral;

        // WorkClutch may have begun to close the clutch earlier in this step, so it is opened
        // again until the time is up. After that changingGear stays set while EngageClutch closes
        // it, unless the revs are too low or the pedal is down.
        if (shiftTimer < 1)
            DisengageClutch();
        else
            changingGear = rpm >= engageRPM && IsClutchPedalUp;
    }

    private void ChooseGear()
    {
        autoClutch = true;
        if (!CanShiftAgain)
        {
            TimeToShiftAgain = shiftTime > 0 ? Scalar.Clamp01((Time.Now - ShiftDelay) / (1.5f * shiftTime)) : 1;
            CanShiftAgain = TimeToShiftAgain >= 1;
        }

        if (changingGear || engaging || clutchPosition == 0)
            return;

        // Higher reverse gears lie at lower indices, so "up" counts downwards there.
        var (up, mayShift) = (gearRatios[gear] > 0 ? 1 : -1, CanShiftAgain && OnGround());
        if (rpm >= shiftUpRPM)
        {
            // Spinning wheels raise the revs without the car gaining speed, so they must not cause
            // an upshift. The slips are those of the previous step.
            var hasGrip = MathF.Abs(slipRatio) <= MathF.Abs(idealSlipRatio);
            if (gear == gearRatios.Length - 1 || !hasGrip || clutch.speedDiff >= LockedClutchSlip)
                return;
            if (mayShift)
                Shift(gear + up);
        }
        else
        {
            var hasLowerGear = gear >= 1 && gear != first && gear != firstReverse && gear != neutral;
            if (rpm > shiftDownRPM || !hasLowerGear || MathF.Abs(clutch.speedDiff) >= LockedClutchSlip || !mayShift)
                return;
            Shift(velo < 3 ? first : gear - up);
        }

        (CanShiftAgain, ShiftDelay) = (false, Time.Now);
    }

    /// <summary>Sums up the powered wheels and returns their mean spin.</summary>
    private float ReadWheels()
    {
        // Inertia and impulse are sums, whereas wheelTireVelo and the returned spin are means.
        var spin = rotationalInertia = wheelImpulse = wheelTireVelo = 0;
        foreach (var wheel in poweredWheels)
        {
            spin += wheel.angularVelocity;
            rotationalInertia += wheel.rotationalInertia;
            wheelImpulse += wheel.wheelImpulse;
            wheelTireVelo += wheel.wheelTireVelo * drivetrainFraction;
        }

        return spin * drivetrainFraction;
    }

    private void Couple(float meanSpin)
    {
        var scale = powerMultiplier * externalMultiplier;
        var (flywheel, driveline) = (engineInertia * scale, drivetrainInertia * scale + rotationalInertia);
        // Cut off from the wheels, the engine runs free: a drive wound up meanwhile would jerk them at the start.
        if (ratio != 0 && clutchPosition != 0 && !blockWheels)
        {
            clutchDragImpulse = clutch.GetDragImpulse(
                engineAngularVelo, clutchSpeed, flywheel, driveline, ratio, wheelImpulse, netTorqueImpulse);
        }
        else
        {
            (differentialSpeed, clutchDragImpulse) = (meanSpin, 0);
            if (autoClutch)
                DisengageClutch();
            body.AddRelativeTorque(-engineOrientation * Scalar.Clamp(netTorque, -2000, 2000));
        }

        // The clutch's impulse reaches the wheels multiplied by the ratio, while the engine loses
        // it unmultiplied: at a ratio of 16.2 an impulse of 2 arrives as 32.4.
        differentialSpeed += (wheelImpulse + clutchDragImpulse * ratio).Over(driveline);
        engineAngularVelo += (netTorqueImpulse - clutchDragImpulse).Over(flywheel);
        // The next clutchSpeed is built on this value, so a NaN would spread to the engine and the
        // wheels.
        if (float.IsNaN(differentialSpeed))
            differentialSpeed = 0;
    }

    private void DriveWheels(float meanSpin)
    {
        (slipRatio, idealSlipRatio) = (0, 0);
        var topSpin = revLimiter && ratio != 0 ? maxRPM / (MathF.Abs(ratio) * angularVelo2RPM) : float.PositiveInfinity;
        // Seen from the wheels, inertia grows with the square of the ratio: 0.02 at 16.2 counts as
        // about 5.25 with the clutch closed and multipliers of 1, and as 0 with it open.
        var inertia = drivetrainInertia * powerMultiplier * externalMultiplier * ratio * ratio * clutchPosition;
        foreach (var wheel in poweredWheels)
        {
            var spin = MathF.Min(wheel.angularVelocity, topSpin);
            // A wheel slower than the mean is pushed on and a faster one held back: 8 against a
            // mean of 10 gives 2 * 80 * 0.02 = 3.2 at a step of 0.02.
            wheel.lockingTorqueImpulse =
                lockingTorqueImpulse = (meanSpin - spin) * differentialLockCoefficient * Time.Step;
            // All shift by the same amount, which keeps their differences in a bend: 8 and 12 with
            // a new differential speed of 11 become 9 and 13.
            wheel.angularVelocity = spin + differentialSpeed - meanSpin;
            wheel.drivetrainInertia = inertia * drivetrainFraction;
            slipRatio += wheel.slipRatio * drivetrainFraction;
            idealSlipRatio += wheel.idealSlipRatio * drivetrainFraction;
        }
    }
}
