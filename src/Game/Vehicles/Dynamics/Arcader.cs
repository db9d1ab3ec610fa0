/// <summary>
/// Makes slides forgiving: the car sinks its centre of mass, turns against the slide and grips harder.
/// </summary>
public sealed class Arcader : Modifier
{
    public override void COGHelper(out float COGYShift, float absLateralSlip, float overallStrength)
    {
        // The shift stops growing at a slip of 1, where it is 0.35 times the two strengths.
        COGYShift = COGHelperStrength * Scalar.Clamp01(absLateralSlip) * 0.35f * overallStrength;
        SetCOGYPosition(COGYShift);
    }

    public override void TorqueHelper(out float torque, float absLateralSlip, float lateralSlip, float overallStrength)
    {
        // At a slip of 1.5 with both strengths at 1 this is 5000 in size, with the sign of the
        // slide. Below a slip of 1 the value is still reported to the caller but not applied.
        torque = torqueHelperStrength * (absLateralSlip - 1) * Scalar.Sign(lateralSlip) * 10000 * overallStrength;
        if (absLateralSlip > 1)
            body?.AddRelativeTorque(Vector3.Down * torque);
    }

    public override void GripHelper(out float gripSlip, out float gripVelo, float absLateralSlip, float overallStrength)
    {
        gripSlip = Scalar.Clamp01(absLateralSlip) * overallStrength;
        // Goes by speed and not by slip, and is negative below minVelocity.
        gripVelo = gripHelperStrength * (veloKmh - minVelocity) * 0.0015f * overallStrength;
        foreach (var wheel in axles?.allWheels ?? [])
            (wheel.gripSlip, wheel.gripVelo) = (gripSlip, gripVelo);
    }

    public override void ResetParameters()
    {
        // An overall strength of 0 cancels each product at any speed, so this clears the shift and
        // the extra grip on the wheels.
        COGHelper(out COGYShift, 0, 0);
        GripHelper(out gripSlip, out gripVelo, 0, 0);
    }
}
