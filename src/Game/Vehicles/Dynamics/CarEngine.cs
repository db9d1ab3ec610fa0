/// <summary>
/// The engine of a <see cref="Drivetrain"/>: its torque curve, idle, starter, rev limiter and thirst.
/// </summary>
public abstract class CarEngine : Component
{
    /// <summary>
    /// Converts rad/s to revolutions per minute, 60 / 2π; the next constant is its inverse.
    /// </summary>
    public const float angularVelo2RPM = 9.549296f;
    public const float RPM2angularVelo = 0.10471976f;
    public const float KW2CV = 1.359f;
    public const float CV2KW = 0.7358f;

    /// <summary>Below this the engine counts as standing still.</summary>
    public const float StalledRPM = 20;

    /// <summary>In metric horsepower.</summary>
    public float maxPower = 210;
    public float maxPowerRPM = 5000;
    public float maxTorque = 360;
    public float maxTorqueRPM = 2500;
    public float minRPM = 1000;
    public float maxRPM = 6000;
    public bool canStall;
    public bool revLimiter;
    public float revLimiterTime = 0.1f;
    public float engineInertia = 0.3f;
    public float engineFrictionFactor = 0.25f;
    public Vector3 engineOrientation = Vector3.Forward;
    public float powerMultiplier = 1;
    public float externalMultiplier = 1;
    /// <summary>
    /// Cleared on waking, so a table has to be supplied after that, together with its row count.
    /// </summary>
    public bool engineTorqueFromFile;

    /// <summary>Rows of rpm and torque, by rising rpm.</summary>
    [Transient] public float[,] torqueRPMValues = new float[0, 2];
    public int torqueRPMValuesLen;

    public float throttle, rpm, engineAngularVelo, torque, netTorque, netTorqueImpulse, frictionTorque, currentPower;
    /// <summary>
    /// GovernIdle scales idlethrottleMinRPMDown, the full idle opening, down to idlethrottle as the
    /// revs rise.
    /// </summary>
    public float idlethrottle, idlethrottleMinRPMDown, idleNetTorque;
    public bool startEngine;
    public float startTorque, startThrottle, nextStartImpulse, duration;
    public bool revLimiterTriggered, revLimiterReleased;
    public float timer;
    public bool fuel = true;
    public FuelTank[] fuelTanks = [];
    public float currentConsumption, istantConsumption, RPMAtSpeedInLastGear, secondsToCover100Km;
    public float maxNetPower, maxNetPowerRPM, maxNetTorque, maxNetTorqueRPM, originalMaxPower, maxPowerDriveShaft;
    public float maxPowerKW, maxPowerAngVel, maxPowerEngineTorque, P1, P2, P3, curveFactor;

    /// <summary>Litres for 100 km at <see cref="fuelConsumptionSpeed"/>.</summary>
    public float fuelConsumptionAtCostantSpeed { get; set => field = MathF.Max(value, 0); } = 4.3f;

    /// <summary>In km/h.</summary>
    public float fuelConsumptionSpeed { get; set => field = MathF.Max(value, 1); } = 130;

    public float CalcEngineTorque(float factor, float rpm) =>
        factor * (engineTorqueFromFile ? TorqueFromTable(rpm) : TorqueFromFormula(rpm));

    public float CalcEngineFrictionTorque(float factor, float rpm)
    {
        // The share of friction present at any speed falls from 1 at standstill to 0.1 at minRPM,
        // and the rest grows with the revs. With the defaults the bracket is 1 at 0 rpm, 0.1 + 0.9
        // / 6 = 0.25 at 1000 and 1 at 6000. It scales maxPowerEngineTorque, so CalcValues must
        // have run.
        var resting = rpm >= minRPM ? 0.1f : 1 - 0.9f * rpm.Over(minRPM);
        return maxPowerEngineTorque * factor * engineFrictionFactor * (resting + (1 - resting) * rpm.Over(maxRPM));
    }

    /// <summary>In metric horsepower; the <paramref name="total"/> is what friction leaves.</summary>
    public float CalcEnginePower(float rpm, bool total, float factor) =>
        ShaftTorque(rpm, total, factor) * rpm * RPM2angularVelo * 0.001f * KW2CV;

