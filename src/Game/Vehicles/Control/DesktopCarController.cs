/// <summary>
/// What the controllers for tuning at a desk share: the clutch, the starter and shifting, read from the named
/// controls that a scene supplies.
/// </summary>
public abstract class DesktopCarController : CarController
{
    private readonly HashSet<string> heldButtons = [];

    protected static float Axis(string name) => PlayerInput.Instance.ValueOf(name);

    protected sealed override void GetInput(
        out float throttleInput, out float brakeInput, out float steerInput, out float handbrakeInput,
        out float clutchInput, out bool startEngineInput, out int targetGear)
    {
        (throttleInput, brakeInput, steerInput) = ReadPedalsAndWheel();
        (handbrakeInput, clutchInput, startEngineInput) = (Axis("Handbrake"), Axis("Clutch"), Axis("StartEngine") > 0);
        var shift = (WasPressed("ShiftUp") ? 1 : 0) - (WasPressed("ShiftDown") ? 1 : 0);
        targetGear = SelectedGear() ?? drivetrain.gear + shift;
    }

    protected abstract (float Throttle, float Brake, float Steer) ReadPedalsAndWheel();

    protected virtual int? SelectedGear() => null;

    private bool WasPressed(string button)
    {
        if (Axis(button) > 0)
            return heldButtons.Add(button);
        heldButtons.Remove(button);
        return false;
    }
}
