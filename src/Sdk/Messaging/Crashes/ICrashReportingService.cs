using Maltrove.Initialization;

namespace Maltrove.Messaging;

/// <summary>Crash reports, and the context that goes with them.</summary>
[ServiceIdentifyingType]
public interface ICrashReportingService : ICoreService, IAsyncCoreService
{
    void SetCustomKey(string key, string value);

    void SetCustomKey(string key, int value);

    void SetCustomKey(string key, float value);

    void SetCustomKey(string key, bool value);

    void LogMessage(string message);

    void SetUserId(string identifier);

    void LogException(Exception exception);

    void SetCollectionEnabled(bool enabled);

    /// <summary>Crashes on purpose, to try the reporting out.</summary>
    void ForceCrash();
}