    /// <summary>
    /// Call this after changing the rated figures and before using the torque formula. With
    /// setMaxPower, the rated torque and power and their rpm are themselves overwritten by the
    /// peaks found on the curve.
    /// </summary>
    public void CalcValues(float externalFactor, bool setMaxPower)
    {
        // Comes first because the torque formula divides by it; the default 5000 rpm is about
        // 523.6 rad/s.
        maxPowerAngVel = maxPowerRPM * RPM2angularVelo;
        maxPowerKW = maxPower * CV2KW * externalFactor;
        maxPowerDriveShaft = maxPower * externalFactor;
        P1 = maxPowerKW.Over(maxPowerAngVel);
        P2 = P1.Over(maxPowerAngVel);
        P3 = -P2.Over(maxPowerAngVel);
        // Has to precede the two searches, whose net curves subtract friction based on this
        // torque.
        maxPowerEngineTorque = CalcEngineTorque(1, maxPowerRPM);
        CalcengineMaxTorque(1, setMaxPower);
        CalcEngineMaxPower(1, setMaxPower);
        (curveFactor, originalMaxPower) = (externalFactor, maxPower);
    }

    public void CalcengineMaxTorque(float powerMultiplier, bool setMaxTorque)
    {
        FindLastRise(at => ShaftTorque(at, net: true, powerMultiplier), ref maxNetTorque, ref maxNetTorqueRPM);
        if (setMaxTorque)
            FindLastRise(at => ShaftTorque(at, net: false, powerMultiplier), ref maxTorque, ref maxTorqueRPM);
    }

    public void CalcEngineMaxPower(float powerMultiplier, bool setMaxPower)
    {
        FindLastRise(at => CalcEnginePower(at, total: true, powerMultiplier), ref maxNetPower, ref maxNetPowerRPM);
        if (setMaxPower)
            FindLastRise(at => CalcEnginePower(at, total: false, powerMultiplier), ref maxPower, ref maxPowerRPM);
    }

    public void CalcIdleThrottle()
    {
        var available = CalcEngineTorque(powerMultiplier, minRPM);
        var friction = CalcEngineFrictionTorque(powerMultiplier, minRPM);
        // What the engine yields at full throttle and idle speed; Crank uses it as the starter's
        // torque.
        idleNetTorque = available - friction;
        // Rounded up to four decimals, so that the idle opening does not fall short of friction.
        // An available 230.4 against 18.44 gives 0.0801. Without available torque it is 1.
        idlethrottle = idlethrottleMinRPMDown =
            available > 0 ? Scalar.Clamp01(MathF.Ceiling(friction / available * 10000) / 10000) : 1;
    }

    protected override void OnWake()
    {
        (engineTorqueFromFile, torqueRPMValuesLen) = (false, 0);
        // Collected once, so a tank added later is not noticed.
        fuelTanks = [.. GetAllInChildren<FuelTank>()];
    }

    protected void GovernIdle()
    {
        // Full at or below minRPM, then fading: with the defaults it is half at 1250 rpm and 0.4
        // at 1300, and above that it is cut to 0.
        idlethrottle = rpm <= minRPM + 0.05f * maxRPM
            ? idlethrottleMinRPMDown * (minRPM + 500 - MathF.Max(rpm, minRPM)) * 0.002f
            : 0;
        currentPower = CalcEnginePower(rpm, total: true, powerMultiplier);
    }

    /// <summary>Finds this step's torque at a road speed, and keeps the revs within their limits.</summary>
    protected void Fire(float speed)
    {
        // Must run first, because it decides whether there is fuel for this step's torque.
        MeasureFuel(speed);
        torque = fuel ? CalcEngineTorque(powerMultiplier, rpm) * (throttle + startThrottle) : 0;
        frictionTorque = CalcEngineFrictionTorque(powerMultiplier, rpm);
        // A standing engine gets neither combustion nor friction, so only the starter can turn it
        // and friction cannot drive it backwards.
        netTorque = rpm < StalledRPM ? 0 : torque - frictionTorque;
        Crank();
        netTorqueImpulse = (netTorque + startTorque) * Time.Step;

        // An engine that cannot stall is held at minRPM or above. At the top, a limiter with a
        // time of 0 pins the speed at the maximum; otherwise the speed is left alone and only the
        // trigger is set, which TimeRevLimiter handles.
        var (lowest, highest) = (canStall ? 0 : minRPM * RPM2angularVelo, maxRPM * RPM2angularVelo);
        if (engineAngularVelo < highest)
            engineAngularVelo = MathF.Max(engineAngularVelo, lowest);
        else if (revLimiter && revLimiterTime == 0)
            engineAngularVelo = highest;
        else
            revLimiterTriggered = true;
        rpm = engineAngularVelo * angularVelo2RPM;
    }

