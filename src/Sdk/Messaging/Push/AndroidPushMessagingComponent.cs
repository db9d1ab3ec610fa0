/*
 * Hands the plug-in's messages to the attached service, and drops them while Service is null; a
 * failed fetch is passed on without its text.
 */
namespace Maltrove.Messaging;

/// <summary>Takes the push plug-in's messages to the service.</summary>
public sealed class AndroidPushMessagingComponent : Component
{
    public AndroidPushMessagingService? Service { get; internal set; }

    public void OnMessageReceived(string json) => Service?.OnMessageReceived(json);

    public void OnTokenFetchSucceeded(string token) => Service?.OnTokenFetchSucceeded(token);

    public void OnTokenFetchFailed(string message) => Service?.OnTokenFetchFailed();
}
