namespace Tollgrove.Cameras;

/// <summary>
/// Takes its parent's heading and nothing else, so that a camera aimed at it does not roll with the vehicle.
/// </summary>
[CallOrder(-10)]
public sealed class SteadyMount : Component
{
    protected override void OnLateFrame()
    {
        if (Transform.Parent is { } vehicle)
            Transform.Rotation = Quaternion.Facing(vehicle.Forward.Flat);
    }
}
