/*
 * Blends the drag, forward throttle cap and final drive ratio of the player's vehicle from base to
 * target values while it is driven fast enough with the throttle down. A hook set in OnStart calls
 * Bind when a vehicle has loaded, and Bind records the base values. From then on OnFrame writes
 * all three values each frame, so a value set on the vehicle elsewhere is overwritten unless the
 * base changes too.
 */
using Brisklane.Engine.Physics;
using Quenfold.HyperCasual;

namespace Tollgrove.Gameplay;

/// <summary>
/// A level's reward for keeping the throttle down: the player's vehicle slowly gains a faster set-up, and loses it at
/// once on slowing or letting go.
/// </summary>
public sealed class VehicleSpeedChanger : Component
{
    public float MinKmhToStart = 25;
    public string m_RemoteKeyMinSpeed = "";

    /// <summary>Seconds to the full boost.</summary>
    public float m_ChangeTime = 10;
    public string m_RemoteKeyTimeChange = "";
    public float targetDrag = 0.01f;
    public float targetThrottle = 1;
    public float targetDriveRatio = 5;

    public float baseDrag, baseThrottle, baseDriveRatio, vehicleSpeed, timer;
    public bool vehicleSpeedActivated;

    private Vehicle? m_Vehicle;
    private Body m_Rigidbody = null!;
    private Drivetrain m_Drivetrain = null!;
    private CarController m_Controller = null!;
    private GameManagerHook? hook;

    /// <summary>Boosts this vehicle from now on, taking its present values as the base.</summary>
    public void Bind(Vehicle? vehicle)
    {
        m_Vehicle = vehicle;
        // Without a vehicle the old base values stay, but OnFrame returns early and doesn't use
        // them.
        if (vehicle is null)
            return;

        (m_Rigidbody, m_Drivetrain) = (vehicle.Rigidbody, vehicle.Get<Drivetrain>()!);
        m_Controller = vehicle.Get<CarController>()!;
        (baseDrag, baseThrottle) = (m_Rigidbody.Drag, m_Controller.maxThrottleInForward);
        baseDriveRatio = m_Drivetrain.finalDriveRatio;
    }

    protected override void OnStart()
    {
        // The configured speed stands unless the lookup succeeds.
        if (m_RemoteKeyMinSpeed != "" && RemoteConfigBridge.TryGetFloat(m_RemoteKeyMinSpeed, out var speed))
            MinKmhToStart = speed;
        if (m_RemoteKeyTimeChange != "" && RemoteConfigBridge.TryGetFloat(m_RemoteKeyTimeChange, out var seconds))
            m_ChangeTime = seconds;
        hook = GameManagerHook.VehicleLoaded(() => Bind(Vehicle.OfPlayer));
    }

    protected override void OnFrame()
    {
        if (m_Vehicle.OrNull() is not { } vehicle)
            return;

        vehicleSpeed = vehicle.Velocity * 3.6f;
        vehicleSpeedActivated = vehicleSpeed > MinKmhToStart;
        var isBoosting = vehicleSpeedActivated && m_Controller.throttleInput > 0;
        // Counts up while boosting and stops at m_ChangeTime; any other frame puts it back to 0,
        // so the next boost starts from nothing.
        timer = isBoosting ? Scalar.Clamp(timer + Time.Delta, 0, m_ChangeTime) : 0;

        // With a timer of 2.5 and a time of 10, boost is 0.25, which takes a base ratio of 3 to
        // 3.5 on the way to 5. A time of 0 gives the full boost at once and avoids the division.
        var boost = !isBoosting ? 0 : m_ChangeTime > 0 ? timer / m_ChangeTime : 1;
        // A boost of 0 yields the base values, so these lines also take the boost away.
        m_Rigidbody.Drag = Scalar.Lerp(baseDrag, targetDrag, boost);
        m_Controller.maxThrottleInForward = Scalar.Lerp(baseThrottle, targetThrottle, boost);
        m_Drivetrain.finalDriveRatio = Scalar.Lerp(baseDriveRatio, targetDriveRatio, boost);
    }

    protected override void OnDestroy()
    {
        m_Vehicle = null;
        // Keeps a later load from calling Bind on a destroyed component.
        hook?.Remove();
    }
}
