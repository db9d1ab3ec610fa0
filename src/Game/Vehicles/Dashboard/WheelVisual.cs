/*
 * Turns a wheel picture towards the steering read from the control in PlayerInput, damped from
 * frame to frame. The controller's steering type decides at the start, and again at each change,
 * whether the picture shows. Loading a vehicle sizes it for the vehicle's type and shows it, and
 * the outro hides it. Both the controller's event and the game manager hook are released on
 * destruction.
 */
using Brisklane.Engine.Canvas;
using Ostrel.Controller;
using Tollgrove;
using Tollgrove.Gameplay;

/// <summary>The picture of a steering wheel, which turns with the steering.</summary>
public sealed class WheelVisual : Component
{
    /// <summary>Looked for among the parents when left empty.</summary>
    public OneFingerController? controller;

    public LayoutRect wheelImage = null!;
    public float maxAngle = 40;

    /// <summary>The smoothing time, in seconds.</summary>
    public float rotationSpeed = 1;

    public List<WheelSizeBinding> wheelSize = [];

    private float currentAngle;
    private float targetAngle;
    private float currentVelocity;
    private GameManagerHook? hook;

    protected override void OnStart()
    {
        hook = new GameManagerHook(Attach, Detach);
        controller ??= GetInParent<OneFingerController>();
        if (controller is null)
            return;

        controller.SteeringTypeChanged += SetUp;
        // The event reports changes only, so the current type has to be applied by hand.
        SetUp(controller.Steering);
    }

    protected override void OnFrame()
    {
        if (controller is null)
            return;

        // A steer of 0.5 with a maxAngle of 40 gives a target of -20 degrees.
        targetAngle = -PlayerInput.Instance.GetDeviceSteerInput() * maxAngle;
        currentAngle =
            Scalar.SmoothDampAngle(currentAngle, targetAngle, ref currentVelocity, rotationSpeed, Time.Delta);
        // Angle and velocity both feed the next frame's damping, so one NaN would stay for good
        // unless both are cleared.
        if (float.IsNaN(currentAngle))
            currentAngle = currentVelocity = 0;
        wheelImage.LocalEulerAngles = new Vector3(0, 0, currentAngle);
    }

    protected override void OnDestroy()
    {
        controller?.SteeringTypeChanged -= SetUp;
        hook?.Remove();
    }

    private void Attach(GameManager manager)
    {
        manager.VehicleLoaded += OnVehicleLoaded;
        manager.OutroAnimation += HideWheel;
    }

    private void Detach(GameManager manager)
    {
        manager.VehicleLoaded -= OnVehicleLoaded;
        manager.OutroAnimation -= HideWheel;
    }

    private void SetUp(OneFingerController.SteeringType steering)
    {
        wheelImage.SceneObject.SetActive(steering == OneFingerController.SteeringType.WheelFixed);
        currentAngle = 0;
    }

    private void OnVehicleLoaded()
    {
        var type = VehicleManager.Instance?.GetVehicleData()?.type ?? "";
        // If several entries name the type, the last one wins; if none does, the picture keeps its
        // size.
        if (wheelSize.FindLast(each => each.vehicleType.Contains(type)) is { } binding)
            wheelImage.SizeDelta = binding.size;
        wheelImage.SceneObject.SetActive(true);
    }

    private void HideWheel() => wheelImage.SceneObject.SetActive(false);
}
