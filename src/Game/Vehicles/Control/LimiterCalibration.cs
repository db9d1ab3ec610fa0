using Maltrove;

namespace Tollgrove;

/// <summary>
/// The stored tuning of the steering limiter and the throttle cap. Once loaded, it overrules the templates.
/// </summary>
public static class LimiterCalibration
{
    public const float DefaultForce = 0.8f;
    public const float DefaultMinVelocityInKmh = 13;
    public const float DefaultMinSteeringAngle = 12;
    public const float DefaultMaxThrottle = 0.6f;

    public static SmartProperty<float> force { get; private set; } = null!;

    public static SmartProperty<float> minVelocityInKmh { get; private set; } = null!;

    public static SmartProperty<float> minSteeringAngle { get; private set; } = null!;

    public static SmartProperty<float> maxThrottle { get; private set; } = null!;

    public static bool IsInitialized { get; private set; }

    public static void Initialize()
    {
        if (IsInitialized)
            return;
        force = Core.Data.GetProperty("#SLForce", DefaultForce)!;
        minVelocityInKmh = Core.Data.GetProperty("#SLMinVelocity", DefaultMinVelocityInKmh)!;
        minSteeringAngle = Core.Data.GetProperty("#SLMinAngle", DefaultMinSteeringAngle)!;
        maxThrottle = Core.Data.GetProperty("#SLMaxThrottle", DefaultMaxThrottle)!;
        IsInitialized = true;
        Core.Deinitialized += Forget;
    }

    // The properties belong to the data service, which a framework restart replaces.
    private static void Forget()
    {
        Core.Deinitialized -= Forget;
        IsInitialized = false;
    }
}