    protected void TimeRevLimiter()
    {
        // The release lasts for a single call. The trigger is dropped at once if the limiter is
        // off, and otherwise after revLimiterTime has added up.
        revLimiterReleased = false;
        revLimiterTriggered &= revLimiter;
        if (revLimiterTriggered && (timer += Time.Step) >= revLimiterTime)
            (timer, revLimiterTriggered, revLimiterReleased) = (0, false, true);
    }

    private float ShaftTorque(float at, bool net, float factor) =>
        CalcEngineTorque(factor, at) - (net ? CalcEngineFrictionTorque(factor, at) : 0);

    private float TorqueFromFormula(float at)
    {
        // Two parabolas meet at the torque peak. With the defaults, 1000 rpm gives 360 - 360 *
        // 0.6² = 230.4, 2500 gives 360, and 5000 gives about 295, the torque that yields the rated
        // power there. Further out the curve falls until it is held at 0.
        var torqueAtPeakPower = (maxPower * CV2KW * 1000).Over(maxPowerAngVel);
        var (offPeak, drop) = at < maxTorqueRPM
            ? (at.Over(maxTorqueRPM) - 1, maxTorque)
            : ((at - maxTorqueRPM).Over(maxPowerRPM - maxTorqueRPM), maxTorque - torqueAtPeakPower);
        return at < 0 ? 0 : MathF.Max(maxTorque - drop * offPeak * offPeak, 0);
    }

    private float TorqueFromTable(float at)
    {
        var (table, row) = (torqueRPMValues, 0);
        // Stops at the first row above the given rpm. Rows of 1000 with 200 and 2000 with 300 give
        // 250 at 1500. Below the first row, and from the last row on, the torque is 0.
        while (row < torqueRPMValuesLen && table[row, 0] <= at)
            row++;
        return row == 0 || row == torqueRPMValuesLen
            ? 0
            : Scalar.Lerp(table[row - 1, 1], table[row, 1], Scalar.InverseLerp(table[row - 1, 0], table[row, 0], at));
    }

    /// <summary>
    /// Walks the curve in steps of 1 rpm and keeps the last point higher than the one before it.
    /// That is the peak of a curve with one hump; with several humps, the last one counts. A curve
    /// that does not rise leaves both results untouched.
    /// </summary>
    private void FindLastRise(Func<float, float> curve, ref float peak, ref float peakRPM)
    {
        var before = curve(minRPM);
        for (var step = 1; step <= maxRPM - minRPM; step++)
        {
            var value = curve(minRPM + step);
            if (value > before)
                (peak, peakRPM) = (value, minRPM + step);
            before = value;
        }
    }

    private void MeasureFuel(float speed)
    {
        // An engine without tanks runs for ever, and its consumption figures are not updated.
        fuel = fuelTanks.Length == 0;
        if (fuel)
            return;

        // Converts m/s to km/h and counts at least 50, so a slow car still burns fuel. The divisor
        // is at least 1 by its setter.
        var pace = MathF.Max(speed * 3.6f, 50) / fuelConsumptionSpeed;
        if (RPMAtSpeedInLastGear != 0)
        {
            istantConsumption = (pace * pace * rpm * throttle * fuelConsumptionAtCostantSpeed)
                .Over(RPMAtSpeedInLastGear * secondsToCover100Km);
        }

        // Turns litres per second into litres per 100 km: 0.002 at 25 m/s is 8. At walking pace or
        // less it reads 0, as the quotient would grow without bound.
        currentConsumption = speed <= 1 ? 0 : istantConsumption / speed * 100000;
        // One tank that is not empty is enough to keep the engine fed.
        foreach (var tank in fuelTanks)
            fuel |= tank.currentFuel != 0;
    }

    // The starter turns in pulses of 0.1 s, 0.2 s apart.
    private void Crank()
    {
        startTorque = 0;
        // Opens the throttle as the revs drop below idle, even without the starter: 0.5 at half of
        // minRPM.
        startThrottle = rpm < minRPM ? 1 - rpm.Over(minRPM) : 0;
        if (rpm >= minRPM || !startEngine || Time.Now <= nextStartImpulse)
        {
            duration = 0;
            return;
        }

        // Despite its name this is the time at which the pulse ends, and 0 means that no pulse is
        // under way.
        if (duration == 0)
            duration = Time.Now + 0.1f;
        // Once the pulse is over, the wait set here makes the following calls return early, which
        // also resets duration for the next pulse.
        if (Time.Now > duration)
            nextStartImpulse = Time.Now + 0.2f;
        else
            (startThrottle, startTorque) = (1, fuel ? idleNetTorque : 0);
    }
}
