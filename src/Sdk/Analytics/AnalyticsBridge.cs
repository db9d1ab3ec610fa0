using Brisklane.Engine.Platform;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>Passes events and user properties to the analytics plug-in, where the device has one.</summary>
public static class AnalyticsBridge
{
    private static IAnalyticsPlugin? Plugin =>
        AndroidUtils.IsAltServicesOnly() ? null : PhoneServices.Current.Analytics;

    public static void LogEvent(string name) => Plugin?.LogEvent(name, null);

    /// <summary>Values other than texts, flags and numbers are left out.</summary>
    public static void LogEvent(string name, Dictionary<string, object> parameters) =>
        Plugin?.LogEvent(name, AndroidUtils.CreateAndroidBundleFromDictionary(parameters));

    /// <summary>Once per installation.</summary>
    public static void LogEventOnce(string name)
    {
        var mark = $"event_{name}_tracked";
        if (Application.Store.GetInt(mark) != 0)
            return;

        Application.Store.SetInt(mark, 1);
        LogEvent(name);
    }

    public static void SetProperty(string name, string value) => Plugin?.SetUserProperty(name, value);

    public static void SetConsent(bool hasConsent) => Plugin?.SetConsent(hasConsent);

    public static void RequestAppInstanceId() =>
        Plugin?.GetAppInstanceId(id => Stage.FindComponent<AnalyticsInstanceReceiver>()?.AppInstanceIdReceived(id));

    public static string? GetAppInstanceId() => AnalyticsInstanceReceiver.AppInstanceId;

    /// <summary>Nothing to do on this platform.</summary>
    public static void ManualRegisterNotification()
    {
    }

    /// <summary>Nothing to do on this platform, where <see cref="RemoteConfigBridge"/> has its own plug-in.</summary>
    public static void InitializeConfig(int interval)
    {
    }

    /// <inheritdoc cref="InitializeConfig"/>
    public static void FetchConfig()
    {
    }
}
