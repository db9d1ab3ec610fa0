/*
 * Simulates one wheel in the physics step and poses its model once a frame. OnStep refreshes the
 * hub's velocity, the strut axis and the friction totals, then casts a ray down the strut: a hit
 * leads to Roll, a miss to Fly. Roll gets the load from Carry, lets RoadForce and CalcForces turn
 * slip into Fx and Fy, and then updates the spin and pushes the car's body. The steps pass their
 * results on through fields, so their order matters: Spin, for example, uses the roadTorqueImpulse
 * that RoadForce or Fly has just written. Fit must have found the body and the car before any of
 * this runs.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Physics;
using Maltrove;
using Tollgrove;

/// <summary>
/// One wheel of a car, on an object at the top of its strut. Each step it finds the road with a ray, turns its slip
/// into forces on the car's body and spins on.
/// </summary>
public sealed class Wheel : SprungTire
{
    /// <summary>
    /// In kilonewtons. The tyre formulas get no load above this; CalcForces makes up for the excess
    /// by scaling the grip.
    /// </summary>
    private const float MaxFormulaLoad = 20;
    /// <summary>
    /// Body speeds for HoldingForce: above HoldingSpeed it gives nothing, and only below
    /// BrakeHoldingSpeed do the brakes take part in it.
    /// </summary>
    private const float HoldingSpeed = 2;
    private const float BrakeHoldingSpeed = 1;

    public WheelPos wheelPos;
    public SceneObject? model;
    public SceneObject? caliperModel;
    public bool recalculateRadius = true;
    public float rotationalInertia;
    public float brakeFrictionTorque = 1500;
    public float handbrakeFrictionTorque;
    public float wheelFrictionTorque = 0.5f;
    public float rollingFrictionCoefficient = 0.018f;
    public float staticFrictionCoefficient = 1;
    public float gripMaterial = 1;
    public float gripSlip, gripVelo;
    public float maxSteeringAngle, maxAckermanAngle;
    public float camber, deltaCamber;
    public float slipVeloThreshold = 4;
    public bool isSkidSmoke = true;
    public bool isSkidMark = true;

    /// <summary>Draws the load and the tyre's forces as lines, a metre to the kN.</summary>
    public bool showForces;

    // Written by the controller and the drivetrain.
    public float steering, deltaSteering, brake, handbrake;
    /// <summary>
    /// OnStep adds drivetrainInertia to the wheel's own inertia, and Spin adds lockingTorqueImpulse
    /// to the momentum, so both act from the next step after they are written.
    /// </summary>
    public float drivetrainInertia, lockingTorqueImpulse, angularVelocity;
    public bool isPowered;

    // The road.
    public bool onGroundDown, isDirty;
    /// <summary>
    /// Rewritten by each ray in OnStep, so check onGroundDown before relying on it.
    /// </summary>
    [Transient] public CastHit hitDown;
    public Surface? physicMaterial;
    public SurfaceType surfaceType;
    [Transient] public LayerMask layerMask;
    public int noSkidMarksLayer = GameLayers.NoSkidMarks;
    public Vector3 modelPosition, right, forwardNormal, rightNormal;
    public Quaternion localRotation = Quaternion.Identity, camberRotation = Quaternion.Identity;
    public float inclination, inclination_sin, inclination_rad;

    // Slip.
    public float velo, wheelRoadVelo, wheelRoadVeloLat, wheelTireVelo, dampAbsRoadVelo, B_, b_;
    /// <summary>
    /// differentialSlipRatio and tanSlipAngle are carried from step to step by RelaxSlips;
    /// slipRatio and slipAngle (in degrees) are derived from them and clamped.
    /// </summary>
    public float slipRatio, differentialSlipRatio, deltaRatio1, slipAngle, tanSlipAngle, deltaAngle1;
    public float longitudinalSlip, lateralSlip, longitunalSlipVelo, lateralSlipVelo, slipVelo, slipVeloSmoke;

    // Forces: Fx along the rolling direction, Fy across it.
    public float Fx, Fy, Mz, lateralTireDeflection, overTurningMoment;
    public Vector3 longForce, latForce, totalForce, roadForce;
    public float wheelImpulse, roadTorqueImpulse, totalRotationalInertia, oldAngularVelocity;
    public float rollingResistanceTorque, totalFrictionTorque, totalFrictionTorqueImpulse, frictionAngularDelta;

    // What is seen of it.
    public float rotation, localScale = 1, slipSkidAmount, slipSmokeAmount, originalMass;
    /// <summary>
    /// Index of the last mark in the current trail, handed back to AddSkidMark so that the next one
    /// follows it. It is -1 when there is no trail to continue.
    /// </summary>
    public int lastSkid = -1;
    public Skidmarks? skidmarks;
    public ParticleEmitter? skidSmoke;
    public Drivetrain? drivetrain;
    public Axles axles = null!;

    private bool isFitted;

    public Collider? currentCollider => hitDown.Collider;

    private bool IsFront => wheelPos is WheelPos.FRONT_LEFT or WheelPos.FRONT_RIGHT;

    /// <summary>
    /// Offset from the strut top to the hub, in local units. With a travel of 0.2 and a compression
    /// of 0.05 the hub sits 0.15 below; at full compression it reaches the strut top. localScale
    /// cancels the scaling that TransformPoint would otherwise apply to the length.
    /// </summary>
    private Vector3 HubOffset => Vector3.Up * ((compression - suspensionTravel) * localScale);

    /// <summary>
    /// Gives the impulse with which friction and the road resist the wheel, for use while it is
    /// coupled to the drivetrain.
    /// </summary>
    public static float CalcWheelImpulse(
        float totalFrictionTorqueImpulse, float roadTorqueImpulse, float totalRotationalInertia, float angularVelocity)
    {
        // Friction can take away no more momentum than the wheel has. With inertia 2 and a speed
        // of 3 the momentum is 6, so a friction impulse of 10 counts as 6, and a road impulse of 1
        // makes the result -7. The friction impulse must not be negative, or the limits would
        // swap.
        var friction = Scalar.Clamp(
            totalRotationalInertia * angularVelocity, -totalFrictionTorqueImpulse, totalFrictionTorqueImpulse);
        return -(friction + roadTorqueImpulse);
    }

    public void InitWheel()
    {
        // The lean has to be on the transform before FindStrutAxis reads its up direction and
        // takes the lean out again.
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = camber };
        FindStrutAxis();
        SetTireStiffness();
    }

    /// <summary>
    /// Relies on wheelVelo, radiusLoaded and the friction totals of this step. The surface is read
    /// first because CalcForces needs its grip.
    /// </summary>
    public Vector3 RoadForce(float normalForce, Vector3 groundNormal)
    {
        ReadSurface();
        localRotation = Quaternion.AroundAxis(Vector3.Up, maxSteeringAngle * steering);
        right = Transform.TransformDirection(localRotation * Vector3.Right);
        // Rounding can push the dot product just past 1, where Asin would give NaN.
        inclination_sin = Scalar.Clamp(Vector3.Dot(right, groundNormal), -1, 1);
        inclination_rad = MathF.Asin(inclination_sin);
        // In degrees: a camber of 2 on a wheel whose right side tilts 3 towards the normal gives
        // -5.
        inclination = Scalar.Clamp(-(camber + inclination_rad * Scalar.RadiansToDegrees), -15, 15);
        // Only the part of right that lies in the road plane is kept. It is not normalised: with a
        // sine of 0.6 both this vector and forwardNormal have length 0.8, which shortens the
        // measured speeds and the forces alike.
        rightNormal = right - groundNormal * inclination_sin;
        forwardNormal = Vector3.Cross(rightNormal, groundNormal);
        wheelRoadVelo = Vector3.Dot(wheelVelo, forwardNormal);
        wheelRoadVeloLat = Vector3.Dot(wheelVelo, rightNormal);

        CalcForces(normalForce);
        (longForce, latForce) = (forwardNormal * Fx, rightNormal * Fy);
        roadTorqueImpulse = Fx * radiusLoaded * Time.Step;
        // Without a drivetrain, in neutral or with clutchPosition at 0, nothing is passed on.
        wheelImpulse = drivetrain is { ratio: not 0, clutchPosition: not 0 }
            ? CalcWheelImpulse(totalFrictionTorqueImpulse, roadTorqueImpulse, totalRotationalInertia, angularVelocity)
            : 0;
        return totalForce = longForce + latForce;
    }

    /// <summary>Advances the slips by a step and gives (Fx, Fy, Mz) for a load in newtons.</summary>
    public Vector3 CalcForces(float Fz)
    {
        var load = MathF.Min(Fz * 0.001f, MaxFormulaLoad);
        // Comes before RelaxSlips, which uses idealSlipAngle to shape the rear tyres. If either
        // table is empty, the ideal slips stay as they are.
        if (slipRatio_hat.Length > 0 && slipAngle_hat.Length > 0)
            LookupIdealSlipRatioIdealSlipAngle(load);
        RelaxSlips();

        // Grip grows where the formula's load is capped: 30,000 N enters the formula as 20 kN and
        // gives a factor of 1.5. From 40,000 N the factor stays at 2, and up to 20,000 N it is 1.
        var overload = Scalar.Clamp(Fz * 0.001f / MaxFormulaLoad, 1, 2);
        m_gripMaterial = overload * (gripMaterial + gripSlip + gripVelo) * gripPressure;

        // Both directions share one circle of grip, measured in ideal slips.
        (longitudinalSlip, lateralSlip) = (slipRatio.Over(idealSlipRatio), slipAngle.Over(idealSlipAngle));
        // With ideal-relative slips of 0.6 along and 0.8 across, the combined slip is 1, so each
        // formula is evaluated at its ideal slip and contributes 0.6 and 0.8 of its force. The
        // floor avoids 0 / 0 when there is no slip.
        var slip = MathF.Max(float.Hypot(longitudinalSlip, lateralSlip), 0.0001f);
        Fx = Finite(longitudinalSlip / slip * CalcLongitudinalForce(load, slip * idealSlipRatio));
        Fy = Finite(lateralSlip / slip * CalcLateralForce(load, slip * idealSlipAngle, inclination));
        // Aligning torque is worked out only for wheels that steer, and only when force feedback
        // wants it; Overturn adds its own part afterwards.
        Mz = cardynamics.enableForceFeedback && maxSteeringAngle != 0
            ? CalcAligningForce(load, slipAngle, inclination)
            : 0;
        return new Vector3(Fx, Fy, Mz);
    }

    public float CalculateFractionalMass()
    {
        // A share of exactly 0 or 1 is treated as an even split. With 0.6 in front, 1000 kg and
        // two wheels to the axle, a front wheel carries 300 kg and a rear one 200.
        var front = cardynamics.frontRearWeightRepartition is 0 or 1 ? 0.5f : cardynamics.frontRearWeightRepartition;
        return EndShare(front).Over(axleWheelsLength) * body.Mass;
    }

    public void CalcSkidmarks()
    {
        // Dropping to the threshold ends the trail, so the next skid does not get joined to this
        // one.
        if (skidmarks is null || !isSkidMark || slipVelo <= slipVeloThreshold)
        {
            ResetSkidmarks();
            return;
        }

        slipSkidAmount = (slipVelo - slipVeloThreshold) / 15;
        skidmarks.markWidth = width;
        lastSkid = skidmarks.AddSkidMark(hitDown.Point, hitDown.Normal, slipSkidAmount, lastSkid);
    }

    public void ResetSkidmarks() => lastSkid = -1;

    public void CalcSkidSmoke()
    {
        // Runs each frame on the slip left by the last physics step. Fly sets that slip to 0, so
        // with a positive threshold a wheel in the air gives no smoke.
        if (skidSmoke.OrNull() is not { } smoke || !isSkidSmoke || slipVeloSmoke < slipVeloThreshold)
            return;
        slipSmokeAmount = (slipVeloSmoke - slipVeloThreshold) / 15;
        var position = hitDown.Point + RandomSource.Shared.InsideUnitSphere() * 0.1f;
        smoke.Emit(position, smoke.Drift + wheelVelo * 0.05f, smoke.StartSize, smoke.StartLifetime, smoke.StartColor);
    }

    public void CalcWheelMovement()
    {
        // Kept within one turn so that the angle does not lose precision as it grows. Finite sets
        // a broken angle back to 0, because NaN would otherwise stay in the sum for good.
        rotation = Finite(rotation + angularVelocity * Time.Delta) % MathF.Tau;
        if (model is null)
            return;

        var hub = model.Transform;
        hub.LocalPosition = HubOffset;
        hub.LocalRotation = Quaternion.Euler(rotation * Scalar.RadiansToDegrees, ShownSteering(Transform), 0);
        // The caliper follows the hub and its steering but does not turn with the wheel.
        caliperModel?.Transform.LocalPosition = hub.LocalPosition;
        caliperModel?.Transform.LocalRotation = Quaternion.Euler(0, ShownSteering(hub), 0);
    }

    /// <summary>Measures the wheel and finds its car, once: at its own start, or sooner if the car asks.</summary>
    internal void Fit()
    {
        if (isFitted)
            return;
        isFitted = true;

        // Half the longest side of the bounds is taken as the radius: 0.3 by 0.7 by 0.7 gives
        // 0.35, and a rim of 0.21. This replaces radii set by hand unless recalculateRadius is
        // off.
        if (recalculateRadius && GetInChildren<Renderer>()?.Bounds.Size is { } size)
        {
            radius = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2;
            rimRadius = 0.6f * radius;
        }

        (body, cardynamics) = (GetInParent<Body>()!, GetInParent<CarDynamics>()!);
        (drivetrain, axles, skidmarks) = (cardynamics.drivetrain, cardynamics.axles, cardynamics.skidmarks);
        skidSmoke = skidmarks?.GetInChildren<ParticleEmitter>();
        localScale = 1f.Over(body.Transform.LocalScale.Y * Transform.LocalScale.Y);
        // The ray starts at the strut top, so the car's own layers are left out to keep it from
        // ending on the car instead of the road.
        layerMask = ~LayerMask.Of(
            body.SceneObject.Layer, SceneObject.Layer, GameLayers.Crossroad, GameLayers.Pickup, GameLayers.Waypoints);
        radiusLoaded = radius;
        if (rimRadius == 0)
            rimRadius = 0.735f * radius;
        // The mass gets its lower limit first because the inertia's limit, that of a solid disc,
        // is worked out from it: 50 kg at a radius of 0.4 gives at least 4.
        originalMass = mass = MathF.Max(mass, 50 * cardynamics.invFixedTimeStepScalar);
        rotationalInertia = MathF.Max(rotationalInertia, 0.5f * mass * radius * radius);
        if (!model.Exists())
        {
            model = SceneObject.AddChild("temp_model");
            Log.Warning($"Torvane: wheel model in {wheelPos} is missing. Using empty object ({body.Name})");
        }

        InitWheel();
    }

    protected override void OnWake() => m_gripMaterial = gripMaterial;

    protected override void OnStart() => Fit();

    protected override void OnFrame()
    {
        if (showForces && onGroundDown)
            DrawForces();
        // While time stands still there is no smoke and no turning, though the force lines are
        // still drawn.
        if (Time.Delta == 0)
            return;
        CalcSkidSmoke();
        CalcWheelMovement();
    }

    protected override void OnStep()
    {
        if (axlesNumber == 0)
            return;

        (velo, dampAbsRoadVelo) = (cardynamics.velo * 3.6f, cardynamics.dampAbsRoadVelo);
        (pos, oldNormalVelocity) = (Transform.Position, normalVelocity);
        wheelVelo = body.VelocityAt(pos);
        FindStrutAxis();

        // Not read from the model, which moves only once a frame: handling must not depend on the frame rate.
        modelPosition = Transform.TransformPoint(HubOffset);

        totalRotationalInertia = rotationalInertia + drivetrainInertia;
        // Read before Roll runs, so the load and the rolling friction are those left by an earlier
        // step.
        rollingResistanceTorque = normalForce * rollingFrictionCoefficient * radiusLoaded;
        totalFrictionTorque = wheelFrictionTorque + rollingResistanceTorque
            + 2 * (handbrakeFrictionTorque * handbrake + brakeFrictionTorque * brake);
        totalFrictionTorqueImpulse = totalFrictionTorque * Time.Step;
        // The most that friction can change the spin in this step: 1500 Nm over 0.02 s on an
        // inertia of 3 is 10 rad/s.
        frictionAngularDelta = totalFrictionTorqueImpulse.Over(totalRotationalInertia);

        // Long enough to reach the road under a fully extended strut; anything beyond that leaves
        // the wheel in the air.
        onGroundDown = Cast.Ray(pos, -up, out hitDown, suspensionTravel + radiusLoaded, layerMask);
        if (onGroundDown)
            Roll();
        else
            Fly();
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0;

    private void Roll()
    {
        // Must come first: the calls below take the load and the ground normal from it.
        Carry(hitDown);
        roadForce = RoadForce(normalForce, groundNormal);

        // Taking only part of the change keeps a light wheel on a stiff tyre from ringing.
        oldAngularVelocity = angularVelocity;
        Spin();
        // With invFixedTimeStepScalar at 1 or more, 0.85 of the change is held back, so a jump
        // from 50 to 60 ends at 51.5. At 0 the whole change is kept.
        var withheld = 0.85f * Scalar.Clamp01(cardynamics.invFixedTimeStepScalar);
        angularVelocity -= (angularVelocity - oldAngularVelocity) * withheld;

        Overturn();
        // Everything is applied at the hub position that OnStep worked out, and the suspension
        // pushes along the ground normal rather than the strut.
        body.AddForceAtPosition(roadForce + groundNormal * suspensionForce + HoldingForce(), modelPosition);

        // Uses the tyre speed from before Spin. A locked wheel at 20 m/s slips by 20.
        longitunalSlipVelo = MathF.Abs(wheelTireVelo - wheelRoadVelo);
        lateralSlipVelo = Vector3.Dot(wheelVelo, body.Transform.Right);
        slipVelo = float.Hypot(longitunalSlipVelo, lateralSlipVelo);
        // Sideways sliding hardly counts for smoke: 10 m/s of it alone gives 0.1, while 10 m/s of
        // wheelspin gives 10.
        slipVeloSmoke = MathF.Sqrt(longitunalSlipVelo * longitunalSlipVelo + 0.001f * MathF.Abs(lateralSlipVelo));
        if (skidmarks.Exists() && hitDown.Collider.SceneObject.Layer != noSkidMarksLayer)
            CalcSkidmarks();
    }

    private void Fly()
    {
        Hang();
        roadForce = Vector3.Zero;
        // Clearing the road's part comes before Spin, so in the air only the drivetrain and
        // friction change the speed. Clearing the slips below lets the tyre build them up afresh
        // on landing.
        Fx = Fy = roadTorqueImpulse = wheelImpulse = relaxLong = relaxLat = lateralTireDeflection = 0;
        wheelRoadVelo = wheelRoadVeloLat = absRoadVelo = 0;
        slipRatio = differentialSlipRatio = slipAngle = tanSlipAngle = longitudinalSlip = lateralSlip = 0;
        idealSlipRatio = idealSlipAngle = slipVelo = slipVeloSmoke = longitunalSlipVelo = lateralSlipVelo = 0;
        ResetSkidmarks();
        Spin();
    }

    private void DrawForces()
    {
        var patch = hitDown.Point;
        DebugLines.Draw(patch, patch + groundNormal * normalForce / 1000, Color.Green);
        DebugLines.Draw(patch, patch + longForce / 1000, Color.Blue);
        DebugLines.Draw(patch, patch + latForce / 1000, Color.Red);
    }

    private void Spin()
    {
        // A forward Fx slows the wheel, hence the minus. Friction follows as a move towards 0, so
        // braking can stop the wheel but not reverse it: 8 rad/s with a limit of 10 ends at 0, not
        // -2.
        angularVelocity += (lockingTorqueImpulse - roadTorqueImpulse).Over(totalRotationalInertia);
        angularVelocity = Scalar.MoveTowards(angularVelocity, 0, frictionAngularDelta);
    }

    // The object leans with its camber, but the strut stays square to the car.
    private void FindStrutAxis()
    {
        up = Transform.Up;
        if (camber == 0)
            return;
        camberRotation = Quaternion.AroundAxis(Transform.Forward, -camber);
        up = camberRotation * up;
    }

    private void ReadSurface()
    {
        // Without a table of surfaces, the values set on the wheel itself stay in use.
        if (cardynamics.physicMaterials.Length == 0)
            return;
        physicMaterial = currentCollider?.Surface;
        var entry = cardynamics.MaterialFor(physicMaterial);
        (gripMaterial, rollingFrictionCoefficient) = (entry.grip, entry.rollingFriction);
        (staticFrictionCoefficient, surfaceType) = (entry.staticFriction, entry.surfaceType);
        (isSkidSmoke, isSkidMark, isDirty) = (entry.isSkidSmoke, entry.isSkidMark, entry.isDirty);
    }

    // The slips build up over a length of road instead of at once, which keeps them finite at a standstill.
    private void RelaxSlips()
    {
        wheelTireVelo = angularVelocity * radiusLoaded;
        absRoadVelo = MathF.Abs(wheelRoadVelo);
        // velo is 3.6 times the car's, so the stretch is 1 up to 50 and 2 at 100.
        var stretch = MathF.Max(velo * 0.02f, 1);
        // The second term keeps the length above zero when relaxLong is 0, as it is after a
        // flight, provided the time step scalar is positive.
        B_ = MathF.Max(relaxLong * 100, 0.35f * cardynamics.invFixedTimeStepScalar) * stretch;
        b_ = MathF.Max(relaxLat * 100, 0.5f * cardynamics.invFixedTimeStepScalar) * stretch;
        var speed = MathF.Max(absRoadVelo, dampAbsRoadVelo);

        // The change fades out where speed times slip equals the difference: a tyre at 11 m/s on a
        // road at 10 settles at 0.1. At low speed dampAbsRoadVelo takes the place of the road
        // speed.
        deltaRatio1 = (wheelTireVelo - wheelRoadVelo - speed * differentialSlipRatio) / B_;
        differentialSlipRatio += deltaRatio1 * Time.Step;
        slipRatio = Scalar.Clamp(differentialSlipRatio, -1.5f, 1.5f);

        // Rear tyres bite harder at small angles, which keeps the tail in line.
        var (angle, half) = (MathF.Abs(slipAngle), idealSlipAngle / 2);
        // With a factor of 0.5, an ideal angle of 8 and a last angle of 2, shaping is 0.75, and
        // the angle below is enlarged by a third. An ideal angle of 0 fails the comparison, so
        // there is no division by zero.
        var shaping = !IsFront && angle < half ? Scalar.Lerp(cardynamics.factor, 1, angle / half) : 1;
        deltaAngle1 = (wheelRoadVeloLat - speed * tanSlipAngle) / b_;
        tanSlipAngle += deltaAngle1 * Time.Step;
        slipAngle = Scalar.Clamp((-PseudoAtan(tanSlipAngle) * Scalar.RadiansToDegrees).Over(shaping), -90, 90);
    }

    private void Overturn()
    {
        // The sideways force shifts the tread under the load: 3000 N on a stiffness of 150,000 is
        // 0.02 m, which under 4000 N makes a moment of -80 Nm. Tiny shifts count as none.
        var deflection = HasCarcass ? Fy.Over(lateralTireStiffness) : 0;
        lateralTireDeflection = MathF.Abs(deflection) > 0.0001f ? deflection : 0;
        overTurningMoment = -lateralTireDeflection * normalForce;
        body.AddTorque(Transform.Forward * overTurningMoment);
        Mz += Fx * lateralTireDeflection;
    }

    // A tyre that pulls only while it slips would let a parked car creep down any slope.
    private Vector3 HoldingForce()
    {
        var speed = body.Velocity.Length();
        if (speed > HoldingSpeed)
            return Vector3.Zero;

        var weight = CalculateFractionalMass() * CarDynamics.Gravity;
        var braking = speed < BrakeHoldingSpeed ? MathF.Max(brake, handbrake) : 0;
        // As the brakes come on, the direction blends from the steered wheel's right to that of
        // the unsteered object.
        var side = braking > 0
            ? right * (1 - braking) - Vector3.Cross(Transform.Forward, groundNormal) * braking
            : rightNormal;
        var sideLimit = staticFrictionCoefficient * m_gripMaterial * sidewaysGripFactor * weight;
        // Pushes uphill against the slope's pull: with a weight of 3000 N, cos at 1 and side.Y at
        // 0.1, that is 300 N. Beyond the static grip it grows no further, so the car can still
        // slide.
        var force = side * Scalar.Clamp(side.Y * weight * cos, -sideLimit, sideLimit);
        if (braking <= 0)
            return force;

        var ahead = Vector3.Cross(Transform.Right, groundNormal);
        // Limited by the friction torque of this step, so a lightly pressed brake holds less on a
        // steep slope.
        var pull = ahead.Y * weight * m_gripMaterial * forwardGripFactor * BrakeShare();
        return force + ahead * (Scalar.Clamp(pull, -totalFrictionTorque, totalFrictionTorque) * braking);
    }

    /// <summary>When one end does all the braking, its wheels must hold the other end's weight too.</summary>
    private float BrakeShare()
    {
        var balance = cardynamics.frontRearBrakeBalance;
        // With all braking in front and the pedal fully down, a front wheel gets 2 and a rear one
        // 1. The result is at least 1.
        var service = balance is >= 0.9f or <= 0.1f ? 2 * EndShare(balance) * brake : 1;
        return MathF.Max(1, MathF.Max(service, 2 * EndShare(cardynamics.frontRearHandBrakeBalance) * handbrake));
    }

    private float EndShare(float frontShare) => IsFront ? frontShare : 1 - frontShare;

    private float ShownSteering(Transform part)
    {
        // The wheel on the side of the turn is the inner one and gets the full angle. With 35, an
        // Ackerman angle of 5 and half steering it shows 17.5, the outer 15. This is for display;
        // RoadForce steers with maxSteeringAngle alone.
        var isInner = Scalar.Sign(part.LocalPosition.X) == Scalar.Sign(steering);
        return (isInner ? maxSteeringAngle : maxSteeringAngle - maxAckermanAngle) * steering;
    }
}
