/// <summary>
/// The rubber of a <see cref="Wheel"/>: how stiff its carcass is, and the force it gives for a load and a slip by
/// Pacejka's 1989 magic formula. Loads are in kN and angles in degrees.
/// </summary>
public abstract class Tire : Component
{
    private const float LoadPerEntry = 0.5f;
    private const int SweepIterations = 400;
    /// <summary>
    /// Keeps a soft or oddly shaped carcass from giving a tiny stiffness, which would make the
    /// relaxation length huge.
    /// </summary>
    private const float MinLateralStiffness = 20000;

    public float mass = 50;
    public float radius = 0.34f;
    public float rimRadius;
    public float width = 0.2f;
    public float forwardGripFactor = 1;
    public float sidewaysGripFactor = 1;
    public float pressure = 200;
    public float optimalPressure = 200;
    public bool tirePressureEnabled = true;
    public bool tirePuncture;
    /// <summary>
    /// The spreads copy the shared tables, so changing one tyre's coefficients leaves other tyres
    /// alone.
    /// </summary>
    public float[] a = [.. TireParameters.aDefault];
    public float[] b = [.. TireParameters.bDefault];
    public float[] c = [.. TireParameters.cCompetitionFront];

    /// <summary>
    /// Apart from the damping ratio's starting value, these are results of SetTireStiffness and go
    /// stale when radius, rimRadius, width, mass or pressure changes.
    /// </summary>
    public float sidewallHeight, radialDampingRatio = 0.6f, criticalDamping, tireDampingRate;
    public float verticalTireStiffness, lateralTireStiffness, longitudinalTireStiffness;
    public float m_gripMaterial = 1, absRoadVelo, relaxLong, relaxLat;
    public float idealSlipRatio, idealSlipAngle;
    public float[] slipRatio_hat = [], slipAngle_hat = [];

    /// <summary>The peak of the last lateral formula.</summary>
    public float maxFx;

    /// <summary>The peak of the last longitudinal formula.</summary>
    public float maxFy;

    public float maxMz;

    protected bool IsInflated => tirePressureEnabled && pressure != 0;

    public static float PseudoAtan(float x)
    {
        var size = MathF.Abs(x);
        return (1 + 1.1f * size) * x / (1 + 2 * (1.1f * x * x + 1.6f * size) / MathF.PI);
    }

    /// <summary>
    /// Also sets maxFy and relaxLong. With the default b, full grip and a load of 4, the peak is
    /// (-80 * 4 + 1950) * 4 = 6520. The slip ratio is multiplied by 100 because the formula takes
    /// percent.
    /// </summary>
    public float CalcLongitudinalForce(float Fz, float slipRatio)
    {
        maxFy = forwardGripFactor * m_gripMaterial * (b[1] * Fz + b[2]) * Fz;
        var stiffness = (b[3] * Fz + b[4]) * Fz * MathF.Exp(-b[5] * Fz);
        relaxLong = Relaxation(stiffness, longitudinalTireStiffness);
        return MagicFormula(slipRatio * 100, stiffness, b[0], maxFy, (b[6] * Fz + b[7]) * Fz + b[8]);
    }

    public float CalcLateralForce(float Fz, float slipAngle, float inclination)
    {
        maxFx = sidewaysGripFactor * m_gripMaterial * (a[1] * Fz + a[2]) * Fz;
        // Stiffness is greatest, at about a[3], when the load equals a[4], and falls off on either
        // side; lean lowers it further.
        var stiffness = a[3] * MathF.Sin(2 * PseudoAtan(Fz / a[4])) * (1 - a[5] * MathF.Abs(inclination));
        relaxLat = Relaxation(stiffness, lateralTireStiffness);
        // The speed factor fades camber thrust out at a standstill and is full from 0.01 upwards.
        var camberThrust = a[11] * Fz * MathF.Abs(MathF.Min(1, 100 * absRoadVelo) * inclination);
        return MagicFormula(slipAngle, stiffness, a[0], maxFx, a[6] * Fz + a[7]) + a[12] * Fz - camberThrust + a[13];
    }

    /// <summary>
    /// Reads up to c[17], so c must hold at least 18 coefficients. Unlike the two force methods, it
    /// sets no relaxation length.
    /// </summary>
    public float CalcAligningForce(float Fz, float slipAngle, float inclination)
    {
        maxMz = sidewaysGripFactor * m_gripMaterial * (c[1] * Fz + c[2]) * Fz;
        var lean = MathF.Abs(inclination);
        var stiffness = (c[3] * Fz + c[4]) * Fz * (1 - c[6] * lean) * MathF.Exp(-c[5] * Fz);
        var curvature = ((c[7] * Fz + c[8]) * Fz + c[9]) * (1 - c[10] * lean);
        var shift = c[16] * Fz + (c[14] * Fz + c[15]) * Fz * inclination + c[17];
        return MagicFormula(slipAngle, stiffness, c[0], maxMz, curvature) + shift;
    }

