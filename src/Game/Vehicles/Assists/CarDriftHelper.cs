using Brisklane.Engine.Physics;
using Maltrove;

/// <summary>
/// Shapes a car's slides: it pushes the tail back into line, makes the body slower to spin, steadies it off the
/// throttle and trades rear grip against speed.
/// </summary>
public sealed class CarDriftHelper : Component
{
    private const float TunedFrameRate = 60;
    private const float FullEffectSpeed = 10;

    /// <summary>The slide angle, in degrees, at which the assist is at full strength.</summary>
    public float optimalAngle = 70;
    public float intensity = 20;

    /// <summary>Where the push acts, in the car's own space.</summary>
    public Vector3 forcePosition = new(0, -0.5f, -3);
    public float temp_inertia = 3;
    public Vector2 inertiaLimits = new(0.5f, 6);
    public bool useInertia = true, useGrip = true, useStabiliser = true;
    public float forwardGripSpeedDefactor = 0.06f;
    public float sidewaysGripSpeedDefactor = 0.01f;

    /// <summary>The grip that the rear tyres gain while the car is not sliding.</summary>
    public float rearGripStickCloseThrottleThreshold = 0.1f;

    public float z, x, smooth, angle, angleGlobal, clampedAngleNormalized, angleFactorOptimal, force;
    public float body_inertiaFactor = 2;
    public Vector3 temp_bodyInertiaVec = Vector3.One, body_inertiaVec = Vector3.One;
    public float temp_RearForwardGripFactor, temp_RearSidewaysGripFactor;

    private Body body = null!;
    private CarDynamics carDynamics = null!;
    private Axles axles = null!;
    private CarController carController = null!;
    private bool isInitialized;

    /// <summary>Takes the car's present inertia and rear grip as the base.</summary>
    public void Init()
    {
        temp_bodyInertiaVec = body.InertiaTensor;
        if (axles.rearAxle.wheels is [.., var last])
        {
            temp_RearForwardGripFactor = last.forwardGripFactor;
            temp_RearSidewaysGripFactor = last.sidewaysGripFactor;
        }

        isInitialized = true;
        Log.Info("# DriftHelper script initialized");
    }

    protected override void OnWake()
    {
        (body, carDynamics, axles) = (Get<Body>()!, Get<CarDynamics>()!, Get<Axles>()!);
        carController = Get<CarController>()!;
        CarDynamics.CarFinishedSetup += InitOnceSetUp;
        InitOnceSetUp();
    }

    protected override void OnDestroy() => CarDynamics.CarFinishedSetup -= InitOnceSetUp;

    protected override void OnLateFrame()
    {
        if (!isInitialized)
            return;

        MeasureSlide();
        var isGrounded = axles.NumberOfWheelsOnGround() >= 4;
        if (isGrounded && z > 0)
            CatchSlide();
        else
            (body_inertiaFactor, body.InertiaTensor) = (1, temp_bodyInertiaVec);
        if (isGrounded && useGrip)
            SetRearGrip();
    }

    // Every car announces its set-up, and a later one must not make this one's assisted values the base.
    private void InitOnceSetUp()
    {
        if (carDynamics.IsSetUp && !isInitialized)
            Init();
    }

    private void MeasureSlide()
    {
        (z, x) = (Vector3.Dot(Transform.Forward, body.Velocity), Vector3.Dot(Transform.Right, body.Velocity));
        smooth = Scalar.Clamp01(MathF.Abs(z) / FullEffectSpeed);
        angle = Vector3.Angle(body.Velocity, Transform.Forward);
        angleGlobal = Scalar.Sign(x) * angle;
        clampedAngleNormalized = Scalar.Clamp01(angle.Over(optimalAngle)) * temp_RearSidewaysGripFactor;
        force = smooth * intensity * Scalar.Sign(x) * 1000 * clampedAngleNormalized * clampedAngleNormalized;
    }

    private void CatchSlide()
    {
        // Forces added in frames pile up until the next step, so each frame gives only its share.
        var share = Time.Delta * TunedFrameRate;
        body.AddForceAtPosition(-Transform.Right * (force * share), Transform.TransformPoint(forcePosition));
        if (useInertia)
        {
            var gain = smooth * body.Mass * 0.01f * clampedAngleNormalized * clampedAngleNormalized * temp_inertia;
            body_inertiaFactor = 1 + Scalar.Clamp(gain, inertiaLimits.X, inertiaLimits.Y);
            body.InertiaTensor = body_inertiaVec = temp_bodyInertiaVec * body_inertiaFactor;
        }

        if (useStabiliser && carController is { throttle: < 0.1f, handbrakeInput: < 0.2f })
            body.AddTorque(Transform.Up * (angleGlobal * smooth * 500 * share));
    }

    private void SetRearGrip()
    {
        angleFactorOptimal = clampedAngleNormalized < 1 ? 1 - clampedAngleNormalized : clampedAngleNormalized;
        var weight = (angleFactorOptimal * angleFactorOptimal).Over(temp_RearSidewaysGripFactor);
        var forwardLoss = Scalar.Clamp(MathF.Abs(z) * forwardGripSpeedDefactor * temp_RearForwardGripFactor, 0, 0.1f);
        var sidewaysLoss = Scalar.Clamp(MathF.Abs(z) * sidewaysGripSpeedDefactor, 0, 0.2f) * carController.throttle;
        var bonus = carController.isInDrift ? 0 : rearGripStickCloseThrottleThreshold;
        foreach (var wheel in axles.rearAxle.wheels)
        {
            wheel.forwardGripFactor = temp_RearForwardGripFactor - weight * forwardLoss + bonus;
            wheel.sidewaysGripFactor = temp_RearSidewaysGripFactor - weight * sidewaysLoss + bonus;
        }
    }
}
