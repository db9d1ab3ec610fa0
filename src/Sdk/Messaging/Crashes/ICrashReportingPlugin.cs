namespace Maltrove.Messaging;

/// <summary>Where crash reports go.</summary>
public interface ICrashReportingPlugin
{
    /// <summary>The value is a text, an int, a float or a bool.</summary>
    void SetCustomKey(string key, object value);

    void LogMessage(string message);

    void SetUserId(string id);

    void LogException(Exception exception);

    void SetCollectionEnabled(bool enabled);

    void CrashTest();
}
