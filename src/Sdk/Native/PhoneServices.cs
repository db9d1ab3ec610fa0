using Quenfold.HyperCasual;
using Quenfold.Local;

namespace Quenfold.Native;

/// <summary>
/// Everything that a phone or another firm's SDK supplies, each behind one thin interface. The local implementations
/// serve until a host puts others in their place, which it does before the framework starts.
/// </summary>
public sealed class PhoneServices : EngineSystem
{
    public static PhoneServices Current => World.Current.System<PhoneServices>();

    public IDeviceQueries Device { get; set; } = new LocalDevice();

    public IVibration Vibration { get; set; } = new LocalVibration();

    public INotifications Notifications { get; set; } = new LocalNotifications();

    public IAnalyticsPlugin Analytics { get; set; } = new LocalAnalytics();

    public IRemoteConfigPlugin RemoteConfig { get; set; } = new LocalRemoteConfig();

    internal bool? IsAltServicesOnly { get; set; }
}
