/*
 * Multiplies tuning fields of a car's drivetrain, controller, sound and both axles by set factors,
 * and undoes that on the next call. OnWake looks up the five components once, ChangeMode passes
 * their fields by reference through the Scale overloads, and sportMode tells Scale which way to
 * go. No earlier values are stored: switching back works on whatever the fields hold by then, so a
 * change made to them in between is scaled too.
 */
using Maltrove;

/// <summary>
/// Switches a car to a sharper set-up and back. Each field multiplies the car's value of the same name.
/// </summary>
public sealed class CarSportMode : Component
{
    /// <summary>
    /// Factors have to be the same at switching off as at switching on, or the car doesn't return
    /// to its old values. With 2, a maxPower of 100 becomes 200, then 100 again.
    /// </summary>
    public float maxPower = 2;
    public float maxTorque = 2;
    public float shiftTime = 0.5f;
    public float finalDriveRatio = 0.8f;
    public float steerReleaseTime = 0.5f;
    public float steerTime = 0.5f;
    public float veloSteerReleaseTime = 0.5f;
    public float veloSteerTime = 0.5f;
    public float engineThrottlePitchFactor = 1.5f;
    public float forwardGripFactor = 1;
    public float sidewaysGripFactor = 1;
    public float brakeFrictionTorque = 1;
    public float suspensionRate = 1;
    public float bumpRate = 1;
    public float reboundRate = 1;

    private CarController? _controller;
    private Drivetrain? _drivetrain;
    private SoundController? _soundController;
    private Axles? _axles;
    private CarDynamics? _carDynamics;

    public bool sportMode { get; private set; }

    [Maltrove.Events.EventMethod]
    public void ChangeMode()
    {
        // Checked before the first field is touched, so a missing component leaves the car and
        // sportMode as they were, not half scaled.
        if (_controller is null || _drivetrain is null || _soundController is null || _axles is null
            || _carDynamics is null)
        {
            Log.Warning("Missing some car component");
            return;
        }

        Scale(ref _drivetrain.maxPower, maxPower);
        Scale(ref _drivetrain.maxTorque, maxTorque);
        Scale(ref _drivetrain.shiftTime, shiftTime);
        Scale(ref _drivetrain.finalDriveRatio, finalDriveRatio);
        Scale(ref _controller.steerReleaseTime, steerReleaseTime);
        Scale(ref _controller.steerTime, steerTime);
        Scale(ref _controller.veloSteerReleaseTime, veloSteerReleaseTime);
        Scale(ref _controller.veloSteerTime, veloSteerTime);
        Scale(ref _soundController.engineThrottlePitchFactor, engineThrottlePitchFactor);
        Scale(_axles.frontAxle);
        Scale(_axles.rearAxle);

        // Called once both axles hold their new values; called earlier, they could only see the
        // old ones.
        _carDynamics.SetWheelsParams();
        _carDynamics.SetBrakes();
        // Flipped last because Scale reads it: an earlier flip would send the remaining fields the
        // wrong way.
        sportMode = !sportMode;
    }

    protected override void OnWake()
    {
        (_controller, _drivetrain, _soundController) =
            (Get<CarController>(), Get<Drivetrain>(), Get<SoundController>());
        (_axles, _carDynamics) = (Get<Axles>(), Get<CarDynamics>());
    }

    private void Scale(Axle axle)
    {
        Scale(ref axle.forwardGripFactor, forwardGripFactor);
        Scale(ref axle.sidewaysGripFactor, sidewaysGripFactor);
        Scale(ref axle.brakeFrictionTorque, brakeFrictionTorque);
        Scale(ref axle.suspensionRate, suspensionRate);
        Scale(ref axle.bumpRate, bumpRate);
        Scale(ref axle.reboundRate, reboundRate);
    }

    private void Scale(ref float value, float multiplier) =>
        value = sportMode ? value.Over(multiplier) : value * multiplier;
}
