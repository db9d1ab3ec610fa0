/*
 * Works out, step by step, the load on a wheel from the distance between its strut and the road. A
 * step goes through Carry when the ray met ground and through Hang when it did not. Carry needs
 * pos, up, wheelVelo and oldNormalVelocity set beforehand, then runs TireForce, SuspensionForce
 * and BumpStopForce in that order, each leaving results in the shared fields for the next.
 * springLength lasts between steps: an inflated tyre integrates it as the hub moves, while a rigid
 * one takes it straight from the road.
 */
using Brisklane.Engine.Physics;

/// <summary>
/// A tyre on its strut, which carries the car: spring, damper and bump stop in series with the springy carcass.
/// </summary>
public abstract class SprungTire : Tire
{
    private const float MinUnsprungMass = 150;

    public float suspensionTravel = 0.2f;
    public float suspensionRate = 20000;
    public float bumpRate = 4000;
    public float reboundRate = 4000;
    public float fastBumpFactor = 0.3f;
    public float fastReboundFactor = 0.3f;
    public float gripPressure = 1;

    public float antiRollBarForce;
    public int axleWheelsLength;
    [Transient] public int axlesNumber;
    public Body body = null!;
    public CarDynamics cardynamics = null!;

    public Vector3 pos, up, groundNormal, wheelVelo;
    public float cos, roadDistance, radiusLoaded, springLength, compression, nextCompression, overTravel;
    public float normalVelocity, oldNormalVelocity, deltaVelocity, accel, nextVelocity;
    public float normalForce, suspensionForce, springForce, bumpStopForce, tireForce;
    public float tireDeflection, deflectionVelocity, pressureFactor = 1;
    public bool rimScraping;

    /// <summary>
    /// False until the first step, when springLength has no history and has to be set from the
    /// road.
    /// </summary>
    private bool hasStepped;

    protected bool HasCarcass => IsInflated && !tirePuncture;

    /// <summary>
    /// Takes the hub's own speed off normalVelocity in place, so a second call in the same step
    /// would take it off twice. The sum stops at 0 because a strut can push the wheel down but not
    /// pull the road up.
    /// </summary>
    public float SuspensionForce(float compression)
    {
        springForce = suspensionRate * compression;
        normalVelocity -= 0.05f * deltaVelocity + deflectionVelocity;
        var damperForce = DamperForce(normalVelocity);
        suspensionForce = MathF.Max(springForce + damperForce + antiRollBarForce, 0);
        if (HasCarcass)
            MoveHub(damperForce);
        return suspensionForce;
    }

    /// <summary>
    /// With a radius of 0.34, a road distance of 0.5 and a spring length of 0.18, the loaded radius
    /// is 0.32 and the tyre is squeezed by 0.02, provided the sidewall is at least that high.
    /// </summary>
    public float TireForce()
    {
        radiusLoaded = Scalar.Clamp(roadDistance - springLength, radius - sidewallHeight, radius);
        tireDeflection = Scalar.Clamp(radius - radiusLoaded, 0, sidewallHeight);
        return tireForce = MathF.Max(deflectionVelocity * tireDampingRate + tireDeflection * verticalTireStiffness, 0);
    }

    /// <summary>
    /// The extra 0.01 gives force at first contact: with two wheels on the axle and the clamp at 1,
    /// that is 0.01 * 32 * 2 = 0.64 of the weight carried per wheel, before damping.
    /// </summary>
    public float BumpStopForce(float overtravel)
    {
        var scalar = cardynamics.fixedTimeStepScalar;
        var carried = body.Mass.Over(axlesNumber * axleWheelsLength);
        var rate = carried * CarDynamics.Gravity * 32 * Scalar.Clamp01(2 * scalar) * axleWheelsLength;
        var damping = 2 * MathF.Sqrt(MathF.Max(carried * rate, 0)) * scalar;
        return (overtravel + 0.01f) * rate - RisingSpeed(flatFrom: 0.8f) * damping;
    }

