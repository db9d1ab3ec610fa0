namespace Maltrove.Messaging;

/// <summary>The push plug-in. It answers to the <see cref="AndroidPushMessagingComponent"/> that it names.</summary>
public interface IPushMessagingPlugin
{
    string MessageTarget { get; }

    void FetchToken();

    void ClearNotifications();

    /// <summary>What the application was launched with; null for a plain launch.</summary>
    IReadOnlyDictionary<string, string>? GetIntentExtras();
}
