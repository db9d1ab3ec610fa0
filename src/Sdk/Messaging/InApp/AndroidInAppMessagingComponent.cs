namespace Maltrove.Messaging;

/// <summary>Takes the in-app plug-in's messages to the service.</summary>
public sealed class AndroidInAppMessagingComponent : Component
{
    public AndroidInAppMessagingService? Service { get; internal set; }

    public void OnMessageReceived(string json) => Service?.OnMessageReceived(json);
}
