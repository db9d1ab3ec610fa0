/*
 * Logs each call and hands it to the crash reporting plug-in, which is picked once, when the
 * service is constructed. The service keeps no keys or consent itself, so what is reported, and
 * when, is up to the plug-in.
 */
using Quenfold.Native;

namespace Maltrove.Messaging;

/// <summary>Crash reporting through the plug-in, which also works without the usual mobile services.</summary>
public sealed class AndroidCrashReportingService : AsyncCoreService, ICrashReportingService
{
    private readonly ICrashReportingPlugin plugin = PhoneServices.Current.CrashReporting;

    /// <summary>
    /// The four overloads limit values to the kinds the plug-in accepts. Numbers and bools are
    /// boxed on the way.
    /// </summary>
    public void SetCustomKey(string key, string value) => this.LogCall().plugin.SetCustomKey(key, value);

    public void SetCustomKey(string key, int value) => this.LogCall().plugin.SetCustomKey(key, value);

    public void SetCustomKey(string key, float value) => this.LogCall().plugin.SetCustomKey(key, value);

    public void SetCustomKey(string key, bool value) => this.LogCall().plugin.SetCustomKey(key, value);

    public void LogMessage(string message) => this.LogCall().plugin.LogMessage(message);

    public void SetUserId(string identifier) => this.LogCall().plugin.SetUserId(identifier);

    public void LogException(Exception exception) => this.LogCall().plugin.LogException(exception);

    public void SetCollectionEnabled(bool enabled) => this.LogCall().plugin.SetCollectionEnabled(enabled);

    public void ForceCrash() => this.LogCall().plugin.CrashTest();

    /// <summary>
    /// There is nothing to wait for, so success is reported inside the call. Collection is not
    /// switched on here.
    /// </summary>
    protected override void Initialize(Action<bool> callback)
    {
        this.LogCall();
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        this.LogCall();
        callback();
    }
}
