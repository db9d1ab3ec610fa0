using Maltrove.Messaging;

namespace Quenfold.Local;

/// <summary>There are no campaigns, so no event triggers a message.</summary>
public sealed class LocalInAppMessaging : IInAppMessagingPlugin
{
    public string MessageTarget => "core_in_app_messaging";

    public void Initialize() { }

    public void TriggerEvent(string name) { }

    public void SetMessagesSuppressed(bool suppressed) { }

    public void SetAutomaticDataCollectionEnabled(bool enabled) { }
}
