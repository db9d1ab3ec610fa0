namespace Quenfold.HyperCasual;

/// <summary>Where analytics go. It records nothing unless it has been told that the player agrees.</summary>
public interface IAnalyticsPlugin
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? bundle);

    void SetConsent(bool hasConsent);

    void SetUserProperty(string name, string value);

    void GetAppInstanceId(Action<string> appInstanceIdReceived);
}
