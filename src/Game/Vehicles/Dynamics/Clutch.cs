/// <summary>
/// A friction clutch: passes the impulse that would bring both sides to one speed, as far as it can hold.
/// </summary>
public sealed class Clutch
{
    public float maxTorque;
    public float speedDiff;
    public float clutch_position;
    public float impulseLimit;

    public float GetClutchPosition() => clutch_position;

    /// <summary>From 0, open, to 1, closed.</summary>
    public void SetClutchPosition(float position) => clutch_position = position;

    public float GetDragImpulse(
        float engine_speed, float drive_speed, float engineInertia, float totalRotationalInertia, float ratio,
        float wheelImpulse, float engineTorqueImpulse)
    {
        var driveInertia = totalRotationalInertia.Over(ratio * ratio);
        impulseLimit = clutch_position * maxTorque * Time.Step;
        speedDiff = engine_speed - drive_speed;
        var impulse = driveInertia * engineTorqueImpulse
            + (speedDiff * driveInertia - wheelImpulse.Over(ratio)) * engineInertia;
        return Scalar.Clamp(impulse.Over(driveInertia + engineInertia), -impulseLimit, impulseLimit);
    }
}
