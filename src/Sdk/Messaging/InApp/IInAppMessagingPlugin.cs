namespace Maltrove.Messaging;

/// <summary>The in-app plug-in. It answers to the <see cref="AndroidInAppMessagingComponent"/> that it names.</summary>
public interface IInAppMessagingPlugin
{
    string MessageTarget { get; }

    void Initialize();

    void TriggerEvent(string name);

    void SetMessagesSuppressed(bool suppressed);

    void SetAutomaticDataCollectionEnabled(bool enabled);
}