    /// <summary>Finds the wheel's load from where its ray met the road.</summary>
    protected void Carry(in CastHit road)
    {
        (groundNormal, roadDistance, cos) = (road.Normal, road.Distance, Vector3.Dot(road.Normal, up));
        normalVelocity = -RisingSpeed(flatFrom: 0.99f);
        deltaVelocity = normalVelocity - oldNormalVelocity;
        accel = deltaVelocity / Time.Step;
        nextVelocity = normalVelocity + deltaVelocity;

        rimScraping = tirePuncture;
        // Half the optimal pressure gives a factor of 0.5 and a grip of about 0.71; pressure above
        // the optimum raises the factor but leaves grip at 1.
        pressureFactor = HasCarcass && optimalPressure != 0 ? MathF.Max(pressure / optimalPressure, 0.5f) : 1;
        gripPressure = tirePuncture ? 0.1f : MathF.Min(MathF.Sqrt(pressureFactor), 1);
        if (!HasCarcass)
            MakeRigid();
        else if (!hasStepped)
            springLength = Scalar.Clamp(roadDistance - radius, 0, suspensionTravel);
        hasStepped = true;

        // overTravel comes out as minus springLength, so it is positive only for a rigid tyre
        // whose spring length has gone below 0.
        var squeeze = suspensionTravel - springLength;
        nextCompression = squeeze + nextVelocity * Time.Step;
        overTravel = squeeze - suspensionTravel;
        compression = Scalar.Clamp(squeeze, 0, suspensionTravel);
        // Must come before SuspensionForce, whose MoveHub weighs the strut's force against this
        // tireForce.
        if (HasCarcass)
            TireForce();
        SuspensionForce(compression);

        var bottomsOut = overTravel >= 0 || nextCompression >= suspensionTravel;
        // Only the excess over the strut's force is added, so normalForce ends as the larger of
        // the two.
        bumpStopForce = bottomsOut ? MathF.Max(BumpStopForce(overTravel) - suspensionForce, 0) : 0;
        body.AddForceAtPosition(up * bumpStopForce, pos);
        normalForce = suspensionForce + bumpStopForce;
    }

    /// <summary>Lets the wheel hang at the end of its travel.</summary>
    protected void Hang()
    {
        normalForce = suspensionForce = compression = roadDistance = tireDeflection = deflectionVelocity = 0;
        (springLength, radiusLoaded, wheelVelo) = (suspensionTravel, radius, Vector3.Zero);
        (rimScraping, hasStepped) = (false, true);
    }

    /// <summary>
    /// Positive when the wheel's mount moves away from the road. Up to the given slope the speed is
    /// measured along the ground's normal, and beyond it along the strut.
    /// </summary>
    private float RisingSpeed(float flatFrom) =>
        cos >= flatFrom ? Vector3.Dot(wheelVelo, groundNormal) * cos : Vector3.Dot(wheelVelo, up);

    private void MakeRigid()
    {
        // A flat tyre rolls on its rim, so the rim's radius also sets its spin, its torque and the next ray.
        radiusLoaded = tirePuncture ? radius - sidewallHeight : radius;
        springLength = roadDistance - radiusLoaded;
        deflectionVelocity = tireDeflection = tireForce = 0;
        // The stiffnesses stay 0 until SetTireStiffness runs again.
        verticalTireStiffness = lateralTireStiffness = longitudinalTireStiffness = 0;
    }

    private float DamperForce(float speed)
    {
        // Positive speed closes the strut. With a transition speed of 0.25, a speed of 0.5 in bump
        // gives (0.25 + 0.25 * 0.3) * 4000 = 1300.
        var (rate, fastFactor) = speed > 0 ? (bumpRate, fastBumpFactor) : (reboundRate, fastReboundFactor);
        var slow = Scalar.Clamp(speed, -cardynamics.transitionDamperVelo, cardynamics.transitionDamperVelo);
        return (slow + (speed - slow) * fastFactor) * rate;
    }

    private void MoveHub(float damperForce)
    {
        // A light hub on a stiff carcass would overshoot in one step, so the least mass grows with
        // invFixedTimeStepScalar.
        var unsprungMass = MathF.Max(mass, MinUnsprungMass * cardynamics.invFixedTimeStepScalar);
        deflectionVelocity += (suspensionForce - tireForce) / unsprungMass * Time.Step;
        springLength += (deflectionVelocity - normalVelocity) * Time.Step;
        // With the spring fully closed, the tyre's push goes straight through to the body.
        if (springLength <= 0)
            suspensionForce = MathF.Max(suspensionForce, damperForce + tireForce);
        springLength = Scalar.Clamp(springLength, 0, suspensionTravel);

        // A step this long cannot follow the hub's own bounce.
        if (cardynamics.invFixedTimeStepScalar >= 1)
            deflectionVelocity = 0;
    }
}
