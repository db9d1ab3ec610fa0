/*
 * Ties each section and key of the text to a getter and a setter on the car's components. Setup
 * walks Body, Engine and AfterEngine in that order, both to load and to save. Most keys come from
 * Members, which finds the member by its name and yields nothing for a missing component; the
 * others have setters that check or convert the text. PerAxle and Numbered repeat a set of keys
 * for each axle, wing or tank, under a section name of its own.
 */
using Brisklane.Engine.Physics;
using Maltrove;
using static SetupKey;

/// <summary>
/// The keys of one car's set-up, for reading and writing alike. They are listed lazily, since a value just read may
/// change what follows: the number of gears, or which controllers there are.
/// </summary>
internal sealed class SetupSchema(SceneObject car, string filePath)
{
    /// <summary>
    /// Limits both the count that Regear accepts and the ratios that are listed.
    /// </summary>
    private const int MaxGears = 20;

    private readonly CarDynamics? cardynamics = car.Get<CarDynamics>();
    private readonly Drivetrain? drivetrain = car.Get<Drivetrain>();

    /// <summary>
    /// Each method is called only when the walk reaches it. Controllers therefore looks for its
    /// components after the setter of ControllerType has run, and this order must be kept.
    /// </summary>
    public IEnumerable<SetupKey> AfterEngine() => new[]
    {
        Transmission, Suspensions, Brakes, Tires, Wheels, Wings, ControllerType, Controllers, PhysicMaterials,
        Arcader, FuelTanks, ForceFeedback, Joint,
    }.SelectMany(keys => keys());

    public IEnumerable<SetupKey> Body()
    {
        var body = car.Get<Body>();
        // Without both parts the whole section is left out, the air resistance included.
        if (body is null || cardynamics is null)
            return [];
        // The centre of mass is taken from its own transform if the car has one, otherwise from
        // the Body. Reading goes through SetCenterOfMass and needs three numbers.
        return
        [
            .. Members("body", body, "weight:Mass", "drag:Drag", "angularDrag:AngularDrag"),
            .. Members("body", cardynamics, "weightRepartition:frontRearWeightRepartition"),
            new("body", "centerOfMass", () => cardynamics.centerOfMass?.LocalPosition ?? body.CenterOfMass,
                text => cardynamics.SetCenterOfMass(new Vector3(SetupValue.Numbers(text, 3)))),
            .. Members("body", cardynamics, "inertiaFactor"),
            .. Members("body", car.Get<AerodynamicResistance>(), "dragCoefficent:Cx", "dragArea:Area"),
        ];
    }

    /// <summary>
    /// These names are looked up on Drivetrain at run time, so renaming a member there compiles but
    /// makes this listing throw.
    /// </summary>
    public IEnumerable<SetupKey> Engine() => Members(
        "engine", drivetrain, "minRPM", "maxRPM", "maxPower", "maxPowerRPM", "maxTorque", "maxTorqueRPM",
        "revLimiterTime", "engineInertia", "engineFrictionFactor", "canStall", "revLimiter", "engineOrientation",
        "fuelConsumptionAtCostantSpeed", "fuelConsumptionSpeed");

