using Maltrove.Initialization;

namespace Maltrove.Messaging;

/// <summary>Messages that a campaign shows while the application is in use.</summary>
[ServiceIdentifyingType]
public interface IInAppMessagingService : ICoreService, IAsyncCoreService
{
    event Action? MessageReceived;

    event Action? MessageReceivedAfterClicked;

    bool HasData { get; }

    /// <summary>The data of the last message.</summary>
    IReadOnlyDictionary<string, string> GetData();

    void TriggerEvent(string triggerEventName);

    void SetMessagesSuppressed(bool suppressed);

    void SetAutomaticDataCollectionEnabled(bool enabled);
}
