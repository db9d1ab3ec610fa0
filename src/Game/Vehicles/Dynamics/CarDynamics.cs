/*
 * Sets up a car and then keeps its shared physical state current. OnWake finds the parts and picks
 * a controller; OnStart places the centre of mass, equips wheels, brakes and tyres from their
 * axles, and then announces that the car is ready. Each physics step reads the wheels' compression
 * and load and derives anti-roll forces, weight distribution, a grip factor and force feedback
 * from them. The Set methods can also be called later to apply changed settings.
 */
using Brisklane.Engine.Physics;
using Maltrove;
using Tollgrove;

/// <summary>
/// Binds the parts of a physical car together: its controller, centre of mass, brakes and tyres, and each step the
/// anti-roll bars and axle loads.
/// </summary>
public sealed class CarDynamics : Component
{
    private const float TunedStep = 0.02f;
    private const int IdealSlipLoads = 20;

    public Controller controller = Controller.axis;
    public Transform? centerOfMass;
    public float inertiaFactor = 1;
    /// <summary>
    /// Only a starting value: OnStep replaces it with the measured front share as soon as a wheel
    /// on the front or rear axle carries load.
    /// </summary>
    public float frontRearWeightRepartition = 0.5f;
    public float frontRearBrakeBalance = 0.65f;
    public float frontRearHandBrakeBalance;
    public float transitionDamperVelo = 0.3f;
    public float dampAbsRoadVelo = 8;
    public float airDensity = 1.2041f;
    public bool enableForceFeedback;
    public bool tridimensionalTire;
    public MyPhysicMaterial[] physicMaterials = [];
    public Skidmarks? skidmarks;

    /// <summary>
    /// With a step of 0.01 s the scalars are 2 and 0.5. They are worked out when the component is
    /// created and not again here.
    /// </summary>
    public float velo, fixedTimeStepScalar = TunedStep / Time.Step, invFixedTimeStepScalar = Time.Step / TunedStep;
    public float invAllWheelsLength, normalForceF, normalForceR, antiRollBarForce, forceFeedback;
    public float frontnforce, backnforce, factor1, factor2, factor3, deltaFactor, factor = 1;
    public Vector3 originalCenterOfMass, deltaCenterOfMass;
    public float xlocalPosition, ylocalPosition, zlocalPosition;
    /// <summary>
    /// The centre of mass as it stood at the end of setup, for comparison with the current position
    /// above.
    /// </summary>
    public float xlocalPosition_orig, ylocalPosition_orig, zlocalPosition_orig;
    public bool tiresFound;

    public Body body = null!;
    public Axles axles = null!;
    public Drivetrain? drivetrain;
    public CarController? carController;
    public AxisCarController? axisCarController;
    public MouseCarController? mouseCarcontroller;

    /// <summary>
    /// Static, so it fires for each car that finishes and does not say which. Subscribers must
    /// unsubscribe themselves.
    /// </summary>
    public static event Action? CarFinishedSetup;

    /// <summary>The size of the downward pull.</summary>
    internal static float Gravity => -PhysicsSystem.Current.Gravity.Y;

    internal bool IsSetUp { get; private set; }

    public static float RoundTo(float value, int precision) => MathF.Round(value, precision);

