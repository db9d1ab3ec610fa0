using Maltrove.CrossPromo;
using Maltrove.Messaging;
using Maltrove.Privacy;
using Quenfold.HyperCasual;
using Quenfold.Local;

namespace Quenfold.Native;

/// <summary>
/// Everything that the device or an outside SDK supplies, each behind one thin interface. The local implementations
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

    public IPrivacyPopup PrivacyPopup { get; set; } = new LocalPrivacyPopup();

    public IAttributionSdk Attribution { get; set; } = new LocalAttribution();

    public ISocialSdk Social { get; set; } = new LocalSocial();

    public IDefaultMediationSdk DefaultMediation { get; set; } = new LocalDefaultMediation();

    public IAltMediationSdk AltMediation { get; set; } = new LocalAltMediation();

    public IDeviceMakerAdsPlugin DeviceMakerAds { get; set; } = new LocalDeviceMakerAds();

    public IWebViewAds WebViewAds { get; set; } = new LocalWebViewAds();

    public IPushMessagingPlugin PushMessaging { get; set; } = new LocalPushMessaging();

    public IInAppMessagingPlugin InAppMessaging { get; set; } = new LocalInAppMessaging();

    public ICrashReportingPlugin CrashReporting { get; set; } = new LocalCrashReporting();

    internal bool? IsAltServicesOnly { get; set; }

    /// <summary>The launch notifications already announced. It outlasts a framework restart.</summary>
    internal HashSet<string> ProcessedNotifications { get; } = [];
}
