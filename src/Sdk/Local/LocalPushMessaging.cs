using Maltrove.Messaging;

namespace Quenfold.Local;

/// <summary>No server can reach this computer: there is no token, and no message ever comes.</summary>
public sealed class LocalPushMessaging : IPushMessagingPlugin
{
    public string MessageTarget => "core_push_messaging";

    public void FetchToken() => Later.Send<AndroidPushMessagingComponent>(
        MessageTarget, receiver => receiver.OnTokenFetchFailed("There is no push service on this computer."));

    public void ClearNotifications() { }

    public IReadOnlyDictionary<string, string>? GetIntentExtras() => null;
}