    /// <summary>The sum of the sizes of the colliders that make up the bodywork.</summary>
    public Vector3 BoundingSize(IEnumerable<Collider> colliders) => colliders
        .Where(collider => collider.SceneObject.Layer != GameLayers.Wheel && collider.Get<FuelTank>() is null)
        .Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Bounds.Size);

    /// <summary>
    /// Takes the exact name of a Controller member. Axis and mouse enable that controller, adding
    /// it if absent; external only switches both built-in ones off and leaves carController alone.
    /// Another name returns before the choice changes.
    /// </summary>
    public void SetController(string strcontroller)
    {
        (axisCarController, mouseCarcontroller) = (Get<AxisCarController>(), Get<MouseCarController>());
        CarController? chosen = null;
        switch (strcontroller)
        {
            case nameof(Controller.axis):
                chosen = axisCarController ??= SceneObject.Add<AxisCarController>();
                break;
            case nameof(Controller.mouse):
                chosen = mouseCarcontroller ??= SceneObject.Add<MouseCarController>();
                chosen.smoothInput = false;
                break;
            case not nameof(Controller.external):
                return;
        }

        // Cannot fail, since the switch lets only defined names through.
        controller = Enum.Parse<Controller>(strcontroller);
        foreach (var builtIn in (ReadOnlySpan<CarController?>)[axisCarController, mouseCarcontroller])
        {
            if (builtIn is null || builtIn == chosen)
                continue;
            (builtIn.throttle, builtIn.Enabled) = (0, false);
            // The drivetrain keeps its own throttle, so the old controller's last value would live
            // on without this.
            drivetrain?.throttle = 0;
        }

        if (chosen is null)
            return;
        (carController, chosen.Enabled) = (chosen, true);
        // Followers are told last, when the new controller is already enabled and stored.
        foreach (var follower in GetAllInChildren<IControllerFollower>())
            follower.Follow(chosen);
    }

    /// <summary>
    /// With null and no marker, a marker is created at the body's own centre and the body is left
    /// alone. With null and a marker, the body takes the marker's position. A given position moves
    /// the marker first, then the body.
    /// </summary>
    public void SetCenterOfMass(Vector3? COGPosition)
    {
        // Has to be read before the next line, which creates a missing marker.
        var hadMarker = centerOfMass.Exists();
        var marker = centerOfMass = centerOfMass.OrNull() ?? SceneObject.AddChild("COG", body.CenterOfMass).Transform;
        marker.LocalPosition = COGPosition ?? marker.LocalPosition;
        if (hadMarker || COGPosition is not null)
            body.CenterOfMass = marker.LocalPosition;
        // An original height of 0.5 and a marker at 0.3 give a difference of 0.2.
        if (hadMarker)
            deltaCenterOfMass = originalCenterOfMass - marker.LocalPosition;
        (xlocalPosition, ylocalPosition, zlocalPosition) =
            (marker.LocalPosition.X, marker.LocalPosition.Y, marker.LocalPosition.Z);
    }

    public void SetWheelsParams()
    {
        foreach (var axle in axles.All)
        {
            foreach (var wheel in axle.wheels)
            {
                // The wheel is fitted before its axle's settings are copied in, and Equip ends by
                // initialising it.
                wheel.Fit();
                axle.Equip(wheel, axles.All.Length, isRear: axle == axles.rearAxle);
            }
        }
    }

    public void SetBrakes()
    {
        // Clamping first keeps the rear's remainder within 0 to 1 too. The default handbrake
        // balance of 0 gives the front axle nothing and the rear its full torque.
        frontRearBrakeBalance = Scalar.Clamp01(frontRearBrakeBalance);
        frontRearHandBrakeBalance = Scalar.Clamp01(frontRearHandBrakeBalance);
        axles.frontAxle.SetBrakes(frontRearBrakeBalance, frontRearHandBrakeBalance);
        axles.rearAxle.SetBrakes(1 - frontRearBrakeBalance, 1 - frontRearHandBrakeBalance);
        foreach (var axle in axles.otherAxles)
            axle.SetBrakes(1, 1);
    }

    public void SetTiresType()
    {
        FitTires(axles.frontAxle, "front", "");
        FitTires(axles.rearAxle, "rear", "");
        foreach (var axle in axles.otherAxles)
            FitTires(axle, "other", " ");
    }

    public void LoadTiresData(Wheel w, string tires)
    {
        // Holds the result of the latest call only, which is why FitTires reads it straight after
        // each wheel. An unknown name leaves the wheel's existing coefficients, and the ideal slip
        // is worked out from those.
        tiresFound = Enum.IsDefined(typeof(Tires), tires);
        if (tiresFound)
        {
            var (a, b, c) = TireParameters.Of(Enum.Parse<Tires>(tires));
            // Copies the numbers into the wheel's own arrays, so wheels with the same tyre do not
            // share them. Only the length common to both is copied.
            foreach (var (from, to) in (ReadOnlySpan<(float[], float[])>)[(a, w.a), (b, w.b), (c, w.c)])
                Array.Copy(from, to, Math.Min(from.Length, to.Length));
        }

        w.CalculateIdealSlipRatioIdealSlipAngle(IdealSlipLoads);
    }

    /// <summary>Puts the body's centre of mass on the marker, wherever that has been moved to.</summary>
    internal void FollowMarker()
    {
        if (centerOfMass.OrNull() is { } marker)
            body.CenterOfMass = marker.LocalPosition;
    }

    /// <summary>
    /// The first entry for the surface wins, and entry 0 serves unlisted surfaces, so the list must
    /// not be empty.
    /// </summary>
    internal MyPhysicMaterial MaterialFor(Surface? surface)
    {
        foreach (var entry in physicMaterials)
        {
            if (entry.physicMaterial == surface)
                return entry;
        }

        return physicMaterials[0];
    }

    protected override void OnWake()
    {
        (body, axles, drivetrain) = (Get<Body>()!, Get<Axles>()!, Get<Drivetrain>());
        // Taken before OnStart can move the centre of mass to a marker.
        originalCenterOfMass = body.CenterOfMass;
        SetController(controller.ToString());
        // Relies on Axles having filled its lists already, which its earlier call order ensures.
        invAllWheelsLength = 1f.Over(axles.NumberOfAllWheels());
    }

    protected override void OnStart()
    {
        body.InertiaTensor *= inertiaFactor;
        foreach (var axle in axles.All)
            axle.oldCamber = axle.camber;
        // Also fills the local position that is saved as the original one further down.
        SetCenterOfMass(null);
        SetWheelsParams();
        SetBrakes();
        SetTiresType();
        (xlocalPosition_orig, ylocalPosition_orig, zlocalPosition_orig) =
            (xlocalPosition, ylocalPosition, zlocalPosition);
        // Set before the event, so that handlers already see the car as set up.
        IsSetUp = true;
        CarFinishedSetup?.Invoke();
    }

    protected override void OnStep()
    {
        // Repeated each step, so moving the marker is enough to shift the balance.
        FollowMarker();
        // Counts only motion along the car's length: reversing reads positive, and a pure sideways
        // slide reads 0.
        velo = MathF.Abs(Vector3.Dot(body.Velocity, Transform.Forward));
        foreach (var axle in axles.All)
        {
            // A bar needs two ends, so axles with fewer than two wheels are passed over.
            if (axle.wheels is not [var left, var right])
                continue;
            // Compressions of 0.10 left and 0.06 right at a rate of 10000 give 400 on the left and
            // -400 on the right.
            antiRollBarForce = (left.compression - right.compression) * axle.antiRollBarRate;
            (left.antiRollBarForce, right.antiRollBarForce) = (antiRollBarForce, -antiRollBarForce);
        }

        (normalForceF, normalForceR) = (axles.frontAxle.MeanLoad(), axles.rearAxle.MeanLoad());
        // With both axles unloaded, as in a jump, the last share is kept instead of dividing by 0.
        // Loads of 3000 and 2000 give 0.6.
        if (normalForceF + normalForceR != 0)
            frontRearWeightRepartition = RoundTo(normalForceF / (normalForceF + normalForceR), 2);
        // Needs the two mean loads from just above.
        ShapeRearGrip();
        forceFeedback = enableForceFeedback ? MeanAligningTorque() : 0;
    }

    private void FitTires(Axle axle, string end, string gap)
    {
        foreach (var wheel in axle.wheels)
        {
            LoadTiresData(wheel, axle.tires.ToString());
            if (tiresFound)
                continue;
            Log.Warning($"Torvane: Tires {gap}\"{axle.tires}\" not found. "
                + $"Using standard tires data on {end} axle ({Name})");
        }
    }

    private void ShapeRearGrip()
    {
        // A centre of mass at z 0.2 gives factor2 = 1.2 / 0.8 = 1.5 and factor3 = 1.5 - 0.5 * 0.25
        // = 1.375. If the measured ratio factor1 is 0.5, deltaFactor is 0.875 and factor is 0.5. A
        // ratio of 1.5 would give 1.25, which is cut to 1.
        var quarterWeight = 0.25f * body.Mass * Gravity;
        (frontnforce, backnforce) = (quarterWeight * (1 + zlocalPosition), quarterWeight * (1 - zlocalPosition));
        // An unloaded rear axle leaves the previous ratio in force.
        if (normalForceR != 0)
            factor1 = normalForceF / normalForceR;
        if (backnforce != 0)
            factor2 = frontnforce / backnforce;
        factor3 = factor2 + (1 - factor2) * 0.25f;
        deltaFactor = MathF.Abs(factor1 - factor3);
        factor = Scalar.Clamp(factor3 - deltaFactor, 0.25f, 1);
    }

    private float MeanAligningTorque()
    {
        var (torque, steered) = (0f, 0);
        foreach (var wheel in axles.allWheels)
        {
            // Wheels that do not steer are left out of both the sum and the count, so they do not
            // dilute the mean.
            if (wheel.maxSteeringAngle != 0)
                (torque, steered) = (torque + wheel.Mz, steered + 1);
        }

        return torque.Over(steered);
    }
}
