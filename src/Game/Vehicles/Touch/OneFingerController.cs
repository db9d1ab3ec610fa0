/*
 * Records one finger's position and phase from the pointer events and turns them into control
 * values once a frame. OnFrame hands the touch to the setup chosen by steeringType, and Drive
 * writes steering, throttle and brakes through their curves. Nothing is driven until
 * HandleCarLoaded has found the car's parts and set initialized; Reset and the outro clear that
 * flag again. OnStart makes the properties and setups before it subscribes to anything, and
 * OnDestroy undoes the subscriptions.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;
using Maltrove;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;
using Tollgrove.Steering;
using Tollgrove.UI;

namespace Ostrel.Controller;

/// <summary>
/// Hold to drive, drag to steer, let go to brake: turns one finger into the three driving controls. It also swings
/// the camera's target into bends, and round when reversing.
/// </summary>
public sealed class OneFingerController : Component
{
    private const int NoTouch = -1;
    private const int ReverseGear = 0;
    private const float LookIntoBendDegrees = 20f;
    private const float IntroDegreesPerSecond = 20f;

    public PointerHandler pointerHandler = null!;
    public InputControll steerControl = null!;
    public InputControll throttleControl = null!;
    public InputControll brakesControl = null!;
    public Curve steeringCurve = null!;
    public Curve accelerationCurve = null!;
    public Curve brakesCurve = null!;
    public SteeringType steeringType;
    public bool straighteningWheelsOnTouchUp = true;

    [RemoteKeySelector]
    public string remoteDeadZoneKey = "";

    [RemoteKeySelector]
    public string remoteSteeringTypeKey = "";

    [RemoteKeySelector]
    public string remoteSteerSensitivityKey = "";

    /// <summary>
    /// The finger that drives. While it is down, others are ignored.
    /// </summary>
    private int touchId = NoTouch;
    /// <summary>
    /// Lets OnFrame run. Because Reset clears it, calling Reset on its own stops the driving until
    /// a car is loaded again.
    /// </summary>
    private bool initialized;
    private float introAnimationStartTime;
    private WheelSetup wheelSetup = null!;
    private WheelFixedSetup wheelFixedSetup = null!;
    private Vehicle? vehicle;
    private Drivetrain? drivetrain;
    private CarController? carController;
    private Transform? cameraTargetTransform;
    private GameManagerHook? hook;
    private RemoteOverride? overrideService;

    public enum SteeringType
    {
        /// <summary>By the drag from where the finger went down.</summary>
        Wheel = 0,

        /// <summary>By where on the screen the finger is.</summary>
        WheelFixed = 1,
    }

    public event Action<SteeringType>? SteeringTypeChanged;

    /// <summary>
    /// Null until OnStart has run, like steerSensitivity.
    /// </summary>
    public SmartProperty<float> globalSensitivity { get; private set; } = null!;

    public SmartProperty<float> steerSensitivity { get; private set; } = null!;

    /// <summary>
    /// Change the type through here: writing the field directly raises no event.
    /// </summary>
    public SteeringType Steering
    {
        get => steeringType;
        set
        {
            if (value == steeringType)
                return;

            steeringType = value;
            SteeringTypeChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// x is the width of the band in the middle that does not steer, in <see cref="SteeringType.WheelFixed"/>.
    /// </summary>
    public Vector2 ScreenDeadZoneInPercent { get; set; }

    public Vector2 ScreenPosition { get; private set; }

    public Vector2 ViewportPosition { get; set; }

    public Vector2 StartPosition { get; set; }

    public Vector2 DeltaPosition => ScreenPosition - StartPosition;

    public TouchPhase TouchPhase { get; set; } = TouchPhase.Ended;

    public bool IsPlayingIntroAnimation { get; set; }

    public void HandlePointerDown(PointerEvent eventData)
    {
        // A second finger cannot take over, but a repeated press with the same id starts a new
        // drag.
        if (touchId != NoTouch && touchId != eventData.PointerId)
            return;

        (touchId, StartPosition) = (eventData.PointerId, eventData.Position);
        Track(TouchPhase.Began, eventData.Position);
    }

    public void HandleDrag(PointerEvent eventData)
    {
        // The phase test also keeps out a pointer whose id happens to equal NoTouch while no
        // finger is down.
        if (eventData.PointerId == touchId && TouchPhase != TouchPhase.Ended)
            Track(TouchPhase.Moved, eventData.Position);
    }

    public void HandlePointerUp(PointerEvent eventData)
    {
        // Only the id is taken from the event, as CancelTouches in PointerHandler sends releases
        // without a position.
        if (eventData.PointerId != touchId)
            return;

        (TouchPhase, touchId) = (TouchPhase.Ended, NoTouch);
        // Makes the X of DeltaPosition 0, so drag steering returns to the centre. ViewportPosition
        // is left alone, so this does not change the input of WheelFixed.
        if (straighteningWheelsOnTouchUp)
            ScreenPosition = ScreenPosition with { X = StartPosition.X };
    }

    public void HandleCarLoaded()
    {
        vehicle = GameManager.Instance?.Vehicle;
        (drivetrain, carController) = (vehicle?.Get<Drivetrain>(), vehicle?.Get<CarController>());
        // If the car has no centre sensor this stays null, and TurnCameraTarget does nothing.
        cameraTargetTransform = vehicle?.GetAllInChildren<CarProximitySensor>()
            .Find(sensor => sensor.relativePosition == RelativeCameraPosition.Center)?.Transform;
        cameraTargetTransform?.LocalRotation = Quaternion.Identity;
        // Has to come before the flag is set, since Reset clears it.
        Reset();
        initialized = true;
    }

    /// <summary>Lets go of the controls. A finger that is still down steers from where it now is.</summary>
    public void Reset()
    {
        initialized = false;
        StartPosition = ScreenPosition = touchId == NoTouch ? Vector2.Zero : ScreenPosition;
        // The middle of the screen. A finger that is down but still keeps this value until its
        // next drag event.
        ViewportPosition = new Vector2(0.5f);
        steerControl.Value = throttleControl.Value = brakesControl.Value = 0f;
    }

    /// <summary>
    /// Takes the dead zone, the steering type and the sensitivity from the remote values that name them.
    /// </summary>
    public void UpdateOverrides()
    {
        if (overrideService is not { } remote)
            return;

        // Each value is read first but used only if an override exists and its range admits it.
        // One that is refused does not hold up the others.
        var deadZone = remote.GetOverrideValue<Vector2>(remoteDeadZoneKey);
        if (remote.HasOverride(remoteDeadZoneKey) && RemoteRange.DeadZone.Admits(remoteDeadZoneKey, deadZone.X))
            ScreenDeadZoneInPercent = deadZone;

        // An unknown type would leave the player with no controls at all.
        var type = (SteeringType)remote.GetOverrideValue<int>(remoteSteeringTypeKey);
        // Assigned through the property, so listeners hear of a remote change too.
        if (!Enum.IsDefined(type))
            Log.Warning($"Remote steering type '{type}' is unknown.");
        else if (remote.HasOverride(remoteSteeringTypeKey))
            Steering = type;

        var sensitivity = remote.GetOverrideValue<float>(remoteSteerSensitivityKey);
        if (remote.HasOverride(remoteSteerSensitivityKey)
            && RemoteRange.Sensitivity.Admits(remoteSteerSensitivityKey, sensitivity))
        {
            steerSensitivity.Value = sensitivity;
        }
    }

    /// <summary>Writes the three controls, each through its curve.</summary>
    internal void Drive(float steering, TouchPhase phase)
    {
        // Any phase but Ended counts as held: the throttle curve is then read at 1 and the brake
        // curve at 0, and on release the other way round.
        var held = phase == TouchPhase.Ended ? 0f : 1f;
        // The curve sees only the size and the sign is put back after, so left and right match:
        // -0.4 gives minus the curve's value at 0.4.
        steerControl.Value = steeringCurve.Evaluate(MathF.Abs(steering)) * Scalar.Sign(steering);
        throttleControl.Value = accelerationCurve.Evaluate(held);
        brakesControl.Value = brakesCurve.Evaluate(1f - held);
    }

    protected override void OnStart()
    {
        globalSensitivity = Core.Data.GetProperty("globalSensitivity", 1f, "Local")!;
        // Must exist before UpdateOverrides runs, which writes to it.
        steerSensitivity = Core.Data.GetProperty("steerSensitivity", 1.25f, "Local")!;
        (wheelSetup, wheelFixedSetup) = (new WheelSetup(this), new WheelFixedSetup(this));
        pointerHandler.PointerDownHandler += HandlePointerDown;
        pointerHandler.PointerUpHandler += HandlePointerUp;
        pointerHandler.PointerDragHandler += HandleDrag;
        hook = new GameManagerHook(Attach, Detach);

        overrideService = Core.GetService<RemoteOverride>();
        overrideService?.DataFetched += UpdateOverrides;
        // The data may have arrived before the subscription, in which case no event would bring
        // it.
        if (overrideService is { IsDataFetched: true })
            UpdateOverrides();
    }

    protected override void OnFrame()
    {
        if (!initialized || !drivetrain.Exists())
            return;

        // Wheel works on the drag distance and WheelFixed on the place on the screen, so each
        // setup is paired with its own input.
        var (setup, input) = steeringType switch
        {
            SteeringType.Wheel => ((SteeringSetup<OneFingerController>)wheelSetup, DeltaPosition),
            SteeringType.WheelFixed => (wheelFixedSetup, ViewportPosition),
            _ => throw new ArgumentOutOfRangeException(nameof(steeringType), steeringType, null),
        };
        setup.SetTouchPhase(TouchPhase);
        setup.CalculateSteering(input);
        TurnCameraTarget(reversing: drivetrain.gear == ReverseGear);
    }

    protected override void OnDestroy()
    {
        pointerHandler.PointerDownHandler -= HandlePointerDown;
        pointerHandler.PointerUpHandler -= HandlePointerUp;
        pointerHandler.PointerDragHandler -= HandleDrag;
        hook?.Remove();
        overrideService?.DataFetched -= UpdateOverrides;
    }

    private static void OnGameStarted() => PlayerInput.Instance.GearUp();

    private void Attach(GameManager manager)
    {
        manager.VehicleLoaded += HandleCarLoaded;
        manager.GameStarted += OnGameStarted;
        manager.IntroAnimation += OnIntroAnimationChanged;
        manager.OutroAnimation += OnOutroAnimation;
        // A car that was loaded before the subscription raises no event for it, so it is taken up
        // here.
        if (manager.Vehicle is not null)
            HandleCarLoaded();
    }

    private void Detach(GameManager manager)
    {
        manager.VehicleLoaded -= HandleCarLoaded;
        manager.GameStarted -= OnGameStarted;
        manager.IntroAnimation -= OnIntroAnimationChanged;
        manager.OutroAnimation -= OnOutroAnimation;
    }

    private void OnIntroAnimationChanged(bool isPlaying)
    {
        IsPlayingIntroAnimation = isPlaying;
        // Set only at the start, so that the turn begins at 0 degrees.
        if (isPlaying)
            introAnimationStartTime = Time.Now;
    }

    /// <summary>
    /// Stops OnFrame without clearing the controls; that is left to Reset.
    /// </summary>
    private void OnOutroAnimation() => initialized = false;

    /// <summary>
    /// The viewport position is a fraction of the screen: 540 on a width of 1080 is 0.5.
    /// </summary>
    private void Track(TouchPhase phase, Vector2 position) =>
        (TouchPhase, ScreenPosition, ViewportPosition) = (phase, position, position / Display.Size);

    private void TurnCameraTarget(bool reversing)
    {
        // carController comes from the vehicle, so testing it also covers the use of vehicle
        // below.
        if (cameraTargetTransform is null || carController is null)
            return;

        // 1 at a velocity of 5, 0.5 at 10 and 0 at 15: the faster the car, the less the camera
        // looks into the bend.
        var slowness = Scalar.InverseLerp(0f, 10f, 15f - vehicle!.Velocity);
        // Half steering at a velocity of 10 gives 0.5 * 20 * 0.5 = 5 degrees, or 185 when
        // reversing.
        var yaw = carController.steering * LookIntoBendDegrees * slowness + (reversing ? 180f : 0f);
        // The remainder is taken of the seconds: 360 of them make 7200 degrees, exactly 20 turns,
        // so the wrap does not show.
        if (IsPlayingIntroAnimation)
            yaw += (Time.Now - introAnimationStartTime) % 360f * IntroDegreesPerSecond;

        // Turning about the downward axis mirrors the bend in reverse: 185 degrees about it is the
        // same as 175 about the upward one.
        var wanted = Quaternion.AroundAxis(reversing ? Vector3.Down : Vector3.Up, yaw);
        // Closes part of the remaining gap each frame, 6 percent at 0.02 s, so the target eases
        // round instead of jumping.
        cameraTargetTransform.LocalRotation =
            Quaternion.LerpClamped(cameraTargetTransform.LocalRotation, wanted, Time.Delta * 3f);
    }
}