    public IEnumerable<SetupKey> Transmission()
    {
        const string section = "transmission";
        if (drivetrain is not { } box)
            yield break;

        yield return new(section, "transmissionType", () => box.transmission, text =>
        {
            // Any other text leaves the drive unchanged and reports nothing.
            if (text is "RWD" or "FWD" or "AWD")
                box.transmission = Enum.Parse<Transmissions>(text);
        });
        // Reverse and neutral are not counted, so 7 ratios are 5 gears. This key has to come
        // before the ratios, because its setter resizes their array.
        yield return new(section, "gears", () => box.gearRatios.Length - 2, text => Regear(box, text));
        // Goes 0, 2, 3 and on, leaving out neutral at 1. With 7 ratios that makes gear-ratio-r and
        // gear-ratio-1 to gear-ratio-5. The length is read again on each round, so a count just
        // loaded takes effect.
        for (var i = 0; i < Math.Min(box.gearRatios.Length, MaxGears + 2); i += i == 0 ? 2 : 1)
        {
            // The getter and setter need an index of their own; sharing i, a key used later would
            // reach another gear.
            var index = i;
            yield return new(section, index == 0 ? "gear-ratio-r" : $"gear-ratio-{index - 1}",
                () => box.gearRatios[index], text => box.gearRatios[index] = SetupValue.Number(text));
        }

        // A shiftUpRPM of exactly "0" keeps the car's present value.
        SetupKey[] others =
        [
            .. Members(
                section, box, "finalDriveRatio", "drivetrainInertia", "differentialLockCoefficient", "shiftDownRPM",
                "shiftTime", "clutchMaxTorque", "engageRPM", "disengageRPM"),
            new(section, "shiftUpRPM", () => box.shiftUpRPM,
                text => box.shiftUpRPM = text == "0" ? box.shiftUpRPM : SetupValue.Number(text)),
            .. Members(section, box, "shifter", "automatic", "autoReverse", "autoClutch"),
        ];
        foreach (var key in others)
            yield return key;
    }

    public IEnumerable<SetupKey> Suspensions() => PerAxle((name, axle) => Members(
        $"suspensions-{name}", axle, "suspensionTravel", "suspensionRate", "bumpRate", "reboundRate", "fastBumpFactor",
        "fastReboundFactor", "camber", "antiRollBarRate", "maxSteeringAngle"));

    /// <summary>
    /// The two balances concern the whole car and stand in a plain "brakes" section after those of
    /// the axles.
    /// </summary>
    public IEnumerable<SetupKey> Brakes() =>
        PerAxle((name, axle) => Members($"brakes-{name}", axle, "brakeFrictionTorque", "handbrakeFrictionTorque"))
            .Concat(Members("brakes", cardynamics, "frontRearBrakeBalance", "frontRearHandBrakeBalance"));

    /// <summary>
    /// The type has its own setter so that an unknown name is logged and the load goes on.
    /// </summary>
    public IEnumerable<SetupKey> Tires() => PerAxle((name, axle) => Members(
        $"tires-{name}", axle, "forwardGripFactor", "sidewaysGripFactor", "tiresPressure", "optimalTiresPressure")
        .Prepend(new($"tires-{name}", "tireType", () => axle.tires, text => FitTires(axle, text))));

    /// <summary>
    /// Gives sections such as wheels-rearAxle-left; a side without a wheel has none.
    /// </summary>
    public IEnumerable<SetupKey> Wheels() => PerAxle((name, axle) =>
        Wheel($"wheels-{name}-left", axle.leftWheel).Concat(Wheel($"wheels-{name}-right", axle.rightWheel)));

    public IEnumerable<SetupKey> Wings() => Numbered<Wing>("wing", "dragCoefficient", "angleOfAttack", "area");

    public IEnumerable<SetupKey> ControllerType() => cardynamics is null
        ? []
        : [new("controllerType", "controller", () => cardynamics.controller, cardynamics.SetController)];

    /// <summary>
    /// The section depends only on the kind of controller, so two of the same kind share one.
    /// </summary>
    public IEnumerable<SetupKey> Controllers() => car.GetAll<CarController>().SelectMany(controller => Members(
        controller switch
        {
            AxisCarController => "axisController",
            MouseCarController => "mouseController",
            _ => "externalController",
        },
        controller, "smoothInput", "ABS", "throttleTime", "throttleReleaseTime", "maxThrottleInReverse", "brakesTime",
        "brakesReleaseTime", "steerTime", "steerReleaseTime", "veloSteerTime", "veloSteerReleaseTime",
        "steerCorrectionFactor", "ABSThreshold", "ABSMinVelocity"));

    /// <summary>
    /// Named after the surface type, so the order of the materials doesn't matter to a text.
    /// </summary>
    public IEnumerable<SetupKey> PhysicMaterials() => (cardynamics?.physicMaterials ?? []).SelectMany(entry => Members(
        $"physicMaterials-{entry.surfaceType}", entry, "grip", "rollingFriction", "staticFriction", "isSkidSmoke",
        "isSkidMark", "isDirty"));

