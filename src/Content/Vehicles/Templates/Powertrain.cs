using Tollgrove;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>
/// Gives a vehicle its engine and controller. One finger knows only full throttle, so there is a single forward gear
/// and an engine that runs out of breath just where that gear reaches the top speed.
/// </summary>
internal static class Powertrain
{
    private const float CruisingRPM = 4250;
    private const float MaxPowerRPM = 4000;
    private const float FinalDrive = 6;

    /// <summary>The cap that the calibration brings, so that a vehicle drives alike with and without it.</summary>
    private const float Throttle = LimiterCalibration.DefaultMaxThrottle;

    public static void Fit(SceneObject vehicle, Chassis chassis, Handling handling)
    {
        var forward = RatioFor(handling.TopSpeed);
        var torque = handling.Mass * handling.Pull * chassis.WheelRadius / (forward * FinalDrive * Throttle) * 1.5f;
        vehicle.Add(new Drivetrain
        {
            autoReverse = false,
            transmission = Transmissions.AWD,
            gearRatios = [-RatioFor(Handling.ReverseSpeed), 0, forward],
            finalDriveRatio = FinalDrive,
            maxTorque = torque,
            maxTorqueRPM = 2800,
            maxPower = 0.68f * torque * MaxPowerRPM * CarEngine.RPM2angularVelo * CarEngine.KW2CV / 1000,
            maxPowerRPM = MaxPowerRPM,
            maxRPM = 5500,
            engineInertia = torque / 3200,
            drivetrainInertia = 0.005f,
            engageRPM = 1300,
            disengageRPM = 1050,
            differentialLockCoefficient = 5,
        });
        vehicle.Add(new TouchScreenCarController
        {
            maxThrottleInForward = Throttle,
            maxThrottleInReverse = Throttle,
            throttleTime = 0.05f,
            brakesTime = 0.12f,
            veloSteerTime = 0.015f,
            veloSteerReleaseTime = 0.01f,
            steerCorrectionFactor = 1,
            minSteeringAngle = 0.7f * handling.SteeringLock,
            ABS = false,
        });

        float RatioFor(float speed) =>
            CruisingRPM * CarEngine.RPM2angularVelo * chassis.WheelRadius / (speed * FinalDrive);
    }
}
