/// <summary>
/// A pair of wheels and the settings they share. <see cref="CarDynamics"/> copies them into the wheels.
/// </summary>
public sealed class Axle
{
    public Wheel? leftWheel;
    public Wheel? rightWheel;
    /// <summary>
    /// Filled by Axles.SetWheels with the wheels that are present, left before right, so it holds
    /// none, one or two.
    /// </summary>
    public Wheel[] wheels = [];
    public bool powered;
    public float suspensionTravel = 0.2f;
    public float suspensionRate = 20000;
    public float bumpRate = 4000;
    public float reboundRate = 4000;
    public float fastBumpFactor = 0.3f;
    public float fastReboundFactor = 0.3f;
    public float antiRollBarRate = 10000;
    public float brakeFrictionTorque = 1500;
    public float handbrakeFrictionTorque;
    /// <summary>
    /// An angle of 0 marks the axle as unsteered, which keeps its wheels out of the force feedback.
    /// </summary>
    public float maxSteeringAngle;
    public float maxAckermanAngle;
    public float forwardGripFactor = 1;
    public float sidewaysGripFactor = 1;
    /// <summary>
    /// Held within -10 to 10 by Axles.SetWheels. The sign is that of the left wheel; the right one
    /// gets the negated value.
    /// </summary>
    public float camber;
    public float deltaCamber;
    public float oldCamber;
    public Tires tires = Tires.competition_front;
    public float tiresPressure = 200;
    public float optimalTiresPressure = 200;

    internal float MeanLoad()
    {
        var load = 0f;
        foreach (var wheel in wheels)
            load += wheel.normalForce;
        return load.Over(wheels.Length);
    }

    /// <summary>
    /// Copies values, so a later change to these settings reaches the wheel only when
    /// CarDynamics.SetWheelsParams runs again.
    /// </summary>
    internal void Equip(Wheel wheel, int axleCount, bool isRear)
    {
        (wheel.forwardGripFactor, wheel.sidewaysGripFactor) = (forwardGripFactor, sidewaysGripFactor);
        (wheel.suspensionTravel, wheel.suspensionRate) = (suspensionTravel, suspensionRate);
        (wheel.bumpRate, wheel.reboundRate) = (bumpRate, reboundRate);
        (wheel.fastBumpFactor, wheel.fastReboundFactor) = (fastBumpFactor, fastReboundFactor);
        (wheel.pressure, wheel.optimalPressure) = (tiresPressure, optimalTiresPressure);
        // The rear axle steers against the front: 10 here becomes -10 on its wheels. Further axles
        // steer the same way as the front.
        wheel.maxSteeringAngle = isRear ? -maxSteeringAngle : maxSteeringAngle;
        wheel.maxAckermanAngle = maxAckermanAngle;
        (wheel.axleWheelsLength, wheel.axlesNumber) = (wheels.Length, axleCount);
        (wheel.camber, wheel.deltaCamber) = wheel == rightWheel ? (-camber, -deltaCamber) : (camber, deltaCamber);
        // Comes last, once the wheel holds its new settings.
        wheel.InitWheel();
    }

    internal void SetBrakes(float brakeShare, float handbrakeShare)
    {
        foreach (var wheel in wheels)
        {
            // Half the share or more already gives full torque, so the balance only weakens the
            // lesser end. At a front balance of 0.65 the front keeps 1500, while the rear, with
            // 0.35, gets 2 * 1500 * 0.35 = 1050.
            wheel.brakeFrictionTorque = 2 * brakeFrictionTorque * MathF.Min(brakeShare, 0.5f);
            wheel.handbrakeFrictionTorque = 2 * handbrakeFrictionTorque * MathF.Min(handbrakeShare, 0.5f);
        }
    }
}