    public IEnumerable<SetupKey> Arcader() => Members(
        "arcader", car.Get<Arcader>(), "minVelocity", "overallStrength", "COGHelperStrength", "torqueHelperStrength",
        "gripHelperStrength");

    /// <summary>
    /// The capacity must come before the fuel, which is clamped to it: 80 litres read into a
    /// default tank of 50 would be cut to 50.
    /// </summary>
    public IEnumerable<SetupKey> FuelTanks() =>
        Numbered<FuelTank>("fuelTank-", "tankCapacity", "currentFuel", "tankWeight", "fuelDensity");

    public IEnumerable<SetupKey> ForceFeedback() => Members(
        "forcefeedback", car.Get<ForceFeedback>(), "enabled:Enabled", "invertForcefeedback", "factor", "clampValue",
        "multiplier", "smoothingFactor");

    public IEnumerable<SetupKey> Joint() => Members(
        "joint", car.Get<BallJoint>(), "anchor:Anchor", "axis:Axis", "connectedAnchor:ConnectedAnchor",
        "swingAxis:SwingAxis", "autoConfigureConnectedAnchor:AutoConfigureConnectedAnchor",
        "enableCollision:EnableCollision", "lowTwistLimitLimit:LowTwistLimit", "highTwistLimitLimit:HighTwistLimit",
        "swing1LimitLimit:Swing1Limit", "swing2LimitLimit:Swing2Limit");

    /// <summary>
    /// Both radii are written for information; changing them in a text has no effect on the wheel.
    /// </summary>
    private static IEnumerable<SetupKey> Wheel(string section, Wheel? wheel) => Members(section, wheel, "mass", "width")
        .Concat(Members(section, wheel, "radius", "rimRadius").Select(key => key with { Set = null }));

    private static void Regear(Drivetrain box, string text)
    {
        // Text that is no whole number from 0 to 20 ends the load, and LoadSetup reports it.
        if (SetupValue.Parse(text, typeof(int)) is not (int gears and >= 0 and <= MaxGears))
            throw new FormatException();
        // For 5 gears there are 7 slots: reverse, neutral and the five. Ratios that still fit are
        // kept, and added ones are 0 until their own keys are read.
        Array.Resize(ref box.gearRatios, gears + 2);
        // Neutral transmits nothing. The gears in use are then held within the new array: index 7,
        // the sixth gear, becomes 5 when only four are left.
        box.gearRatios[1] = 0;
        (box.gear, box.nextGear) = (Math.Min(box.gear, gears + 1), Math.Min(box.nextGear, gears + 1));
    }

    private void FitTires(Axle axle, string name)
    {
        // Tests the names alone, so a number is refused, although Enum.Parse would take it. The
        // axle keeps its tyres.
        if (Enum.IsDefined(typeof(Tires), name))
            axle.tires = Enum.Parse<Tires>(name);
        else
            Log.Error($"Torvane: tire type \"{name}\" in setup file \"{filePath}\" doesn't exist");
    }

    private IEnumerable<SetupKey> PerAxle(Func<string, Axle, IEnumerable<SetupKey>> keys)
    {
        // A car without Axles has no keys for suspensions, brakes by axle, tyres or wheels.
        if (car.Get<Axles>() is not { } axles)
            return [];
        // Further axles count from 1, as in suspensions-otherAxle1.
        return
        [
            .. keys("frontAxle", axles.frontAxle),
            .. keys("rearAxle", axles.rearAxle),
            .. axles.otherAxles.SelectMany((axle, i) => keys($"otherAxle{i + 1}", axle)),
        ];
    }

    /// <summary>
    /// The number is the part's place in the search through the children, starting at 1. If the
    /// children change order, a stored section applies to a different part.
    /// </summary>
    private IEnumerable<SetupKey> Numbered<T>(string prefix, params string[] keys) where T : Component =>
        car.GetAllInChildren<T>().SelectMany((part, i) => Members($"{prefix}{i + 1}", part, keys));
}
