using Tollgrove.Gameplay;

namespace Tollgrove.Steering;

/// <summary>
/// In reverse the camera looks backwards, where the vehicle's right is on the left. This mirrors the steering
/// meanwhile, so that a drag to the right always goes to the right on screen.
/// </summary>
public sealed class SteersAsSeen : Component
{
    protected override void OnLateFrame() => PlayerInput.Instance.ReverseSteering =
        GameManager.Instance?.Vehicle is Car { Drivetrain: var gearbox } && gearbox.gear == gearbox.firstReverse;

    protected override void OnDisable() => PlayerInput.Instance.ReverseSteering = false;
}