    /// <summary>Tabulates the slips of greatest force, for loads in steps of half a kN.</summary>
    public void CalculateIdealSlipRatioIdealSlipAngle(int tablesize)
    {
        (slipRatio_hat, slipAngle_hat) = (new float[tablesize], new float[tablesize]);
        // Entry 0 stands for 0.5 kN, entry 1 for 1 kN and so on. The slips depend on the
        // coefficients and grip factors of this moment, so a change to those calls for a new
        // table.
        for (var i = 0; i < tablesize; i++)
            FindIdealSlipRatioIdealSlipAngle((i + 1) * LoadPerEntry, i, SweepIterations);
    }

    /// <summary>
    /// Calls the force methods for each trial slip, so maxFx, maxFy and both relaxation lengths are
    /// left at the values of the last trial.
    /// </summary>
    public void FindIdealSlipRatioIdealSlipAngle(float load, int i, int iterations)
    {
        var (bestLongitudinal, bestLateral) = (0f, 0f);
        for (var step = 0; step < iterations; step++)
        {
            // Runs from -1 up to just below 1: with 400 iterations, step 0 gives -1, step 200
            // gives 0 and step 399 gives 0.995, a slip ratio of 1.99 and an angle of 19.9.
            var share = (2f * step - iterations) / iterations;
            var longitudinal = CalcLongitudinalForce(load, 2 * share);
            var lateral = CalcLateralForce(load, 20 * share, 0);
            if (longitudinal > bestLongitudinal)
                (bestLongitudinal, slipRatio_hat[i]) = (longitudinal, 2 * share);
            if (lateral > bestLateral)
                (bestLateral, slipAngle_hat[i]) = (lateral, 20 * share);
        }
    }

    /// <summary>
    /// Needs the tables to have been built. A load of 1.25 gives place 1.5, halfway between the
    /// entries for 1 and 1.5 kN; loads outside the table take its nearest end.
    /// </summary>
    public void LookupIdealSlipRatioIdealSlipAngle(float load)
    {
        var last = slipRatio_hat.Length - 1;
        var place = Scalar.Clamp(load / LoadPerEntry - 1, 0, last);
        var below = (int)place;
        var above = Math.Min(below + 1, last);
        idealSlipRatio = Scalar.Lerp(slipRatio_hat[below], slipRatio_hat[above], place - below);
        idealSlipAngle = Scalar.Lerp(slipAngle_hat[below], slipAngle_hat[above], place - below);
    }

    public void SetTireStiffness()
    {
        sidewallHeight = radius - rimRadius;
        // Set afresh on each call, so a ratio assigned earlier does not last.
        radialDampingRatio = 0.6f;
        verticalTireStiffness = (radius * 0.25f * width * pressure * 1000).Over(rimRadius * sidewallHeight);
        criticalDamping = 2 * MathF.Sqrt(MathF.Max(mass * verticalTireStiffness, 0));
        tireDampingRate = criticalDamping * radialDampingRatio;

        var lateral = pressure == 0 ? 0 : 4 * (pressure + 0.24f * optimalPressure) * (width - sidewallHeight) * 1000;
        // Zero stays zero, which Relaxation reads as no carcass. Other results below the minimum
        // are raised to it, even a negative one from a sidewall higher than the tyre is wide.
        lateralTireStiffness = lateral == 0 ? 0 : MathF.Max(lateral, MinLateralStiffness);
        longitudinalTireStiffness = 4 * lateralTireStiffness;
    }

    /// <summary>
    /// Dividing by shape * peak makes the curve's slope at zero slip equal the stiffness; the sine
    /// keeps the force within the peak.
    /// </summary>
    private static float MagicFormula(float slip, float stiffness, float shape, float peak, float curvature)
    {
        var x = stiffness.Over(shape * peak) * slip;
        return peak * MathF.Sin(shape * PseudoAtan(x - curvature * (x - PseudoAtan(x))));
    }

    /// <summary>
    /// Slip stiffness over carcass stiffness is the distance the tyre rolls while its force builds
    /// up; 0 means the force follows at once.
    /// </summary>
    private float Relaxation(float slipStiffness, float carcassStiffness) =>
        IsInflated && carcassStiffness > 0 ? slipStiffness / carcassStiffness : 0;
}
