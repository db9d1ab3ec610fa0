/*
 * Measures in each step how far a fast enough car slides, and has a subclass turn that into help.
 * Above minVelocity the largest wheel slip goes to the three abstract helpers, whose results are
 * kept in fields; otherwise ResetParameters takes the help back. It runs in every slow step and on
 * disabling, so a subclass must write it to bear repeated calls.
 */
using Brisklane.Engine.Physics;

/// <summary>
/// Helps a car that slides above a certain speed, through its centre of mass, a yaw torque and its grip.
/// </summary>
public abstract class Modifier : Component
{
    /// <summary>In km/h.</summary>
    public float minVelocity = 35;
    public float overallStrength = 0.5f;
    public float COGHelperStrength = 1;
    public float torqueHelperStrength = 1;
    public float gripHelperStrength = 1;

    public float COGYShift, torque, gripSlip, gripVelo, lateralSlip, absLateralSlip, veloKmh;

    protected CarDynamics? carDynamics;
    protected Axles? axles;
    protected Body? body;

    public abstract void COGHelper(out float COGYShift, float absLateralSlip, float overallStrength);

    public abstract void TorqueHelper(out float torque, float absLateralSlip, float lateralSlip, float overallStrength);

    public abstract void GripHelper(
        out float gripSlip, out float gripVelo, float absLateralSlip, float overallStrength);

    public abstract void ResetParameters();

    public void SetCOGYPosition(float COGYShift)
    {
        if (carDynamics?.centerOfMass.OrNull() is not { } marker)
            return;
        // The shift is taken from the stored position, not the marker's present one, so repeated
        // calls do not add up and 0 puts it back.
        marker.LocalPosition = new Vector3(
            carDynamics.xlocalPosition, carDynamics.ylocalPosition - COGYShift, carDynamics.zlocalPosition);
        carDynamics.FollowMarker();
    }

    /// <summary>The slip of the wheel that slides most, with its sign.</summary>
    public float MaxLateralSlip()
    {
        // Slips of -0.4 and 0.3 give -0.4; without wheels the result is 0.
        var slip = 0f;
        foreach (var wheel in axles?.allWheels ?? [])
            slip = MathF.MaxMagnitude(slip, wheel.lateralSlip);
        return slip;
    }

    protected override void OnStart()
    {
        (body, carDynamics, axles) = (Get<Body>(), Get<CarDynamics>(), Get<Axles>());
        overallStrength = MathF.Max(overallStrength, 0);
        COGHelperStrength = MathF.Max(COGHelperStrength, 0);
        torqueHelperStrength = MathF.Max(torqueHelperStrength, 0);
        gripHelperStrength = MathF.Max(gripHelperStrength, 0);
    }

    protected override void OnDisable() => ResetParameters();

    protected override void OnStep()
    {
        // Repeated in each step because the public field can change during play.
        overallStrength = Scalar.Clamp01(overallStrength);
        // From m/s: 10 becomes 36, just above the default threshold.
        veloKmh = (carDynamics?.velo ?? 0) * 3.6f;
        if (veloKmh <= minVelocity)
        {
            ResetParameters();
            return;
        }

        lateralSlip = MaxLateralSlip();
        absLateralSlip = MathF.Abs(lateralSlip);
        COGHelper(out COGYShift, absLateralSlip, overallStrength);
        TorqueHelper(out torque, absLateralSlip, lateralSlip, overallStrength);
        GripHelper(out gripSlip, out gripVelo, absLateralSlip, overallStrength);
    }
}
