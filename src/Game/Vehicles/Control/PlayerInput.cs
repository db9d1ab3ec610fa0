/// <summary>
/// The hub between those who produce driving input and those who use it, so that neither knows the other. A value
/// whose control is missing reads 0.
/// </summary>
public sealed class PlayerInput
{
    /// <summary>Makes the values read back what was written to them, instead of the controls.</summary>
    public bool UseRemote;

    /// <summary>
    /// Keyed by the control's own name and matched case-sensitively, so the names in the properties
    /// below must equal it letter for letter, or the value silently reads 0.
    /// </summary>
    private readonly Dictionary<string, InputControll> controlls = [];

    public enum InputActions
    {
        GearUp,
        GearDown,
        Handbrake,
        Engine,
    }

    /// <summary>
    /// Both senders in this class pass an empty argument array, so a handler must not index into
    /// it.
    /// </summary>
    public event Action<InputActions, object[]>? ActionInputRegistered;

    /// <summary>
    /// Made on first use and then kept, so it outlives the components that subscribe to it; they
    /// have to remove their handlers when destroyed.
    /// </summary>
    public static PlayerInput Instance => field ??= new PlayerInput();

    public InputControll? ThrottleControll => Find("Throttle");

    public InputControll? BrakesControll => Find("Brakes");

    public InputControll? HandBrakeControll => Find("HandBrake");

    public InputControll? SteerControll => Find("Steer");

    public InputControll? TailRotorControll => Find("TailRotor");

    public InputControll? CyclicUpDownControll => Find("CyclicUpDown");

    public InputControll? CyclicLeftRightControll => Find("CyclicLeftRight");

    /// <summary>
    /// The setter stores the value even while UseRemote is off, but the getter ignores it until
    /// then. A written 0.5 therefore appears the moment UseRemote is switched on.
    /// </summary>
    public float Throttle { get => UseRemote ? field : GetDeviceThrottleInput(); set; }

    public float Brakes { get => UseRemote ? field : GetDeviceBrakesInput(); set; }

    public float HandBrake { get => UseRemote ? field : GetDeviceHandBrakeInput(); set; }

    public float Steer { get => UseRemote ? field : GetDeviceSteerInput(); set; }

    public float TailRotor { get => UseRemote ? field : GetDeviceTailRotorInput(); set; }

    public float CyclicUpDown { get => UseRemote ? field : GetDeviceCyclicUpDownInput(); set; }

    public float CyclicLeftRight { get => UseRemote ? field : GetDeviceCyclicLeftRightInput(); set; }

    public bool Engine => false;

    public bool ReverseSteering { get; set; }

    public bool ManualReverse
    {
        // Nothing is stored here: without a player vehicle this reads false and a write is
        // dropped.
        get => Vehicle.OfPlayer?.ManualReverse ?? false;
        set => Vehicle.OfPlayer?.ManualReverse = value;
    }

    public float SteeringSensitivity
    {
        get;
        set
        {
            // Kept here as well, so the setting can be read back without a vehicle. The initial
            // 0.8 goes straight into the field and does not run this setter.
            field = value;
            Vehicle.OfPlayer?.SteeringSensitivity = value;
        }
    } = 0.8f;

    /// <summary>A later control replaces an earlier one of the same name.</summary>
    public void RegisterControll(InputControll controll) => controlls[controll.name] = controll;

    public void GearUp() => ActionInputRegistered?.Invoke(InputActions.GearUp, []);

    public void GearDown() => ActionInputRegistered?.Invoke(InputActions.GearDown, []);

    /// <summary>
    /// The GetDevice methods bypass UseRemote, so a caller can still read the control while the
    /// property returns written values.
    /// </summary>
    public float GetDeviceThrottleInput() => ThrottleControll?.Value ?? 0;

    public float GetDeviceBrakesInput() => BrakesControll?.Value ?? 0;

    public float GetDeviceHandBrakeInput() => HandBrakeControll?.Value ?? 0;

    public float GetDeviceSteerInput() => SteerControll?.Value ?? 0;

    public float GetDeviceTailRotorInput() => TailRotorControll?.Value ?? 0;

    public float GetDeviceCyclicUpDownInput() => CyclicUpDownControll?.Value ?? 0;

    public float GetDeviceCyclicLeftRightInput() => CyclicLeftRightControll?.Value ?? 0;

    internal float ValueOf(string name) => Find(name)?.Value ?? 0;

    private InputControll? Find(string name) => controlls.GetValueOrDefault(name).OrNull();
}
