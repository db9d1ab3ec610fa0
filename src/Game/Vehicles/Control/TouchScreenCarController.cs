/// <summary>Drives a car from <see cref="PlayerInput"/>, choosing only between forward and reverse.</summary>
public sealed class TouchScreenCarController : CarController
{
    /// <summary>
    /// Lies between the default reverse gear 0 and forward gear 2.
    /// </summary>
    private const int Neutral = 1;

    /// <summary>Any gear above <see cref="targetForwardValue"/> leaves the choice to the automatic gearbox.</summary>
    public int targetAutomaticValue = 3;
    public int targetForwardValue = 2;
    public int targetReverseValue;
    /// <summary>
    /// The player's standing request. It lasts between calls of GetInput, which moves it on to
    /// targetAutomaticValue once forward gear is in.
    /// </summary>
    public int inputTargetGear;

    /// <summary>Replays the override values, which until then follow the player's input.</summary>
    public bool overrideValues;
    public float overrideSteer, overrideThrottle, overrideBrake;
    public bool canDrive = true;

    public event Action<int>? GearChangedEvent;

    protected override void OnStart()
    {
        base.OnStart();
        PlayerInput.Instance.ActionInputRegistered += HandleAction;
        // Starting from the current gear means that no shift is requested before the player
        // chooses one.
        inputTargetGear = drivetrain.gear;
    }

    protected override void OnDestroy() => PlayerInput.Instance.ActionInputRegistered -= HandleAction;

    protected override void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear)
    {
        // The live input is written through the override fields, so switching overrideValues on
        // holds the last values read. A time scale of 0 also zeroes the live throttle. Without
        // canDrive, the handbrake is held at 1.
        var input = PlayerInput.Instance;
        if (!overrideValues)
            (overrideThrottle, overrideBrake, overrideSteer) = (input.Throttle * Time.Scale, input.Brakes, input.Steer);
        (throttleInput, brakeInput, steerInput) = (overrideThrottle, overrideBrake, overrideSteer);
        (handbrakeInput, clutchInput, startEngineInput) = (canDrive ? input.HandBrake : 1, 0, input.Engine);

        // After a gear up from reverse the request is 2, which becomes the target. Once the
        // drivetrain is in 2 and has finished changing, the request becomes 3, and from then on
        // the target just echoes the current gear.
        var leavesChoice = inputTargetGear > targetForwardValue || drivetrain.autoReverse;
        targetGear = leavesChoice ? drivetrain.gear : inputTargetGear;
        var isInGear = drivetrain.gear == targetGear && !drivetrain.changingGear;
        if (!leavesChoice && targetGear == targetForwardValue && isInGear)
            inputTargetGear = targetAutomaticValue;
    }

    private void HandleAction(PlayerInput.InputActions action, object[] arguments)
    {
        // The first arm wins, so while canDrive is off any action asks for neutral. Actions other
        // than the two gear ones leave the request as it is.
        inputTargetGear = action switch
        {
            _ when !canDrive => Neutral,
            PlayerInput.InputActions.GearUp => targetForwardValue,
            PlayerInput.InputActions.GearDown => targetReverseValue,
            _ => inputTargetGear,
        };
        // Listeners are not told of the forced neutral.
        if (canDrive)
            GearChangedEvent?.Invoke(inputTargetGear);
    }
}
